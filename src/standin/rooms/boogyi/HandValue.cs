using Pelanware.Protocol.Boogyi;

namespace Pelanware.StandIn.Rooms.Boogyi;

/// <summary>The classes of hands, by the numbers that they travel with.</summary>
public enum HandClass { None, Points, Boogyi, SmallFive = 4 }

/// <summary>What five cards are worth in the order that they lie in: a group of three, and then a group of two.</summary>
public readonly record struct HandValue(HandClass Class, int Points = 0)
{
    public int Multiplier => Class switch
    {
        HandClass.SmallFive => 10,
        HandClass.Boogyi => 5,
        HandClass.Points => Points switch { 9 => 4, 8 => 3, _ => 2 },
        _ => 1,
    };

    /// <summary>The higher wins.</summary>
    public int Strength => (int)Class * 10 + Points;

    public static HandValue Of(IReadOnlyList<PlayingCard> cards)
    {
        var (total, three) = (cards.Sum(card => card.Rank), cards.Take(3).Sum(card => card.Rank));
        return total <= 10 ? new(HandClass.SmallFive)
            : total % 10 == 0 ? new(HandClass.Boogyi)
            : three % 10 == 0 ? new(HandClass.Points, total % 10)
            : new(HandClass.None);
    }

    /// <summary>The best order of the cards; of several, one that leaves the most of them where they are.</summary>
    public static List<PlayingCard> BestOrder(List<PlayingCard> cards)
    {
        var oneSwap = Swaps(cards).ToList();
        return oneSwap.Prepend(cards).Concat(oneSwap.SelectMany(Swaps)).MaxBy(order => Of(order).Strength)!;
    }

    public st06_JOKBOINFO Record() => new()
    {
        nSET_FAIL = Class == HandClass.None ? 1 : 0,
        nJOKBO = (int)Class,
        nJOKBO_NO = Points,
        nJOKBO_MULT = Multiplier,
    };

    static IEnumerable<List<PlayingCard>> Swaps(List<PlayingCard> cards) =>
        from three in Enumerable.Range(0, 3)
        from two in Enumerable.Range(3, 2)
        select cards.Select((card, place) => place == three ? cards[two] : place == two ? cards[three] : card).ToList();
}
