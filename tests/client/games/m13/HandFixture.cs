/*
 * Turns short text into M13 hands, cards and records, and turns cards back into the same text, so
 * that tests can state and compare hands in one line. Hand reads the text piece by piece, building
 * each card through Card and Record, and passes each bracketed run to Frame, which makes the
 * confirmed meld. Record and Name undo each other and must change together.
 */
using Pelanware.App.Utilities;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;

namespace Pelanware.Tests.Client.Games.M13;

/// <summary>
/// A hand written as text: "5H" is the five of hearts, "10C", "JS", "QD", "KH", "AS"; "JB" and "JR" the jokers; a trailing
/// quote takes the second deck's copy. Braces hold a confirmed sequence and parentheses a confirmed set, numbered from 1.
/// </summary>
static class HandFixture
{
    /// <summary>
    /// The order is that of the unique index: a letter's place times 13 starts its suit, and its
    /// place plus one is nTYPE.
    /// </summary>
    const string Suits = "CDHS";

    public static MyHand_M13 Hand(string text)
    {
        var hand = new MyHand_M13 { scoreLabel = TextStyle.Body.NewLabel() };
        var group = (List<Card_M13>?)null;
        var type = EM13GROUP.NONE;
        // Brackets are padded with spaces first, so "{5H" splits into two pieces.
        foreach (var raw in text.Replace("{", " { ").Replace("}", " } ").Replace("(", " ( ").Replace(")", " ) ")
                     .Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (raw)
            {
                case "{" or "(":
                    (group, type) = ([], raw == "{" ? EM13GROUP.SEQUENCE : EM13GROUP.SET);
                    continue;
                case "}" or ")":
                    // The meld is framed only once all its cards are read; later cards are loose
                    // until the next opening mark.
                    Frame(hand, group!, type);
                    group = null;
                    continue;
            }
            var card = Card(raw);
            card.hand = hand;
            hand.cardList.Add(card);
            group?.Add(card);
        }
        return hand;
    }

    public static Card_M13 Card(string text)
    {
        var card = Card_M13.Build().Require<Card_M13>();
        card.info = Record(text);
        return card;
    }

    public static st08_CARD13 Record(string text)
    {
        var copy = text.EndsWith('\'');
        var name = text.TrimEnd('\'');
        // "5H" gives 2 * 13 + 5 - 1 = 30 and "10C" gives 0 + 10 - 1 = 9.
        var uIdx = name switch
        {
            "JB" => 104,
            "JR" => 105,
            _ => (Suits.IndexOf(name[^1]) * 13) + Rank(name[..^1]) - 1,
        };
        // The second deck lies 52 further on, but a joker's copy only 2: "5H'" is 82 and "JB'" is
        // 106.
        var second = !copy ? 0 : uIdx >= 104 ? 2 : 52;
        return Util_M13.GetCardInfoByUIdx(uIdx + second);
    }

    public static string Name(Card_M13 card) => Name(card.info);

    public static string Name(st08_CARD13 card)
    {
        // `and` binds tighter than `or`, so this matches 52 to 103, 106 and 107; 104 and 105 are
        // the first jokers.
        var copy = card.nUNIQUE_IDX is >= 52 and < 104 or 106 or 107 ? "'" : "";
        return card.stINFO.nTYPE == (int)EM13CARDTYPE.JOKER
            ? (card.stINFO.nNO == (int)EM13CARDNUMBER.NO_JK_B ? "JB" : "JR") + copy
            : RankName(card.stINFO.nNO) + Suits[card.stINFO.nTYPE - 1] + copy;
    }

    public static string Names(IEnumerable<Card_M13> cards) => string.Join(' ', cards.Select(Name));

    public static string Names(IEnumerable<st08_CARD13> cards) => string.Join(' ', cards.Select(Name));

    public static List<Card_M13> At(MyHand_M13 hand, params int[] places) => [.. places.Select(i => hand.cardList[i])];

    /// <summary>Confirms a meld of cards that need not stand side by side.</summary>
    public static void Group(MyHand_M13 hand, EM13GROUP type, params int[] places) => Frame(hand, At(hand, places), type);

    static void Frame(MyHand_M13 hand, List<Card_M13> cards, EM13GROUP type)
    {
        var frame = Group_M13.Build().Require<Group_M13>();
        frame.hand = hand;
        // The number is taken before the frame joins the list, so the first meld is 1. The frame
        // keeps this very list of cards, not a copy.
        frame.info = new() { groupNum = hand.groupList.Count + 1, type = type, cards = cards };
        foreach (var card in cards)
            card.grouped = true;
        hand.groupList.Add(frame);
    }

    /// <summary>
    /// Any other text must be a number, or Parse throws and the test fails at once.
    /// </summary>
    static int Rank(string rank) => rank switch
    {
        "A" => 1,
        "J" => 11,
        "Q" => 12,
        "K" => 13,
        _ => int.Parse(rank),
    };

    static string RankName(int rank) => rank switch
    {
        1 => "A",
        11 => "J",
        12 => "Q",
        13 => "K",
        _ => rank.ToString(),
    };
}
