using Pelanware.Lobby.GameLobby;

namespace Pelanware.Net;

// The room list and the form that makes a room; each game has popups of its own.
public sealed partial class cSocketProcess
{
    static string RoomListId => "RoomList" + PelanSceneManager.lastGameLobbySceneCode;

    [Receives]
    void _rec_RoomList(R_00_SHOW_ROOMLIST01 message) => OpenInGameLobby(RoomListId, message);

    [Receives]
    void _rec_RefreshRoomList(R_00_REF_ROOMLIST01 message) => Opened<PanelRoomList>(RoomListId)?.Refresh(message);

    [Receives]
    void _rec_AddRoomList(R_00_ADD_ROOMLIST01 message) => Opened<PanelRoomList>(RoomListId)?.AddRoomList(message);

    [Receives]
    void _rec_MakeRoomInfo(R_00_SHOW_MAKEROOMFORM01 message) =>
        OpenInGameLobby(PanelMakeRoom.Id + PelanSceneManager.lastGameLobbySceneCode, message);

    // Each game's lobby has these popups of its own; outside one the message is the server's mistake, and changes nothing.
    static void OpenInGameLobby(string id, object message)
    {
        if (PopupManager.Instance.Knows(id))
            OpenPopup(id, message);
        else
            Log.Warning($"No game's lobby is open for the popup \"{id}\".");
    }
}
