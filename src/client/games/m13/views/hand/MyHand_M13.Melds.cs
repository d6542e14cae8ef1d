/*
 * Searches the hand for the sequence or set worth most, either within a range of slots or together
 * with one given card. RangeWindows or PairWindows supplies candidates of three or four cards, and
 * Best runs each through CheckSequence or CheckSet, which first ask CheckGroupable whether the
 * melds already laid out allow it. Where both types are wanted, a set is looked for only if no
 * sequence turned up. The checks sort the list they are given, and CheckSequence briefly changes
 * an ace's number, so each window is a list of its own and never cardList itself.
 */
using Pelanware.Games.M13.Views.Cards;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Hand;

// Which runs of hand cards make a meld, and the best one of a range.
public sealed partial class MyHand_M13
{
    /// <summary>
    /// The two numbers of an ace. CheckSequence sets the high one for its walk and puts the low one
    /// back before it returns.
    /// </summary>
    const int Ace = (int)EM13CARDNUMBER.NO_a, HighAce = (int)EM13CARDNUMBER.NO_A;

    /// <summary>
    /// Sorts `cards` in place, lowest first. The sum and suit may be filled in even when the answer
    /// is NONE, so read them only after a SEQUENCE.
    /// </summary>
    public EM13GROUP CheckSequence(List<Card_M13> cards, out int cardNumSum, out int cardType, bool includeGroupCard,
        Card_M13? containCard)
    {
        (cardNumSum, cardType) = (0, 0);
        if (cards.Count is < 3 or > 4 || !CheckGroupable(cards, includeGroupCard, containCard, EM13GROUP.SEQUENCE))
            return EM13GROUP.NONE;
        // Summed before the ace is raised, so an ace adds its low number even in a run that ends
        // above the king.
        cardNumSum = NumberSum(cards);
        RaiseAce(cards, cards.LastOrDefault(card => card.Number == Ace));
        SortByNumber(cards);
        cardType = cards[0].Suit;
        var jokers = cards.Count(card => card.IsJoker);
        var walked = WalkSequence(cards, jokers, out var needed);
        // Must run whether or not the walk succeeded: the raised number was written to the card
        // itself and would otherwise stay with it in the hand.
        foreach (var card in cards.Where(card => card.Number == HighAce))
            card.info.stINFO.nNO = Ace;
        return walked && needed <= jokers ? EM13GROUP.SEQUENCE : EM13GROUP.NONE;
    }

    /// <summary>
    /// Plain cards must share one number, and jokers fill the other places: 7, 7, joker is a set
    /// with a sum of 14. Suits are not compared. Like CheckSequence, it sorts `cards` in place.
    /// </summary>
    public EM13GROUP CheckSet(List<Card_M13> cards, out int cardNumSum, bool includeGroupCard, Card_M13? containCard)
    {
        cardNumSum = 0;
        if (cards.Count is < 3 or > 4 || !CheckGroupable(cards, includeGroupCard, containCard, EM13GROUP.SET))
            return EM13GROUP.NONE;
        cardNumSum = NumberSum(cards);
        SortByNumber(cards);
        var first = cards[0].Number;
        return cards.Where(card => !card.IsJoker).All(card => card.Number == first) ? EM13GROUP.SET : EM13GROUP.NONE;
    }

