using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Web;

namespace Pelanware.Tests.Journeys;

/// <summary>Ways through the login scene.</summary>
public static class LoginSteps
{
    /// <summary>
    /// Logs in as a returning guest does: terms agreed, bundles cached, the guest login remembered. Ends on the main screen.
    /// </summary>
    /// <param name="prepare">Sets the account up before the lobby sees it.</param>
    public static Game LogInAsGuest(
        this Game game, long? gold = null, string nick = "Tester01", Action<PlayerAccount>? prepare = null)
    {
        var account = game.StandIn.Get<AccountStore>().Book.Guest(Device.UniqueId);
        (account.Nick, account.Gold) = (nick, gold ?? account.Gold);
        prepare?.Invoke(account);
        RememberedLogin.Guest();
        return game.AsReturningPlayer().CacheGames().WaitForMainScreen();
    }

    /// <summary>Leaves nothing to ask between the logo and the login buttons.</summary>
    public static Game AsReturningPlayer(this Game game)
    {
        Settings.SetInt(LoginAllInOne.TermsSetting, 1);
        return game.CacheBundles("common", "main");
    }

    /// <summary>Fills the table of web addresses, now or as soon as the client has started, without the login scene.</summary>
    public static Game KnowWebApi(this Game game)
    {
        var address = game.StandIn.Web.Address;
        Stage.SceneLoaded += _ => Fill();
        Fill();
        return game;

        void Fill()
        {
            if (cWWWManager._g_Instance is not { } api || cWWWManager.IsCompleteGetURL())
                return;
            api.InitializeURL(address, address);
            cWWWManager.DoneGetUrl();
        }
    }

    /// <summary>Leaves the games' bundles as the game picker would, so that their scenes can be loaded.</summary>
    public static Game CacheGames(this Game game) =>
        game.CacheBundles("Game01", "Game04", "Game05", "Game06", "Game07", "Game08");

    public static Game CacheBundles(this Game game, params string[] ids)
    {
        var site = game.StandIn.Get<WebSite>();
        foreach (var id in ids)
        {
            var (zip, version) = site.Bundles.Find(id)!;
            BundleCache.Store(site.BundleAddress(id), version, zip);
            AssetBundleManager.bundleLoadInfoList[id] = new(site.BundleAddress(id), version);
        }
        return game;
    }

    /// <summary>Waits until the lobby has shown the main screen and its entrance is over.</summary>
    public static Game WaitForMainScreen(this Game game) =>
        game.WaitForScene("Main")
            .WaitUntil(() => cSceneManager.loadDone && cGlobalInfos._g_pacMainMyInfo is not null && !Loading.IsOn).Run(1);
}
