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

/// <summary>
/// A guest at a Shan table of nine, from the bets to the payout, who opens popups before and after. With every popup, each
/// popup of the lobby and of the table is opened once, and a few seconds of the round are played.
/// </summary>
sealed class FullShanTable(bool everyPopup = false) : IBenchScene
{
    const string Code = "01";
    const int Seats = 9;
    const double Patience = 60, Settling = 0.6, SecondsOfPlay = 3;

    static readonly string[] _lobbyPopups =
        ["MainView/Shop", "MainView/Quests", "MainView/Friends", "MainView/Gifts", "MainView/FreeGold", "Vip", "Options"];

    static readonly string[] _everyLobbyPopup =
    [
        .. _lobbyPopups, "Row/Events", "Row/Safe", "Profile/Portrait", "Profile/AddGold", "Profile/Savings", "Row/Support",
        "Offer/HurryUp",
    ];

    static readonly string[] _tablePopups = ["Avatar2/Portrait", "OpenEmoticons", "OpenRewards"];

    static readonly string[] _everyTablePopup = [.. _tablePopups, "Avatar0/Portrait", "Talk/OpenChat", "Event/Stages"];

    StandInHost _standIn = null!;
    GameTable? _table;

    public string Doing { get; private set; } = "starting";

    public string? Opening { get; private set; }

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
        foreach (var opener in everyPopup ? _everyLobbyPopup : _lobbyPopups)
            Open(driver, opener);
        // Or the lobby would open its tutorial over the stakes.
        Config.setInt(CONFIGIDX.SHAN_LOBBY_FIRST, 1);
        foreach (var path in (string[])[$"Games/Name:{STM.Get($"T_GAME_NAME_{Code}")}", "Stake[0]", "AutoSet"])
            Tap(driver, path);
        AwaitStep(driver, E_GAMESTEP.IS_BETTING);
    }

    public void Play(Driver driver)
    {
        Doing = "playing";
        if (everyPopup)
            driver.Run(SecondsOfPlay);
        else
            AwaitStep(driver, E_GAMESTEP.IS_GAME_END);
    }

    public void Rest(Driver driver)
    {
        _standIn.Loop.Run(_table!.Hold);
        foreach (var opener in everyPopup ? _everyTablePopup : _tablePopups)
            Open(driver, opener);
        Doing = "resting";
        driver.Run(4);
    }

    /// <summary>Opens a popup and closes it again, by its button where it has one and otherwise by the back key.</summary>
    void Open(Driver driver, string opener)
    {
        Tap(driver, opener, first: true);
        Doing = $"closing {opener}";
        if (driver.RunUntil(() => Driver.TapPoint("Close") is not null, Settling))
        {
            Tap(driver, "Close");
            return;
        }
        driver.Key(Key.Escape);
        driver.Run(Settling);
    }

    void Tap(Driver driver, string path, bool first = false)
    {
        Doing = $"waiting for {path}";
        driver.RunUntil(() => cSceneManager.Instance._fAlpha == 0 && Driver.TapPoint(path) is not null, Patience);
        (Doing, Opening) = ($"tapping {path}", first ? path : null);
        driver.Tap(path);
        driver.Run(Settling);
        Opening = null;
    }

    void AwaitStep(Driver driver, E_GAMESTEP step)
    {
        if (!driver.RunUntil(() => _table?.CurrentStep == (int)step, Patience))
            throw new DriverException($"The table did not reach {step}.");
    }
}
