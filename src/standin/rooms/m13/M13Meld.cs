/*
 * Derives a card's suit, number and record by arithmetic on its index, and judges melds from
 * those: 0 to 103 are two decks of 52, and 104 upward are jokers.
 */
using Pelanware.Protocol.M13;

namespace Pelanware.StandIn.Rooms.M13;

/// <summary>The table's own judgement of a meld: three or four cards of one number, or of one suit in a row.</summary>
public static class M13Meld
{
    public const int CardCount = 108, Back = 110;

    public static int Suit(int uIdx) => uIdx >= 104 ? (int)EM13CARDTYPE.JOKER : uIdx % 52 / 13 + 1;

    public static int Number(int uIdx) => uIdx >= 104 ? 15 + uIdx % 2 : uIdx % 13 + 1;

    public static bool IsJoker(int uIdx) => uIdx >= 104;

    /// <summary>What a card counts against its holder; a joker counts 15 or 16.</summary>
    public static int Points(int uIdx) => Number(uIdx);

    public static st08_CARD13 Record(int uIdx) => new()
    {
        nUNIQUE_IDX = uIdx,
        nIDX = IsJoker(uIdx) ? 52 + uIdx % 2 : uIdx % 52,
        stINFO = new stCARD { nNO = Number(uIdx), nTYPE = Suit(uIdx) },
    };

    public static st08_CARD13 Hidden() => new() { nUNIQUE_IDX = Back, nIDX = -1, stINFO = new stCARD { nNO = -1, nTYPE = -1 } };

    public static EM13GROUP Judge(IReadOnlyList<int> cards)
    {
        if (cards.Count is < 3 or > 4 || cards.Distinct().Count() != cards.Count)
            return EM13GROUP.NONE;
        var plain = cards.Where(card => !IsJoker(card)).ToList();
        var jokers = cards.Count - plain.Count;
        // Twins from the two decks may share a set, and one plain card with two jokers ends here
        // as a set, not a sequence.
        if (plain.Select(Number).Distinct().Count() <= 1)
            return EM13GROUP.SET;
        if (plain.Select(Suit).Distinct().Count() != 1)
            return EM13GROUP.NONE;
        // The ace is tried as 1 first, then as 14: Q K A leaves ten gaps as 1, 12, 13 but none as
        // 12, 13, 14.
        return Runs(plain.Select(Number).ToList(), jokers) || plain.Any(card => Number(card) == 1)
               && Runs(plain.Select(card => Number(card) == 1 ? 14 : Number(card)).ToList(), jokers)
            ? EM13GROUP.SEQUENCE
            : EM13GROUP.NONE;
    }

    static bool Runs(List<int> numbers, int jokers)
    {
        numbers.Sort();
        if (numbers.Distinct().Count() != numbers.Count)
            return false;
        // Jokers must cover the gaps inside the span: 5 and 7 leave 7 - 5 + 1 - 2 = 1, so one
        // joker will do.
        return numbers[^1] - numbers[0] + 1 - numbers.Count <= jokers;
    }
}
