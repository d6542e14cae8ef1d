using System.IO.Compression;
using Pelanware.Desktop.Driving;
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby.Guilds;
using Pelanware.StandIn.Web;

namespace Pelanware.Tests.Journeys.Guilds;

public class PointShopJourneys
{
    [Theory, InlineData("en"), InlineData("my")]
    public void Buying_entering_and_exchanging_spend_points(string language) => Journey.Run(language, game =>
    {
        // The points are spent in order: 2,250 less 150, 50, 400 and 1,600 leaves 50. Level 12
        // clears the lock at level 10.
        game.LogInAsGuest(1_000_000, prepare: account => (account.GuildPoints, account.Level) = (2_250, 12)).WaitForMainMenu();
        game.OpenPointShop().Shot("point-shop", 1);
        game.ExpectTextContaining("PointShop/Page/Bar/Purse", "2,250").ExpectText("Goods[1]/Buy/Sub", language == "en" ? "Today 0 of 3" : "ယနေ့ 3 ခုတွင် 0");

        // The polls keep the grid where the player scrolled it.
        game.ScrollTo("Goods[7]", "PointShop/Page/Scroll").Run(5);
        // The place is read once the scrolling has settled, then compared after five more seconds
        // of polling.
        var scrolled = game.BoundsOf("Goods[7]");
        game.Run(5);
        Assert.Equal(scrolled, game.BoundsOf("Goods[7]"));
        // Without this count the unmoved grid would prove nothing, as the polls might not have run
        // at all.
        Assert.True(game.StandIn.Lobby.Script.Received<S_00_REQ_POINT_SHOP>().Count(request => request.nREFRESH == 2) >= 4);

        game.ScrollTo("Goods[1]", "PointShop/Page/Scroll").Tap("Goods[1]").WaitFor("GuildPointShopDetail/Buy").Shot("point-detail");
        // These goods are bought outright, so there is no button to enter. They cost 150 points
        // and bring 100,000 gold.
        game.ExpectAbsent("GuildPointShopDetail/Enter").Tap("GuildPointShopDetail/Buy").WaitUntilGone("GuildPointShopDetail/Buy")
            .ExpectGold(1_100_000).Run(1);
        Assert.Equal(2_100, game.Account().GuildPoints);

        // The nineteen entries before the player's fill the draw.
        var bots = game.StandIn.Get<AccountStore>().Book.Bots.Take(19).Select(bot => bot.Id);
        // The draw takes twenty entries, so 19 leave one place for the player. The 2.5 seconds
        // allow a poll to bring the new count to the cell.
        game.Do(() => game.StandIn.Get<PointShop>().Entries["301"] = [.. bots]).Run(2.5).ExpectTextContaining("Goods[4]/Apply/Count", "19");
        // The entry bursts on the goods at once, and its words follow beside it, not under the star.
        game.Tap("Goods[4]").WaitFor("GuildPointShopDetail/Enter").Tap("GuildPointShopDetail/Enter").Run(0.25);
        // The star is measured a quarter of a second in, while it bursts, and kept for the
        // comparison with the words, which are measured after the shot.
        var star = game.BoundsOf("GuildPointShopDetail/Burst/Star");
        Assert.True(game.BoundsOf("GuildPointShopDetail/Frame").Contains(star.Center), $"The star at {star} is off the goods");
        game.Shot("point-entered", 0.95);
        LayoutSteps.ExpectApart(star, game.BoundsOf("GuildPointShopDetail/Success/Text"));
        // The player's entry is the twentieth, so the draw is held at once: the count starts again
        // at 0, 50 points are gone and one winner is recorded.
        game.WaitUntilGone("GuildPointShopDetail/Enter", 6).ExpectTextContaining("Goods[4]/Apply/Count", "0").Run(1);
        Assert.Equal(2_050, game.Account().GuildPoints);
        Assert.Single(game.StandIn.Get<AccountStore>().State.PointShopWinners);

        // These goods cost 400 points and end in a success screen, whose OK closes the detail as
        // well.
        game.Tap("Goods[3]").WaitFor("GuildPointShopDetail/Buy").Tap("GuildPointShopDetail/Buy").WaitFor("GuildPointShopSuccess/OK")
            .Shot("point-success").Tap("GuildPointShopSuccess/OK").WaitUntilGone("GuildPointShopDetail/Buy").Run(1);
        Assert.Equal(1_650, game.Account().GuildPoints);

        // Three taps on Row1 add 500 each. Row3 then raises the use to 1,600, the most whole
        // hundreds in 1,650, and at 10,000 gold a point that is 16,000,000.
        game.Tap("Goods[0]").WaitFor("GuildPointShopExchange/Row3").ExpectText("After/Value", "1,100,000").Tap("GuildPointShopExchange/Row1").Tap("GuildPointShopExchange/Row1")
            .Tap("GuildPointShopExchange/Row1").ExpectText("Use/Value", "1,500").Shot("point-exchange").Tap("GuildPointShopExchange/Row3")
            .ExpectText("Use/Value", "1,600").ExpectText("Gold/Value", "16,000,000");
        // Listening starts before the tap, so the sound of the gold cannot be missed, and it must
        // start just once.
        var ears = Ears.Listen();
        game.Tap("GuildPointShopExchange/OK").ExpectText("Have/Value", "50").ExpectGold(17_100_000);
        Assert.Single(ears.StartsOf("GetGold"));
        // 1,650 less 1,600 leaves 50 points, and 1,100,000 plus 16,000,000 makes 17,100,000 gold.
        Assert.Equal((50L, 17_100_000L), (game.Account().GuildPoints, game.Account().Gold));
        // Line[3] is the fourth line, one for each of the four spendings above. The single winner
        // fills the first row, and the next row stays blank without a photo.
        game.Tap("GuildPointShopExchange/Close").Tap("PointShop/Page/Bar/History").WaitFor("GuildAppHistory/Line[3]/Goods")
            .Shot("point-history").ExpectText("GuildAppHistory/Line[0]/Date", "04/03/2026").Tap("GuildAppHistory/Close").Tap("PointShop/Page/Bar/Winners").WaitFor("GuildWinner/Winner[0]/Nick")
            .ExpectAbsent("GuildWinner/None").ExpectText("GuildWinner/Winner[0]/Date", "04/03/2026").ExpectText("GuildWinner/Winner[1]/Nick", "")
            .ExpectAbsent("GuildWinner/Winner[1]/Photo")
            .ExpectText("GuildWinner/Winner[0]/Prize", language == "en" ? "Gold bar draw" : MyanmarText.ToZawgyi("ရွှေချောင်း ကံစမ်း"))
            .Shot("point-winners").Tap("GuildWinner/Close");
        game.Tap("PointShop/Page/Bar/Exit").WaitUntilGone("PointShop/Page/Bar/Exit", 4);
    });

