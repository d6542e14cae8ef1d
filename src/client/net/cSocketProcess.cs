using System.Reflection;
using Pelanware.Minigames.HighLow;

namespace Pelanware.Net;

/// <summary>
/// Drives the lobby connection: one packet a frame, the ping, and the end of a silent connection. Its own handlers are in
/// handlers/ and its request operations in requests/.
/// </summary>
public sealed partial class cSocketProcess() : Dispatcher<cSocketProcess>(GameSocket.Connection)
{
    static cSocketProcess() => Statics.Remember(typeof(cSocketProcess));

    const float CheckInterval = 1, PingInterval = 4;

    static float _fPingTickCount, _fPingReqCheck, _fSendPingTime;
    float _fDisPingProcess;

    /// <summary>Raised by <see cref="ResetConnection"/>.</summary>
    public event Action? onSocketEnd;

    /// <summary>Whether pings go out and silence ends the connection.</summary>
    public static bool _bProcessPing { get; set; }

    /// <summary>1 when the next login is to replace a session that is open elsewhere.</summary>
    public static int _nReconnect { get; set; }

    /// <summary>The body of the packet being handled.</summary>
    public static ByteBuffer[] ByteBuffer => _g_Instance._bytebuffer;

    /// <summary>The dispatcher, over one of every handler marked <see cref="LobbyHandlerAttribute"/>.</summary>
    [StartUp]
    static SceneObject Build() =>
        new SceneObject("LobbyDispatcher").With(new cSocketProcess()).Add(
            from type in typeof(cSocketProcess).Assembly.GetTypes()
            where type.IsDefined(typeof(LobbyHandlerAttribute))
            orderby type.Name
            select new SceneObject(type.Name).With((PacketHandler)Activator.CreateInstance(type)!));

    public static int GetReconnect() => _nReconnect;

    public static void SetReconnect(int nReconnect) => _nReconnect = nReconnect;

    public static void SetPingProcess(bool bSet) => _bProcessPing = bSet;

    public static void ResetPingTime() => _fPingTickCount = _fPingReqCheck = _fSendPingTime = 0;

    public void SetBlock(bool block) => _bProcessBlock = block;

    public void SocketEnd() => GameSocket.End();

    public void ResetConnection()
    {
        if (GameSocket.isActive)
            GameSocket.End();
        onSocketEnd?.Invoke();
    }

    protected override void OnEnabled() => Stage.SceneLoaded += Resume;

    protected override void OnDisabled() => Stage.SceneLoaded -= Resume;

    protected override void OnUpdate()
    {
        if (!GameSocket.isActive)
            _bProcessPing = false;
        if (_bProcessPing)
            CheckPing();
        CheckDrop();
        if (!TakePacket())
            return;
        _fPingReqCheck = 0;
        HandlePacket();
    }

    protected override void OnQuit()
    {
        GameSocket.ClearResource();
        SubGameSocket.ClearResource();
    }

    static void Resume(string scene)
    {
        _bProcessPing = GameSocket.isActive;
        _bProcessBlock = false;
    }

    static void CheckPing()
    {
        _fPingTickCount += Clock.Delta;
        _fPingReqCheck += Clock.Delta;
        _fSendPingTime += Clock.Delta;
        if (_fPingTickCount < CheckInterval)
            return;
        _fPingTickCount = 0;
        if (_fSendPingTime > PingInterval)
        {
            _fSendPingTime = 0;
            MainReq.Ping();
        }
        if (_fPingReqCheck > cGlobalInfos._g_fPingTime)
            GameSocket.End();
    }

    void CheckDrop()
    {
        _fDisPingProcess += Clock.Delta;
        if (_fDisPingProcess < CheckInterval)
            return;
        _fDisPingProcess = 0;
        if (webConnectInfo._bIsProcess || (GameSocket.isActive && !GameSocket.GetDisconnect()))
            return;
        GameSocket.End();
        if (Stage.Scene.Name != cGlobalInfos._g_strMainSceneName)
            return;
        if (HighLowButton.IsExist)
            HighLowButton.Instance.Rest();
        ClosePopup(HighLowMain.Id);
    }
}
