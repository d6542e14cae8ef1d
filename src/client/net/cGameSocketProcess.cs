namespace Pelanware.Net;

/// <summary>Runs the handshake with a room server, from its greeting until the game's scene takes the connection over.</summary>
public sealed class cGameSocketProcess() : Dispatcher<cGameSocketProcess>(SubGameSocket.Connection)
{
    const int PopupRefusal = 0, TickerRefusal = 1;
    const float LongestHandshake = 10;

    float _handshakeSeconds;

    [StartUp]
    static SceneObject Build() => new SceneObject("RoomHandshake").With(new cGameSocketProcess());

    /// <summary>Who the player is and which room the lobby assigned, without the player's own choices.</summary>
    public static S_97_CONNECT_INFO ConnectInfo()
    {
        var channel = cGlobalInfos._g_pacGameChannel!;
        return new S_97_CONNECT_INFO
        {
            szID = cGlobalInfos._g_strLoginID,
            szPWD = cGlobalInfos._g_strLoginPassword,
            nCHANNELNO = channel.nCHNO,
            nOSTYPE = (int)cGlobalInfos._g_ePlatformCode,
            nLANG = Config.getInt(CONFIGIDX.LANGUAGE),
            szVERSION = cGlobalInfos._g_strVersion,
            szPROVIDEID = cGlobalInfos._g_strPartnerID,
            nMAKE = channel.nISCREATE,
            stINFO = new st97_ROOM_MAKE
            {
                nROOMNO = channel.nROOMNO,
                nRULE1 = channel.nOPTIONIDX,
                stMIN_BETMONEY = channel.nANTE,
                nMAXUSER = channel.nPLAYERCNT,
            },
        };
    }

    public void req_ConnectGame_97(string strGameCode)
    {
        var (channel, request) = (cGlobalInfos._g_pacGameChannel!, ConnectInfo());
        request.stUSER_ANTE = channel.nUS_ANTE;
        request.nUSER_OPT = channel.nUS_OPTIONIDX;
        request.nUSER_PLAYCNT = channel.nUS_PLAYERCNT;
        request.send();
    }

    public void ResetConnection() => SubGameSocket.End();

    protected override void OnUpdate()
    {
        GiveUpOnSilence();
        if (!TakePacket())
            return;
        try
        {
            HandlePacket();
        }
        catch (ProtocolException error)
        {
            Log.Warning($"The room server sent a malformed packet: {error.Message}");
        }
    }

    protected override void OnEnabled() => Stage.SceneLoaded += GiveUpOutsideRooms;

    protected override void OnDisabled() => Stage.SceneLoaded -= GiveUpOutsideRooms;

    // However a table's scene was left, its connection must not stay open with nobody to read it.
    void GiveUpOutsideRooms(string scene)
    {
        if (_bProcessBlock && !PacketManager.IsExist)
            ResetConnection();
    }

    // While the connection stays open, the lobby's next room address would be ignored.
    void GiveUpOnSilence()
    {
        var isAtTheDoor = !_bProcessBlock && SubGameSocket.isActive && !PacketManager.IsExist;
        _handshakeSeconds = isAtTheDoor ? _handshakeSeconds + Clock.Delta : 0;
        if (_handshakeSeconds < LongestHandshake)
            return;
        ResetConnection();
        MessageScroll.PushMessage(STM.Get("M_CAN_NOT_JOIN_SERVER"));
    }

    [Receives]
    void _rec_Connected(R_97_CONNECTED message)
    {
        Sending.ShowIndicator();
        req_ConnectGame_97(cGlobalInfos._g_strGameCode);
    }

    [Receives]
    void _rec_ConnectError(R_97_CONNECT_ERROR message)
    {
        ResetConnection();
        Sending.ShowIndicator();
        var text = MyanmarText.ToZawgyi(message.szERRMSG);
        if (message.nTYPE == TickerRefusal)
            MessageScroll.PushMessage(text, 3, true, 0, "");
        else if (message.nTYPE == PopupRefusal)
            PanelMessagePopup.Show("", text);
    }

    [Receives]
    void _rec_IntoRoomOk(R_97_INTOROOMOK message)
    {
        GameSocket.End();
        cGlobalInfos._g_pacIntoRoomOK_97 = message;
        _bProcessBlock = true;
        StartRoutine(EnterRoom("Game" + cGlobalInfos._g_strGameCode));
    }

    IEnumerator EnterRoom(string scene)
    {
        var before = Stage.Scene;
        yield return cSceneManager.LoadLevel(scene);
        if (Stage.Scene != before)
            yield break;
        // No scene has taken the connection over, and while it stays open the lobby's next room address would be ignored.
        ResetConnection();
        Loading.Off();
        PanelMessagePopup.Show(STM.Get("T_USERINFOTITLE"), STM.Get("ASSET_FAILED_DOWNLOAD"));
    }
}
