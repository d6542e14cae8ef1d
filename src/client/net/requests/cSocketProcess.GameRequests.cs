/*
 * Puts lobby, room, chat and reconnect requests on the wire. A request either goes whole to
 * LobbyReq or MainReq, which then also decide how it is sent, or gets a finished message here and
 * picks the sending call: SendWithCircle for most, SendWaiting for the reconnect, plain send for
 * leaving the lobby. The methods return nothing, and the arguments are passed on unchecked.
 */
namespace Pelanware.Net;

// Requests made in a game's lobby. The messages are filled in by LobbyReq and MainReq; these send them with their own wait.
public sealed partial class cSocketProcess
{
    public void req_CompleteCheckAsset(string strGameCode) => MainReq.CompleteCheckAsset(strGameCode);

    public void req_ExitLobby() => new S_00_REQ_EXITLOBBY01().send();

    public void req_ChangeChannel(int nChannelLevel) => LobbyReq.BuildChangeChannel(nChannelLevel).SendWithCircle();

    public void req_ChangePlaySet(int nMoney_H, int nMoney_L, int nOptionIdx, int nPlayerCount) =>
        LobbyReq.BuildChangePlaySet(nMoney_H, nMoney_L, nOptionIdx, nPlayerCount).SendWithCircle();

    /// <summary>
    /// The player count comes first here but last in req_ChangePlaySet and req_MakeRoom. All four
    /// arguments are ints, so a call in the wrong order still compiles.
    /// </summary>
    public void req_QuickJoin(int nPlayerCount, int nAnti_H, int nAnti_L, int nOptionIdx) =>
        LobbyReq.BuildQuickJoin(nPlayerCount, nAnti_H, nAnti_L, nOptionIdx).SendWithCircle();

    public void req_MakeRoom(int nMoney_H, int nMoney_L, int nOptionIdx, int nPlayerCount) =>
        LobbyReq.BuildMakeRoom(nMoney_H, nMoney_L, nOptionIdx, nPlayerCount).SendWithCircle();

    public void req_JoinRoom(int nRoomNO) => LobbyReq.BuildJoinRoom(nRoomNO).SendWithCircle();

    public void req_RecentRoom() => LobbyReq.RecentRoom();

    public void _req_GameReconnect(int nReconnect) => MainReq.BuildGameReconnect(nReconnect).SendWaiting();

    public void req_RoomList() => new S_00_REQ_ROOMLIST01().SendWithCircle();

    public void req_RefreshRoomList() => new S_00_REQ_ROOMLISTREF01().SendWithCircle();

    public void req_ChatMessage(string strMessage) => LobbyReq.ChatMessage(strMessage);

    public void req_ChatEmoticon(int nIdx) => LobbyReq.ChatEmoticon(nIdx);

    public void req_ConnectGame(int nGameCode) => cGameSocketProcess.ConnectInfo().SendWithCircle();
}