    /// <summary>
    /// Whether the melds already in the hand leave these cards free to form one of the given type.
    /// `containCard` is the held card, if any; its own meld is judged by other rules than the melds
    /// of its neighbours.
    /// </summary>
    public bool CheckGroupable(List<Card_M13> cards, bool includeGroupCard, Card_M13? containCard, EM13GROUP type)
    {
        if (!includeGroupCard)
            return !cards.Any(CheckCardIsInGroup);
        var allGrouped = cards.All(CheckCardIsInGroup);
        // When every card is in a meld, the held card must lie strictly inside the window: held at
        // 5, the window 4 to 6 goes on, while 3 to 5 is refused.
        if (allGrouped && containCard is not null)
        {
            var positions = cards.Select(IndexOf).ToList();
            var at = IndexOf(containCard);
            if (at == positions.Min() || at == positions.Max())
                return false;
        }
        var containGroup = containCard is null ? null : GetGroupOfCard(containCard);
        var touched = new List<Group_M13>(2);
        foreach (var group in cards.Select(GetGroupOfCard))
        {
            if (group is null || group.Type == EM13GROUP.NONE || touched.Contains(group))
                continue;
            // Called on each touched meld before its `divided` is read below.
            group.SetPosAndSize();
            touched.Add(group);
        }
        var lastTouched = touched.LastOrDefault();
        if (touched.Count > 2)
            return false;
        // With a card held, each typed meld that the window touches must be split.
        if (containCard is not null && touched.Any(group => !group.divided))
            return false;
        if (allGrouped && cards.Where(card => card != containCard).Select(card => GetGroupOfCard(card)!.GroupNum).Distinct().Count() > 1)
            return false;
        if (allGrouped && containGroup is not null && touched is [var only] && only == containGroup)
            return false;
        // A neighbouring meld of four is full, as no window is longer than four.
        if (lastTouched is not null && containGroup is not null && lastTouched.info.cards.Count == 4 && lastTouched != containGroup)
            return false;
        if (lastTouched is not null)
        {
            // Three cards cannot extend another meld, which would need all its cards and one more.
            // Without a held card, this refuses each window of three that touches a typed meld.
            if (cards.Count == 3 && lastTouched != containGroup)
                return false;
            if (cards.Count == lastTouched.info.cards.Count && cards.All(lastTouched.Holds))
                return false;
            if (containCard is not null && lastTouched != containGroup && GetGroupOfCardByIndex(containCard) != lastTouched)
                return false;
        }
        if (containGroup is { Type: not EM13GROUP.NONE })
        {
            if (!containGroup.divided)
                return false;
            // The rest of the held card's meld goes into the window whole or stays out whole;
            // taking one of two remaining cards would break it up.
            var others = containGroup.info.cards.Where(card => card != containCard).ToList();
            var inWindow = others.Count(cards.Contains);
            if (inWindow != 0 && inWindow != others.Count)
                return false;
        }
        var jokers = cards.Count(card => card.IsJoker);
        foreach (var group in touched.Where(group => group != containGroup))
        {
            if (!group.info.cards.All(cards.Contains))
                return false;
            // A meld with two jokers may change type: 7, joker, joker can be a set, yet becomes a
            // sequence when an 8 joins it.
            if (group.Type != type && jokers < 2)
                return false;
        }
        return true;
    }

    public GroupInfo_M13 GetHighestSequenceCardInRange(int leftIndex, int rightIndex, bool includeGroupCard,
        Card_M13? containCard, List<GroupInfo_M13>? exceptGroupInfoList) =>
        Best(RangeWindows(leftIndex, rightIndex, containCard), EM13GROUP.SEQUENCE, includeGroupCard, containCard,
            exceptGroupInfoList, null);

    public GroupInfo_M13 GetHighestSetCardInRange(int leftIndex, int rightIndex, bool includeGroupCard,
        Card_M13? containCard, List<GroupInfo_M13>? exceptGroupInfoList) =>
        Best(RangeWindows(leftIndex, rightIndex, containCard), EM13GROUP.SET, includeGroupCard, containCard,
            exceptGroupInfoList, null);

    public GroupInfo_M13 GetHighestJokboCardInRange(int leftIndex, int rightIndex, bool includeGroupCard,
        List<GroupInfo_M13>? exceptGroupInfoList) =>
        SequenceElseSet(GetHighestSequenceCardInRange(leftIndex, rightIndex, includeGroupCard, null, exceptGroupInfoList),
            () => GetHighestSetCardInRange(leftIndex, rightIndex, includeGroupCard, null, exceptGroupInfoList));

    public GroupInfo_M13 GetHighestJokboCardContainsSelectedCard()
    {
        if (SelectedCard is not { } selected)
            return new GroupInfo_M13();
        // Three slots to each side let a window of four reach the card from either end: held at 5,
        // the range is 2 to 8 and the fours start at 2 to 5, so each includes it.
        var (left, right) = (Math.Max(0, selectedCardIndex - 3), Math.Min(cardList.Count - 1, selectedCardIndex + 3));
        return SequenceElseSet(GetHighestSequenceCardInRange(left, right, true, selected, null),
            () => GetHighestSetCardInRange(left, right, true, selected, null));
    }

