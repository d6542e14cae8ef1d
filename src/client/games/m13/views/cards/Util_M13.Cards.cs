/*
 * Builds card records from a unique index by arithmetic, and puts the cards of a server's group in
 * display order. SortByPriority runs Sort on each group, and Sort hands a sequence to
 * SortSequence, which places the ace and the jokers. Sorting replaces a group's list but keeps the
 * same card records in it, so a change to a record reaches its other holders.
 */
using Pelanware.Games.M13.Views.Cards;
using Pelanware.Protocol.M13;

// One type with the shell's sorting helper, so it keeps the shell's namespace.
namespace Pelanware.App.Utilities;

/// <summary>A card's identity from its unique index, and the display order of a server's group.</summary>
public static partial class Util_M13
{
    /// <summary>
    /// Indexes 0 to 103 are two decks of 52 and 104 to 107 the jokers; the back's 110 lies outside
    /// CardCount.
    /// </summary>
    public const int BackCardUIdx = 110, DeckSize = 52, CardCount = 108;
    const int FirstJoker = 104, BlackJokerFace = 52, RedJokerFace = 53;

    public static st08_CARD13 GetCardInfoByUIdx(int uIdx)
    {
        var card = new st08_CARD13 { nUNIQUE_IDX = uIdx };
        if (uIdx >= FirstJoker)
        {
            var red = uIdx % 2 == 1;
            card.stINFO.nTYPE = (int)EM13CARDTYPE.JOKER;
            card.stINFO.nNO = (int)(red ? EM13CARDNUMBER.NO_JK_R : EM13CARDNUMBER.NO_JK_B);
            card.nIDX = red ? RedJokerFace : BlackJokerFace;
            return card;
        }
        // Both decks fold onto one: index 60 gives face 8, so suit 1 and number 9, the same as
        // index 8.
        var face = uIdx % DeckSize;
        (card.stINFO.nTYPE, card.stINFO.nNO, card.nIDX) = (face / 13 + 1, face % 13 + 1, face);
        return card;
    }

    public static st08_CARD13 GetBackCardInfo() =>
        new() { nUNIQUE_IDX = BackCardUIdx, nIDX = -1, stINFO = new stCARD { nNO = -1, nTYPE = -1 } };

    public static st08_CARD13 GetRandomCardInfo() => GetCardInfoByUIdx(Chance.Range(0, CardCount));

    /// <summary>Orders a server's group for display; loose cards by the order that <paramref name="sortReqNum"/> picks.</summary>
    public static st08_GROUP Sort(st08_GROUP group, int sortReqNum)
    {
        // A type without a case here, such as SET, keeps the order it came in.
        switch ((EM13GROUP)group.nTYPE)
        {
            case EM13GROUP.SEQUENCE:
                group.lCARDS = SortSequence(group.lCARDS);
                break;
            case EM13GROUP.NONE when sortReqNum % 2 == 1:
                group.lCARDS = [.. group.lCARDS.OrderBy(card => card.stINFO.nNO).ThenByDescending(card => card.stINFO.nTYPE)];
                break;
            case EM13GROUP.NONE:
                group.lCARDS = [.. group.lCARDS.OrderByDescending(card => card.stINFO.nTYPE).ThenBy(card => card.stINFO.nNO)];
                break;
        }
        return group;
    }

    public static List<st08_GROUP> SortByPriority(List<st08_GROUP> groupList, int sortReqNum)
    {
        // Sort's return value is dropped, so this counts on it changing the group itself.
        foreach (var group in groupList)
            Sort(group, sortReqNum);
        return groupList;
    }

    static List<st08_CARD13> SortSequence(List<st08_CARD13> cards)
    {
        var sorted = cards.OrderBy(card => card.stINFO.nNO).ToList();
        var ace = sorted.FirstOrDefault(card => card.stINFO.nNO == (int)EM13CARDNUMBER.NO_a);
        // The ace goes high only if every other card is above 9: with 12 and 13 it does, with 2
        // and 3 it stays low.
        if (ace is not null && sorted.All(card => card.stINFO.nNO == (int)EM13CARDNUMBER.NO_a || card.stINFO.nNO > 9))
        {
            ace.stINFO.nNO = (int)EM13CARDNUMBER.NO_A;
            sorted = [.. sorted.OrderBy(card => card.stINFO.nNO)];
        }
        var plain = sorted.Where(card => !CardM13Utils.CheckJoker(card)).ToList();
        var jokers = new Queue<st08_CARD13>(sorted.Where(CardM13Utils.CheckJoker));
        var result = new List<st08_CARD13>(sorted.Count);
        for (var i = 0; i < plain.Count; i++)
        {
            // One joker fills one gap, whatever its width: 5, 7 and a joker become 5, joker, 7.
            if (i > 0 && plain[i].stINFO.nNO != plain[i - 1].stINFO.nNO + 1 && jokers.Count > 0)
                result.Add(jokers.Dequeue());
            result.Add(plain[i]);
        }
        // The high number was written into the shared record, so it is put back once the gap test
        // no longer needs it.
        if (ace is not null)
            ace.stINFO.nNO = (int)EM13CARDNUMBER.NO_a;
        // Jokers that filled no gap go to the front.
        while (jokers.Count > 0)
            result.Insert(0, jokers.Dequeue());
        return result;
    }
}
