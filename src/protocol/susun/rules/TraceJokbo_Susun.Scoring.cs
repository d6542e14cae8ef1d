/*
 * Turns the loaded cards into one comparable number and records what made the hand. CardSetup must
 * first have filled saveCards, cardsEntry and the counters; GetJokboScore then runs
 * CalcJokboScore, which asks the checks in turn, a 0 meaning that the hand is absent. A check that
 * succeeds returns the low 16 bits of the word and leaves its cards in selCards or its scores in
 * the check fields, which AutoSetHitCards reads afterwards to mark the cards.
 */
namespace Pelanware.Protocol.Susun.Rules;

// The made hands of one row, strongest first. Numbers run Ace (0) to King (12); scores two (2) to Ace (14).
public sealed partial class TraceJokbo_Susun
{
    /// <summary>
    /// Windows start at the Ace and step down: ten of five end at 5-4-3-2-A, twelve of three at
    /// 3-2-A. One more would wrap past the Ace and accept 4-3-2-A-K.
    /// </summary>
    const int Windows5 = 10, Windows3 = 12;

    /// <summary>
    /// The class goes above bit 16, so a stronger class wins whatever the lower bits hold. These
    /// classes are not the E_13_JOKBO numbers: a flush is 5 here and 6 there.
    /// </summary>
    uint CalcJokboScore()
    {
        CheckRoyalSFlush();
        uint value;
        if ((value = CheckStraightFlush()) != 0)
            return 8u << 16 | value;
        if ((value = CheckFourCards()) != 0)
            return 7u << 16 | value;
        if ((value = CheckFullHouse()) != 0)
            return 6u << 16 | value;
        if ((value = CheckFlush()) != 0)
            return 5u << 16 | value;
        if ((value = CheckStraight()) != 0)
            return 4u << 16 | value;
        if ((value = CheckTriple()) != 0)
            return 3u << 16 | value;
        // GetEntryOfOnePairs counts four of a kind as two pairs, so CheckFourCards has to come
        // earlier.
        if (GetEntryOfOnePairs() == 2 && (value = CheckTwoPair()) != 0)
            return 2u << 16 | value;
        if (GetEntryOfOnePairs() == 1 && (value = CheckOnePair()) != 0)
            return 1u << 16 | value;
        return GetCardScoreFromSave();
    }

    /// <summary>Never succeeds: an Ace-high straight flush is an ordinary straight flush here.</summary>
    uint CheckRoyalSFlush()
    {
        if (CheckFlush() != 0)
            CheckStraight();
        return 0;
    }

    /// <summary>
    /// Sound only for a five-card row, where flush and straight must use the same cards; among
    /// thirteen they could be different ones.
    /// </summary>
    uint CheckStraightFlush() => CheckFlush() != 0 ? CheckStraight() : 0;

    uint CheckFourCards()
    {
        for (var num = 0u; num < 13; num++)
        {
            if (countNum[num] != 4)
                continue;
            selCards[0] = GetCardFromNum(true, num);
            return GetCardScoreFromNum(num) << 8;
        }
        return 0;
    }

    uint CheckFullHouse()
    {
        if (GetEntryOfTriples() != 1 || GetEntryOfOnePairs() != 1)
            return 0;
        // The triple's score moves to bits 12–15, above the pair's in 8–11, so the triple decides
        // first. Three kings of suits 0 to 2 with two fives give 0xD070 | 0x500 = 0xD570.
        // CheckTriple runs last and so leaves its cards in selCards.
        var pair = CheckOnePair();
        return pair | CheckTriple() << 4;
    }

    uint CheckFlush()
    {
        if (cardsEntry < 5)
            return 0;
        for (var pat = 0u; pat < 4; pat++)
        {
            if (countPat[pat] < 5)
                continue;
            var top = GetTopCardNumOnSaveCmpPat(pat);
            // The Ace is number 0 but score 14, so an Ace-high flush in suit 2 gives 0xE04.
            checkFlushTopScore = GetCardScoreFromNum(top);
            checkFlushPattern = pat;
            return checkFlushTopScore << 8 | 1u << (int)pat;
        }
        return 0;
    }

    /// <summary>0 when the suit holds an Ace, else its largest number, at least 1.</summary>
    uint GetTopCardNumOnSaveCmpPat(uint pat)
    {
        var top = 1u;
        for (var k = 0; k < cardsEntry; k++)
        {
            var card = saveCards[k];
            if (!IsCard(card) || GetPattern(card) != pat)
                continue;
            var num = GetCardNum(card);
            if (num == 0)
                return 0;
            top = Math.Max(top, num);
        }
        return top;
    }

    uint CheckStraight()
    {
        var top = IsStraight();
        if (top == 0)
            return 0;
        // FirstWindow returns the number plus one, because the Ace's own 0 would read as no
        // straight.
        var card = GetCardFromNum(true, top - 1);
        checkStarightTopScore = GetCardScore(card);
        return checkStarightTopScore << 8 | SuitBit(card);
    }

