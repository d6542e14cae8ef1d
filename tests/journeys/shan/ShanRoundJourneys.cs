using Pelanware.Protocol.Shan;
using static Pelanware.Protocol.Shan.E_GAMESTEP;

namespace Pelanware.Tests.Journeys;

public sealed class ShanRoundJourneys
{
    // The banker has 6, the player 3; then a suited 9, an 8, and hands that stand.
    const string FiveHands = "KD 6C  AH 2H  4S 5S  3D 5C  QH 7C", NineHands = FiveHands + "  2C 3H  10D 6D  JS 5H  AC 4D";

    [Theory]
    [InlineData("en", 5, FiveHands)]
    [InlineData("my", 9, NineHands)]
    public void A_player_bets_squeezes_draws_is_paid_and_takes_the_gold_to_the_lobby(string language, int seats, string hands) =>
        Journey.Run(language, game =>
        {
            game.LogInAsGuest(gold: 100_000).JoinShan(seats, hands + " 4H");
            game.WaitFor("Buttons/Bet2").Shot("shan-betting").Tap("Bet2").ExpectText("Avatar0/Gold", "98K").ExpectAbsent("Bet1");
            game.WaitFor("MyHand/Cover/Hint").ExpectUnusable("BookDraw").Shot("shan-covered").Squeeze();
            game.WaitFor("Buttons/Draw").Shot("shan-choice").Tap("Buttons/Draw").Squeeze().WaitFor("PlayerPos_0/Multiplier");
            game.WaitForStep(IS_DEALER_ACTION1).Shot("shan-bankers-turn", after: 0.3);
            game.WaitForStep(IS_RESULT_WIN).WaitFor("PlayerPos_0/Win").Shot("shan-result", after: 1.5);
            // Seven points in three hearts pays three times the bet.
            game.ExpectSweptTable().ExpectText("Avatar0/Gold", "106K");
            var account = game.Account();
            game.LeaveTable();
            Assert.Equal(account.Gold, cGlobalInfos._g_pacMainMyInfo!.nMYMONEY);
        });
}
