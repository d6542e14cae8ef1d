/*
 * Keeps a seat's cards in the order of their places and lays them out as a row of three and a row
 * of two. The index in cards decides both the position, through GetCardPosition, and the drawing
 * order, through depth, so whatever reorders the list must set both again, as Exchange does.
 * SetupCard and LayCard bring cards in through AddCard, SyncCard regroups them to match the
 * server, and OpenCards turns them and then plays the hand's effect. Clear stops the fake moves,
 * fades the marks and gives the cards back.
 */
using Pelanware.Protocol.Boogyi;

namespace Pelanware.Games.Boogyi.Views.Seats;

/// <summary>A seat's part of the table: its five cards, and the marks of its calls and its hand.</summary>
public sealed partial class BoogyiPosition : ResourceItemBase, IAutoSet
{
    /// <summary>The drawing order by place: the group of three lies over the group of two.</summary>
    public static readonly IReadOnlyList<int> depth = [3, 4, 5, 1, 2];

    const int CardOrder = 30, moveCount2 = 2;
    const float minDelay2 = 2, maxDelay2 = 3, SwapSeconds = 0.2f;

    static readonly Color _highlight = Color.Bytes(99, 252, 169);

    /// <summary>
    /// Kept so that FakeMoveStop can end it; null until the first fake move.
    /// </summary>
    Routine? fakeMove;

    public required int roomIdx { get; init; }
    public required bool isMe { get; init; }
    public required SceneObject cardPos { get; init; }
    public required SceneObject betPos { get; init; }
    public required SceneObject dealerCardPos { get; init; }
    public required SceneObject bankerPos { get; init; }

    /// <summary>World units.</summary>
    public float cardXOffsetLength { get; init; } = 6.35f;
    public float cardYOffsetLength { get; init; } = 8.25f;
    public int firstLineCardCount { get; init; } = BooG.FirstOfPair;
    public float cardScale { get; init; } = 0.5f;

    /// <summary>In the order of their places.</summary>
    public List<GameCard> cards { get; } = [];

    public bool HasHand => cards.Count == BooG.HandSize;

    /// <summary>
    /// This is the seat's own list and not a copy, so a caller's change to it changes the seat.
    /// </summary>
    public List<GameCard> GetChildCards() => cards;

    /// <summary>
    /// The remainder gives the column and the whole quotient the row. Place 2 lies at (12.7, 0)
    /// from cardPos, and place 4 at (6.35, 8.25).
    /// </summary>
    public Vector3 GetCardPosition(int idx) =>
        cardPos.Position + new Vector3(
            cardXOffsetLength * (idx % firstLineCardCount), cardYOffsetLength * (idx / firstLineCardCount), 0);

    public void SetupCard(IEnumerable<GameCard> cards)
    {
        // Copied before the clear, because the argument may be this very list or a query over it,
        // and would then come out empty.
        var hand = cards.ToList();
        this.cards.Clear();
        hand.ForEach(AddCard);
    }

    public void AddCard(GameCard card)
    {
        card.Owner.SetParent(Owner, keepWorldPose: true);
        // Count is still the new card's place here, so this must come before Add. Only the order
        // is set; the position is left to the caller.
        card.SetOrderInLayer(depth[cards.Count] + CardOrder);
        cards.Add(card);
    }

    /// <summary>Lays a card on the next place at once.</summary>
    public void LayCard(stCARD record)
    {
        var card = GameCard.Take(record);
        card.Input.roomIdx = roomIdx;
        // Read before AddCard raises the count, or the card would land one place too far.
        card.Owner.Position = GetCardPosition(cards.Count);
        AddCard(card);
        card.Owner.Scaled(cardScale);
    }

    public void RepositionCard()
    {
        for (var place = 0; place < cards.Count; place++)
            cards[place].Owner.Position = GetCardPosition(place);
    }

    /// <summary>Turns the cards face up: all five, or the group of three and later the group of two.</summary>
    public Routine? OpenCards(List<stCARD> cardsInfo, st06_JOKBOINFO jokbo, TimeContainer.Stack five) =>
        StartRoutine(OpenCardsRoutine(cardsInfo, jokbo, five));

    /// <summary>Moves cards between the groups until those are the server's. The order inside a group is left alone.</summary>
    public void SyncCard(List<stCARD> cards)
    {
        // Two records are the group of two alone, with nothing left to move between the groups.
        if (!HasHand || cards.Count == 2)
            return;
        if (cards.Count is not (BooG.FirstOfPair or BooG.HandSize))
            throw new ArgumentException($"길이가 맞지 않음. count : {cards.Count}");
        // Every record is checked before anything moves, so a failed sync leaves the cards as they
        // were.
        if (cards.Find(record => !this.cards.Exists(card => card.Is(record))) is { } missing)
            throw new ArgumentException($"[BoogyiPosition]카드를 찾을 수 없습니다. no : {missing.nNO}, type : {missing.nTYPE}");

        RepositionCard();
        var three = cards[..BooG.FirstOfPair];
        foreach (var record in three)
        {
            var place = this.cards.FindIndex(card => card.Is(record));
            if (place < BooG.FirstOfPair)
                continue;
            CautionOn();
            // Trades places with the first card that the server's three does not name. With A B C
            // D E here and A D E wanted, D takes B's place and E takes C's, which gives A D E B C.
            InstantSwap(place, this.cards.FindIndex(card => !three.Exists(card.Is)));
        }
    }

