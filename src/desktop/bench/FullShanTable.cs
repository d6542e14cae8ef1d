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

/// <summary>A guest at a Shan table of nine, from the deal on.</summary>
sealed class FullShanTable : IBenchScene
{
    const string Code = "01";
    const int Seats = 9;
    const double Patience = 60;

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
        Await("MainView/Shop");
        // Or the lobby would open its tutorial over the stakes.
        Config.setInt(CONFIGIDX.SHAN_LOBBY_FIRST, 1);
        foreach (var path in (string[])[$"Games/Name:{STM.Get($"T_GAME_NAME_{Code}")}", "Stake[0]", "AutoSet"])
        {
            Await(path);
            driver.Tap(path);
        }
        driver.RunUntil(() => _table?.CurrentStep == (int)E_GAMESTEP.IS_BETTING, Patience);

        // The pause lets the screen's entrance end.
        void Await(string path)
        {
            driver.RunUntil(() => Driver.TapPoint(path) is not null, Patience);
            driver.Run(1.5);
        }
    }

    public void Rest(Driver driver)
    {
        _standIn.Loop.Run(_table!.Hold);
        driver.Run(4);
    }
}
