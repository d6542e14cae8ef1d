namespace Pelanware.Protocol.Susun.Rules;

// Which loaded cards make the hand. A kicker is never marked.
public sealed partial class TraceJokbo_Susun
{
    void AutoSetHitCards(uint word)
    {
        switch (ClassOf(word))
        {
            case 0:
                SetHitTop();
                break;
            case 1 or 3 or 7:
                SetHitPair(selCards[0]);
                break;
            case 2:
                SetHitPair(selCards[0]);
                SetHitPair(selCards[2]);
                break;
            case 4 or 8 or 9:
                SetHitStraight();
                break;
            case 5:
                SetHitFlush();
                break;
            case 6:
                SetFullHouse();
                break;
        }
    }

    /// <summary>The first card, in row order, of the highest score.</summary>
    void SetHitTop()
    {
        var best = -1;
        for (var k = 0; k < cardsEntry; k++)
        {
            if (best < 0 || GetCardScore(saveCards[k]) > GetCardScore(saveCards[best]))
                best = k;
        }
        if (best >= 0)
            hitCards[best] = 1;
    }

    void SetHitPair(uint card)
    {
        var num = GetCardNum(card);
        for (var k = 0; k < cardsEntry; k++)
        {
            if (IsCard(saveCards[k]) && GetCardNum(saveCards[k]) == num)
                hitCards[k] = 1;
        }
    }

    void SetHitTopAll(uint score)
    {
        for (var k = 0; k < cardsEntry; k++)
        {
            if (GetCardScore(saveCards[k]) == score)
                hitCards[k] = 1;
        }
    }

    /// <summary>Five cards from the straight's top score down, the two followed by the Ace.</summary>
    public void SetHitStraight()
    {
        var score = checkStarightTopScore;
        for (var k = 0; k < 5; k++, score = ScoreBelow(score))
            MarkFirst(card => GetCardScore(card) == score);
    }

    public void SetFullHouse()
    {
        SetHitTopAll(checkTripleTopScore);
        SetHitTopAll(checkOnePairTopScore);
    }

    void SetHitFlush()
    {
        var score = checkFlushTopScore;
        var marked = 0;
        for (var step = 0; step < 13 && marked < 5; step++, score = ScoreBelow(score))
        {
            if (SetHitPatTopScore(checkFlushPattern, score))
                marked++;
        }
    }

    bool SetHitPatTopScore(uint pat, uint score) =>
        MarkFirst(card => IsCard(card) && GetPattern(card) == pat && GetCardScore(card) == score);

    bool MarkFirst(Func<uint, bool> fits)
    {
        for (var k = 0; k < cardsEntry; k++)
        {
            if (!fits(saveCards[k]))
                continue;
            hitCards[k] = 1;
            return true;
        }
        return false;
    }

    void SetHitAll() => SetHitIndex(0, cardsEntry);

    void SetHitIndex(int sPos, int entry)
    {
        for (var k = sPos; k < sPos + entry; k++)
            hitCards[k] = 1;
    }

    /// <summary>Marks the positions of the range whose number is not <paramref name="fNum"/>.</summary>
    public void SetHitIndexCmpFalse(int sPos, int entry, uint fNum)
    {
        for (var k = sPos; k < sPos + entry; k++)
        {
            if (GetCardNum(saveCards[k]) != fNum)
                hitCards[k] = 1;
        }
    }

    /// <summary>
    /// Writes the marked cards, in load order and then sorted by number, to the front of <paramref name="cFrame"/> and the
    /// unmarked ones from the back towards the front; returns how many are marked.
    /// </summary>
    public int GetHitCardsInfo(uint[] cFrame)
    {
        var front = 0;
        var back = cardsEntry - 1;
        for (var k = 0; k < cardsEntry; k++)
        {
            if (isHitCard(k))
                cFrame[front++] = saveCards[k];
            else
                cFrame[back--] = saveCards[k];
        }
        SortCardsTop(cFrame, front);
        return front;
    }
}
