using Pelanware.Games.M13.Views.Cards;

namespace Pelanware.Games.M13.Views.Hand;

// A raised meld, and the reordering of the hand while it is dragged: it passes loose cards one by one, and changes places
// with a neighbouring meld only while it moves toward it.
public sealed partial class MyHand_M13
{
    public Group_M13? selectedGroup;

    /// <summary>The places of the raised meld's cards, left to right.</summary>
    public List<int> draggingGroupCardIndexs { get; } = [];

    float prevDraggingGroupX;

    readonly List<Routine> _groupRaise = [];

    /// <summary>The share of a slot's width within which a dragged card, or a dragged meld's end card, changes places with its neighbour.</summary>
    const float SwapShare = 0.5f;

    public bool TakesMeldTouch => TakesTouch && !Buttons.GetButtonEnabled(Protocol.M13.EM13BUTTON._BTN_FINISH);

    float cardPosChangeDis => (GetCardPos(1, FullHand).X - GetCardPos(0, FullHand).X) * SwapShare;

    public void SelectGroup(Group_M13 group)
    {
        TimeContainer.Clear("CardEff");
        Sound.Instance.EffPlay("M13_CARD_SELECT");
        // Raised, but not yet selected: the tap that ends this press selects it, and a second tap puts it down.
        selectedGroup = group;
        draggingGroupCardIndexs.Clear();
        EndSelectGroup();
        foreach (var card in group.info.cards)
        {
            draggingGroupCardIndexs.Add(card.HandIndex);
            if (CC.Move(card, GetCardPos(card.HandIndex) + new Vector3(0, SelectHeight, 0), new TimeContainer("Card", cardSelectTime)) is { } raise)
                _groupRaise.Add(raise);
        }
        prevDraggingGroupX = group.Owner.LocalPosition.X;
    }

    /// <summary>The raised meld's rise ends where it stands, so that a drag begun at once carries its cards from the first frame.</summary>
    public void EndSelectGroup()
    {
        foreach (var raise in _groupRaise)
            raise.Stop();
        _groupRaise.Clear();
    }

    public void UnselectGroup()
    {
        EndSelectGroup();
        TimeContainer.Clear("CardEff");
        if (selectedGroup is not { } group)
            return;
        (group.selected, group.dragging) = (false, false);
        foreach (var card in group.info.cards.Where(card => card.HandIndex >= 0))
            card.Owner.Position = GetCardPos(card.HandIndex);
        selectedGroup = null;
        draggingGroupCardIndexs.Clear();
        SetCardSortingOrder();
    }

    protected override void OnUpdate()
    {
        if (DragCardStep())
            return;
        if (selectedGroup is { dragging: true } group && draggingGroupCardIndexs.Count > 0)
            DragGroupStep(group);
    }

    internal void DragGroupStep(Group_M13 group)
    {
        var (first, last) = (draggingGroupCardIndexs[0], draggingGroupCardIndexs[^1]);
        if (first < 0 || last >= cardList.Count)
            return;
        var (target, far) = (-1, -1);
        if (first >= 1 && cardList[first - 1] is { moving: false } left && left.Owner.Position.X > cardList[first].Owner.Position.X - cardPosChangeDis)
            (target, far) = (first - 1, last);
        if (last < cardList.Count - 1 && cardList[last + 1] is { moving: false } right
            && right.Owner.Position.X < cardList[last].Owner.Position.X + cardPosChangeDis)
            (target, far) = (last + 1, first);
        var x = group.Owner.LocalPosition.X;
        if (target == -1)
            return;
        TimeContainer.Clear("CardEff");
        var neighbour = cardList[target];
        var moved = GetGroupOfCard(neighbour) is { Type: not Protocol.M13.EM13GROUP.NONE } other && other != group
            ? other.info.cards
            : [neighbour];
        var toward = target < far ? x < prevDraggingGroupX : x > prevDraggingGroupX;
        if (moved.Count > 1 && !toward)
        {
            prevDraggingGroupX = x;
            return;
        }
        var raised = draggingGroupCardIndexs.Select(i => cardList[i]).ToList();
        var from = Math.Min(first, moved.Min(card => card.HandIndex));
        var segment = target < far ? raised.Concat(moved) : moved.Concat(raised);
        foreach (var card in raised.Concat(moved))
            cardList.Remove(card);
        cardList.InsertRange(from, segment);
        draggingGroupCardIndexs.Clear();
        draggingGroupCardIndexs.AddRange(raised.Select(card => card.HandIndex));
        foreach (var card in moved)
            card.StartRoutine(MoveToSlot(card));
        SetCardSortingOrder();
        prevDraggingGroupX = x;
    }

    /// <summary>A card on its way to its slot is marked moving, so that nothing swaps with it before it lands.</summary>
    IEnumerator MoveToSlot(Card_M13 card)
    {
        card.moving = true;
        yield return card.CardMove(GetCardPos(card.HandIndex), new TimeContainer("Card", cardAlignTime), playSound: true);
        card.moving = false;
    }
}