    [Fact]
    public void Goods_bought_up_for_the_day_count_down_and_those_above_the_level_are_locked() => Journey.Run(game =>
    {
        game.LogInAsGuest(prepare: account =>
        {
            account.GuildPoints = 1_000;
            // A key with a day counts what was bought on that day, and 3 is the daily limit of
            // Goods[1].
            account.PointShopBought[$"101@{game.StandIn.Now.LocalDateTime:yyyyMMdd}"] = 3;
            // A key without a day counts over the whole sale, which is what closes Goods[7] below.
            account.PointShopBought["202"] = 1;
        }).WaitForMainMenu().OpenPointShop();
        // No level is set here, so the goods for level 10 stay locked, while Goods[3] shows
        // neither mark.
        game.ExpectTextContaining("Goods[1]/SoldOut/Text", "Sold out").ExpectUnusable("Goods[1]")
            .ExpectTextContaining("Goods[2]/Lock/Text", "Lv. 10").ExpectUnusable("Goods[2]")
            .ExpectAbsent("Goods[3]/SoldOut").ExpectAbsent("Goods[3]/Lock");
        // The text holds a running countdown, so after 2.2 seconds it must read differently.
        var first = game.TextOf("Goods[1]/SoldOut/Text");
        game.Run(2.2);
        Assert.NotEqual(first, game.TextOf("Goods[1]/SoldOut/Text"));
        game.Shot("point-shop-locked");
        // Bought up over the whole sale, it counts nothing down.
        game.ScrollTo("Goods[7]", "PointShop/Page/Scroll").ExpectText("Goods[7]/SoldOut/Text", "Sold out").ExpectUnusable("Goods[7]");
    });

