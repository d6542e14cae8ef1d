/*
 * Checks the events popup and where its banners lead. The first journeys watch the popup itself:
 * the timing of the strip, the badges, and when pictures are downloaded. The link journeys push a
 * notice with a single banner from the service, tap it, and look at the screen that opens or the
 * request that arrives. The last one places a coin event's box on the stage by itself, without the
 * lobby view around it.
 */
using Pelanware.Lobby.Main;
using Pelanware.Lobby.Panels.Events;

namespace Pelanware.Tests.Journeys.Rewards;

public class EventJourneys
{
    [Theory, InlineData("en"), InlineData("my")]
    public void Banners_turn_and_lose_their_badge(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest().WaitForMainMenu().ExpectText("MainView/Events/Count", "11").Tap("MainView/Events")
            .WaitFor("Notices/New");
        var strip = game.Find("Event/Strip").Require<PagedStrip>();
        // Five banners and then the first again, so the turn from the last page back to the start
        // is covered too.
        foreach (var page in (int[])[0, 1, 2, 3, 4, 0])
        {
            // The page must come within 0.6 seconds and still be there after another 4.6, so a
            // banner that turns too early fails below and one that turns too late fails here.
            game.WaitUntil(() => strip.Page == page, 0.6).Run(1).ExpectAbsent("Banner/Spinner").Shot($"event-{page}", 0);
            // The dot of the banner in sight is lit, the first one too before the strip has turned at all.
            var dots = game.Find("Event/Dots").Children;
            Assert.Equal(Enumerable.Range(0, 5).Select(index => index == page), dots.Select(dot => dot.LocalScale.X > 1));
            Assert.Equal(Palette.Gold, dots[page].Require<Visual>().Tint);
            game.Run(3.6);
            Assert.Equal(page, strip.Page);
        }

        // A swipe gives its banner the full time too.
        game.Drag("Banners/Banner", new Vector2(-500, 0)).Run(4.5);
        // The loop ended with page 0 already 4.6 seconds old. Had the swipe not restarted the
        // clock, page 1 would have turned long before these 4.5 seconds were over.
        Assert.Equal(1, strip.Page);

        game.Tap("Tabs/Notices").WaitFor("Notice").WaitUntilGone("Notice/Spinner").Shot("notices").ExpectAbsent("Notices/New");
        game.Drag("Notice[1]", new Vector2(0, 400)).Shot("notices-end", 2).Tap("Tabs/Events").WaitFor("Banners/Banner");
        // Coming back to the tab must not add the banners a second time.
        Assert.Equal(5, strip.PageCount);
        // The badge of 11 goes once both tabs have been seen.
        game.Tap("Event/Close").WaitUntilGone("MainView/Events/Count");
    });

    [Fact]
    public void Banner_pictures_are_asked_for_once_the_popup_shows_as_it_is() => Journey.Run(game =>
    {
        game.LogInAsGuest().WaitForMainMenu().Tap("MainView/Events").WaitFor("Banners/Banner");
        var panel = game.Find("Popups/Event").Require<PanelEvent>();
        // Downloaded and decoded while it scales in, they would slow the frames of its rising backdrop.
        game.WaitUntil(() =>
        {
            // Sight is tested first, because from that moment requests are allowed. Until then the
            // assert runs at each poll, so a download that starts early fails at once and is not
            // lost in the wait.
            if (panel.InSight)
                return true;
            Assert.Empty(game.StandIn.Web.Script.Received("/banners/"));
            return false;
        });
        game.WaitUntil(() => game.StandIn.Web.Script.Received("/banners/").Count == 5).WaitUntilGone("Banner/Spinner");
    });

    /// <summary>
    /// Pairs a link type with something that exists only on the screen it should open, then checks
    /// that the events popup has gone.
    /// </summary>
    [Theory]
    [InlineData(11, "Popups/Shop")]
    [InlineData(13, "Quest")]
    [InlineData(14, "SaveGold")]
    [InlineData(15, "PWSetSafe")]
    [InlineData(16, "Popups/Friend")]
    [InlineData(17, "Popups/Gift")]
    [InlineData(20, "PointShop/Page/Bar/Purse")]
    [InlineData(21, "Popups/GuildNOR/Body")]
    [InlineData(2, "LobbyView")]
    public void A_link_closes_the_events_and_leads_on(int type, string path) => Journey.Run(game =>
        ShowLink(game.LogInAsGuest().WaitForMainMenu(), type).Tap("Banners/Banner")
            .WaitFor(path).ExpectAbsent("Popups/Event/Plaque"));

    [Fact]
    public void Game_links_ask_for_their_own_lobbies() => Journey.Run(game =>
    {
        // Replaces the answer to entering a game with one that just takes the loading circle away.
        // The player stays in the main menu, where the next link can be shown.
        game.LogInAsGuest().WaitForMainMenu().StandIn.Lobby.Script.Instead<S_00_REQ_ENTERGAME01>((peer, _) =>
            peer.Send(new R_00_OFF_LOADINGCIRCLE01()));
        for (var type = 2; type <= 8; type++)
            ShowLink(game, type).Tap("Banners/Banner").Run(1.1);
        // The codes stand in the order of types 2 to 8. They do not simply count up: type 6 asks
        // for "07" and type 7 for "06".
        Assert.Equal(
            ["01", "02", "04", "05", "07", "06", "08"],
            game.StandIn.Lobby.Script.Received<S_00_REQ_ENTERGAME01>().Select(request => request.szGAMECODE));
    });

    [Fact]
    public void Only_a_web_address_opens_a_page() => Journey.Run(game =>
    {
        game.LogInAsGuest().WaitForMainMenu().Tap("MainView/Events").Tap("Banners/Banner");
        game.WaitUntil(() => WebViewManager.Instance.isOpen).Shot("event-page", 1).Tap("WebView/Close").Tap("Event/Close");
        // A file address, and two types with no address at all: the popup still opens and closes,
        // but the banner cannot be tapped.
        foreach (var (type, url) in ((int, string)[])[(1, "file:///etc/passwd"), (0, ""), (12, "")])
            ShowLink(game, type, url).WaitUntilUsable("Event/Close").ExpectUnusable("Banners/Banner")
                .WaitFor("Banner/Spinner").Tap("Event/Close");
    });

    [Fact]
    public void The_coin_events_box_opens_its_page_and_asks_for_the_events_once_the_page_is_closed() => Journey.Run(game =>
    {
        game.LogInAsGuest().WaitForMainMenu();
        var rig = new Rig(() => [new SceneObject("Chest")]).Clip("box_main", Motion.Bob("Chest"));
        var coins = Stage.Instantiate(new SceneObject("Coins", RigPlayer.Create("Box", rig, out var chest), Kit.Label("Count", out var count)))
            .Attach(new CoinPlayEvent { spine = chest, lb_text = count });
        var page = $"{game.StandIn.Web.Address}/pages/festival";
        coins.Set("3 / 10", page);
        // Counted beforehand, so that requests made during login do not matter and the checks
        // below look at the difference.
        var asked = game.StandIn.Lobby.Script.Received<S_00_REQ_EVENTLIST>().Count();
        coins.Click();
        // The extra second gives a request sent too early, while the page is still open, time to
        // show up in the count.
        game.WaitUntil(() => WebViewManager.Instance.isOpen).ExpectText("Coins/Count", "3 / 10").Run(1);
        Assert.Equal((page, asked), (WebViewManager.Instance.Url, game.StandIn.Lobby.Script.Received<S_00_REQ_EVENTLIST>().Count()));
        game.Tap("WebView/Close").WaitUntil(() => game.StandIn.Lobby.Script.Received<S_00_REQ_EVENTLIST>().Count() == asked + 1);
    });

    // The picture does not exist.
    static Game ShowLink(Game game, int type, string url = "") => game.Do(() => game.StandIn.Lobby.Send(new R_00_NOTICE_EVENT
    {
        nEVENTBTN = 2,
        lEVENT = [new() { nLINKTYPE = type, szURL_LINK = url, szIMG_LINK = game.StandIn.Web.Address + "/banners/en/none.png" }],
    }));
}
