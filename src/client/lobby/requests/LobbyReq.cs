namespace Pelanware.Lobby.Requests;

/// <summary>
/// The requests of a game's lobby. Each message is filled in by one <c>Build…</c> method; the older senders on
/// <see cref="cSocketProcess"/> send the same messages with a wait of their own.
/// </summary>
public static class LobbyReq
{
    public static void QuickJoin(int nPlayerCount, int nAnti_H, int nAnti_L, int nOptionIdx) =>
        BuildQuickJoin(nPlayerCount, nAnti_H, nAnti_L, nOptionIdx).SendChecked();

    public static void JoinRoom(int nRoomNO) => BuildJoinRoom(nRoomNO).SendChecked();

    public static void MakeRoom(int nMoney_H, int nMoney_L, int nOptionIdx, int nPlayerCount) =>
        BuildMakeRoom(nMoney_H, nMoney_L, nOptionIdx, nPlayerCount).SendWaiting();

    public static void ChangePlaySet(int nMoney_H, int nMoney_L, int nOptionIdx, int nPlayerCount) =>
        BuildChangePlaySet(nMoney_H, nMoney_L, nOptionIdx, nPlayerCount).SendWaiting();

    public static void RoomList() => new S_00_REQ_ROOMLIST01().SendWaiting();

    public static void RefreshRoomList() => new S_00_REQ_ROOMLISTREF01().SendWaiting();

    public static void ChangeChannel(int nChannelLevel) => BuildChangeChannel(nChannelLevel).SendWaiting();

    public static void CCUInfo(int optionIdx, int playerCount) =>
        new S_00_REQ_ANTECCUINFO01 { nPLAYERCOUNT = playerCount, nOPTIONIDX = optionIdx }.SendWaiting();

    public static void RecentRoom() => new S_00_REQ_RECENTROOM01().SendWaiting();

    public static void JoinRecommondRoom() => new S_00_REQ_JOIN_RECOMMOND_ANTE().SendWaiting();

    public static void ExitLobby() => new S_00_REQ_EXITLOBBY01().SendWaiting();

    public static void ChatMessage(string strMessage) => new S_00_REQ_LOBBYCHAT01 { szMESSAGE = strMessage }.send();

    public static void ChatEmoticon(int nIdx) => new S_00_REQ_LOBBYEMOTICON01 { nEMOTICONIDX = nIdx }.send();

    public static void JointRecent() => RecentRoom();

    public static void OptionChange() => StoredOptions().SendWaiting();

    public static void ConnectGame(int nGameCode) => cGameSocketProcess.ConnectInfo().SendWaiting();

    internal static S_00_REQ_QUICKJOIN01 BuildQuickJoin(int nPlayerCount, int nAnti_H, int nAnti_L, int nOptionIdx) => new()
    {
        nPLAYERCOUNT = nPlayerCount,
        nANTEMONEY_H = nAnti_H,
        nANTEMONEY_L = nAnti_L,
        nOPTIONIDX = nOptionIdx,
    };

    internal static S_00_REQ_ENTERROOM01 BuildJoinRoom(int nRoomNO) => new() { nROOMNO = nRoomNO };

    internal static S_00_REQ_CREATEROOM01 BuildMakeRoom(int nMoney_H, int nMoney_L, int nOptionIdx, int nPlayerCount) => new()
    {
        nPLAYERCOUNT = nPlayerCount,
        nANTEMONEY_H = nMoney_H,
        nANTEMONEY_L = nMoney_L,
        nOPTIONIDX = nOptionIdx,
    };

    internal static S_00_REQ_SAVEGAMEPLAYSET01 BuildChangePlaySet(int nMoney_H, int nMoney_L, int nOptionIdx, int nPlayerCount) =>
        new()
        {
            nPLAYERCOUNT = nPlayerCount,
            nANTEMONEY_H = nMoney_H,
            nANTEMONEY_L = nMoney_L,
            nOPTIONIDX = nOptionIdx,
        };

    internal static S_00_REQ_CHANGECHANNEL01 BuildChangeChannel(int nChannelLevel) => new() { nCHANNELLEVEL = nChannelLevel };

    internal static S_00_REQ_OPTIONCHANGE01 StoredOptions() => new()
    {
        nRECEIVEMESSAGE = Config.getInt(CONFIGIDX.OPTION_MESSAGE),
        nRECEIVEINVITE = Config.getInt(CONFIGIDX.OPTION_INVITE),
        nRECEIVEPUSH = Config.getInt(CONFIGIDX.OPTION_PUSH),
        szPUSHDEVICEID = cGlobalInfos._g_strPushDeviceId,
    };

    static void SendChecked(this ClientRequest request)
    {
        Sending.ShowIndicator();
        if (FacebookSessionChecker.MayGoOn())
            request.send();
    }
}
