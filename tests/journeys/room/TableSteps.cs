using Pelanware.StandIn.Lobby.Games;
using Pelanware.StandIn.Rooms;
using StandInChannel = Pelanware.StandIn.Lobby.Games.Channel;

namespace Pelanware.Tests.Journeys;

/// <summary>Ways to a game's table, and through its rounds.</summary>
public static class TableSteps
{
    const double LongestRound = 150;

    /// <summary>The chairs of the largest table of each game.</summary>
    public static readonly IReadOnlyDictionary<string, int> MostSeats = new Dictionary<string, int>
    {
        ["01"] = 9,
        ["04"] = 5,
        ["05"] = 4,
        ["06"] = 7,
        ["07"] = 4,
        ["08"] = 5,
    };

    /// <summary>The stand-in's record of the player's stay at a table.</summary>
    public static Seat MySeat(this Game game) =>
        game.StandIn.Get<RoomServer>().Find(game.Account())
            ?? throw new InvalidOperationException("The player sits at no table.");

    public static GameTable Table(this Game game) => game.MySeat().Table;

    /// <summary>
    /// Taps from the main screen to a table, logging in first if need be, and ends seated, shortly before the first round. Bots
    /// neither come nor go unless <see cref="GameTable.Crowd"/> is changed.
    /// </summary>
    /// <param name="ante">One of the first channel's.</param>
    /// <param name="players">How many chairs are taken, the player's included; all of them unless given.</param>
    /// <param name="prepare">Gets the table with its bots before the player sits down: the place to stack the deck.</param>
    /// <param name="option">The rule variant of the room, counted from 1; 0 for any.</param>
    public static Game JoinTable(
        this Game game, string code, int seats = 5, long ante = 1_000, int? players = null, Action<GameTable>? prepare = null,
        int option = 0)
    {
        if (cGlobalInfos._g_pacMainMyInfo is null)
            game.LogInAsGuest();
        game.Account().PlaySets[code] = new RoomWish(0, seats, option);
        var rooms = game.StandIn.Get<RoomServer>();
        rooms.Laid += Arrange;
        game.EnterLobby(MainSteps.GameNames[code])
            .Tap($"Stake[{StandInChannel.All[0].Antes.Index().First(entry => entry.Item == ante).Index}]")
            .WaitUntilSeated(code);
        rooms.Laid -= Arrange;
        game.Table().Crowd = players ?? seats;
        return game;

        void Arrange(GameTable table)
        {
            table.Crowd = (players ?? seats) - 1;
            table.SetOccupied(table.Crowd.Value);
            prepare?.Invoke(table);
        }
    }

    /// <summary>Joins a table at which the bots have just reached a step of their round.</summary>
    public static Game JoinAtStep(this Game game, string code, int step, int seats = 5, Action<GameTable>? prepare = null) =>
        game.JoinTable(code, seats, prepare: table =>
        {
            prepare?.Invoke(table);
            table.SkipTo(step);
        });

    public static Game WaitUntilSeated(this Game game, string code) =>
        game.WaitForScene("Game" + code).WaitUntil(() => cSceneManager.loadDone).WaitFor("Avatar0");

    /// <summary>Waits until the client has been told of a step.</summary>
    public static Game WaitForStep(this Game game, int step, double seconds = LongestRound) =>
        game.WaitUntil(() => GameStepHandler.CurrentStep == step, seconds, $"Step {step}");

    /// <summary>Switches automatic play on, and lets so many more rounds finish.</summary>
    public static Game PlayRounds(this Game game, int rounds)
    {
        var table = game.Table();
        if (!game.MySeat().IsAuto)
            game.Tap("AutoSet").WaitFor("AutoRelease");
        var last = table.RoundsPlayed + rounds;
        return game.WaitUntil(() => table.RoundsPlayed >= last, rounds * LongestRound);
    }

    /// <summary>Asks to leave, and waits for the round's end and the lobby.</summary>
    public static Game LeaveTable(this Game game, double seconds = 4 * LongestRound) =>
        game.TapInMenu("Leave").WaitForScene("Main", seconds).WaitUntilUsable("LobbyView/Rooms");

    public static Game TapInMenu(this Game game, string item) => game.Tap("Menu/Toggle").Run(0.3).Tap("Menu/" + item);

    /// <summary>
    /// Waits until exactly the server's players sit at the table, each with the gold that the server holds for them.
    /// </summary>
    public static Game ExpectSeatsAsOnServer(this Game game)
    {
        var table = game.Table();
        return game.WaitUntil(() => table.Seats.Select(seat => (seat.Serial, seat.Nick, seat.Gold)).SequenceEqual(
            ResourcePool.GetAll<GamePlayer>(player => player.Nick != "")
                .Select(player => (player.roomSerial, player.Nick, player.Have)).Order()),
            what: "The avatars' match with the server");
    }
}
