namespace Pelanware.Protocol.Susun.Rules;

/// <summary>
/// The judge of an arrangement: a word per row whose order is the hand order, the cards that make each hand, whether
/// the rows stand in order, and the special thirteen-card hands. The client guides the player with it and the stand-in
/// settles by it. Every call rewrites the working fields, which the next call may read.
/// </summary>
/// <remarks>
/// A card is 1 to 52 (number + 13 × suit + 1), 0 none. A made hand's word holds its class from bit 16 up; a row with
/// no made hand gets a word above <see cref="HighCardFloor"/>, so that test, not the size, tells it.
/// </remarks>
public sealed partial class TraceJokbo_Susun
{
    public const int RowSize = 5, ShortRowSize = 3, HandSize = 13;

    /// <summary>Every high-card word is above this and every made-hand word below it.</summary>
    public const uint HighCardFloor = 0x200000;

    const uint AceScore = 14;

    public uint[] saveCards;
    public uint[] selCards;
    public int[] hitCards;
    public uint checkStarightTopScore;
    public uint checkFlushTopScore;
    public uint checkFlushPattern;
    public uint checkTripleTopScore;
    public uint checkTwoPairATopScore;
    public uint checkTwoPairBTopScore;
    public uint checkOnePairTopScore;
    public int cardsEntry;
    public uint[] countPat;
    public uint[] countNum;
    public int checkPoint;

    public TraceJokbo_Susun()
    {
        saveCards = new uint[HandSize];
        selCards = new uint[HandSize];
        hitCards = new int[HandSize];
        countPat = new uint[4];
        countNum = new uint[13];
    }

    public static uint GetPattern(uint cardIndex) => cardIndex == 0 ? 0 : (cardIndex - 1) / 13;

    public static uint GetCardNum(uint cardIndex) => cardIndex == 0 ? 0 : (cardIndex - 1) % 13;

    public static uint GetCardScore(uint cardIndex) =>
        cardIndex == 0 ? 0 : GetCardScoreFromNum(GetCardNum(cardIndex));

    public static uint GetCardScoreFromNum(uint cardNum) => cardNum == 0 ? AceScore : cardNum + 1;

    public static uint GetCardIndex(uint cardPat, uint cardNum) => cardNum + 13 * cardPat + 1;

    /// <summary>The number of the score in bits 8 to 15 of a word (the Ace is 0).</summary>
    public static int ConvertToCardNUm(uint jokboScore)
    {
        var score = (int)((jokboScore >> 8) & 0xFF);
        return score == AceScore ? 0 : score - 1;
    }

    static uint SuitBit(uint cardIndex) => 1u << (int)GetPattern(cardIndex);

    static bool IsCard(uint cardIndex) => cardIndex is >= 1 and <= 52;

    static uint ClassOf(uint word) => (word >> 16) & 0xFF;

    /// <summary>The next score down from <paramref name="score"/>, the two wrapping to the Ace.</summary>
    static uint ScoreBelow(uint score) => score <= 2 ? AceScore : score - 1;

    public uint GetJokboScore(uint[] cards, int entry)
    {
        CardSetup(cards, 0, entry);
        var word = CalcJokboScore();
        AutoSetHitCards(word > HighCardFloor ? GetTopPatScoreFromSave() : word);
        return word;
    }

    public void CardSetup(uint[] cards, int sPos, int entry)
    {
        for (var k = 0; k < entry; k++)
        {
            saveCards[k] = cards[sPos + k];
            hitCards[k] = 0;
        }
        cardsEntry = entry;
        MappingToCounter();
    }

    public bool isHitCard(int pos) => pos < cardsEntry && hitCards[pos] > 0;

    public void ResetSaveCards()
    {
        Array.Clear(saveCards);
        Array.Clear(hitCards);
    }

    public void ResetCounter()
    {
        ClearCountPat();
        ClearCountNum();
    }

    void ClearCountPat() => Array.Clear(countPat);

    void ClearCountNum() => Array.Clear(countNum);

    void MappingToCounter()
    {
        ResetCounter();
        for (var k = 0; k < cardsEntry; k++)
        {
            var card = saveCards[k];
            if (!IsCard(card))
                continue;
            countPat[GetPattern(card)]++;
            countNum[GetCardNum(card)]++;
        }
    }

    /// <summary>The next loaded card of a number after the cursor, or 0; moves the cursor past what it looked at.</summary>
    uint GetCardFromNum(bool resetPoint, uint cardNum) => NextCard(resetPoint, card => GetCardNum(card) == cardNum);

    public uint GetCardFromPat(bool resetPoint, uint cardPat) => NextCard(resetPoint, card => GetPattern(card) == cardPat);

    uint NextCard(bool resetPoint, Func<uint, bool> fits)
    {
        if (resetPoint)
            checkPoint = 0;
        while (checkPoint < cardsEntry)
        {
            var card = saveCards[checkPoint++];
            if (IsCard(card) && fits(card))
                return card;
        }
        return 0;
    }

    /// <summary>The highest held number with the Ace highest, as number + 1 (Ace 1, King 13); 0 when none.</summary>
    public uint GetTopCardNum()
    {
        if (countNum[0] > 0)
            return 1;
        for (var num = 12u; num >= 1; num--)
        {
            if (countNum[num] > 0)
                return num + 1;
        }
        return 0;
    }

    public int GetNumJustOneCard() => Array.IndexOf(countNum, 1u);

    public int GetEntryOfFourCards() => countNum.Count(count => count == 4);

    int GetEntryOfTriples() => countNum.Count(count => count == 3);

    /// <summary>A number held twice counts one pair, held four times two.</summary>
    int GetEntryOfOnePairs() => countNum.Sum(count => count switch { 2 => 1, 4 => 2, _ => 0 });

    /// <summary>As <see cref="GetEntryOfOnePairs"/>, but a number held three times also counts one.</summary>
    int GetEntryOfSixPairs() => countNum.Sum(count => count switch { 2 or 3 => 1, 4 => 2, _ => 0 });

    int GetEntryStepNum() => countNum.Count(count => count > 0);

    // In a loop: the framework's search of four counts takes a vector path of its own, which a client compiles at the round's end.
    int GetEntryMaxPat()
    {
        var most = 0u;
        foreach (var count in countPat)
            most = Math.Max(most, count);
        return (int)most;
    }
}