    public GroupInfo_M13 GetHighestSequenceCardWithCardInRange(Card_M13 withCard, int leftIndex, int rightIndex,
        bool includeGroupCard) =>
        Best(PairWindows(withCard, leftIndex, rightIndex), EM13GROUP.SEQUENCE, includeGroupCard, null, null, withCard);

    public GroupInfo_M13 GetHighestSetCardWithCardInRange(Card_M13 withCard, int leftIndex, int rightIndex,
        bool includeGroupCard) =>
        Best(PairWindows(withCard, leftIndex, rightIndex), EM13GROUP.SET, includeGroupCard, null, null, withCard);

    /// <summary>
    /// The result lists only the hand cards that go with `withCard`, though its sum counts that
    /// card too.
    /// </summary>
    public GroupInfo_M13 GetHighestJokboCardWithCard(Card_M13 withCard, int leftIndex, int rightIndex, bool includeGroupCard) =>
        SequenceElseSet(GetHighestSequenceCardWithCardInRange(withCard, leftIndex, rightIndex, includeGroupCard),
            () => GetHighestSetCardWithCardInRange(withCard, leftIndex, rightIndex, includeGroupCard));

    /// <summary>
    /// One shared card is enough to exclude a window; a null list excludes nothing.
    /// </summary>
    public static bool CheckCardsIsInGroupInfoList(List<Card_M13> cardList, List<GroupInfo_M13>? groupInfoList) =>
        groupInfoList is not null && cardList.Any(card => groupInfoList.Any(group => group.cards.Contains(card)));

    /// <summary>
    /// The set search is passed as a function so that it runs only when needed. A sequence wins
    /// over a set whatever their sums.
    /// </summary>
    static GroupInfo_M13 SequenceElseSet(GroupInfo_M13 sequence, Func<GroupInfo_M13> set) =>
        sequence.IsTyped ? sequence : set();

    IEnumerable<List<Card_M13>> RangeWindows(int leftIndex, int rightIndex, Card_M13? containCard)
    {
        var n = cardList.Count;
        var (from, to) = (leftIndex, rightIndex - 2);
        if (containCard is not null)
        {
            var at = IndexOf(containCard);
            // Threes start at most two slots before the held card and no later than on it, so each
            // includes it: held at 5 with a left end of 2, they start at 3, 4 and 5. `rightIndex`
            // does not limit them here.
            from = Math.Max(0, Math.Min(Math.Max(leftIndex, at - 2), n - 3));
            to = at;
        }
        for (var start = from; start <= to; start++)
            if (start >= 0 && start + 3 <= n)
                yield return cardList.GetRange(start, 3);
        for (var start = leftIndex; start <= rightIndex - 3; start++)
            if (start >= 0 && start + 4 <= n)
                yield return cardList.GetRange(start, 4);
    }

    /// <summary>
    /// Gives each pair in both orders, so four slots make twelve windows of three.
    /// </summary>
    IEnumerable<List<Card_M13>> PairWindows(Card_M13 withCard, int leftIndex, int rightIndex)
    {
        for (var i = Math.Max(0, leftIndex); i <= rightIndex && i < cardList.Count; i++)
            for (var j = Math.Max(0, leftIndex); j <= rightIndex && j < cardList.Count; j++)
                if (i != j)
                    yield return [cardList[i], cardList[j], withCard];
    }

