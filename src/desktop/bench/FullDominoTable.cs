using Pelanware.Account.Bundles;
using Pelanware.Account.Login;
using Pelanware.Desktop.Driving;
using Pelanware.Protocol.Domino;
using Pelanware.StandIn;
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby.Games;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Web;

namespace Pelanware.Desktop.Bench;

/// <summary>A guest at a domino table of four on automatic play, from the deal until the chain has grown long.</summary>
sealed class FullDominoTable : IBenchScene
{
    const string Code = "07";
    const int Seats = 4, LongChain = 18;
    const double Patience = 120, Settling = 0.6;

    StandInHost _standIn = null!;
    GameTable? _table;

    public string Doing { get; private set; } = "starting";

    public void Prepare(StandInHost standIn)
    {
        _standIn = standIn;
        RememberedLogin.Guest();
        Settings.SetInt(LoginAllInOne.TermsSetting, 1);
        standIn.Loop.Run(() =>
        {
            var account = standIn.Get<AccountStore>().Book.Guest(Device.UniqueId);
            (account.Nick, account.PlaySets[Code]) = ("Bench001", new RoomWish(0, Seats, (int)_emRULE_37._DRAW));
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
        // Or the lobby would open its tutorial over the stakes.
        Config.setInt(CONFIGIDX.DOMINO_LOBBY_FIRST, 1);
        foreach (var path in (string[])[$"Games/Name:{STM.Get($"T_GAME_NAME_{Code}")}", "Stake[0]", "AutoSet"])
            Tap(driver, path);
        Doing = "waiting for the deal";
        if (!driver.RunUntil(() => _table?.CurrentStep == (int)GAME_STEP_37.IS_DIVIDE, Patience))
            throw new DriverException("The table never dealt.");
    }

    public void Play(Driver driver)
    {
        Doing = "playing";
        var chain = ((StandIn.Rooms.Domino.DominoTable)_table!).Chain;
        driver.RunUntil(() => chain.Played.Count >= LongChain || _table.CurrentStep >= (int)GAME_STEP_37.IS_SHOW_WINNER, Patience);
        driver.Run(1);
    }

    public void Rest(Driver driver)
    {
        _standIn.Loop.Run(_table!.Hold);
        Doing = "resting";
        driver.Run(4);
    }

    void Tap(Driver driver, string path)
    {
        Doing = $"waiting for {path}";
        driver.RunUntil(() => cSceneManager.Instance._fAlpha == 0 && Driver.TapPoint(path) is not null, Patience);
        Doing = $"tapping {path}";
        driver.Tap(path);
        driver.Run(Settling);
    }
}
