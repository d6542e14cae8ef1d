using Pelanware.Desktop.Driving;
using Pelanware.StandIn.Rooms;

namespace Pelanware.Desktop.Bench;

/// <summary>
/// A guest at a Shan table of nine, from the bets to the payout, who opens popups before and after. With every popup, each
/// popup of the lobby and of the table is opened once, and a few seconds of the round are played.
/// </summary>
sealed class FullShanTable(bool everyPopup = false) : GameTableBench(TableBench.All.Single(game => game.Name == "shan"))
{
    const double SecondsOfPlay = 3;

    static readonly string[] _lobbyPopups =
        ["MainView/Shop", "MainView/Quests", "MainView/Friends", "MainView/Gifts", "MainView/FreeGold", "Vip", "Options"];

    static readonly string[] _everyLobbyPopup =
    [
        .. _lobbyPopups, "Row/Events", "Row/Safe", "Profile/Portrait", "Profile/AddGold", "Profile/Savings", "Row/Support",
        "Offer/HurryUp",
    ];

    static readonly string[] _tablePopups = ["Avatar2/Portrait", "OpenEmoticons", "OpenRewards"];

    static readonly string[] _everyTablePopup = [.. _tablePopups, "Avatar0/Portrait", "Talk/OpenChat", "Event/Stages"];

    public override void Play(Driver driver)
    {
        if (!everyPopup)
        {
            base.Play(driver);
            return;
        }
        Doing = "playing";
        driver.Run(SecondsOfPlay);
    }

    protected override void InLobby(Driver driver)
    {
        foreach (var opener in everyPopup ? _everyLobbyPopup : _lobbyPopups)
            OpenAndClose(driver, opener);
    }

    protected override void AfterTheRound(Driver driver)
    {
        foreach (var opener in everyPopup ? _everyTablePopup : _tablePopups)
            OpenAndClose(driver, opener);
    }
}
