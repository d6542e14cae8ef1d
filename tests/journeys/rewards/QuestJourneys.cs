/*
 * Follows quests from the deeds that advance them to the gold they pay, and the panel that
 * announces a gain. Progress comes either straight from the service's quest book, for exact
 * numbers, or from rounds really played. Gold is checked on the top bar, in the client's record
 * and on the service together, so a reward shown but not stored fails. Messages are also pushed to
 * the client through its connection on the lobby server.
 */
using Pelanware.StandIn.Lobby;
using Pelanware.StandIn.Rewards;

namespace Pelanware.Tests.Journeys.Rewards;

public class QuestJourneys
{
    [Theory, InlineData("en"), InlineData("my")]
    public void Claiming_pays_once_and_clears_the_badges(string language) => Journey.Run(language, game =>
    {
        var quests = game.StandIn.Get<QuestBook>();
        game.LogInAsGuest(100_000).WaitForMainMenu().ExpectText("MainView/Quests/Count", "1");
        quests.Count(game.Account(), Deed.Round, 7, "01");
        quests.Count(game.Account(), Deed.Win, 1, "01");
        // Seconds are shown as whole minutes: 150 of them read "2 / 60" further down.
        quests.Count(game.Account(), Deed.SecondAtTable, 150);
        game.ExpectText("MainView/Quests/Count", "2").Tap("MainView/Quests").ExpectText("Daily/Count", "(1 / 6)")
            .Shot("quests", 1);

        game.Tap("Claim").Shot("quest-claimed", 0.3).ExpectGold(110_000).ExpectAbsent("Claim").ExpectAbsent("Daily/New");
        game.WaitFor("Row[0]/Done").ScrollTo("Row:60K", "Quest/List").ExpectText("Row/Progress", "2 / 60");
        game.Tap("Weekly").ExpectText("Row/Progress", "7 / 50").ExpectText("Row/Progress", "0 / 20").Shot("quests-weekly");
        // This quest pays 25,000 on top of the 10,000 from the daily one. With both claimed
        // nothing is left to collect, and the badge goes.
        game.WaitFor("Once/New").Tap("Once").Tap("Claim").ExpectGold(135_000).Tap("Quest/Close")
            .WaitUntilGone("MainView/Quests/Count");

        // The visit quest is already claimed, so asking for it again must pay nothing.
        game.Do(() => MainReq.QuestReward("visit")).Run(1).ExpectGold(135_000);
    });

    [Fact]
    public void Gold_is_stored_when_the_claimed_quest_is_out_of_sight() => Journey.Run(game =>
    {
        game.LogInAsGuest(100_000).WaitForMainMenu().Tap("MainView/Quests").Tap("Weekly").ExpectText("Row/Progress", "0 / 50");
        // The weekly tab is open, so the claimed daily quest has no row on screen. Its gold must
        // reach the client's record all the same.
        game.Do(() => MainReq.QuestReward("visit")).ExpectGold(110_000);
    });

    [Fact]
    public void Play_advances_quests_and_fills_the_jar() => Journey.Run(game =>
    {
        game.JoinTable("01", seats: 5).PlayRounds(2).LeaveTable();
        game.Tap("Profile/Savings").WaitUntilUsable("SaveGold/Close");
        // Read from the service, because joining and leaving in mid-game can make the count differ
        // from the two rounds asked for. The sums below use what was really counted.
        var rounds = game.Account().Quests["play-10"].Value;
        Assert.InRange(rounds, 1, 3);
        Assert.InRange(game.Account().Quests["time-60"].Value, 10, 200);
        // The jar starts at 20% and gains 2% a round, so two rounds read 24.00%.
        game.ExpectText("SaveGold/Percent", $"{20 + 2 * rounds}.00%").Tap("SaveGold/Close").Run(1).Back().WaitForMainMenu();
        game.Tap("MainView/Quests").Tap("Weekly").ExpectText("Row/Progress", $"{rounds} / 50")
            .ExpectText("Row/Progress", "0 / 20").Run(0.3).Tap("Once").WaitFor("Claim");
    });

    [Theory, InlineData("en"), InlineData("my")]
    public void The_reward_panel_announces_a_gain_or_a_level(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest(100_000).WaitForMainMenu();
        var account = game.Account();
        var player = game.StandIn.Get<LobbyServer>().Find(account)!;

        // Changes the gold behind the client's back, which learns of it at the refresh. A loss
        // updates the top bar without the reward panel.
        account.Gold = 90_000;
        game.Do(() => MainReq.RefreshMoney(ERefreshType.NONE)).ExpectGold(90_000).ExpectAbsent("Overlay/Reward");
        account.Gold = 1_340_000;
        game.Do(() => MainReq.RefreshMoney(ERefreshType.NONE)).ExpectRewardGold("1,250,000").Shot("reward");
        // The top bar keeps the old 90,000 while the panel stands, and takes the new sum after OK.
        game.ExpectText("Profile/Gold", "90,000").Tap("Reward/OK").ExpectGold(1_340_000);

        // The unclosed tag must appear as plain text. The one gold added here is the last digit of
        // the 1,340,001 checked at the end.
        player.Send(new R_00_SHOW_MONEYREWARD01 { szTITLE = "ဆုကြေး", szMESSAGE = "<b>Thanks", nAFTER = ++account.Gold });
        game.ExpectText("Reward/Title", "ဆုကြေး").ExpectText("Reward/Content", "<b>Thanks").Tap("Reward/OK");

        account.Level++;
        game.Do(player.SendAssets).ExpectTextContaining("Reward/Content", $" {account.Level}").ExpectAbsent("Reward/Amount");
        game.Shot("reward-level").Back().ExpectAbsent("Overlay/Reward").Run(2).WaitForMainMenu().ExpectGold(1_340_001);
    });
}
