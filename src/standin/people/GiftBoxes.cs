/*
 * Keeps the gifts in each account's own list, newest first, until the player takes them. Deliver
 * adds a gift and Take removes gifts and returns their sum, which the receiving handler credits to
 * gold or guild points. The count of new gifts goes out on delivery, when a main or game screen
 * shows and on a refresh request; opening a tab marks its gifts as seen. Send also writes the
 * sender's history, which is read page by page.
 */
using System.Globalization;

namespace Pelanware.StandIn.People;

/// <summary>The gold and guild points that wait for a player, and the history of the gold that a player has sent.</summary>
public sealed partial class GiftBoxes : PeopleFeature
{
    const int GoldTab = 15, PointTab = 16, HistoryPage = 10, HistoryLength = 200;

    static readonly Wording _forYou = new("A gift for you!", "သင့်အတွက် လက်ဆောင်ပါ။");

    /// <summary>Puts a gift into a player's box. Nobody is charged for it.</summary>
    /// <param name="sender">Null for the service.</param>
    public void Deliver(PlayerAccount receiver, PlayerAccount? sender, long amount, Wording text, string kind = Gift.Gold)
    {
        // Goes in at the front, as the box is listed in the order of this list. The number is what
        // a later request uses to name the gift.
        receiver.Gifts.Insert(0, new Gift
        {
            Number = NextPostNumber(),
            SenderId = sender?.Id ?? "",
            Kind = kind,
            Amount = amount,
            Text = text,
            Sent = Now,
        });
        // A receiver who is not connected gets the count when a main or game screen next shows.
        if (Lobby.Find(receiver) is { } player)
            SendCount(player);
    }

    /// <summary>Delivers gold that the sender has paid for already, and notes it in the sender's history.</summary>
    public void Send(PlayerAccount sender, PlayerAccount receiver, long gold)
    {
        Deliver(receiver, sender, gold, _forYou);
        sender.SentGifts.Insert(0, new SentGift(receiver.Nick, gold, Now));
        // Each call adds one entry, so removing one is enough: at 201 entries the oldest, at index
        // 200, goes.
        if (sender.SentGifts.Count > HistoryLength)
            sender.SentGifts.RemoveAt(HistoryLength);
    }

    /// <summary>Takes one gift of a kind out of the box, or all without a number. The caller credits the sum.</summary>
    public static long Take(PlayerAccount account, string kind, long? number)
    {
        // Both the kind and the number must fit. A gold gift's number asked for as points finds
        // nothing, and the sum is 0.
        var taken = account.Gifts.FindAll(gift => gift.Kind == kind && (number is null || gift.Number == number));
        // The gifts leave the box before the caller credits them, so asking again for the same
        // number yields 0.
        account.Gifts.RemoveAll(taken.Contains);
        return taken.Sum(gift => gift.Amount);
    }

    protected override void Install()
    {
        Lobby.MainShowing += SendCount;
        Lobby.GameShowing += SendCount;
        Lobby.Refreshing += (player, what) =>
        {
            if (what is _enREFRESHTYPE._REF_GIFTBOXCOUNT or _enREFRESHTYPE._REF_GIFT_MSG_COUNT)
                SendCount(player);
        };
        // Any tab other than the points tab shows gold.
        Lobby.Answer<S_00_REQ_GIFTBOXINFO02>((player, request) =>
            Show(player, request.nTABIDX == PointTab ? Gift.Points : Gift.Gold));
        Lobby.Answer<S_00_REQ_RECEIVEGIFT02>(Receive);
        Lobby.Answer<S_00_REQ_GIFTHISTORY01>((player, request) => player.Send(History(player.Account, request.nREQPAGE)));
        InstallGoldOnlyBox();
    }

    /// <summary>
    /// Stops at 255, the largest value of a byte.
    /// </summary>
    static int NewOf(PlayerAccount account, string kind) =>
        Math.Min(byte.MaxValue, account.Gifts.Count(gift => gift.IsNew && gift.Kind == kind));

