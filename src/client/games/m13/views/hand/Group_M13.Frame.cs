using Pelanware.Protocol.M13;
namespace Pelanware.Games.M13.Views.Hand;

// How the frame lies over its cards.
public sealed partial class Group_M13
{
    const float Padding = 10, LabelLift = 70, LabelWidth = 110, CoverAlpha = 0.9f;

    public Sprite? coverSprRenderer { get; init; }
    public Label? labelText { get; init; }

    /// <summary>The frame and its label, faded as one.</summary>
    public AlphaGroup? look { get; init; }

    public static SceneObject Build()
    {
        var built = new SceneObject("Group",
                Kit.Picture("Cover", Art.MeldFrame).Sized(100, Card_M13.Height * Card_M13.HandScale + 2 * Padding)
                    .Tinted(Palette.Gold with { A = CoverAlpha }).Out(out Sprite cover),
                Kit.Pill("Label", out var label, height: 26).At(0, LabelLift).Sized(LabelWidth, 26).With(new HitArea()).Out(out var grip))
            .With(new AlphaGroup(), out var look)
            .With(new Group_M13 { coverSprRenderer = cover, labelText = label, look = look }, out var group);
        grip.Attach(new MeldGrip_M13 { group = group });
        return built;
    }

    void Place()
    {
        if (coverSprRenderer is null || labelText is null || info.cards.Count == 0)
            return;
        var (leftEnd, rightEnd) = Ends();
        var (left, right) = (leftEnd.Owner.Position.X, rightEnd.Owner.Position.X);
        var width = right - left + Card_M13.Width * Card_M13.HandScale + 2 * Padding;
        Owner.Position = new Vector3((left + right) / 2, hand.leftCardPos.Y, 0);
        coverSprRenderer.Owner.SizeDelta = new Vector2(width, coverSprRenderer.Owner.SizeDelta.Y);
        coverSprRenderer.Tint = (Type == Protocol.M13.EM13GROUP.SEQUENCE ? Palette.Jade : Palette.Gold) with { A = CoverAlpha };
        labelText.Text = STM.Get(Type == Protocol.M13.EM13GROUP.SEQUENCE ? "GT_M13_SEQUENCE" : "GT_M13_SET");
        // The cover lies over the meld's cards, under the card in the slot after its right end, which overlaps it.
        var coverOrder = (rightEnd.Owner.SortOrder ?? 0) + GameManager_M13.cardSortingOrderDiff - 1;
        Owner.Sorted(Layer.World, coverOrder);
        // The label stays above the meld's own cards, so that a raised meld can still be put down by it. A card of the meld
        // raised alone reaches up to the label: the label stands aside over the rest of the meld where it fits, and lies
        // under the card where it does not, so that the card reads whole and takes the press that puts it down.
        var raised = hand.selectedGroup == this ? null : info.cards.Find(card => card.selected || card.dragging);
        var grip = labelText.Owner.Parent!;
        grip.Sorted(Layer.World, raised is null ? coverOrder + 1 : (raised.Owner.SortOrder ?? 0) - 1);
        var middle = (left + right) / 2;
        grip.LocalPosition = new Vector3((raised is null ? middle : LabelBeside(raised.Owner.Position.X, left, right, middle)) - middle, LabelLift, 0);
    }

    /// <summary>
    /// The cards at the frame's ends. A split meld leaves out an end card that is being taken away (held, dragged or raised
    /// alone) or that another card has come between, so that the frame shrinks to what stays of the meld; a loose card dragged
    /// through the meld leaves it whole.
    /// </summary>
    public (Card_M13 Left, Card_M13 Right) Ends()
    {
        var (first, last) = (info.cards[0], info.cards[^1]);
        if (!divided || info.cards.Count < 2)
            return (first, last);
        var held = hand.SelectedCard;
        var (cutLeft, cutRight) = (false, false);
        if (held is not null)
        {
            cutLeft = (held.dragging && held == first) || Raised(first);
            cutRight = (held.dragging && held == last) || Raised(last);
        }
        cutLeft |= Intruder(first.HandIndex + 1, held);
        cutRight |= Intruder(last.HandIndex - 1, held);
        return (cutLeft ? info.cards[1] : first, cutRight ? info.cards[^2] : last);
    }

    bool Raised(Card_M13 card) => card.Owner.Position.Y != hand.leftCardPos.Y;

    /// <summary>The card at that place is another meld's or loose, and is not the one being held.</summary>
    bool Intruder(int idx, Card_M13? held) =>
        idx >= 0 && idx < hand.cardList.Count && hand.cardList[idx] is var card && card != held
        && (hand.GetGroupOfCard(card)?.GroupNum ?? 0) != GroupNum;

    /// <summary>The middle of the wider stretch of the meld that a raised card leaves uncovered, if the label fits there.</summary>
    static float LabelBeside(float raised, float left, float right, float middle)
    {
        const float half = Card_M13.Width * Card_M13.HandScale / 2;
        var (before, after) = (raised - half - (left - half), right + half - (raised + half));
        return Math.Max(before, after) < LabelWidth ? middle
            : after >= before ? (raised + half + right + half) / 2 : (left - half + raised - half) / 2;
    }

    protected override void OnLateUpdate() => Place();
}
