using Pelanware.Desktop.Driving;
using Pelanware.StandIn.Rewards;

namespace Pelanware.Tests.Journeys.Shop;

public sealed class ShopPanelJourneys
{
    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void The_web_tab_keeps_dollar_prices_and_leads_to_a_page_that_pays(string language) => Journey.Run(language, game =>
    {
        game.AsShopper().OpenShop().Tap("Shop/WebTab").ExpectText("Pack[0]/Price", "$0.99").Run(1).Shot("shop-web");
        // The link pays when tapped, and its disappearance shows that the page has moved on;
        // closing the page before that could cut the payment off. The reward then appears in the
        // game: 100,000 + 250,000.
        game.ExpectText("Pack[5]/Price", "$49.99", 0).Tap("Shop/PayOnWeb").WaitFor("WebView/Link").Shot("shop-web-page");
        game.Tap("WebView/Link").WaitUntilGone("WebView/Link").Tap("WebView/Close").Tap("Reward/OK").ExpectGold(350_000);
    });

    /// <summary>
    /// The shop, which a player opens first and often at once, is built ahead while the main screen fades in, with the piles of
    /// its packs, rather than only in the quiet frames after the screen has shown.
    /// </summary>
    [Fact]
    public void The_shop_is_built_ahead_as_the_main_screen_fades_in() => Journey.Run(game =>
    {
        // Waits only until the shop's button is usable, as early as a player could tap it, since a
        // longer wait would let the quiet frames do the building and prove nothing.
        game.LogInAsGuest().WaitUntilUsable("MainView/Shop");
        Assert.True(PopupManager.IsBuildingAhead, "the screen's quiet frames have begun building ahead");
        Assert.True(PopupManager.WasBuiltAhead(PanelShop.Id));
        Assert.All(Enumerable.Range(1, 6), pile => Assert.True(Pictures.WasLookedUp(Art.GoldPile(pile)), Art.GoldPile(pile)));
        game.OpenShop().ExpectText("Pack[5]/Amount", "25,000,000");
    });

