using Pelanware.StandIn.Lobby.Games;

namespace Pelanware.Tests.Journeys;

/// <summary>Steps through the scene "Main".</summary>
public static class MainSteps
{
    /// <summary>The games' English names by their codes.</summary>
    public static readonly Dictionary<string, string> GameNames = new()
    {
        ["01"] = "Shan",
        ["04"] = "Show",
        ["05"] = "Susun",
        ["06"] = "Boogyi",
        ["07"] = "Domino",
        ["08"] = "M13",
    };

    /// <summary>Waits until the main menu has entered.</summary>
    public static Game WaitForMainMenu(this Game game) => game.WaitUntilUsable("MainView/Shop").Run(1.2);

    /// <summary>Taps a game whose bundle is cached, and waits for its lobby.</summary>
    public static Game EnterLobby(this Game game, string name = "Shan") =>
        game.WaitForMainMenu().SkipTutorials().TapGame(name).WaitUntilUsable("LobbyView/Rooms").Run(0.6);

    /// <summary>The top bar, the client's record and the service all have this much.</summary>
    public static Game ExpectGold(this Game game, long gold) =>
        game.ExpectText("Profile/Gold", gold.ToNumberString())
            .Do(() => Assert.Equal((gold, gold), (cGlobalInfos._g_pacMainMyInfo!.nMYMONEY, game.Account().Gold)));

    /// <summary>Counts every lobby as visited, so that none opens its tutorial by itself.</summary>
    public static Game SkipTutorials(this Game game)
    {
        foreach (var visited in cSocketProcess.VisitSettings.Values)
            Config.setInt(visited, 1);
        return game;
    }

    /// <param name="name">The game's English name.</param>
    public static Game TapGame(this Game game, string name)
    {
        var code = GameNames.Single(entry => entry.Value == name).Key;
        return game.Tap($"Games/Name:{STM.Get("T_GAME_NAME_" + code)}");
    }

    /// <summary>Makes Shan's lobby offer two table sizes and two rule variants, whatever its tables do.</summary>
    public static Game OfferShan(this Game game) => game.Do(() => game.StandIn.Get<RoomDirectory>().Offer(new GameOffer
    {
        Code = "01",
        Seats = [5, 9],
        Options = [("Standard", "ပုံမှန်"), (@"[FF7F7A]Fast[\]", @"[FF7F7A]အမြန်[\]")],
    }));
}
