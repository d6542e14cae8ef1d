namespace Pelanware.Tests.Journeys.HighLow;

public class HighLowJourneys
{
    [Fact]
    public void A_bet_plays_a_round_over_the_wire() => Journey.Run(game =>
    {
        var table = game.Table();
        table.BotChance = 0;
        game.LogInAsGuest(100_000).WaitForMainMenu().WaitForBetting().OpenHighLow().Shot("highlow-open");
        table.StackDice(1, 2, 3);
        game.AddChips(1).ExpectText("Stake/Amount", "5,000").Tap("Low/Bet").Run(1);
        Assert.Equal(5_000, Assert.Single(game.StandIn.Lobby.Script.Received<S_00_REQ_DS_BET>()).stBET.stBETMONEY.Value);
        game.ExpectGold(95_000).Shot("highlow-bet");
        game.WaitForDice().Shot("highlow-dice");
    });
}
