using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Seats;

/// <summary>
/// A seat's money cards of the round, fanned on a plate with the points that they make; the shared plate shows the round's
/// money cards themselves, under their title.
/// </summary>
public sealed class MoneyCardPanel_M13 : ResourceItemBase
{
    /// <summary>Design pixels: the spread of three to five cards, the outermost card of one or two, and of six or more.</summary>
    public const float disBetweenCards = 34, under2LastCardXPos = 20, maxLastCardXPos = 90;

    const float panelHeight = 104, under2PanelWidth = 120, panelEdgeWidth = 28, CardWidth = Card_M13.Width * Card_M13.MoneyScale;
    const int MostShown = 8;

    static readonly Vector2 noCardPanelSize = new(120, 40);
    static readonly Vector3 defaultPointTextPos = new(0, -62, 0);

    /// <summary>The shared plate's title stands over its cards, as the pile's count lies under them.</summary>
    static readonly Vector3 sharedTitlePos = new(0, 62, 0);

    /// <summary>The plate of the round's own money cards, after the five seats' plates.</summary>
    public const int Shared = GameManager_M13.SeatCount;

    /// <summary>Where each seat's plate stands, by the seat's place at the table; its x follows the seat's portrait.</summary>
    static readonly float[] _rowOf = [0, -46, 130, 130, -100, 130];

    /// <summary>
    /// From the portrait across: a side seat's plate stands in from its portrait, under its opened hand and clear of its
    /// points, as the player's own portrait lies below on the left; the left one further in, past the player's points
    /// beside their name plate.
    /// </summary>
    static readonly float[] _asideOf = [0, 280, 0, 0, -226, 0];

    /// <summary>The local seat's plate and the shared one keep their places; the shared one lies over the piles, larger.</summary>
    static readonly Vector3 myPanelPos = new(-130, -150, 0), sharedPanelPos = new(20, 64, 0);

    const float SharedScale = 1.5f;

    /// <summary>The seat whose money cards it shows, or <see cref="Shared"/>.</summary>
    public required int roomIdx { get; init; }
    public required Sprite panelBgSprRenderer { get; init; }
    public required Label pointText { get; init; }
    public required SceneObject cardListTrans { get; init; }

    public List<Card_M13> cardList { get; } = [];

    public static SceneObject Build(int roomIdx)
    {
        var built = new SceneObject($"MoneyCards{roomIdx}",
                Kit.Picture("Plate", Art.Rounded).Sized(noCardPanelSize.X, noCardPanelSize.Y).Tinted(Palette.Night with { A = 0.7f })
                    .Out(out Sprite plate),
                new SceneObject("Cards").Out(out var cards),
                Kit.Label("Points", out var points, TextStyle.Amount with { Size = 18 }).Sized(160, 28))
            .Sorted(Layer.WorldForward, roomIdx == Shared ? 34 : 30)
            .With(new MoneyCardPanel_M13 { id = $"MoneyCardPanel{roomIdx}", roomIdx = roomIdx, panelBgSprRenderer = plate, pointText = points, cardListTrans = cards });
        built.Position = roomIdx == Shared ? sharedPanelPos : myPanelPos;
        if (roomIdx == Shared)
            built.LocalScale = new Vector3(SharedScale, SharedScale, 1);
        return built;
    }

    /// <summary>The x of each shown card, the first on the right, and the plate's width.</summary>
    public static (List<float> Xs, float Width) LayOut(int count)
    {
        var outer = count switch
        {
            <= 2 => under2LastCardXPos,
            <= 5 => disBetweenCards * (count - 1),
            _ => maxLastCardXPos,
        };
        // In a loop: a query of the places would compile in the frame that shows the round's money cards.
        var xs = new List<float>(Math.Max(0, Math.Min(count, MostShown)));
        for (var g = 0; g < Math.Min(count, MostShown); g++)
            xs.Add(count == 1 ? 0 : outer - 2 * outer / (count - 1) * g);
        var width = count switch
        {
            0 => noCardPanelSize.X,
            <= 2 => under2PanelWidth,
            _ => panelEdgeWidth + 2 * outer + CardWidth,
        };
        return (xs, width);
    }

    protected override void OnCreated() => Clear();

