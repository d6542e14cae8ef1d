using Pelanware.Account.Bundles;
using Pelanware.Account.Login;
using Pelanware.Desktop.Driving;
using Pelanware.Protocol.Shan;
using Pelanware.StandIn;
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby.Games;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Web;

namespace Pelanware.Desktop.Bench;

/// <summary>A guest at a Shan table of nine, from the bets to the payout, who opens popups before and after.</summary>
sealed class FullShanTable : IBenchScene
{
    const string Code = "01";
    const int Seats = 9;
    const double Patience = 60;

    static readonly string[] _lobbyPopups =
        ["MainView/Shop", "MainView/Quests", "MainView/Friends", "MainView/Gifts", "MainView/FreeGold", "Vip", "Options"];

    static readonly string[] _tablePopups = ["Avatar2/Portrait", "OpenEmoticons", "OpenRewards"];

    StandInHost _standIn = null!;
    GameTable? _table;

    public void Prepare(StandInHost standIn)
    {
        _standIn = standIn;
        RememberedLogin.Guest();
        Settings.SetInt(LoginAllInOne.TermsSetting, 1);
        standIn.Loop.Run(() =>
        {
            var account = standIn.Get<AccountStore>().Book.Guest(Device.UniqueId);
            (account.Nick, account.PlaySets[Code]) = ("Bench001", new RoomWish(0, Seats, 0));
            standIn.Get<RoomServer>().Laid += table => (_table = table).Crowd = Seats;
            var site = standIn.Get<WebSite>();
            foreach (var id in (string[])["common", "main", $"Game{Code}"])
            {
                var (zip, version) = site.Bundles.Find(id)!;
                BundleCache.Store(site.BundleAddress(id), version, zip);
            }
        });
    }

    public void Enter(Driver driver)
    {
        foreach (var opener in _lobbyPopups)
        {
            Tap(driver, opener);
            Tap(driver, "Close");
        }
        // Or the lobby would open its tutorial over the stakes.
        Config.setInt(CONFIGIDX.SHAN_LOBBY_FIRST, 1);
        foreach (var path in (string[])[$"Games/Name:{STM.Get($"T_GAME_NAME_{Code}")}", "Stake[0]", "AutoSet"])
            Tap(driver, path);
        AwaitStep(driver, E_GAMESTEP.IS_BETTING);
    }

    public void Play(Driver driver) => AwaitStep(driver, E_GAMESTEP.IS_GAME_END);

    public void Rest(Driver driver)
    {
        _standIn.Loop.Run(_table!.Hold);
        foreach (var opener in _tablePopups)
        {
            Tap(driver, opener);
            Tap(driver, "Close");
        }
        driver.Run(4);
    }

    static void Tap(Driver driver, string path)
    {
        driver.RunUntil(() => cSceneManager.Instance._fAlpha == 0 && Driver.TapPoint(path) is not null, Patience);
        driver.Tap(path);
        driver.Run(0.6);
    }

    void AwaitStep(Driver driver, E_GAMESTEP step)
    {
        if (!driver.RunUntil(() => _table?.CurrentStep == (int)step, Patience))
            throw new DriverException($"The table did not reach {step}.");
    }
}
