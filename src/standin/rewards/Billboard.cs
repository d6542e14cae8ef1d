/*
 * Serves two fixed pages, events and notices, and remembers by name in the account's SeenBanners
 * which postings a player has been shown. Show sends one page, marks its postings as seen while
 * building it, and counts what is still unseen on the other. SendBadge then reports the total over
 * both pages, as it also does when the main screen shows.
 */
namespace Pelanware.StandIn.Rewards;

/// <summary>The running events and notices, and which of them a player has not seen.</summary>
public sealed class Billboard : Feature
{
    const int NoticeTab = 1, Usable = 1, Shown = 2;

    /// <summary>
    /// The first event is also the page that the event web view opens, so the order matters. Both
    /// pages share SeenBanners, so a name must be unique across them, and a renamed posting counts
    /// as new again.
    /// </summary>
    static readonly Posting[] _events =
    [
        new("festival", Link.Page), new("shan", Link.Shan), new("quests", Link.Quests), new("savings", Link.Savings),
        new("shop", Link.Shop),
    ];

    static readonly Posting[] _notices =
    [
        new("safe", Link.Safe), new("gifts", Link.Gifts), new("friends", Link.Friends), new("boogyi", Link.Boogyi),
        new("support", Link.Page), new("play-money", Link.None),
    ];

    /// <summary>
    /// The numbers go to the client as nLINKTYPE. Members without a value count on from the one
    /// before, so Shan is 2 and Gifts is 17, and an insertion would shift those that follow.
    /// </summary>
    enum Link { None, Page, Shan, Boogyi = 7, Shop = 11, Quests = 13, Savings, Safe, Friends, Gifts }

    protected override void Install()
    {
        var lobby = Get<LobbyServer>();
        lobby.MainShowing += SendBadge;
        // Any tab number but 1 gives the events.
        lobby.Answer<S_00_REQ_NOTICE_TAB>((player, request) => Show(player, request.nTAB == NoticeTab ? _notices : _events));
        lobby.Answer<S_00_REQ_NOTICEINFO01>((player, _) => Show(player, _notices));
        lobby.Answer<S_00_REQ_EVENTWEBVIEW01>((player, _) =>
            player.Send(new R_00_EVENTWEBVIEW01 { szLINK_URL = PageOf(_events[0]) }));
    }

    static int Unseen(LobbyPlayer player, Posting[] page) =>
        page.Count(posting => !player.Account.SeenBanners.Contains(posting.Name));

    static void SendBadge(LobbyPlayer player) =>
        player.Send(new R_00_REF_OPTIONNEWCOUNT01 { nNEWCNT = Unseen(player, [.. _events, .. _notices]), nBTNSTATE = Usable });

    string PageOf(Posting posting) => $"{Web.Address}/pages/{posting.Name}";

    void Show(LobbyPlayer player, Posting[] page)
    {
        List<st00_NOTICE_ITEM> items = [];
        foreach (var posting in page)
        {
            // Add returns true only when the name was not yet in the set, so one step both reports
            // a posting as new and marks it as seen.
            items.Add(new()
            {
                nNEW = player.Account.SeenBanners.Add(posting.Name) ? 1 : 0,
                nLINKTYPE = (int)posting.Link,
                szIMG_LINK = $"{Web.Address}/banners/{player.Text("en", "my")}/{posting.Name}.png",
                szURL_LINK = posting.Link == Link.Page ? PageOf(posting) : "",
            });
        }
        // Pages are compared by reference, so Show must be given one of the two arrays and not a
        // copy.
        var unseen = Unseen(player, page == _events ? _notices : _events);
        player.Send(page == _events
            ? new R_00_NOTICE_EVENT { nEVENTBTN = Shown, nNOITCEBTN = Usable, nNOTICE_NEWCNT = unseen, lEVENT = items }
            : new R_00_NOTICE_LIST { nEVENTBTN = Usable, nNOITCEBTN = Shown, nEVENT_NEWCNT = unseen, lNOTICE = items });
        // Comes after the marking: a player who has seen nothing and opens the notices goes from
        // 11 unseen to 5.
        SendBadge(player);
    }

    /// <param name="Name">Names the banner, and the page that it may link to.</param>
    sealed record Posting(string Name, Link Link);
}
