namespace Pelanware.Net;

// Requests made in a game's lobby.
public sealed partial class cSocketProcess
{
    public void req_CompleteCheckAsset(string strGameCode) => new S_00_REQ_BUNDLECHECKDONE01 { szGAMECODE = strGameCode }.send();

    public void req_ExitLobby() => new S_00_REQ_EXITLOBBY01().send();

    public void req_ChangeChannel(int nChannelLevel) =>
        new S_00_REQ_CHANGECHANNEL01 { nCHANNELLEVEL = nChannelLevel }.SendWithCircle();

    public void req_ChangePlaySet(int nMoney_H, int nMoney_L, int nOptionIdx, int nPlayerCount) =>
        new S_00_REQ_SAVEGAMEPLAYSET01
        {
            nPLAYERCOUNT = nPlayerCount,
            nANTEMONEY_H = nMoney_H,
            nANTEMONEY_L = nMoney_L,
            nOPTIONIDX = nOptionIdx,
        }.SendWithCircle();

    public void req_QuickJoin(int nPlayerCount, int nAnti_H, int nAnti_L, int nOptionIdx) =>
        new S_00_REQ_QUICKJOIN01
        {
            nPLAYERCOUNT = nPlayerCount,
            nANTEMONEY_H = nAnti_H,
            nANTEMONEY_L = nAnti_L,
            nOPTIONIDX = nOptionIdx,
        }.SendWithCircle();

    public void req_MakeRoom(int nMoney_H, int nMoney_L, int nOptionIdx, int nPlayerCount) =>
        new S_00_REQ_CREATEROOM01
        {
            nPLAYERCOUNT = nPlayerCount,
            nANTEMONEY_H = nMoney_H,
            nANTEMONEY_L = nMoney_L,
            nOPTIONIDX = nOptionIdx,
        }.SendWithCircle();

    public void req_JoinRoom(int nRoomNO) => new S_00_REQ_ENTERROOM01 { nROOMNO = nRoomNO }.SendWithCircle();

    public void req_RecentRoom() => new S_00_REQ_RECENTROOM01().SendWaiting();

    public void _req_GameReconnect(int nReconnect) => new S_00_REQ_RECONNECTGAME01 { nRECONNECT = nReconnect }.SendWaiting();

    public void req_RoomList() => new S_00_REQ_ROOMLIST01().SendWithCircle();

    public void req_RefreshRoomList() => new S_00_REQ_ROOMLISTREF01().SendWithCircle();

    public void req_ChatMessage(string strMessage) => new S_00_REQ_LOBBYCHAT01 { szMESSAGE = strMessage }.send();

    public void req_ChatEmoticon(int nIdx) => new S_00_REQ_LOBBYEMOTICON01 { nEMOTICONIDX = nIdx }.send();

    public void req_ConnectGame(int nGameCode) => cGameSocketProcess.ConnectInfo().SendWithCircle();
}