    public void UpdateHighLight(List<stCARD> cardInfo)
    {
        // Only the last marked record counts. This sets the flag, and TweenHighLight later shows
        // it.
        if (cardInfo.FindLast(record => record.nHIGHLIGHT == 1) is { } marked)
            cards.FindAll(card => card.Is(marked)).ForEach(card => card.HighLight = 1);
    }

    public void TweenHighLight()
    {
        foreach (var card in cards.Where(card => card.HighLight == 1))
            CC.ColorTween(card.render, _highlight, 0.3f);
    }

    /// <summary>Lets another player's hidden cards change places, as if they were being arranged.</summary>
    public void FakeMoveStart()
    {
        FakeMoveStop();
        // Seat 0 is left out, as its cards are the player's to arrange.
        if (roomIdx != 0)
            fakeMove = StartRoutine(FakeMove());
    }

    public void FakeMoveStop() => fakeMove?.Stop();

    public void RandomSwap()
    {
        var l = Chance.Range(0, BooG.HandSize);
        // The step runs from 1 to 4, so a place is never swapped with itself: place 3 and step 4
        // give 7 % 5, which is 2.
        Swap(l, (l + Chance.Range(1, BooG.HandSize)) % BooG.HandSize);
    }

    public void Swap(int l, int r) => Exchange(l, r, SwapSeconds);

    public void InstantSwap(int l, int r) => Exchange(l, r, 0);

    public void OnAuto(bool auto) => cards.ForEach(card => card.Input.isAuto = auto);

    /// <summary>
    /// Five cards take the orders 26 to 30, between the 25 of the back effect and the 35 of the
    /// front one.
    /// </summary>
    public void ForwardSortingLayer() => Sort(Layer.WorldForward, Layer.WorldForward, behind: 25, first: 26, inFront: 35);

    public void BackSortingLayer() => Sort(Layer.WorldBackUI, Layer.World, behind: 1, first: 1, inFront: 1);

    /// <summary>Ends the round on this seat.</summary>
    public void Clear()
    {
        // Comes first, because a fake move that woke after the cards were gone would index an
        // empty list.
        FakeMoveStop();
        ClearMarks();
        ReturnCards();
    }

    public void ReturnCards()
    {
        cards.ForEach(card => card.Back());
        cards.Clear();
    }

    IEnumerator OpenCardsRoutine(List<stCARD> cardsInfo, st06_JOKBOINFO jokbo, TimeContainer.Stack five)
    {
        RemoveDone();
        // Another player's banker seat opens its curtain and gets a separate dealer mark in its
        // place.
        if (!isMe && bankerMulti != -1)
        {
            Show(curtain).Play($"open_x{bankerMulti}");
            MakeDealerMark(bankerMulti);
        }
        if (HasHand)
        {
            // Two records belong to the last two cards, so the first three are skipped. With three
            // records Zip stops after the group of three.
            var turning = cards.Skip(cardsInfo.Count == 2 ? BooG.FirstOfPair : 0);
            // ToList starts all the flips, one timer from the stack for each, and the routine then
            // waits for the last.
            yield return turning.Zip(cardsInfo, (card, record) => card.FlipY(record, five.Pop())).ToList().LastOrDefault();
        }
        // Three records are only the first half of the hand, so its effect waits for the call that
        // brings the other two.
        if (cardsInfo.Count is 2 or BooG.HandSize)
            PlayJokboEffect(jokbo);
    }

    IEnumerator FakeMove()
    {
        for (var i = 0; i < moveCount2; i++)
        {
            RandomSwap();
            yield return Wait.Seconds(Chance.Range(minDelay2, maxDelay2));
        }
    }

    void Exchange(int l, int r, float seconds)
    {
        (cards[l], cards[r]) = (cards[r], cards[l]);
        // The list is already exchanged, so cards[place] is the card that now belongs there.
        foreach (var place in (int[])[l, r])
        {
            CC.Move(cards[place], GetCardPosition(place), seconds);
            cards[place].SetOrderInLayer(depth[place] + CardOrder);
        }
    }

    void Sort(Layer effectLayer, Layer cardLayer, int behind, int first, int inFront)
    {
        back.Owner.Sorted(effectLayer, behind);
        forward.Owner.SortOrder = inFront;
        for (var i = 0; i < cards.Count; i++)
            cards[i].Owner.Sorted(cardLayer, first + i);
    }
}
