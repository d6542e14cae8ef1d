using System.Diagnostics;

namespace Pelanware.Net;

/// <summary>
/// Drives the room connection in a game's scene: one packet a frame for the handlers under it, the ping, and the way back to
/// the lobby when the connection is lost.
/// </summary>
public sealed class PacketManager : MonoSingleton<PacketManager>
{
    /// <summary>Seconds. No table needs this long to catch up, unless it was told an absurd duration.</summary>
    internal const float LongestHold = 15;

    // Seconds that a line about leaving stands on the lobby's ticker.
    const float TickerSeconds = 5;

    float pingTickCount, _heldSeconds;

    public Dictionary<int, PacketHandler> packetListDic { get; } = [];

    /// <summary>Seconds between pings.</summary>
    public float pingCheckTime { get; init; } = 2;

    /// <summary>The longest wait for a ping's answer, in seconds.</summary>
    public float pingDisconnectTime { get; init; } = 6;

    /// <summary>The scene's own disconnect message, shown in place of the popup.</summary>
    public SceneObject? p_DisconnectMsg { get; init; }

    /// <summary>Seconds since the last ping answer.</summary>
    public float pingReqCheck { get; set; }

    /// <summary>The scene is about to be left, so packets stay queued for the next.</summary>
    public bool _bBlockSocket { get; set; }

    /// <summary>Lets a game keep the packets queued while its table catches up with them.</summary>
    public Func<bool>? HoldsWhile { get; set; }

    /// <summary>A game keeps the packets queued this frame.</summary>
    public bool IsHolding { get; private set; }

    /// <summary>The disconnect popup has taken over.</summary>
    public bool isDisconnect { get; private set; }

    /// <summary>Recorded packets are fed through <see cref="Feed"/>, and the connection is left alone.</summary>
    public bool bIsReplayEnable { get; set; }

    /// <summary>The manager over a game's handlers and its own two. Of two handlers of a number, the earlier counts.</summary>
    public static SceneObject Build(params IEnumerable<PacketHandler> handlers) =>
        new SceneObject("PacketManager").With(new PacketManager()).Add(
            handlers.Concat([new IntoRoomOkPacket(), new CommonPingPacket()])
                .Select(handler => new SceneObject(handler.GetType().Name).With(handler)));

    /// <summary>Handles a packet as if the room server had just sent it.</summary>
    public void Feed(Packet packet)
    {
        packet.CopyTo(SubGameSocket.m_bytebuffer[0]);
        Dispatch(packet.Number);
    }

    public void req_Ping() => new S_97_PING().send();

    [TestMethod]
    public void TestDisconnect() => pingReqCheck += 15;

    public void DisconnectMsgOnoff(bool onoff)
    {
        if (p_DisconnectMsg is { IsAlive: true })
        {
            p_DisconnectMsg.SetActive(onoff);
            return;
        }
        isDisconnect = true;
        if (onoff)
            RoomMessages.ShowDisconnected(DisconnectMsgYes);
    }

    /// <summary>
    /// Ends the stay with a disconnect message that leads elsewhere than to the lobby, and that no later one replaces.
    /// </summary>
    public void EndWith(Action onOk)
    {
        _bBlockSocket = isDisconnect = true;
        RoomMessages.ShowDisconnected(onOk);
        SubGameSocket.End();
    }

    public void DisconnectMsgYes()
    {
        DisConnectGotoLobby();
        DisconnectMsgOnoff(false);
    }

    public void DisConnectGotoLobby() => GoToLobby(null);

    /// <summary>As <see cref="DisConnectGotoLobby()"/>, and says why on the ticker of the lobby once it has loaded.</summary>
    public void DisConnectGotoLobby(string tickerLine) => GoToLobby(() => MessageScroll.PushMessage(tickerLine, TickerSeconds));

    protected override void OnCreated() => bIsReplayEnable = Recording.PacketTracker.IsExistsAndEnableToIssue();

    protected override void OnStart()
    {
        // A scene that was opened without the login flow has no connection to watch.
        if (cWWWManager._g_Instance is not { IsAlive: true } && !bIsReplayEnable)
            Owner.SetActive(false);
        foreach (var checker in Stage.FindAll<GameCodeChecker>(includeInactive: false))
            checker.Owner.SetActive(checker.check(cGlobalInfos._g_strGameCode));
        foreach (var handler in Owner.GetAllInChildren<PacketHandler>())
            packetListDic.TryAdd(handler.GetNumber(), handler);
    }

    protected override void OnUpdate()
    {
        if (bIsReplayEnable || isDisconnect)
            return;
        if (SubGameSocket.m_bdisMessage || SubGameSocket.m_bfaileMsg)
            DisconnectMsgOnoff(true);
        // The answer to a ping may be among the packets that are held, so that wait does not count.
        IsHolding = Holds();
        if (IsHolding)
            pingReqCheck -= Clock.Delta;
        else if (!_bBlockSocket && SubGameSocket.GetPacket(SubGameSocket.m_iData, SubGameSocket.m_bytebuffer))
        {
            // Whatever arrives shows the link alive, however long the answer to a ping waits behind a burst.
            pingReqCheck = 0;
            Dispatch(SubGameSocket.m_iData[0]);
        }
        if (!isDisconnect)
            CheckPing();
    }

    bool Holds()
    {
        var holds = HoldsWhile?.Invoke() == true;
        _heldSeconds = holds ? _heldSeconds + Clock.Delta : 0;
        if (_heldSeconds > LongestHold)
            EndWith(DisconnectMsgYes);
        return holds;
    }

    void GoToLobby(Action? loaded)
    {
        _bBlockSocket = true;
        SubGameSocket.End();
        cSceneManager.LoadLevel(cGlobalInfos._g_strLobbySceneName, callback: loaded);
    }

    void Dispatch(int number)
    {
        if (!packetListDic.TryGetValue(number, out var handler))
            throw new InvalidOperationException($"해당하는 PK 메서드가 없습니다.\npkNumber : {number}");
        var began = FrameCost.IsWatched ? Stopwatch.GetTimestamp() : 0;
        try
        {
            handler.Func();
        }
        catch (Exception error) when (PacketDrop.Applies(error))
        {
            PacketDrop.Warn(number, error);
        }
        // So that a slow frame's log tells which handler its update ran, and for how long.
        if (FrameCost.IsWatched)
            FrameCost.Note($"{handler.GetType().Name} {Stopwatch.GetElapsedTime(began).TotalMilliseconds:0.#} ms");
    }

    void CheckPing()
    {
        pingTickCount += Clock.Delta;
        pingReqCheck += Clock.Delta;
        if (pingTickCount < pingCheckTime)
            return;
        pingTickCount = 0;
        if (pingReqCheck > pingDisconnectTime)
        {
            Log.Warning($"The room server has sent nothing for {pingReqCheck:0} s.");
            SubGameSocket.End();
            DisconnectMsgOnoff(true);
        }
        else
        {
            req_Ping();
        }
    }
}
