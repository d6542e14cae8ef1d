/*
 * Recognises a special hand by combining tests on all thirteen cards with tests on single rows.
 * Most tests load their own cards through CardSetup, which zeroes the marks, so row marks are
 * gathered first in a local array, and each exit goes through a helper that sets the final marks.
 */
namespace Pelanware.Protocol.Susun.Rules;

// The special thirteen-card hands, tried in the game's order; the first that holds gives its code.
public sealed partial class TraceJokbo_Susun
{
    public const int NoSpecial = 0;

    /// <summary>
    /// The special code, 0 to 11, of thirteen cards in board order; leaves the marks of the hand's cards.
    /// <paramref name="entry"/> is not read.
    /// </summary>
    public int GetSPJokboScore(uint[] cards, int entry)
    {
        CardSetup(cards, 0, HandSize);
        if (GetEntryStepNum() == HandSize)
            return MarkAll(1, cards);

        var rowMarks = new int[HandSize];
        var score = new uint[3];
        score[0] = ScoreRow(cards, 0, RowSize, rowMarks);
        score[1] = ScoreRow(cards, RowSize, RowSize, rowMarks);
        score[2] = ScoreRow(cards, 2 * RowSize, ShortRowSize, rowMarks);
        // May add 1 to a tied word, which leaves its class bits alone.
        var inOrder = CheckCompletable(score, cards);

        if (inOrder && ClassOf(score[1]) == 6)
            return RowMarks(2, rowMarks);

        // Counts suits directly because CheckFlush refuses fewer than five cards.
        if (RowMaxPat(cards, 0, RowSize) == 5 && RowMaxPat(cards, RowSize, RowSize) == 5
            && RowMaxPat(cards, 2 * RowSize, ShortRowSize) == 3)
            return MarkAll(3, cards);

        CardSetup(cards, 0, RowSize);
        var straightA = IsStraight() != 0;
        CardSetup(cards, RowSize, RowSize);
        var straightB = IsStraight() != 0;
        CardSetup(cards, 2 * RowSize, ShortRowSize);
        if (straightA && straightB && IsStraight3() != 0)
            return MarkAll(4, cards);

        CardSetup(cards, 0, HandSize);
        // Five pairs and a triple also pass: 5 + 1 = 6.
        if (GetEntryOfSixPairs() == 6)
            return MarkAll(5, cards);

        var flushA = RowStraightFlush(cards, 0);
        var flushB = RowStraightFlush(cards, RowSize);
        if (flushA && flushB)
            return RowMarks(6, rowMarks);

        var fourB = ClassOf(score[1]) == 7;
        // Past this line a straight flush in the first row implies four of a kind in the second.
        if (flushA && !fourB)
            return MarkNone(7);
        // Must precede code 8, which asks for less.
        if (flushA && inOrder && ClassOf(score[2]) == 3)
            return RowMarks(11, rowMarks);
        if (flushA)
            return RowMarks(8, rowMarks);
        // The mask keeps only the score byte, so four nines (0x900) beat four fives (0x500).
        if (ClassOf(score[0]) == 7 && fourB && (score[0] & 0xFF00) > (score[1] & 0xFF00))
            return RowMarks(9, rowMarks);
        if (inOrder && ClassOf(score[2]) == 3)
        {
            RowMarks(10, rowMarks);
            // Must follow RowMarks, which sets the count to thirteen; isHitCard is now false from
            // position 5 on.
            cardsEntry = RowSize;
            return 10;
        }
        return MarkNone(NoSpecial);
    }

    uint ScoreRow(uint[] cards, int sPos, int entry, int[] rowMarks)
    {
        // The slice is loaded from position 0, so the short row's marks 0 to 2 are copied to 10 to
        // 12.
        var word = GetJokboScore(cards[sPos..(sPos + entry)], entry);
        Array.Copy(hitCards, 0, rowMarks, sPos, entry);
        return word;
    }

    int RowMaxPat(uint[] cards, int sPos, int entry)
    {
        CardSetup(cards, sPos, entry);
        return GetEntryMaxPat();
    }

    bool RowStraightFlush(uint[] cards, int sPos)
    {
        CardSetup(cards, sPos, RowSize);
        CheckRoyalSFlush();
        return CheckStraightFlush() != 0;
    }

    int MarkAll(int code, uint[] cards)
    {
        CardSetup(cards, 0, HandSize);
        SetHitAll();
        return code;
    }

    int RowMarks(int code, int[] rowMarks)
    {
        Array.Copy(rowMarks, hitCards, HandSize);
        cardsEntry = HandSize;
        return code;
    }

    int MarkNone(int code)
    {
        Array.Clear(hitCards);
        return code;
    }
}