    public IEnumerator SetMoneyCardPanel(List<st08_CARD13> cards, int point, TimeContainer.Stack alphaStackTc)
    {
        if (roomIdx is not (0 or Shared))
        {
            var place = M13Places.PlaceOf(roomIdx);
            Owner.Position = new Vector3(GameUserPosition.OfSeat(roomIdx).userPos.Position.X + _asideOf[place], _rowOf[place], 0);
        }
        Show(true);
        cardList.Clear();
        foreach (var record in cards)
        {
            var card = Card_M13.Take(record);
            card.Owner.SetParent(cardListTrans, keepWorldPose: false);
            card.Owner.LocalPosition = Vector3.Zero;
            cardList.Add(card);
        }
        SetMoneyCardPanel(cards, point);
        CC.AlphaTween(panelBgSprRenderer, 0, 1, alphaStackTc.Pop());
        Routine? last = CC.AlphaTween(pointText, 0, 1, alphaStackTc.Pop());
        foreach (var card in cardList.Where(card => card.Owner.ActiveSelf))
            last = StartRoutine(FadeIn(card, alphaStackTc.Pop()));
        yield return last;
    }

    /// <summary>A card fades in whole: its glow and multiplier come with its face, never round an empty place.</summary>
    static IEnumerator FadeIn(Card_M13 card, TimeContainer? time)
    {
        var face = CC.AlphaTween(card.sprRenderer, 0, 1, time);
        while (face is { IsRunning: true })
        {
            card.mcardRenderer.Alpha = card.taxMoneyMultiSprite.Alpha = card.sprRenderer.Alpha;
            yield return null;
        }
        card.mcardRenderer.Alpha = card.taxMoneyMultiSprite.Alpha = 1;
    }

    public void SetMoneyCardPanel(List<st08_CARD13> cards, int point)
    {
        foreach (var card in cardList)
            card.Owner.SetActive(false);
        pointText.Tint = Color.White with { A = 0 };
        pointText.Text = point == -1 ? STM.Get("GT_M13_MONEY_CARDS") : M13Texts.Points(point);
        pointText.Owner.LocalPosition = cards.Count == 0 ? Vector3.Zero : roomIdx == Shared ? sharedTitlePos : defaultPointTextPos;
        var (xs, width) = LayOut(cards.Count);
        for (var g = 0; g < xs.Count && g < cardList.Count; g++)
        {
            var card = cardList[g];
            card.Owner.SetActive(true);
            card.SetSize(E_CardSizeTypeM13.MCARD);
            card.SetYellow();
            card.sprRenderer.Alpha = card.mcardRenderer.Alpha = card.taxMoneyMultiSprite.Alpha = 0;
            card.Owner.SortedAsGroup(Layer.WorldForward, 40 + (cards.Count - g) * GameManager_M13.cardSortingOrderDiff);
            card.Owner.LocalPosition = new Vector3(xs[g], 0, 0);
        }
        panelBgSprRenderer.Owner.SizeDelta = cards.Count == 0 ? noCardPanelSize : new Vector2(width, panelHeight);
        panelBgSprRenderer.Alpha = 0;
    }

    public bool IsShown => panelBgSprRenderer.Owner.ActiveSelf;

    public void ClearWithAlpha(TimeContainer.Stack tcStack)
    {
        if (!IsShown)
            return;
        CC.AlphaTween(panelBgSprRenderer, 0, tcStack.Pop());
        CC.AlphaTween(pointText, 0, tcStack.Pop());
        foreach (var card in cardList.Where(card => card.Owner.ActiveSelf))
        {
            CC.AlphaTween(card.sprRenderer, 0, tcStack.Pop());
            // The glow and multiplier go with the card, rather than framing an empty place.
            CC.AlphaTween(card.mcardRenderer, 0, new TimeContainer("MONEYCARD_PANEL_CLEAR", TableShadow_M13.clearAlphaTime));
            CC.AlphaTween(card.taxMoneyMultiSprite, 0, new TimeContainer("MONEYCARD_PANEL_CLEAR", TableShadow_M13.clearAlphaTime));
        }
    }

    public void Clear()
    {
        foreach (var card in cardList)
        {
            card.Owner.SetActive(true);
            card.Back();
        }
        cardList.Clear();
        Show(false);
    }

    void Show(bool shown)
    {
        panelBgSprRenderer.Owner.SetActive(shown);
        pointText.Owner.SetActive(shown);
    }
}
