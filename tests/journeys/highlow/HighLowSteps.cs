using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby.HighLow;

namespace Pelanware.Tests.Journeys.HighLow;

/// <summary>Steps through the dice game over the lobby.</summary>
public static class HighLowSteps
{
    public static HighLowTable DiceTable(this Game game) => game.StandIn.Get<HighLowTable>();

    /// <summary>Waits until the round takes bets with at least this many seconds left.</summary>
    public static Game WaitForBetting(this Game game, int seconds = 8) => game.WaitUntil(
        () => game.DiceTable().Step is (int)EHighLowStep.IS_BET or (int)EHighLowStep.IS_BET_WAIT
            && game.DiceTable().SecondsLeft >= seconds, 60);

    /// <summary>Opens the game from the lobby's button and waits for its board.</summary>
    public static Game OpenHighLow(this Game game) =>
        game.Tap("SideButtons/HighLow").WaitFor("HighLow/Windows").Run(0.5);

    /// <summary>Adds the chips, by their index, to the stake.</summary>
    public static Game AddChips(this Game game, params int[] chips)
    {
        foreach (var chip in chips)
            game.Tap($"Stake/Chip{chip}").Run(0.25);
        return game;
    }

    /// <summary>Waits until the round's dice have been thrown and have come to rest.</summary>
    public static Game WaitForDice(this Game game) =>
        game.WaitUntil(() => game.DiceTable().Step >= (int)EHighLowStep.IS_DICE_RESULT, 60).Run(6);

    /// <summary>The lobby's sounds that play now.</summary>
    public static IEnumerable<string> Playing() =>
        SoundManager.Instance.sources.Where(channel => channel.IsPlaying).Select(channel => channel.LastClip?.Name ?? "");

    public static PlayerAccount Bot(this Game game, int index = 0) =>
        game.StandIn.Get<AccountStore>().Book.Bots.ElementAt(index);

    /// <summary>The bets that the server got from the player, as amounts.</summary>
    public static long[] BetsSent(this Game game) =>
        [.. game.StandIn.Lobby.Script.Received<S_00_REQ_DS_BET>().Select(bet => bet.stBET.stBETMONEY.Value)];

    /// <summary>Waits until the next round has begun.</summary>
    public static Game WaitForNextRound(this Game game)
    {
        var number = game.DiceTable().Round.Number;
        return game.WaitUntil(() => game.DiceTable().Round.Number > number, 60).Run(0.5);
    }
}
