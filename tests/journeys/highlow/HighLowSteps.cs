using Pelanware.StandIn.Lobby.HighLow;

namespace Pelanware.Tests.Journeys.HighLow;

/// <summary>Steps through the dice game over the lobby.</summary>
public static class HighLowSteps
{
    public static HighLowTable Table(this Game game) => game.StandIn.Get<HighLowTable>();

    /// <summary>Waits until the round takes bets with at least this many seconds left.</summary>
    public static Game WaitForBetting(this Game game, int seconds = 8) => game.WaitUntil(
        () => game.Table().Step is (int)EHighLowStep.IS_BET or (int)EHighLowStep.IS_BET_WAIT
            && game.Table().SecondsLeft >= seconds, 60);

    /// <summary>Opens the game from the lobby's button and waits for its board.</summary>
    public static Game OpenHighLow(this Game game) =>
        game.Tap("SideButtons/HighLow").WaitFor("HighLow/Board/Countdown").Run(0.5);

    /// <summary>Adds the chips, by their index, to the stake.</summary>
    public static Game AddChips(this Game game, params int[] chips)
    {
        foreach (var chip in chips)
            game.Tap($"Stake/Chip{chip}").Run(0.25);
        return game;
    }

    /// <summary>Waits until the round's dice have been thrown and have come to rest.</summary>
    public static Game WaitForDice(this Game game) =>
        game.WaitUntil(() => game.Table().Step >= (int)EHighLowStep.IS_DICE_RESULT, 60).Run(6);
}
