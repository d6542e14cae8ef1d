namespace Pelanware.Net.Recording;

/// <summary>A developer's recorder: while switched on, it writes each stay in a room to a log that can be replayed.</summary>
public sealed class PacketStacker : MonoSingleton<PacketStacker>
{
    public const string LogFolder = "PacketTracker", ToolFolder = "CommonPrefabs/Scripts/PacketTracker";

    const int MaxUserIdLength = 64;

    static readonly int MainInfo = R_00_REF_MAINMYINFO01.PacketNumber;

    readonly Queue<TrackedGamePacketInfo> savedPacketInfoList = [], mainInfoPackets = [];
    readonly Queue<TrackedThirteenPokerLocalChangeInfo> thirteenPokerLocalChangeInfos = [];
    TrackedGamePacketInfo? mainInfo;
    string userID = "", logDateTime = "";
    EGAMELIST currentGameCode;
    Routine? recordCoroutine, recordLocalChangeCoroutine;

    public bool bRecordedWithFormatter { get; private set; }

    /// <summary>The packet log that was begun last, from the data folder.</summary>
    public string LastLog { get; private set; } = "";

    [TestMethod]
    public void Record(bool on = true)
    {
        bRecordedWithFormatter = on;
        if (!on)
            ClearPacketLogList();
        else if (cGlobalInfos._g_pacMainMyInfo is { } mine) // Switched on after the login, which brought this record.
            mainInfo = TrackedGamePacketInfo.Of(mine);
    }

    [TestMethod]
    public void SetUserID(string user) => userID = user;

    [TestMethod]
    public void SetGameCode(EGAMELIST currentCode) => currentGameCode = currentCode;

    public void SetGameCode(string currentCode)
    {
        if (int.TryParse(currentCode, out var code))
            SetGameCode((EGAMELIST)code);
    }

    [TestMethod]
    public void SetDateTime(DateTime dateTime) => logDateTime = FormattableString.Invariant($"{dateTime:yyyy-MM-dd_HHmmss}");

    /// <summary>Keeps the player's latest record, followed by the room addresses that came after it.</summary>
    public void AddMainInfoPacketToTrackerList(int packetNumber, ByteBuffer byteBuffer)
    {
        var record = TrackedGamePacketInfo.Copy(packetNumber, byteBuffer);
        userID = cGlobalInfos._g_strLoginID;
        if (packetNumber == MainInfo)
        {
            mainInfo = record;
            mainInfoPackets.Clear();
        }
        else if (mainInfoPackets.Count == 0 && mainInfo is not null)
        {
            mainInfoPackets.Enqueue(mainInfo);
        }
        mainInfoPackets.Enqueue(record);
    }

    public void AddPacketToTrackerList(int packetNumber, ByteBuffer byteBuffer)
    {
        // Logs are passed around, and the session id would let their reader play as this user.
        savedPacketInfoList.Enqueue(packetNumber == R_97_SESSIONID.PacketNumber
            ? TrackedGamePacketInfo.Of(new R_97_SESSIONID())
            : TrackedGamePacketInfo.Copy(packetNumber, byteBuffer));
        recordCoroutine ??= StartRoutine(Write(LastLog = FileName(LogFolder, "Log"), DrainPackets));
    }

    public void AddLocalChangeToList(int MyCardIndex, int ChangeCardIndex, Vector3 orgpos, int orgDepth, bool AutoBtn)
    {
        thirteenPokerLocalChangeInfos.Enqueue(new TrackedThirteenPokerLocalChangeInfo
        {
            myCardIndex = MyCardIndex,
            changeCardIndex = ChangeCardIndex,
            orgPos = orgpos,
            orgDepth = orgDepth,
            AutoBtn = AutoBtn,
        });
        recordLocalChangeCoroutine ??=
            StartRoutine(Write(FileName(ToolFolder, "LocalLog"), log => log.Drain(thirteenPokerLocalChangeInfos)));
    }

    /// <summary>Ends the session and completes its files.</summary>
    public void ClearPacketLogList()
    {
        recordCoroutine?.Stop();
        recordLocalChangeCoroutine?.Stop();
        recordCoroutine = recordLocalChangeCoroutine = null;
        savedPacketInfoList.Clear();
        mainInfoPackets.Clear();
        currentGameCode = default;
        logDateTime = "";
    }

    /// <summary>Appends all that is waiting to a log in the tools' folder, and gives that log's path.</summary>
    [TestMethod]
    public string SaveCurrentPacketToFileWithCompression()
    {
        var name = FileName(ToolFolder, "Log");
        var isNew = !File.Exists(DataFolder.PathOf(name));
        using var log = new LogWriter(DataFolder.PathOf(name), FileMode.Append);
        if (isNew)
            log.Drain(mainInfoPackets);
        log.Drain(savedPacketInfoList);
        return name;
    }

    protected override void OnCreated()
    {
        GameSocket.Connection.PacketTaken += OnLobbyPacket;
        SubGameSocket.Connection.PacketTaken += OnRoomPacket;
        SubGameSocket.Connection.Ended += ClearPacketLogList;
    }

    protected override void OnDestroyed()
    {
        GameSocket.Connection.PacketTaken -= OnLobbyPacket;
        SubGameSocket.Connection.PacketTaken -= OnRoomPacket;
        SubGameSocket.Connection.Ended -= ClearPacketLogList;
    }

    [StartUp]
    static SceneObject Build() => new SceneObject(nameof(PacketStacker)).With(new PacketStacker());

    // However the routine is stopped, by the session's end or by quitting, what still waits is written and the file closed.
    static IEnumerator Write(string name, Action<LogWriter> drain)
    {
        using var log = new LogWriter(DataFolder.PathOf(name));
        try
        {
            while (true)
            {
                yield return null;
                drain(log);
            }
        }
        finally
        {
            drain(log);
        }
    }

    void OnLobbyPacket(int number, ByteBuffer body)
    {
        if (bRecordedWithFormatter && (number == MainInfo || number == R_00_RECON_GAMECHANNEL01.PacketNumber))
            AddMainInfoPacketToTrackerList(number, body);
    }

    void OnRoomPacket(int number, ByteBuffer body)
    {
        if (!bRecordedWithFormatter)
            return;
        if (userID == "")
            SetUserID(cGlobalInfos._g_strLoginID);
        if (currentGameCode == default)
            SetGameCode(cGlobalInfos._g_strGameCode);
        if (logDateTime == "")
            SetDateTime(Clock.Now);
        AddPacketToTrackerList(number, body);
    }

    void DrainPackets(LogWriter log)
    {
        log.Drain(mainInfoPackets);
        log.Drain(savedPacketInfoList);
    }

    string FileName(string folder, string kind)
    {
        // The server chooses the id, so it must not be able to choose the folder.
        var user = string.Concat(userID.Take(MaxUserIdLength).Select(c => char.IsAsciiLetterOrDigit(c) || c == '-' ? c : '_'));
        return $"{folder}/{currentGameCode}_{logDateTime}_{kind}_{user}.bin";
    }
}
