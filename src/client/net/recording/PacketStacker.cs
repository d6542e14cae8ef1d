namespace Pelanware.Net.Recording;

/// <summary>A developer's recorder: while switched on, it writes each stay in a room to a log that can be replayed.</summary>
public sealed class PacketStacker : MonoSingleton<PacketStacker>
{
    public const string LogFolder = "PacketTracker", ToolFolder = "CommonPrefabs/Scripts/PacketTracker";

    const string LogPart = "_Log_";

    const int MaxUserIdLength = 64, MostMainInfoRecords = 65;

    static readonly int MainInfo = R_00_REF_MAINMYINFO01.PacketNumber;

    readonly Queue<TrackedGamePacketInfo> savedPacketInfoList = [], mainInfoPackets = [];
    readonly Queue<TrackedThirteenPokerLocalChangeInfo> thirteenPokerLocalChangeInfos = [];
    TrackedGamePacketInfo? mainInfo, lastShot;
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
        if (recordCoroutine is not null)
            return;
        LastLog = FreeName(FileName(LogFolder, "Log"));
        // The lobby's records stay queued: a one-shot taken later in the session begins with them as well.
        recordCoroutine = StartRoutine(Write(LastLog, [.. mainInfoPackets], savedPacketInfoList));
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
        if (recordLocalChangeCoroutine is not null)
            return;
        // Named after the session's packet log, so that its replay finds it.
        var name = recordCoroutine is { IsRunning: true }
            ? $"{ToolFolder}/{LocalLogName(Path.GetFileName(LastLog))}"
            : FileName(ToolFolder, "LocalLog");
        recordLocalChangeCoroutine = StartRoutine(Write(FreeName(name), [], thirteenPokerLocalChangeInfos));
    }

    /// <summary>The name of the local moves' log that goes with a packet log's name.</summary>
    /// <exception cref="InvalidDataException">The name is not that of a packet log.</exception>
    public static string LocalLogName(string logName)
    {
        // The game's name and the date come first and hold no such part; a user id after them may.
        var at = logName.IndexOf(LogPart, StringComparison.Ordinal);
        return at < 0
            ? throw new InvalidDataException($"{logName} is not named as a packet log.")
            : $"{logName[..at]}_LocalLog_{logName[(at + LogPart.Length)..]}";
    }

    /// <summary>Ends the session and completes its files.</summary>
    public void ClearPacketLogList()
    {
        recordCoroutine?.Stop();
        recordLocalChangeCoroutine?.Stop();
        recordCoroutine = recordLocalChangeCoroutine = null;
        lastShot = null;
        savedPacketInfoList.Clear();
        mainInfoPackets.Clear();
        currentGameCode = default;
        logDateTime = "";
    }

    /// <summary>
    /// Appends what is waiting and was not yet saved so to a log in the tools' folder, and gives that log's path. A new log
    /// begins with the lobby's records. The waiting records are left to the session's log while that is being written.
    /// </summary>
    [TestMethod]
    public string SaveCurrentPacketToFileWithCompression()
    {
        var name = FileName(ToolFolder, "Log");
        var isNew = !File.Exists(DataFolder.PathOf(name));
        using var log = new LogWriter(DataFolder.PathOf(name), FileMode.Append);
        if (isNew)
            log.Write(mainInfoPackets.Take(MostMainInfoRecords));
        if (recordCoroutine is not { IsRunning: true })
        {
            log.Drain(savedPacketInfoList);
            lastShot = null;
            return name;
        }
        var unsaved = lastShot is not null && savedPacketInfoList.Contains(lastShot)
            ? savedPacketInfoList.SkipWhile(record => record != lastShot).Skip(1).ToList()
            : [.. savedPacketInfoList];
        log.Write(unsaved);
        lastShot = unsaved.LastOrDefault() ?? lastShot;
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
        base.OnDestroyed();
    }

    [StartUp]
    static SceneObject Build() => new SceneObject(nameof(PacketStacker)).With(new PacketStacker());

    // However the routine is stopped, by the session's end or by quitting, what still waits is written and the file closed.
    static IEnumerator Write<T>(string name, IEnumerable<T> opening, Queue<T> waiting) where T : TrackedRecord
    {
        using var log = new LogWriter(DataFolder.PathOf(name), FileMode.CreateNew);
        log.Write(opening);
        try
        {
            while (true)
            {
                yield return null;
                log.Drain(waiting);
            }
        }
        finally
        {
            log.Drain(waiting);
        }
    }

    /// <summary>The name, or when a log of that name exists the first free one numbered from 2.</summary>
    static string FreeName(string name)
    {
        var stem = name[..^Path.GetExtension(name).Length];
        var free = name;
        for (var number = 2; File.Exists(DataFolder.PathOf(free)); number++)
            free = $"{stem}_{number}{Path.GetExtension(name)}";
        return free;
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

    string FileName(string folder, string kind)
    {
        // The server chooses the id, so it must not be able to choose the folder.
        var user = string.Concat(userID.Take(MaxUserIdLength).Select(c => char.IsAsciiLetterOrDigit(c) || c == '-' ? c : '_'));
        return $"{folder}/{currentGameCode}_{logDateTime}_{kind}_{user}.bin";
    }
}
