using Pelanware.Lobby.Help;

namespace Pelanware.Lobby.Requests;

/// <summary>What the buttons of a game's lobby ask for.</summary>
public sealed class MonoLobbyReq : Component
{
    public void ReqRoomList() => LobbyReq.RoomList();

    public void ReqTutorial() => PopupManager.Instance.Open(PanelTutorial.Id, DBManager.GetTutorialInfo());
}
