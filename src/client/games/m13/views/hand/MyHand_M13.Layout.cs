using Pelanware.Games.M13.Views.Cards;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Hand;

// Where the hand's cards stand, and how cards come into it and leave it.
public sealed partial class MyHand_M13
{
    const int FullHand = 13;
    const float GroupYPos = 0;

    public const float SelectHeight = 28;

    public Vector3 leftCardPos => new(M13Places.HandLeft, 0);
    public Vector3 rightCardPos => new(M13Places.HandRight, 0);

    /// <summary>The slot of a place in a hand of so many cards; a short hand keeps the spacing of a full one.</summary>
    public Vector3 GetCardPos(int idx, int cardCount)
    {
        var d = cardCount is 13 or 14 ? cardCount - 1 : 12;
        return new Vector3(leftCardPos.X + (rightCardPos.X - leftCardPos.X) / d * idx, leftCardPos.Y, 0);
    }

    public Vector3 GetCardPos(int idx) => GetCardPos(idx, cardList.Count);

    /// <summary>
    /// Takes a card into the hand at a place, the end if none is given. The others go to their new slots at once, or slide
    /// there over <paramref name="align"/>'s length.
    /// </summary>
    public Routine? AddCard(Card_M13 card, TimeContainer? time, int? at = null, TimeContainer? align = null)
    {
        card.hand = this;
        card.belongPlayerIdx = 0;
        card.SetSize(E_CardSizeTypeM13.HAND);
        // A hand that is short of thirteen takes its new card at its end.
        cardList.Insert(Math.Min(at ?? cardList.Count, cardList.Count), card);
        card.SetColor(EM13GROUP.NONE);
        Relayout(align, except: card);
        SortOrders();
        return CC.Move(card, GetCardPos(cardList.IndexOf(card)), time);
    }

    /// <summary>
    /// Gathers the cards of the meld that an arriving card makes at the right end of the hand, in the server's order, and
    /// gives the place where the arriving card goes among them. A card of the meld that was held is let go.
    /// </summary>
    public int GatherAtEnd(st08_GROUP group, Card_M13 arriving)
    {
        var held = SelectedCard;
        var members = new List<Card_M13>();
        foreach (var record in group.lCARDS)
        {
            if (record.nUNIQUE_IDX == arriving.info.nUNIQUE_IDX)
            {
                members.Add(arriving);
                continue;
            }
            if (GetCardByUIdx(record.nUNIQUE_IDX) is not { } card)
                continue;
            DisbandGroupOnCard(card, false, true);
            if (card == held)
                Unselect();
            cardList.Remove(card);
            members.Add(card);
        }
        var at = cardList.Count + Math.Max(0, members.IndexOf(arriving));
        cardList.AddRange(members.Where(card => card != arriving));
        if (held is not null && selectedCardIndex >= 0)
            selectedCardIndex = cardList.IndexOf(held);
        return at;
    }

    /// <summary>Takes a dropped card out of the hand; it keeps no tie to the hand.</summary>
    public void RemoveCard(Card_M13 card)
    {
        if (SelectedCard == card)
            Unselect();
        // The held card, found again by itself once the cards before it have closed up.
        var held = SelectedCard;
        DisbandGroupOnCard(card, false, false);
        InitTempFaceUpGroupOnCard(card);
        cardList.Remove(card);
        card.hand = null;
        (card.selected, card.dragging, card.grouped) = (false, false, false);
        selectedCardIndex = held is null ? -1 : cardList.IndexOf(held);
        // Another card raised or held when the server drops for the player is let go, as a lifted finger would, and the
        // finger's own release is then ignored.
        if (held is not null)
        {
            LetGo(held);
            held.pointerEnabled = false;
        }
        Relayout(0.2f);
    }

    // How far the hand stood below its place when it was last laid out (see M13Places.Drop).
    float _laidDrop;

    /// <summary>On a window made taller or shorter, the hand, its points and the player's texts follow the table's lower edge.</summary>
    protected override void OnLateUpdate()
    {
        if (_laidDrop == M13Places.Drop)
            return;
        _laidDrop = M13Places.Drop;
        if (scoreLabel?.Owner.Parent is { } points)
            points.Position = new Vector3(M13Places.HandPoints, 0);
        Relayout(null);
        GameManager_M13.Seat(0).PlaceTexts();
    }

    /// <summary>Moves every card to its slot, the held one raised; those that slide are heard if asked.</summary>
    public void Relayout(TimeContainer? time, Card_M13? except = null, bool sound = false)
    {
        for (var i = 0; i < cardList.Count; i++)
        {
            var card = cardList[i];
            if (card == except || card.dragging)
                continue;
            var slot = GetCardPos(i) + new Vector3(0, card.selected ? SelectHeight : 0, 0);
            if (time is null)
                card.Owner.Position = slot;
            // Each card on a timer of its own: one shared would run as many times faster as there are cards.
            else
                card.CardMove(slot, new TimeContainer(time.ID, time.time), sound && card.Owner.Position != slot);
        }
        SortOrders();
    }

    public void SetCardSortingOrder() => SortOrders();

    void SortOrders()
    {
        for (var i = 0; i < cardList.Count; i++)
            cardList[i].Owner.Sorted(Layer.World, 20 + i * GameManager_M13.cardSortingOrderDiff + (cardList[i].dragging ? 60 : 0));
        foreach (var group in groupList)
            group.SetPosAndSize();
    }

    /// <summary>Lays the hand's cards in the server's order; the cards that slide to their new places are heard.</summary>
    public void Arrange(IEnumerable<int> uIdxOrder, TimeContainer.Stack? time)
    {
        var order = uIdxOrder.Select(GetCardByUIdx).OfType<Card_M13>().ToList();
        var rest = cardList.Except(order).ToList();
        cardList.Clear();
        cardList.AddRange(order.Concat(rest));
        selectedCardIndex = SelectedCard is null ? -1 : selectedCardIndex;
        for (var i = 0; i < cardList.Count; i++)
        {
            var slot = GetCardPos(i);
            if (time is null)
                cardList[i].Owner.Position = slot;
            else
                cardList[i].CardMove(slot, time.Pop(), playSound: cardList[i].Owner.Position != slot);
        }
        SortOrders();
    }

    /// <summary>Empties the hand for the next round: cards to their pool, frames gone, nothing held.</summary>
    public void Clear()
    {
        TimeContainer.Clear(CardEffId);
        TimeContainer.Clear(TempCardEffId);
        foreach (var group in groupList)
            group.Owner.Destroy();
        groupList.Clear();
        foreach (var card in cardList)
            card.Back();
        cardList.Clear();
        (groupReqNum, sortReqNum, bPlayingSPJokbo, selectedCardIndex, dragStartedCardIndex, tempFaceUpGroupInfo) = (1, 0, false, -1, -1, null);
        // The next round's hand takes no touch until its first card is open.
        (isDropTurn, score, hasSequence, _touchable) = (false, 0, false, false);
        scoreLabel?.Owner.Parent?.SetActive(false);
        foreach (var tick in faceUpTicks)
            tick.SetActive(false);
    }
}
