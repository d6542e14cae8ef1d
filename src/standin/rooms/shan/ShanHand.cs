using Pelanware.Protocol.Shan;

namespace Pelanware.StandIn.Rooms.Shan;

/// <summary>Two or three cards, and what they are worth.</summary>
public sealed class ShanHand(IEnumerable<PlayingCard> cards)
{
    const int AceHigh = 14;

    public List<PlayingCard> Cards { get; } = [.. cards];

    /// <summary>An ace counts 1, a ten or picture nothing, and only the total's last digit is kept.</summary>
    public int Points => Cards.Sum(card => card.Rank < 10 ? card.Rank : 0) % 10;

    public bool IsNatural => Cards.Count == 2 && Points >= 8;

    public E_JOKBO1 Kind => IsTriple ? E_JOKBO1._TRIPLE
        : !IsNatural ? E_JOKBO1._NUMBER
        : Points == 9 ? E_JOKBO1._KOE9
        : E_JOKBO1._SHIT8;

    public E_JOKBO2 Bonus => !IsOneSuit ? E_JOKBO2._J2_NONE : Cards.Count == 2 ? E_JOKBO2._HNISA : E_JOKBO2._THOUNSA;

    /// <summary>How many times the bet this hand is paid when it wins.</summary>
    public int Multiplier => IsTriple ? 5 : IsOneSuit ? Cards.Count : 1;

    bool IsTriple => Cards.Count == 3 && Cards.TrueForAll(card => card.Rank == Cards[0].Rank);

    bool IsOneSuit => Cards.TrueForAll(card => card.Suit == Cards[0].Suit);

    // Naturals, then triples, then points; ties go to fewer cards, then the highest card, then its suit.
    (int, int, int, (int, int)) Strength => (
        IsNatural ? 2 : IsTriple ? 1 : 0,
        IsTriple ? 0 : Points,
        -Cards.Count,
        Cards.Max(card => (card.Rank == 1 ? AceHigh : card.Rank, card.Suit)));

    /// <summary>No two hands of one pack are equal.</summary>
    public bool Beats(ShanHand other) => Strength.CompareTo(other.Strength) > 0;
}
