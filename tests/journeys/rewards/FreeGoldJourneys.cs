/*
 * Covers the free gold boxes, the savings jar and the grading of gold piles. Waits and full jars
 * are not played out: the journeys set the time of the next box or the saved gold on the service's
 * account, then check what the client makes of it.
 */
using Pelanware.Lobby.Panels.FreeGold;
using Pelanware.StandIn.Rewards;

namespace Pelanware.Tests.Journeys.Rewards;

public class FreeGoldJourneys
{
    [Theory, InlineData("en"), InlineData("my")]
    public void One_box_pays_and_starts_the_wait(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest(100_000).WaitForMainMenu().Tap("MainView/FreeGold").WaitFor("Box").Shot("free-gold");
        // The second tap comes after the choice is made. It must send no request and open no other
        // box.
        game.Tap("Box[2]").Tap("Box[0]").Shot("free-gold-open", 1.6);
        var won = game.Account().Gold - 100_000;
        Assert.InRange(won, 10_000, 49_999);
        Assert.Single(game.StandIn.Lobby.Script.Received<S_00_REQ_FREECHARGE01>());
        game.ExpectText("Box[2]/Prize/Glow", won.ToNumberString()).ExpectAbsent("Box[0]/Prize/Glow");

        game.Tap("FreeGold/Close").ExpectGold(100_000 + won).ExpectText("MainView/Quests/Count", "2");
        game.ExpectText("Countdown", "14:55").ExpectUnusable("MainView/FreeGold").Shot("free-gold-wait");
        // Asks past the closed button. During the wait the service must pay nothing, even to a
        // request that reaches it.
        game.Do(() => MainReq.FreeChallenger(0)).Run(1).ExpectGold(100_000 + won);
    });

    [Fact]
    public void The_button_comes_back_when_the_wait_is_over() => Journey.Run(game =>
    {
        game.LogInAsGuest(prepare: account => account.NextFreeGold = game.Time.GetUtcNow().AddSeconds(15)).WaitForMainMenu();
        // Part of the 15 seconds passes during login, so the check waits for the last second,
        // where the button is still closed.
        game.ExpectText("Countdown", "00:01").ExpectUnusable("MainView/FreeGold", 0);
        game.Tap("MainView/FreeGold", 1.2).WaitFor("Box").ExpectAbsent("Countdown");
    });

    [Theory, InlineData("en"), InlineData("my")]
    public void The_jar_is_for_sale_once_it_is_full(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest(100_000).WaitForMainMenu().Tap("Profile/Savings").ExpectText("Percent", "20.00%").ExpectUnusable("Buy");
        game.ExpectText("Middle", "1M").ExpectText("Jar/Gold", "2,000,000").Shot("savings").Tap("SaveGold/Close").Run(1);

        // Filled on the service while the panel is closed; opening it again must fetch the new
        // amount.
        game.Account().Saved = Savings.Capacity;
        game.Tap("Profile/Savings").ExpectText("Percent", "100.00%").WaitUntilUsable("Buy").Shot("savings-full");
    });

    [Fact]
    public void The_older_effect_counts_its_label_up() => Journey.Run(new JourneyOptions { Scene = "Developer" }, game =>
        game.OpenPage("Gold effect").Tap("GoldEffect/Play").ExpectText("GoldEffect/Amount", "25,000G"));

    /// <summary>
    /// The expected grades equal one plus the number of smaller piles: 7 beside 5 and 9 gets 2.
    /// Equal piles do not raise each other, so three fives get 1.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5, 1)]
    [InlineData(9, 5, 7, 3)]
    [InlineData(7, 5, 9, 2)]
    [InlineData(5, 5, 9, 1)]
    public void A_pile_is_graded_among_the_three(long amount, long second, long third, int grade) =>
        Assert.Equal(grade, PanelFreeGold.GradeOf(amount, [amount, second, third]));
}