    [Fact]
    public void A_list_sent_again_replaces_every_cell_also_of_goods_listed_twice() => Journey.Run(game =>
    {
        game.LogInAsGuest().WaitForMainMenu().OpenPointShop();
        // The last full list is taken as the base, passing over answers with nREFRESH 1.
        var shown = game.StandIn.Lobby.Script.Sent<R_00_POINT_SHOP>().Last(shop => shop.nREFRESH != 1);
        // The first goods come again at the end, so two cells share the same goods and cannot be
        // told apart by them.
        var twice = new R_00_POINT_SHOP { lITEM = [.. shown.lITEM, shown.lITEM[0]] };
        // Both lists arrive together, so cells left over from the first would show as too many in
        // the count.
        game.Do(() => game.StandIn.Lobby.Send(twice, twice)).Run(0.5);
        Assert.Equal(twice.lITEM.Count, new WidgetPath("Goods").Find().Count);
    });

    // Each ask of the shop, with a button of the screen that its answer opens.
    [Theory]
    [InlineData("Goods[1]", "GuildPointShopDetail/Close")]
    [InlineData("Goods[0]", "GuildPointShopExchange/Close")]
    [InlineData("PointShop/Page/Bar/History", "GuildAppHistory/Close")]
    [InlineData("PointShop/Page/Bar/Winners", "GuildWinner/Close")]
    public void A_slow_answer_opens_its_screen_only_while_the_shop_is_still_up(string ask, string shown) => Journey.Run(game =>
    {
        game.LogInAsGuest(prepare: account => account.GuildPoints = 500).WaitForMainMenu().OpenPointShop();
        // The four message types match the four rows above. The shop's exit button serves twice,
        // as the way out and as the sign that the shop is up.
        new SlowAnswers(game, message => message is R_00_POINT_SHOP_DETAIL or R_00_POINT_SHOP_EXCHANGE or R_00_APPWINNER or R_00_POINT_SHOP_APPLOG)
            .ExpectOpensOnlyWhileAsked(ask, shown, "PointShop/Page/Bar/Exit", "PointShop/Page/Bar/Exit");
    });

    [Fact]
    public void A_refused_entry_gives_the_button_back() => Journey.Run(game =>
    {
        // An entry costs 50 points, so 10 are too few and the server refuses.
        game.LogInAsGuest(prepare: account => account.GuildPoints = 10).WaitForMainMenu().OpenPointShop();
        // The detail must stay open after the refusal with its button usable again. A draw's
        // detail is closed by CloseEntry, not by Close.
        game.Tap("Goods[4]").WaitFor("GuildPointShopDetail/Enter").Tap("GuildPointShopDetail/Enter")
            .ExpectTextContaining("Ticker", "points").WaitUntilUsable("GuildPointShopDetail/Enter").Tap("GuildPointShopDetail/CloseEntry");
    });

    [Fact]
    public void Goods_that_ran_out_after_the_last_poll_show_why_on_a_wider_button() => Journey.Run(game =>
    {
        game.LogInAsGuest(prepare: account => account.GuildPoints = 1_000).WaitForMainMenu().OpenPointShop();
        game.Tap("Goods[1]").WaitFor("GuildPointShopDetail/Buy").Run(0.5);
        // The width of a plain Buy button is kept as the measure for the wider one below.
        var width = game.BoundsOf("GuildPointShopDetail/Buy").Size.X;
        game.ExpectAbsent("GuildPointShopDetail/CloseEntry").Tap("GuildPointShopDetail/Close").WaitUntilGone("GuildPointShopDetail/Buy");

        // Right after a poll, so that the cell is still open when the entries fill.
        var polls = game.StandIn.Lobby.Script.Received<S_00_REQ_POINT_SHOP>().Count;
        // More than polls + 1 means that two further requests have gone out, so the wait ends just
        // as one is sent. The two frames leave time for its answer to be shown.
        game.Run(1).WaitUntil(() => game.StandIn.Lobby.Script.Received<S_00_REQ_POINT_SHOP>().Count > polls + 1).RunFrames(2);
        var bots = game.StandIn.Get<AccountStore>().Book.Bots.Take(20).Select(bot => bot.Id);
        // The draw fills between two polls, so the cell can still be tapped, but the detail
        // already knows that all 20 places are taken.
        game.Do(() => game.StandIn.Get<PointShop>().Entries["301"] = [.. bots]).Tap("Goods[4]").WaitFor("GuildPointShopDetail/Enter")
            .ExpectText("GuildPointShopDetail/Enter", "Entries full").ExpectText("GuildPointShopDetail/Gauge/Count", "20 / 20")
            .ExpectUnusable("GuildPointShopDetail/Enter")
            .ExpectAbsent("GuildPointShopDetail/Close").Shot("point-detail-full", 0.5);
        // The button that explains itself is twice as wide as Buy, give or take 1.
        Assert.Equal(2 * width, game.BoundsOf("GuildPointShopDetail/Enter").Size.X, 1);
        Assert.Equal(Art.LitField, game.Find("GuildPointShopDetail/Frame").Get<Sprite>()!.Picture!.Name);
        // Once the detail is closed, the grid must catch up and lock the cell too.
        game.Tap("GuildPointShopDetail/CloseEntry").WaitUntilGone("GuildPointShopDetail/Enter")
            .ExpectTextContaining("Goods[4]/SoldOut/Text", "Sold out").ExpectUnusable("Goods[4]");
    });

