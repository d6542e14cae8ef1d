using Pelanware.Protocol.Show;

namespace Pelanware.StandIn.Rooms.Show;

/// <summary>
/// What the cards dealt so far are worth. Straights and flushes need all five cards; the ace is high, and low only in the
/// straight from the ace to the five.
/// </summary>
/// <param name="Making">The cards that make the rank, highest first; for a high card, that card alone.</param>
public sealed record HandRank(GRADE_POINT_Show Grade, IReadOnlyList<int> Order, IReadOnlyList<PlayingCard> Making)
{
    public const int Ace = 14;

    /// <summary>The highest of the cards that make the rank.</summary>
    public PlayingCard Top => Making[0];

    /// <summary>The top card as an index from 0, the way it travels: rank − 1 + 13 × (suit − 1).</summary>
    public int TopNo => Top.Rank - 1 + 13 * (Top.Suit - 1);

    public static int Height(PlayingCard card) => card.Rank == 1 ? Ace : card.Rank;

    public static HandRank Of(IReadOnlyList<PlayingCard> cards)
    {
        ArgumentOutOfRangeException.ThrowIfZero(cards.Count);
        var byHeight = cards.OrderByDescending(Height).ThenByDescending(card => card.Suit).ToList();
        var groups = byHeight.GroupBy(Height).OrderByDescending(group => group.Count()).ThenByDescending(group => group.Key)
            .ToList();
        var order = groups.Select(group => group.Key).ToList();
        var counts = groups.Select(group => group.Count()).ToList();
        var paired = groups.Where(group => group.Count() > 1).SelectMany(group => group).ToList();

        if (cards.Count == 5 && counts[0] == 1)
        {
            var isFlush = cards.All(card => card.Suit == cards[0].Suit);
            var straightTop = StraightTop(order);
            if (straightTop > 0)
            {
                var making = straightTop == 5 ? [.. byHeight.Skip(1), byHeight[0]] : byHeight;
                var grade = !isFlush ? GRADE_POINT_Show._STRAIGHT
                    : straightTop == Ace ? GRADE_POINT_Show._ROYAL_SF : GRADE_POINT_Show._NORMAL_SF;
                return new(grade, [straightTop], making);
            }
            if (isFlush)
                return new(GRADE_POINT_Show._FLUSH, order, byHeight);
        }

        var kind = counts switch
        {
            [4, ..] => GRADE_POINT_Show._POKER,
            [3, 2, ..] => GRADE_POINT_Show._FULLHOUSE,
            [3, ..] => GRADE_POINT_Show._TRIPLE,
            [2, 2, ..] => GRADE_POINT_Show._TWOPAIR,
            [2, ..] => GRADE_POINT_Show._ONEPAIR,
            _ => GRADE_POINT_Show._TOP,
        };
        return new(kind, order, kind == GRADE_POINT_Show._TOP ? [byHeight[0]] : paired);
    }

    /// <summary>Positive when this rank beats the other, 0 for a tie.</summary>
    public int CompareTo(HandRank other)
    {
        if (Grade != other.Grade)
            return Grade.CompareTo(other.Grade);
        foreach (var (mine, theirs) in Order.Zip(other.Order))
        {
            if (mine != theirs)
                return mine.CompareTo(theirs);
        }
        return 0;
    }

    public bool IsMaking(PlayingCard card) => Making.Contains(card);

    // Five different heights in a row; the top of the wheel is the five.
    static int StraightTop(List<int> heights) =>
        heights[0] - heights[4] == 4 ? heights[0]
        : heights.SequenceEqual([Ace, 5, 4, 3, 2]) ? 5
        : 0;
}