    static void SendCount(LobbyPlayer player) => player.Send(new R_00_REF_GIFTBOXCOUNT02
    {
        stGIFTBOX = new() { nSTATE = (int)BTN_STATE.BTN_ENABLE },
        nGOLDCOUNT = NewOf(player.Account, Gift.Gold),
        nPOINTCOUNT = NewOf(player.Account, Gift.Points),
    });

    static void Receive(LobbyPlayer player, S_00_REQ_RECEIVEGIFT02 request)
    {
        var account = player.Account;
        // With nREC_ALL at 1 the gift's number is ignored and all gifts of that kind are taken.
        var amount = Take(account, request.szTYPE, request.nREC_ALL == 1 ? null : request.stGIFTIDX.Value);
        // The assignment yields the new balance, and the reply works back from it: 500 gold and a
        // gift of 200 give 700 after and 700 - 200 = 500 before. Any type but gold goes to guild
        // points.
        var after = request.szTYPE == Gift.Gold ? account.Gold += amount : account.GuildPoints += amount;
        player.Send(new R_00_SUCC_RECEIVEGIFT02
        {
            szTYPE = request.szTYPE,
            nDELETEALL = request.nREC_ALL,
            stGIFTIDX = request.stGIFTIDX,
            stBEFORE = after - amount,
            stAFTER = after,
        });
    }

    static R_00_GIFTHISTORY01 History(PlayerAccount account, int asked)
    {
        // Rounds up, with one page at least: 0 or 10 gifts make 1 page, and 11 make (11 + 9) / 10
        // = 2.
        var pages = Math.Max(1, (account.SentGifts.Count + HistoryPage - 1) / HistoryPage);
        // Page 0 becomes 1 and a page past the end becomes the last, so Skip never gets a negative
        // count.
        var page = Math.Clamp(asked, 1, pages);
        var listed = account.SentGifts.Skip((page - 1) * HistoryPage).Take(HistoryPage);
        return new()
        {
            nCURPAGE = page,
            nMAXPAGE = pages,
            lHISTORYLIST = [.. listed.Select(gift => new st00_GIFTHISTORY01
            {
                szNICK = gift.Nick,
                szDATE = gift.Sent.Stamp(),
                stGIFTMONEY = gift.Gold,
            })],
        };
    }

    void Show(LobbyPlayer player, string kind)
    {
        var account = player.Account;
        var shown = account.Gifts.FindAll(gift => gift.Kind == kind);
        // Comes before the message is built, so the shown kind counts 0 new gifts in it while the
        // other kind keeps its count.
        shown.ForEach(gift => gift.IsNew = false);
        player.Send(new R_00_SHOW_GIFTBOX02
        {
            lTABBTN = [Tab(GoldTab, Gift.Gold), Tab(PointTab, Gift.Points)],
            lGIFTLIST = shown.ConvertAll(gift => Record(gift, player.Language)),
            stPOINT = account.GuildPoints,
            nGOLDCOUNT = NewOf(account, Gift.Gold),
            nPOINTCOUNT = NewOf(account, Gift.Points),
        });

        // The tab on view is disabled, as it is open already. Its text counts all gifts of the
        // kind, seen or not, without the limit of NewOf.
        st00_BUTTON Tab(int type, string holds) => new()
        {
            nTYPE = type,
            nSTATE = (int)(holds == kind ? BTN_STATE.BTN_DISABLE : BTN_STATE.BTN_ENABLE),
            szTEXT = $"{account.Gifts.Count(gift => gift.Kind == holds)}",
        };
    }

    /// <summary>
    /// Shared by both boxes; the text is chosen in the reader's language at the time of showing.
    /// </summary>
    st00_GIFTDATA02 Record(Gift gift, __LANGCODE language)
    {
        var (nick, sex, photo) = gift.Sender(Book);
        return new()
        {
            stIDX = gift.Number,
            szTYPE = gift.Kind,
            szNICK = nick,
            nSEX = sex,
            stPHOTO = photo,
            stREWARD = gift.Amount,
            szMESSAGE = gift.Text.In(language),
            nBTN_RECEIVE = (int)BTN_STATE.BTN_ENABLE,
            szDATE = gift.Sent.LocalDay().ToString("yyyyMMdd", CultureInfo.InvariantCulture),
        };
    }
}