    GroupInfo_M13 Best(IEnumerable<List<Card_M13>> windows, EM13GROUP type, bool includeGroupCard, Card_M13? containCard,
        List<GroupInfo_M13>? except, Card_M13? withCard)
    {
        var best = new GroupInfo_M13();
        var bestSuit = 0;
        foreach (var window in windows)
        {
            if (CheckCardsIsInGroupInfoList(window, except) || !includeGroupCard && CannotMeld(window, type))
                continue;
            if (type == EM13GROUP.SEQUENCE)
            {
                // A later sequence takes over only if neither its sum nor its suit is lower; on a
                // full tie the later window wins.
                if (CheckSequence(window, out var sum, out var suit, includeGroupCard, containCard) == EM13GROUP.SEQUENCE
                    && sum >= best.numSum && suit >= bestSuit)
                    (best, bestSuit) = (new GroupInfo_M13 { cards = window, type = type, numSum = sum }, suit);
            }
            else if (CheckSet(window, out var sum, includeGroupCard, containCard) == EM13GROUP.SET
                     && (sum > best.numSum || sum == best.numSum && SuitsRise(window, best.cards)))
                best = new GroupInfo_M13 { cards = window, type = type, numSum = sum };
        }
        // Removed before the sort, which orders the cards by their place in the hand and undoes
        // the order by number left by the checks.
        if (withCard is not null)
            best.cards.Remove(withCard);
        best.cards.Sort((a, b) => IndexOf(a).CompareTo(IndexOf(b)));
        return best;
    }

    /// <summary>
    /// Whether a window of plain cards mixes what a meld of the type shares, a suit for a sequence or a number for a set, so
    /// that the full check would find nothing. Of the hundred and fifty pairs that an open card is tried with, most are so,
    /// and the full check, which sorts and counts, made the frame of a turn that offers the card 2 ms longer. A joker or a
    /// raised ace leaves the window to the full check, which also lowers the ace again.
    /// </summary>
    static bool CannotMeld(List<Card_M13> window, EM13GROUP type)
    {
        foreach (var card in window)
        {
            if (card.IsJoker || card.Number == HighAce)
                return false;
        }
        var first = window[0];
        foreach (var card in window)
        {
            if (type == EM13GROUP.SEQUENCE ? card.Suit != first.Suit : card.Number != first.Number)
                return true;
        }
        return false;
    }

    /// <summary>Lower nowhere and higher somewhere, over the shorter of the two.</summary>
    static bool SuitsRise(List<Card_M13> next, List<Card_M13> best)
    {
        // Suits 1, 2, 4 rise over 1, 2, 3, but 2, 2, 4 do not rise over 1, 3, 3, because the
        // second place is lower.
        var higher = false;
        for (var i = 0; i < Math.Min(next.Count, best.Count); i++)
        {
            if (next[i].Suit < best[i].Suit)
                return false;
            higher |= next[i].Suit > best[i].Suit;
        }
        return higher;
    }

    /// <summary>
    /// Counts in `needed` the jokers that the gaps call for. Expects cards sorted with the jokers
    /// last, and stops before them: 5, 7, joker needs one. A repeated number or a second suit ends
    /// the walk with false.
    /// </summary>
    static bool WalkSequence(List<Card_M13> cards, int jokers, out int needed)
    {
        needed = 0;
        var expected = cards[0].Number;
        for (var i = 1; i <= cards.Count - jokers - 1; i++)
        {
            var card = cards[i];
            if (card.Suit != cards[0].Suit)
                return false;
            if (card.Number == expected + 1)
                expected = card.Number;
            else if (card.Number == expected + 2)
                (needed, expected) = (needed + 1, card.Number);
            else if (card.Number == expected + 3 && i == 1)
            {
                // A gap of two numbers takes two jokers, and in a window of four that leaves just
                // these two plain cards, as in 5, 8, joker, joker. With fewer jokers the caller
                // refuses it, so returning early skips nothing that matters.
                needed += 2;
                return true;
            }
            else
                return false;
        }
        return true;
    }

    /// <summary>An ace counts above the king when every other card is a ten or higher; jokers count as high.</summary>
    static void RaiseAce(List<Card_M13> cards, Card_M13? ace)
    {
        if (ace is not null && cards.All(card => card.Number == Ace || card.Number > 9))
            ace.info.stINFO.nNO = HighAce;
    }

    /// <summary>
    /// Jokers are left out by their number, which lies above the high ace.
    /// </summary>
    static int NumberSum(List<Card_M13> cards) => cards.Where(card => card.Number <= HighAce).Sum(card => card.Number);

    static void SortByNumber(List<Card_M13> cards)
    {
        // Copied out before the clear, since OrderBy reads its source only when enumerated. Equal
        // numbers keep their order, which SuitsRise then compares place by place.
        var sorted = cards.OrderBy(card => card.Number).ToList();
        cards.Clear();
        cards.AddRange(sorted);
    }
}
