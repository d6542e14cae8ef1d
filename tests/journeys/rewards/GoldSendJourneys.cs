/*
 * Checks sending gold in two ways: the arithmetic of amount and fee by direct calls, and the panel
 * by journeys that compare its numbers with the gold that really moves. The fee comes on top of
 * the amount, so both together must fit what the player has.
 */
using Pelanware.Lobby.Panels.Money;
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Rewards;

namespace Pelanware.Tests.Journeys.Rewards;

public class GoldSendJourneys
{
    /// <summary>
    /// The rate is in 100,000ths. In the first case 1,000,000 / 1.025 gives 975,609, whose fee is
    /// 24,390, together 999,999. In the second the limit of 500,000 bites before the player's gold
    /// does.
    /// </summary>
    [Theory]
    [InlineData(2_000_000, 1_000_000, 10_000_000, 2500, 975_609, 24_390)]
    [InlineData(2_000_000, 9_000_000, 500_000, 2500, 500_000, 12_500)]
    [InlineData(1_000, 1_000, 10_000, 0, 1_000, 0)]
    [InlineData(1_000, 0, 10_000, 2000, 0, 0)]
    public void The_amount_is_capped(long wanted, long gold, long most, int rate, long amount, long fee) =>
        Assert.Equal((amount, fee), PanelGoldSend.Afford(wanted, gold, most, rate));

    [Fact]
    public void Rounding_never_spends_more_than_the_player_has()
    {
        // Grows by about half each time (1, 2, 4, 7, 11), which reaches a trillion in few steps
        // and meets many different remainders.
        for (var gold = 1L; gold < 1_000_000_000_000; gold = gold * 3 / 2 + 1)
        {
            var (amount, fee) = PanelGoldSend.Afford(long.MaxValue, gold, long.MaxValue, 2500);
            // The sum may never exceed the gold. What rounding leaves unspent is at most 2, plus a
            // millionth of the gold.
            Assert.InRange(amount + fee, gold - 2 - gold / 1_000_000, gold);
        }
    }

    [Theory, InlineData("en"), InlineData("my")]
    public void Gold_is_sent_with_its_caps_and_fee(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest(6_100_000).WaitForMainMenu();
        var friend = game.StandIn.Get<AccountStore>().Book.Bots.First(game.Account().HasFriend);
        game.Tap("MainView/Friends").Run(1).Tap($"Friend:{friend.Nick}/Portrait").Tap("UserInfo/SendGold")
            .ExpectUnusable("GoldSend/Send");

        // Six taps ask for 6,000,000 and the cap holds at 5,000,000. With its 2% fee that leaves
        // 1,000,000 of 6,100,000.
        for (var tap = 0; tap < 6; tap++)
            game.Tap("Preset:1,000,000");
        Expect("5,000,000", fee: "100,000").Shot("send-gold").Tap("GoldSend/Send").ExpectGold(1_000_000);
        Expect("0", fee: "0").ExpectUnusable("GoldSend/Send").ExpectText("GoldSend/MyGold", "1,000,000").Shot("send-gold-sent");

        game.Tap("Preset:1,000").Tap("Clear").ExpectUnusable("GoldSend/Send").Tap("Preset:1,000,000");
        // Now the player's own gold is the limit: 980,392 and a fee of 19,607 make 999,999, so one
        // gold stays.
        Expect("980,392", fee: "19,607").Tap("GoldSend/Send").ExpectGold(1);
        Assert.Equal([980_392, 5_000_000], friend.Gifts.Select(gift => gift.Amount));

        Game Expect(string amount, string fee) => game.ExpectText("Sum/Amount", amount).ExpectText("Charge/Fee", fee);
    });

    [Fact]
    public void Sending_ends_at_the_day_s_count() => Journey.Run(game =>
    {
        game.LogInAsGuest(100_000).WaitForMainMenu();
        var nick = game.StandIn.Get<AccountStore>().Book.Bots.First().Nick;
        game.Do(() => MainReq.UserInfo(nick)).Tap("UserInfo/SendGold");
        for (var sent = 1; sent <= GoldSending.SendingsADay; sent++)
            game.Tap("Preset:1,000").Tap("GoldSend/Send").ExpectText("GoldSend/Count", $"Sent today: {sent} of 5");
        game.Tap("Preset:1,000").ExpectUnusable("GoldSend/Send");
        // Sends a sixth gift past the closed button. The service must refuse it, so just the five
        // gifts of 1,000 with their fees of 20 are paid.
        game.Do(() => MainReq.SendPresent(nick, 1_000)).WaitFor("MessagePopup").ExpectGold(100_000 - 5 * 1_020);
    });
}
