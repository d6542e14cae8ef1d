using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Hosting;

namespace Pelanware.Tests.Journeys;

/// <summary>A way into the lobby for journeys that are not about the login screen.</summary>
public static class LobbySteps
{
    /// <summary>The stand-in's record of the player.</summary>
    public static PlayerAccount Account(this Game game) =>
        game.StandIn.Get<AccountStore>().Book.Find(cGlobalInfos._g_strLoginID)!;

    /// <summary>Leaves client and stand-in as a guest's web login would; the same nick name gives the same account.</summary>
    public static Game SignIn(this Game game, string nick = "Tester01", long? gold = null)
    {
        var store = game.StandIn.Get<AccountStore>();
        var account = store.Book.Guest($"device of {nick}");
        (account.Nick, account.Gold) = (nick, gold ?? account.Gold);
        (cGlobalInfos._g_strLoginID, cGlobalInfos._g_strLoginPassword) = (account.Id, store.Sessions.Open(account));
        return game.KnowWebApi().CacheGames();
    }

    /// <summary>Connects a signed-in player from whatever scene is active, and waits for the login's success.</summary>
    public static Game ConnectToLobby(this Game game)
    {
        game.WaitUntil(() => cSceneManager.loadDone);
        Assert.True(GameSocket.Connect(Listener.Address, game.StandIn.Lobby.Port));
        return game.WaitUntil(() => cGlobalInfos._g_bLogin);
    }
}
