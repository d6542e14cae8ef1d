using Pelanware.Lobby.Main;

namespace Pelanware.Lobby.Panels.Events;

/// <summary>The main menu's way to the events, which counts the new ones.</summary>
sealed record EventsButton() : MenuButton(40, "Events", "star", "B_MAIN_EVENTS", Badges.Event, Key: "Event")
{
    public override void Press(MainPopupReq requests) => requests.EventReq();
}