    [Fact]
    public void The_banners_page_through_and_open_their_page() => Journey.Run(game =>
    {
        game.LogInAsGuest().WaitForMainMenu().OpenPointShop().WaitFor("PointShop/Page/Strip/Banner[0]/Picture");
        // There is one mark for each of the two banners.
        Assert.Equal(2, game.Count("PointShop/Page/Marks/Mark"));
        // The lit mark names the banner shown, the first from the start.
        Color[] Marks() => [.. Enumerable.Range(0, 2).Select(i => game.Find($"PointShop/Page/Marks/Mark[{i}]").Require<Sprite>().Tint)];
        Assert.Equal([Palette.Gold, Palette.Muted], Marks());
        // Dragging 500 to the left brings in the next banner. The one before it must be gone once
        // the strip has come to rest.
        game.ExpectAbsent("PointShop/Page/Strip/Banner[1]").Drag("PointShop/Page/Strip", new Vector2(-500, 0))
            .WaitFor("PointShop/Page/Strip/Banner[1]/Picture").Run(1).ExpectAbsent("PointShop/Page/Strip/Banner[0]");
        Assert.Equal([Palette.Muted, Palette.Gold], Marks());
        // The drag ends on a banner but must not count as a tap on it.
        Assert.False(WebViewManager.Instance.isOpen);
        game.Tap("PointShop/Page/Strip/Banner[1]").WaitUntil(() => WebViewManager.Instance.isOpen).WaitFor("Page/Picture");
        Assert.EndsWith("/pages/festival", WebViewManager.Instance.Url);
        game.Shot("point-banner-page", 1).Tap("WebView/Close").WaitUntil(() => !WebViewManager.Instance.isOpen).WaitFor("PointShop/Page/Bar/Purse");
    });

    [Fact]
    public void A_downloaded_theme_dresses_the_goods_but_not_the_exchange_row() => Journey.Run(game =>
    {
        using var bytes = new MemoryStream();
        // The archive is closed before its bytes are read, because a zip's directory is written
        // only on closing. Each entry is closed before the next is opened, as creating a zip
        // allows one open entry at a time.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using (var entry = zip.CreateEntry("face.png").Open())
                entry.Write(Portraits.Draw("woman1.png", 120)!);
            // The theme names pictures for 0 and 1 only, so Goods[2] must keep its own.
            using (var entry = zip.CreateEntry("ReplaceBundle.json").Open())
                entry.Write("""{"pointShopItemSprite": {"0": "face.png", "1": "face.png"}}"""u8);
        }
        var site = game.AsReturningPlayer().StandIn.Get<WebSite>();
        // The bundle is stored under the site's own address and version before the login, so the
        // game finds it in its cache as the current one.
        BundleCache.Store(site.BundleAddress("main"), site.Bundles.Find("main")!.Version, bytes.ToArray());
        game.Tap("Buttons/Guest").Tap("GuestNotice/Play").Fill("Nickname/Name", "Thida77").Tap("Nickname/OK").WaitForMainMenu();
        game.Do(() => game.Account().GuildPoints = 500).OpenPointShop().Shot("point-shop-themed");

        // The picture loaded for entry 1 is the reference, and the checks compare the object
        // itself.
        var themed = ReplaceBundle.loadedAsset!.pointShopItemSprite.spriteDictionary[1];
        Assert.Same(themed, game.Find("Goods[1]/Buy/Picture").Get<Sprite>()!.Picture);
        Assert.NotSame(themed, game.Find("Goods[0]/Exchange/Picture").Get<Sprite>()!.Picture);
        Assert.NotSame(themed, game.Find("Goods[2]/Buy/Picture").Get<Sprite>()!.Picture);
        // The theme must follow the goods from the cell into their detail.
        game.Tap("Goods[1]").WaitFor("GuildPointShopDetail/Buy");
        Assert.Same(themed, game.Find("GuildPointShopDetail/Picture").Get<Sprite>()!.Picture);
    });
}
