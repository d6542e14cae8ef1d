using Pelanware.App.Notices;
using Pelanware.StandIn.Lobby;
using Pelanware.StandIn.Lobby.Guilds;

namespace Pelanware.Tests.Journeys.Guilds;

public class GuildFoundingJourneys
{
    [Theory, InlineData("en"), InlineData("my")]
    public void Paying_with_gold_founds_a_guild_and_lands_in_it(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest(5_000_000).OpenFirstScreen().Shot("guild-first");
        // The guide's picture arrives after its panel, so the shot waits for the sprite to have
        // one.
        game.Tap("GuildNOR/Guide").WaitUntil(() => game.Find("GuildTutorial/Guide").Get<Sprite>()!.Picture is not null)
            .Shot("guild-first-guide").Tap("GuildTutorial/Close").WaitUntilGone("GuildTutorial/Close");
        // Pay stays unusable until the terms are tapped, which the next step does.
        game.Tap("GuildNOR/Create/Go").WaitFor("GuildCreateBuy/Goods1/Name").ExpectAbsent("GuildCreateBuy/Goods2/Name")
            .ExpectUnusable("GuildCreateBuy/Pay")
            .Shot("guild-goods");
        // The terms follow the last goods, with no empty rows between.
        Assert.InRange(game.BoundsOf("GuildCreateBuy/Goods1").Min.Y - game.BoundsOf("GuildCreateBuy/Terms").Max.Y, 0, 40);
        game.Tap("GuildCreateBuy/Terms").Tap("GuildCreateBuy/Pay").WaitFor("GuildBuySelector/Web").Shot("guild-pay")
            .ExpectTextContaining("GuildBuySelector/Web", "3,000,000");
        // The price's coin is drawn, not written out as its tag.
        Assert.DoesNotContain("<sprite", game.TextOf("GuildBuySelector/Web"));
        // The purse of 5,000,000 less the price of 3,000,000 leaves 2,000,000. The form opens with
        // OK unusable because nothing is filled in yet.
        game.Tap("GuildBuySelector/Web").WaitFor("GuildMakeDetail/OK").ExpectGold(2_000_000).ExpectUnusable("GuildMakeDetail/OK")
            .ExpectTextContaining("Ticker", language == "en" ? "Paid for 30 days." : "ရက် 30 အတွက်");
        Assert.Equal(30, game.Account().PaidGuildDays);

        // Name and number alone are not enough: OK becomes usable below once an emblem is chosen.
        game.Fill("GuildMakeDetail/Name", "Lo7tus").Fill("GuildMakeDetail/Number", "12345").ExpectUnusable("GuildMakeDetail/OK");
        game.Tap("GuildMakeDetail/Choose").WaitFor("GuildIcon/Emblem").Shot("guild-icons").Tap("GuildIcon/Emblem[2]")
            .WaitUntilUsable("GuildMakeDetail/OK").Shot("guild-form");
        // The form is as tall as its fields, with the OK close under them.
        Assert.InRange(game.BoundsOf("GuildMakeDetail/NumberRule").Min.Y - game.BoundsOf("GuildMakeDetail/OK").Max.Y, 0, 80);
        // The name starts afresh whenever it is tapped.
        game.Tap("GuildMakeDetail/Name").ExpectUnusable("GuildMakeDetail/OK");
        Assert.Equal("", game.Find("GuildMakeDetail/Name").Get<TextInput>()!.Text);
        // The tap above left the name field taking input, so Type needs no path.
        game.Type("Lotus").WaitUntilUsable("GuildMakeDetail/OK").Tap("GuildMakeDetail/OK");
        game.WaitFor("MessagePopup/OK").Shot("guild-made").Tap("MessagePopup/OK").WaitFor("Guild/Page/Head/Title");

        var guild = game.Guilds().Find("12345")!;
        // Emblems on screen count from 0 and the guild's icons from 1, so Emblem[2] is kept as
        // icon 3.
        Assert.Equal(("Lotus", 3, game.Account().Id), (guild.Name, guild.Icon, guild.MasterId));
        game.ExpectTextContaining("Guild/Page/Head/Title", "Lotus").ExpectText("Head/Members/Value", "1/30");
    });

    [Fact]
    public void A_cancelled_store_purchase_ends_and_a_paid_one_opens_the_form() => Journey.Run(game =>
    {
        game.LogInAsGuest().OpenFirstScreen().Tap("GuildNOR/Create/Go").WaitFor("GuildCreateBuy/Terms").Tap("GuildCreateBuy/Goods1/Pick")
            .Tap("GuildCreateBuy/Terms").Tap("GuildCreateBuy/Pay").WaitFor("GuildBuySelector/Store");
        game.Tap("GuildBuySelector/Store").Tap("StoreDialog/Cancel").Tap("MessagePopup/OK").WaitUntilGone("GuildBuySelector/Store");
        // Cancelling sends one request of type 45. This is checked before the second purchase, so
        // it speaks for the cancelled one alone.
        Assert.Single(game.StandIn.Lobby.Script.Received<S_00_REQ_GUILD_PAYMENT_STATE>(), request => request.nTYPE == 45);

        // The screens are opened afresh, so the terms have to be accepted again. No goods are
        // picked this time, and the purchase still brings the 30 days checked below.
        game.Tap("MainView/Guild").Tap("GuildNOR/Create/Go").WaitFor("GuildCreateBuy/Terms").Tap("GuildCreateBuy/Terms")
            .Tap("GuildCreateBuy/Pay").WaitFor("GuildBuySelector/Store").Tap("GuildBuySelector/Store").Tap("StoreDialog/Pay").WaitFor("GuildMakeDetail/OK", 20);
        Assert.Equal(30, game.Account().PaidGuildDays);
        // The cancelled purchase announced once; the paid one before and after.
        Assert.Equal(3, game.StandIn.Lobby.Script.Received<S_00_REQ_GUILD_PAYMENT_STATE>().Count(request => request.nTYPE == 41));
    });

    [Fact]
    public void A_pay_button_pressed_again_while_the_lobby_is_slow_sends_one_charge() => Journey.Run(game =>
    {
        game.LogInAsGuest(5_000_000).OpenFirstScreen().Tap("GuildNOR/Create/Go").WaitFor("GuildCreateBuy/Terms").Tap("GuildCreateBuy/Terms")
            .Tap("GuildCreateBuy/Pay").WaitFor("GuildBuySelector/Web");
        var script = game.StandIn.Lobby.Script;
        // Holds back the lobby's answer and nothing else, so the client's request still arrives
        // and is counted.
        game.Do(() => script.Withholds = message => message is R_00__GUILD_PAYMENT_STATE);
        // The indicator gives up long before the lobby answers, and both buttons can be pressed again.
        game.Tap("GuildBuySelector/Web").Run(11).Tap("GuildBuySelector/Web").Tap("GuildBuySelector/Store").Run(1);
        // Three taps, two on Web and one on Store, must leave one request: while an answer is
        // owed, neither button may start another payment.
        Assert.Single(script.Received<S_00_REQ_GUILD_PAYMENT_STATE>());

        game.Do(() =>
        {
            // The rule is lifted before the late answer is sent by hand, so that it cannot hold
            // that one back too.
            script.Withholds = null;
            game.StandIn.Get<LobbyServer>().Find(game.Account())!.Send(new R_00__GUILD_PAYMENT_STATE { nTYPE = 42 });
        });
        // A single price has gone, 5,000,000 to 2,000,000, and the tap on Store has opened no
        // dialog behind the form.
        game.WaitFor("GuildMakeDetail/OK").ExpectGold(2_000_000).ExpectAbsent("StoreDialog");
        Assert.Single(game.StandIn.Web.Script.Received("guild-cash"));
    });

    [Fact]
    public void Web_payment_failures_say_what_went_wrong_and_take_no_gold() => Journey.Run(game =>
    {
        game.LogInAsGuest(5_000_000).OpenFirstScreen().Tap("GuildNOR/Create/Go").WaitFor("GuildCreateBuy/Terms").Tap("GuildCreateBuy/Terms")
            .Tap("GuildCreateBuy/Pay").WaitFor("GuildBuySelector/Web");
        var web = game.StandIn.Web.Script;
        // With the web server down the client reports the failed request itself; just the start is
        // compared, as the rest is the error's own text.
        game.Do(() => web.Down = true).Tap("GuildBuySelector/Web").WaitFor("MessagePopup/OK");
        Assert.StartsWith("web error : ", game.TextOf("MessagePopup/Message"));

        // The choice stays for another try; an answer that is no result closes it with the parser's word.
        game.Do(() => web.Down = false).Tap("MessagePopup/OK").WaitUntilGone("MessagePopup/OK");
        // The server is up again but its answer is replaced by a page, which gets past the
        // connection and fails in the parser instead.
        game.Do(() => web.Answer("guild-cash", "<html>busy</html>")).Tap("GuildBuySelector/Web").WaitFor("MessagePopup/OK")
            .ExpectText("MessagePopup/Message", "Web parsing fail").ExpectAbsent("GuildBuySelector/Web");
        // Checked once at the end, this covers both failures, as gold taken by either would show.
        Assert.Equal((5_000_000L, 0), (game.Account().Gold, game.Account().PaidGuildDays));
    });

    [Theory, InlineData("en"), InlineData("my")]
    public void A_store_payment_left_pending_opens_the_form_once_it_lands(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest().OpenFirstScreen().Tap("GuildNOR/Create/Go").WaitFor("GuildCreateBuy/Terms").Tap("GuildCreateBuy/Terms")
            .Tap("GuildCreateBuy/Pay").WaitFor("GuildBuySelector/Store").Tap("GuildBuySelector/Store").Tap("StoreDialog/Pending")
            .ExpectNotice("IAP_CHECK_PAYERROR").Shot("guild-pending").Tap("MessagePopup/No").WaitUntilGone("GuildBuySelector/Store");
        Assert.Equal(0, game.Account().PaidGuildDays);

        // The store delivers what it holds when the goods are set up again.
        game.Run(StandInStore.PaymentDelay.TotalSeconds);
        // Going back to Create leads straight to the form, with no terms or payment in between.
        // The ten further seconds give a late screen time to appear; the checks after them want
        // one form, not two, and no purchase left unconfirmed in the store.
        game.Tap("MainView/Guild").Tap("GuildNOR/Create/Go").WaitFor("GuildMakeDetail/OK", 20)
            // Accepted, the payment no longer holds the pointer back.
            .Do(() => Assert.False(Loading.IsOn, "The busy indicator stays after the purchase was accepted."))
            .Run(10).ExpectAbsent("GuildCreateBuy/Terms")
            .ExpectAbsent("GuildNOR/Close");
        Assert.Equal(30, game.Account().PaidGuildDays);
        Assert.Equal(1, game.Count("GuildMakeDetail"));
        Assert.Empty(game.Unconfirmed());
    });

    [Fact]
    public void A_web_payment_that_was_not_announced_takes_no_gold() => Journey.Run(game =>
    {
        game.LogInAsGuest(5_000_000).WaitForMainMenu();
        var (code, _) = game.Guilds().PayByWeb(game.Account().Id, "guild30g", wantsEnglish: true);
        Assert.Equal("1", code);
        Assert.Equal((5_000_000L, 0), (game.Account().Gold, game.Account().PaidGuildDays));
    });
}
