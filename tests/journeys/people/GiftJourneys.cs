/*
 * Receives the lobby's gifts one by one and all at once, in the box with gold and points and in
 * the gold-only box. Both tests start from 100,000 gold, so the totals on screen prove what each
 * gift paid. The first also compares the stored account at the end.
 */
using Pelanware.Lobby.Panels.Gifts;

namespace Pelanware.Tests.Journeys.People;

public sealed class GiftJourneys
{
    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void Gifts_are_received_one_by_one_and_all_at_once(string language) => Journey.Run(language, game =>
    {
        // Opening the box takes the three gold gifts off the badge, which falls from 4 to 1 for
        // the point gift. KyawZin's 10,000 then makes 110,000.
        game.LogInAsGuest(gold: 100_000).WaitForMainMenu().ExpectText("MainView/Gifts/Badge", "4")
            .TapToOpen("MainView/Gifts", "Gift")
            .ExpectText("Gift/Gold/Caption", GoldTab(3)).ExpectText("MainView/Gifts/Badge", "1").WaitFor("Point/New")
            .Shot("gifts").Tap("List/Gift:KyawZin/Receive").ExpectText("Gift/Gold/Caption", GoldTab(2))
            .Shot("gift-received", after: 0.25)
            .ExpectText("Profile/Gold", "110,000");
        // A request that is repeated pays nothing more.
        MainReq.ReceiveGift2(0, game.StandIn.Lobby.Script.Received<S_00_REQ_RECEIVEGIFT02>().Single().stGIFTIDX, "GOLD");
        // The two gifts left add 55,000 to 110,000. Had the repeated request paid again, the total
        // would be 175,000.
        game.Run(0.5).Tap("ReceiveAll").ExpectText("Gift/Gold/Caption", GoldTab(0)).ExpectUnusable("ReceiveAll")
            .ExpectText("Gift/Have", "165,000").ExpectText("Profile/Gold", "165,000")
            .Tap("Point/Choose").ExpectText("Gift/Have", "0").ExpectAbsent("Point/New").Shot("gifts-points")
            .Tap("List/Gift/Receive").ExpectText("Gift/Have", "100")
            .ExpectText("Gift/Empty/Text", STM.Get("M_NO_LIST_GIFT_POINT")).Run(2)
            .Shot("gifts-empty");
        Assert.Equal((165_000, 100), (game.Account().Gold, game.Account().GuildPoints));
    });

    static string GoldTab(int count) => $"{STM.Get("T_GIFT_KIND_GOLD")} ({count})";

    [Fact]
    public void The_gold_only_box_works_where_it_is_registered() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 100_000).WaitForMainMenu();
        // The box must be registered before the request below is sent, as the reply opens whatever
        // "Gift" then stands for.
        PopupManager.Instance.Register(new PopupInfo("Gift", GiftLayout.GoldOnlyBox));
        new S_00_REQ_GIFTBOXINFO01().send();
        game.Tap("List/Gift:Quorvo/Receive").ExpectText("Profile/Gold", "150,000").ExpectAbsent("List/Gift:Quorvo")
            .Tap("ReceiveAll").WaitFor("Gift/Empty").ExpectUnusable("ReceiveAll").ExpectText("Profile/Gold", "165,000");
    });
}
