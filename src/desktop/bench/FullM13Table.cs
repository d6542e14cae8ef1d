using Pelanware.Account.Bundles;
using Pelanware.Account.Login;
using Pelanware.Desktop.Driving;
using Pelanware.Protocol.M13;
using Pelanware.StandIn;
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby.Games;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Web;

namespace Pelanware.Desktop.Bench;

/// <summary>A guest who plays itself at an M13 table of five, from the tax to the summary of the round.</summary>
sealed class FullM13Table : IBenchScene
{
    const string Code = "08";
    const int Seats = 5;
    const double Patience = 60, Settling = 0.6, LongestRound = 240;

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
            (account.Nick, account.PlaySets[Code]) = ("Bench001", new RoomWish(0, Seats, 0));
            standIn.Get<RoomServer>().Laid += table => (_table = table).Crowd = Seats;
            var site = standIn.Get<WebSite>();
            foreach (var id in (string[])["common", "main", $"Game{Code}"])
            {
                if (site.Bundles.Find(id) is var (zip, version))
                    BundleCache.Store(site.BundleAddress(id), version, zip);
            }
        });
    }

    public void Enter(Driver driver)
    {
        // Or the lobby would open its tutorial over the stakes.
        Config.setInt(CONFIGIDX.M13_LOBBY_FIRST, 1);
        foreach (var path in (string[])[$"Games/Name:{STM.Get($"T_GAME_NAME_{Code}")}", "Stake[0]", "AutoSet"])
            Tap(driver, path);
        AwaitStep(driver, EM13Step.IS_DIVIDE_WAIT, Patience);
    }

    public void Play(Driver driver)
    {
        Doing = "playing";
        AwaitStep(driver, EM13Step.IS_GAME_END, LongestRound);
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

    void AwaitStep(Driver driver, EM13Step step, double seconds)
    {
        if (!driver.RunUntil(() => _table?.CurrentStep == (int)step, seconds))
            throw new DriverException($"The table did not reach {step}.");
    }
}
