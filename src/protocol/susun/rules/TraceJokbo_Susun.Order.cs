namespace Pelanware.Protocol.Susun.Rules;

// Whether row A stands over row B over row C, with the ties and the two-flush rule of the game.
public sealed partial class TraceJokbo_Susun
{
    /// <summary>Rewrites the first five entries as scores (Ace 14, King 13) and sorts <paramref name="entry"/> of them high to low.</summary>
    public static uint[] SortCardsTopBottm(uint[] cFrame, int entry) => ScoresHighToLow(cFrame, 5, entry);

    /// <summary>The same, rewriting only the first three entries.</summary>
    public static uint[] SortCardsTopBottm3(uint[] cFrame, int entry) => ScoresHighToLow(cFrame, 3, entry);

    static uint[] ScoresHighToLow(uint[] cFrame, int rewrite, int entry)
    {
        for (var k = 0; k < rewrite; k++)
        {
            cFrame[k] = (cFrame[k] % 13) switch
            {
                1 => 14,
                0 => 13,
                var other => other,
            };
        }
        Array.Sort(cFrame, 0, entry);
        Array.Reverse(cFrame, 0, entry);
        return cFrame;
    }

    /// <summary>The highest score among the first entries; a score read as a card gives itself back.</summary>
    public static int GetTopCardScore(uint[] cards, int entry)
    {
        var top = 0u;
        for (var k = 0; k < entry; k++)
            top = Math.Max(top, GetCardScore(cards[k]));
        return (int)top;
    }

    /// <summary>The highest score below <paramref name="cmpLower"/>, shifted by 8, with the suit of its first card when asked.</summary>
    static uint GetTopLowerCardScore(uint[] cards, int entry, uint cmpLower, bool bPat)
    {
        var top = 0u;
        var pat = 0u;
        for (var k = 0; k < entry; k++)
        {
            var score = GetCardScore(cards[k]);
            if (score >= cmpLower || score <= top)
                continue;
            (top, pat) = (score, GetPattern(cards[k]));
        }
        return top << 8 | (bPat ? pat : 0);
    }

    /// <summary>
    /// Whether row A beats row B on their three highest distinct scores, the third with its suit; a full tie is false.
    /// </summary>
    public static bool isBigAforTopCard(uint[] cardA, uint[] cardB)
    {
        var a = GetTopLowerCardScore(cardA, cardA.Length, 15, false);
        var b = GetTopLowerCardScore(cardB, cardB.Length, 15, false);
        if (a != b)
            return a > b;
        var c = GetTopLowerCardScore(cardA, cardA.Length, a >> 8, false);
        var d = GetTopLowerCardScore(cardB, cardB.Length, a >> 8, false);
        if (c != d)
            return c > d;
        var e = GetTopLowerCardScore(cardA, cardA.Length, c >> 8, true);
        var f = GetTopLowerCardScore(cardB, cardB.Length, c >> 8, true);
        return e > f;
    }

    /// <summary>Two score lists, sorted high to low, by their first five entries; all equal counts as A bigger.</summary>
    public static bool compareCard(uint[] cardA, uint[] cardB)
    {
        for (var k = 0; k < 5; k++)
        {
            if (cardA[k] != cardB[k])
                return cardA[k] > cardB[k];
        }
        return true;
    }

    public static bool CheckCompletable(uint[] score, uint[] allCards)
    {
        var (ok0, ok1, ok2) = RowsInOrder(score, allCards);
        return ok0 && ok1 && ok2;
    }

    /// <summary>
    /// Per row, whether it stands right against the others. Breaks one tie first (A against B, else B against C) by
    /// adding 1 to the bigger word in <paramref name="score"/>.
    /// </summary>
    public static (bool A, bool B, bool C) RowsInOrder(uint[] score, uint[] allCards)
    {
        var rowA = allCards[..RowSize];
        var rowB = allCards[RowSize..(2 * RowSize)];
        var rowC = allCards[(2 * RowSize)..HandSize];

        if (score[1] == score[0])
        {
            if (isBigAforTopCard(rowA, rowB))
                score[0]++;
            else
                score[1]++;
        }
        else if (score[1] == score[2])
        {
            if (isBigAforTopCard(rowB, rowC))
                score[1]++;
            else
                score[2]++;
        }

        var (s0, s1, s2) = (score[0], score[1], score[2]);
        bool hc0 = s0 > HighCardFloor, hc1 = s1 > HighCardFloor, hc2 = s2 > HighCardFloor;
        bool ok0 = true, ok1 = true, ok2 = true;
        if (s0 < s1 && (!hc1 || hc0))
            ok0 = ok1 = false;
        if (s0 < s2 && (!hc2 || hc0))
            ok0 = ok2 = false;
        if (s1 < s2 && (!hc2 || hc1))
            ok1 = ok2 = false;
        if (hc0 && (!hc1 || s0 < s1))
            ok0 = ok1 = false;
        if (hc1 && (!hc2 || s1 < s2))
            ok1 = ok2 = false;
        if (hc0 && (!hc2 || s0 < s2))
            ok0 = ok2 = false;

        // Two flushes compare by their five scores from the top, whatever their suits.
        SortCardsTopBottm(rowA, RowSize);
        SortCardsTopBottm(rowB, RowSize);
        if (ClassOf(s0) == 5 && ClassOf(s1) == 5)
        {
            var ta = GetTopCardScore(rowA, RowSize);
            var tb = GetTopCardScore(rowB, RowSize);
            ok0 = ok1 = ta > tb || (ta == tb && compareCard(rowA, rowB));
        }
        return (ok0, ok1, ok2);
    }

    /// <summary>Sorts the first entries by number, Ace first; a five of Ace and ten upwards puts the Ace last.</summary>
    public static void SortCardsTop(uint[] cFrame, int entry)
    {
        SortStable(cFrame, entry, GetCardNum);
        if (entry != 5 || GetCardNum(cFrame[0]) != 0 || GetCardNum(cFrame[1]) != 9)
            return;
        var ace = cFrame[0];
        Array.Copy(cFrame, 1, cFrame, 0, 4);
        cFrame[4] = ace;
    }

    public static void SortCardsPattern(uint[] cFrame, int entry) => SortStable(cFrame, entry, GetPattern);

    static void SortStable(uint[] cFrame, int entry, Func<uint, uint> key)
    {
        var sorted = cFrame.Take(entry).OrderBy(key).ToArray();
        sorted.CopyTo(cFrame, 0);
    }
}
