using Pelanware.Account.Bundles;
using Pelanware.Account.Login;
using Pelanware.Desktop.Driving;
using Pelanware.StandIn;
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby.Games;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Web;

namespace Pelanware.Desktop.Bench;

/// <summary>
/// A guest who comes in from the login, picks a game's lowest stake, sits at a full table on automatic play and lets it
/// run; a game says which table it wants and how far it plays.
/// </summary>
abstract class GameTableBench : IBenchScene
{
    protected const double Patience = 90;
    const double Settling = 0.6;

    StandInHost _standIn = null!;

    /// <summary>The game's two-digit code.</summary>
    protected abstract string Code { get; }

    protected abstract int Seats { get; }

    /// <summary>The rule of the table that the guest asks for.</summary>
    protected virtual int Rule => 0;

    /// <summary>The setting that says the game's lobby has shown its tutorial, or it would open over the stakes.</summary>
    protected abstract CONFIGIDX LobbyShown { get; }

    /// <summary>The step at which the table has dealt and the play begins.</summary>
    protected abstract int Dealt { get; }

    protected GameTable? Table { get; private set; }

    public string Doing { get; protected set; } = "starting";

    public void Prepare(StandInHost standIn)
    {
        _standIn = standIn;
        RememberedLogin.Guest();
        Settings.SetInt(LoginAllInOne.TermsSetting, 1);
        standIn.Loop.Run(() =>
        {
            var account = standIn.Get<AccountStore>().Book.Guest(Device.UniqueId);
            (account.Nick, account.PlaySets[Code]) = ("Bench001", new RoomWish(0, Seats, Rule));
            standIn.Get<RoomServer>().Laid += table => (Table = table).Crowd = Seats;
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
        Config.setInt(LobbyShown, 1);
        foreach (var path in (string[])[$"Games/Name:{STM.Get($"T_GAME_NAME_{Code}")}", "Stake[0]", "AutoSet"])
            Tap(driver, path);
        AwaitStep(driver, Dealt, "the deal", Patience);
    }

    public abstract void Play(Driver driver);

    public void Rest(Driver driver)
    {
        _standIn.Loop.Run(Table!.Hold);
        Doing = "resting";
        driver.Run(4);
    }

    /// <exception cref="DriverException">The table did not come to the step in time.</exception>
    protected void AwaitStep(Driver driver, int step, string name, double seconds)
    {
        Doing = $"waiting for {name}";
        if (!driver.RunUntil(() => Table?.CurrentStep == step, seconds))
            throw new DriverException($"The table did not reach {name}.");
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