    /// <summary>The top number + 1 of the highest five in a row, from A-K-Q-J-10 down to 5-4-3-2-A; 0 when none.</summary>
    uint IsStraight() => cardsEntry < 5 ? 0 : FirstWindow(5, Windows5);

    /// <summary>The same for three in a row, from A-K-Q down to 3-2-A.</summary>
    uint IsStraight3() => cardsEntry < 3 ? 0 : FirstWindow(3, Windows3);

    uint FirstWindow(int length, int windows)
    {
        var start = 0u;
        for (var w = 0; w < windows; w++)
        {
            var held = true;
            var num = start;
            for (var k = 0; k < length && held; k++)
            {
                held = countNum[num] > 0;
                // Below the Ace comes the King, which lets A-K-Q-J-10 be found as 0, 12, 11, 10,
                // 9.
                num = num == 0 ? 12 : num - 1;
            }
            if (held)
                return start + 1;
            start = start == 0 ? 12 : start - 1;
        }
        return 0;
    }

    uint CheckTriple()
    {
        for (var num = 0u; num < 13; num++)
        {
            if (countNum[num] != 3)
                continue;
            var first = GetCardFromNum(true, num);
            // Passing false continues from the cursor; a reset here would return the first card
            // again.
            var second = GetCardFromNum(false, num);
            var third = GetCardFromNum(false, num);
            if (first == 0 || second == 0 || third == 0)
                continue;
            (selCards[0], selCards[1], selCards[2]) = (first, second, third);
            checkTripleTopScore = GetCardScoreFromNum(num);
            return SuitBit(first) | SuitBit(second) | SuitBit(third) | checkTripleTopScore << 8;
        }
        return 0;
    }

    /// <summary>The higher pair lands in bits 12–15 (score) and 4–7 (suits), the lower in bits 8–11 and 0–3.</summary>
    uint CheckTwoPair()
    {
        var value = 0u;
        var found = 0;
        for (var step = 0u; step < 13; step++)
        {
            // Visits the Ace, then King down to two, so the first pair found is the higher.
            var num = step == 0 ? 0 : 13 - step;
            if (countNum[num] != 2)
                continue;
            var first = GetCardFromNum(true, num);
            var second = GetCardFromNum(false, num);
            if (first == 0 || second == 0)
                continue;
            var score = GetCardScoreFromNum(num);
            value |= SuitBit(first) | SuitBit(second) | score << 8;
            if (found++ == 0)
            {
                checkTwoPairATopScore = score;
                (selCards[0], selCards[1]) = (first, second);
                // Makes room for the lower pair. Aces of suits 0 and 1 give 0xE03, shifted to
                // 0xE030; threes of suits 2 and 3 add 0x30C, making 0xE33C.
                value <<= 4;
                continue;
            }
            checkTwoPairBTopScore = score;
            (selCards[2], selCards[3]) = (first, second);
            break;
        }
        return value;
    }

    uint CheckOnePair()
    {
        for (var num = 0u; num < 13; num++)
        {
            if (countNum[num] != 2)
                continue;
            var first = GetCardFromNum(true, num);
            var second = GetCardFromNum(false, num);
            if (first == 0 || second == 0)
                continue;
            (selCards[0], selCards[1]) = (first, second);
            checkOnePairTopScore = GetCardScoreFromNum(num);
            // Carries no suit bits, so two rows holding the same pair get equal words, and
            // RowsInOrder breaks that tie by the top cards.
            return checkOnePairTopScore << 8;
        }
        return 0;
    }

    /// <summary>The high-card word: every number (Ace 13, two 1) from high to low, four bits each from bit 20 down.</summary>
    uint GetCardScoreFromSave()
    {
        // A-K-9-5-3 becomes 13, 12, 8, 4, 2 and so 0xDC8420. Even the lowest short row, 4-3-2,
        // gives 0x321000, which is above HighCardFloor.
        var values = SortCardsTopBottm_();
        var word = 0u;
        for (var k = 0; k < values.Length; k++)
            word |= values[k] << (20 - 4 * k);
        return word;
    }

    uint[] SortCardsTopBottm_()
    {
        var values = new uint[cardsEntry];
        for (var k = 0; k < cardsEntry; k++)
        {
            var num = GetCardNum(saveCards[k]);
            values[k] = num == 0 ? 13 : num;
        }
        Array.Sort(values);
        Array.Reverse(values);
        return values;
    }

    /// <summary>The class-0 word of a high-card row: top score, and the highest suit among the cards of that score.</summary>
    uint GetTopPatScoreFromSave()
    {
        // Used only to choose the marks: the high-card word has other digits in its class bits,
        // while this one stays below bit 16 and leads AutoSetHitCards to SetHitTop.
        var top = 0u;
        var pat = 0u;
        for (var k = 0; k < cardsEntry; k++)
        {
            var score = GetCardScore(saveCards[k]);
            var cardPat = GetPattern(saveCards[k]);
            if (score > top)
                (top, pat) = (score, cardPat);
            else if (score == top && cardPat > pat)
                pat = cardPat;
        }
        return top << 8 | pat;
    }
}