    [Fact]
    public void Cells_follow_the_list_and_take_the_price_of_their_own_product() => Journey.Run(game =>
    {
        // The goods are cut to three and reordered: the former fourth comes first, followed by the
        // former first and second. A price matched by position instead of by product would land in
        // the wrong cell.
        game.AsShopper().StandIn.Lobby.Script.Replace<R_00_REF_GOODSLIST03>(list =>
        {
            list.lGOODSLIST = [list.lGOODSLIST[3], list.lGOODSLIST[0], list.lGOODSLIST[1]];
            return list;
        });
        // Prices come in the opposite order to the cells, and the first cell's product has none.
        game.StandIn.Web.Script.Answer("/store/prices", """{"gold_pack_2":"MMK6,300","gold_pack_1":"2,100 Ks"}""");
        // Pack[1] is now gold_pack_1 and takes its 2,100 Ks, while Pack[0], without a store price,
        // keeps its $9.99. OpenShop cannot be used, as it expects 2,100 Ks in Pack[0].
        game.Tap("MainView/Shop").ExpectText("Pack[1]/Price", "2,100 Ks").ExpectText("Pack[0]/Price", "$9.99", 0);
        // A currency code in front of the number is split off onto a line of its own: "MMK6,300"
        // becomes "MMK", a break and "6,300".
        Assert.Equal("MMK<br>6,300", game.Find("Pack[2]/Price/Text").Require<Label>().Text);
        Assert.Equal(3, game.Count("Pack"));

        // A product the store gave no price for can be chosen, but its Buy must not open the
        // store's dialog.
        game.ExpectAbsent("Pack[1]/Basic").Tap("Pack[0]").Tap("CheckBuy/Buy").Run(1).ExpectAbsent("StoreDialog").Back();
        // The web tab has its own list: it still reaches a sixth pack although the store's goods
        // were cut to three.
        game.Tap("Shop/WebTab").ExpectText("Pack[1]/Basic", "750,000").WaitFor("Pack[5]/Event");
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void The_offer_counts_down_and_is_sold_once(string language) => Journey.Run(language, game =>
    {
        game.AsShopper().ExpectText("HurryUp/Time", "00:59:50").Tap("HurryUp").ExpectText("SpecialBuy/Price", "4,200 Ks");
        game.ExpectText("SpecialBuy/Time", "00:59:48").Shot("shop-offer");
        // The offer adds 1,500,000 to the 100,000 at the start. Once sold, both its popup and its
        // button on the main screen must go.
        game.Tap("SpecialBuy/Buy").Tap("StoreDialog/Pay").Tap("Reward/OK").ExpectGold(1_600_000);
        game.ExpectAbsent("SpecialBuy").WaitUntilGone("HurryUp");
    });

    [Fact]
    public void The_offer_runs_out_also_while_the_player_is_elsewhere() => Journey.Run(game =>
    {
        // Two different ends are set: 15 seconds for the button on the main screen, and below
        // three seconds for the offer on the account. The popup's Buy therefore goes first, while
        // the button still has time left to run out in the lobby.
        game.StandIn.Lobby.Script.Replace<R_00_SHOW_SPECIALGOODS_BTN>(_ => new R_00_SHOW_SPECIALGOODS_BTN { nTIME_SEC = 15 });
        game.AsShopper().Account().OfferEnds = game.Time.GetUtcNow().AddSeconds(3);
        game.Tap("HurryUp").WaitUntilUsable("SpecialBuy/Buy").WaitUntilGone("SpecialBuy/Buy", 4).Shot("shop-offer-ended").Back();

        // Ten seconds in the lobby take the button past its 15, so it must be gone on return
        // although the main screen was not showing when its time ended.
        game.EnterLobby().Run(10).Back().WaitForMainMenu().ExpectAbsent("HurryUp");
    });

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("my", 1024, 768)]
    public void The_VIP_bar_fills_and_a_grade_can_be_bought(string language, int width, int height) =>
        Journey.Run(new JourneyOptions { Language = language, Size = (width, height) }, game =>
        {
            game.AsShopper(account => account.Level = 6).Tap("Profile/Vip").WaitFor("bronze/Name");
            game.ExpectText("Me/Grade", game.TextOf("bronze/Name").ToUpperInvariant());
            // The sprite is kept and read again later, because the bar fills gradually: near zero
            // when the panel opens, at its value after the run below.
            var bar = game.Find("VIP/Bar/Fill").Require<Sprite>();
            Assert.InRange(bar.FillAmount, 0, 0.1);
            // The first grade is not on sale, which must not shift the others' prices.
            game.Run(1).ExpectText("bronze/Price", "4,200 Ks").ExpectText("ruby/Price", "210,000 Ks").Shot("vip");
            ExpectNoWordAlone(game, "VIP");
            // The bar is divided into seven equal parts, and level 6 fills one and a half of them:
            // 1.5 / 7, about 0.214.
            Assert.Equal(1.5 / 7, bar.FillAmount, 3);

            // Bronze shows a price but has no Buy button, since it is not on sale to this player;
            // jade is.
            game.ExpectAbsent("bronze/Buy").Tap("jade/Buy").ExpectText("CheckBuyVIP/Price", "42,000 Ks").Shot("vip-confirm");
            // Two rewards follow each other, first the gold and then the level, and each needs its
            // own OK. The gold ends at 100,000 + 10,000,000.
            game.Tap("CheckBuyVIP/Buy").Tap("StoreDialog/Pay").ExpectRewardGold("10,000,000").Tap("Reward/OK");
            game.ExpectTextContaining("Reward/Content", "30").Tap("Reward/OK").ExpectGold(10_100_000);
            game.ExpectText("Me/Grade", game.TextOf("jade/Name").ToUpperInvariant()).ExpectText("Me/Level", "Lv.30")
                .WaitFor("VIP/Portrait/Frame").Run(1.5).ExpectAbsent("jade/Buy").Shot("vip-bought");
            // Level 30 fills four whole parts and one nineteenth of the fifth: about 4.053 / 7, or
            // 0.579.
            Assert.Equal((4 + 1 / 19.0) / 7, bar.FillAmount, 3);
            // Only the column of the grade now held may carry a visible tint, so bronze must have
            // lost its own.
            Assert.Equal(["jade"], game.Find("VIP").Require<PanelVIP>().Columns
                .Where(column => column.Over.Tint.A > 0).Select(column => column.Look.Name));
        });

    [Fact]
    public void A_full_savings_jar_is_bought_like_a_pack() => Journey.Run(game =>
    {
        // The jar is filled to its capacity before login, and buying it pays out exactly that
        // amount on top of the 100,000.
        game.AsShopper(account => account.Saved = Savings.Capacity).Tap("Profile/Savings").ExpectText("Jar/Price", "4,200 Ks");
        game.Tap("SaveGold/Buy").ExpectText("CheckBuy/Price", "4,200 Ks").Shot("shop-jar").Tap("CheckBuy/Buy");
        game.Tap("StoreDialog/Pay").Tap("Reward/OK").ExpectGold(100_000 + Savings.Capacity).ExpectAbsent("SaveGold");
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_player_without_gold_is_shown_the_ways_to_more(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest(gold: 50);
        // The button's name and the popup it opens are listed separately because they can differ,
        // as with Quests and Quest.
        foreach (var (way, popup) in new[] { ("FreeGold", "FreeGold"), ("Quests", "Quest"), ("Shop", "Shop") })
        {
            game.WaitForMainMenu().SkipTutorials().TapGame("Shan").WaitFor("GoldGuide")
                .Shot("shop-guide", 1.5).Do(() => ExpectNoWordAlone(game, "GoldGuide")).Tap($"GoldGuide/{way}/Go");
            // Waits until the wanted popup is the only one open and has stopped moving: the guide
            // must have closed behind it, and a Back during the animation might not reach the
            // popup.
            game.WaitUntil(() => PopupManager.Instance is { ActiveCount: 1, IsPlaying: false } open && open.IsOpen(popup));
            // The pause lets the first Back finish before the second; the next round begins by
            // waiting for the main menu again.
            game.Back().Run(0.5).Back();
        }
    });

    // No wrapped caption of the popup leaves a word, or in Myanmar a syllable, alone on its last line.
    static void ExpectNoWordAlone(Game game, string popup)
    {
        foreach (var label in game.Find(popup).SelfAndDescendants().Select(node => node.Get<Label>()).OfType<Label>())
        {
            var lines = label.ShownLines.ToList();
            // Labels that do not wrap or are hidden pass unchecked. The verdict comes from the
            // layout; the lines read above serve only the failure message.
            Assert.False(label.Wrap && label.Owner.ActiveInHierarchy && label.Layout.HasWidow,
                $"{label.Owner.Name} ends in a word alone: {string.Join(" | ", lines.Select(Readout.AsWritten))}");
        }
    }

    [Fact]
    public void The_progress_box_closes_only_when_it_says_so() => Journey.Run(new JourneyOptions { Scene = "Developer" }, game =>
    {
        game.OpenPage("Purchase progress").Tap("Until tapped").Tap("Inapp").Shot("shop-progress");
        // The first tap, made before the hint appeared, must have left the box open; the same tap
        // closes it once the hint is there.
        game.WaitFor("Inapp/Hint").Tap("Inapp").ExpectAbsent("Inapp");
    });
}
