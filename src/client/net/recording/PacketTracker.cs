namespace Pelanware.Net.Recording;

/// <summary>A developer's replayer: plays a log of <see cref="PacketStacker"/> into a game's scene, with no server.</summary>
public sealed partial class PacketTracker : MonoSingleton<PacketTracker>
{
    /// <summary>A recorded pause of at least the first many seconds is replayed as the second.</summary>
    const float SKIPTIMESOURCE = 20, SKIPTIMEDESTINATION = 3;

    const int LastStep = 16384;

    int markedFastFowardStepForPacket;
    Routine? testFastFowardCoroutine;

    public required SceneObject wallScreenForFastFoward { get; init; }
    public float fastFowardSpeed { get; set; } = 4;

    /// <summary>Armed: the next game scene is replayed into.</summary>
    public bool bIssuedFromTrackerWithFormatter { get; private set; }

    public bool bMiddleOfLoadingFromTracker { get; private set; }
    public bool bMiddleOfSkipping { get; private set; }
    public bool bFastFowardStarted { get; private set; }
    public int currentReplayStep { get; private set; }

    /// <summary>Entry k is the pause after packet k.</summary>
    public List<TimeContainer> loadedPacketTimeList { get; private set; } = [];

    public Routine? Playback { get; private set; }

    public static bool IsExistsAndEnableToIssue() =>
        IsExist && (Instance.bIssuedFromTrackerWithFormatter || Instance.bMiddleOfLoadingFromTracker);

    public static bool IsExistsAndEnableToIssue(bool bOnlyFirstTimeInitiated) =>
        IsExist && Instance is { bIssuedFromTrackerWithFormatter: true, bMiddleOfLoadingFromTracker: false };

    /// <summary>Makes the replayer, for the log's tools. The game is known from the file's name.</summary>
    /// <param name="path">A full path, or one from the data folder.</param>
    [TestMethod]
    public static PacketTracker Open(string path)
    {
        var tracker = IsExist ? Instance : Stage.Instantiate(Build(), Stage.Persistent).Require<PacketTracker>();
        tracker.loadedFilePath = path;
        tracker.currentGameCode = Enum.GetValues<EGAMELIST>()
            .FirstOrDefault(game => Path.GetFileName(path).StartsWith($"{game}_", StringComparison.Ordinal));
        return tracker;
    }

    /// <summary>Loads the log's game and plays the log into it, from its start or from a round counted from 0.</summary>
    [TestMethod]
    public static void Replay(string path, int? fromRound = null)
    {
        var tracker = Open(path);
        tracker.Playback?.Stop();
        (tracker.bIsStrippingInitialize, tracker.CountToCutOff) = (fromRound is not null, fromRound ?? 0);
        // Read ahead of the scene, which is built from the room's records, and so that a bad log changes no scene.
        if (!tracker.InitializeBeforeReplayStart())
            Log.Warning("The log lacks the player's record or the room's address.");
        tracker.bIssuedFromTrackerWithFormatter = true;
        GameSocket.End();
        SubGameSocket.End();
        AssetBundleManager.Instance.nothingLoad = true;
        cSceneManager.Instance.mLoadLevel("Game" + cGlobalInfos._g_strGameCode,
            callback: () => tracker.Playback = tracker.StartRoutine(tracker.IssuePackets(tracker.currentGameCode)));
    }

    public IEnumerator IssuePackets(EGAMELIST gameCode)
    {
        if (PacketQueue.IsExist)
            PacketQueue.Instance.limitCount = 1024;
        (bIssuedFromTrackerWithFormatter, bMiddleOfLoadingFromTracker) = (false, true);
        (markedFastFowardStepForPacket, localChangeStepOfDividePacketIndex) = (0, 0);
        PacketManager.Instance._bBlockSocket = true;
        yield return null;

        ConnectFromTracker();
        SetPacketInfoTimeList();
        CutOffStartTime();
        var withLocalLog = localLogGameList.Contains(gameCode);
        if (withLocalLog)
        {
            SetLocalChangeMarkedTimeList();
            SetLocalChangeInfoTimeList();
        }
        // The tools may replace the lists meanwhile.
        var (packets, pauses) = (loadedPacketInfoList.ToArray(), loadedPacketTimeList);
        // A handler that fails ends the replay, which must not leave the game hurrying behind the wall.
        try
        {
            for (var i = 0; i < packets.Length && i <= LastStep; i++)
            {
                // As on a live connection, the packet waits while the table catches up, though not for ever.
                for (var held = 0f; IsHeld() && held < PacketManager.LongestHold; held += Clock.Delta)
                {
                    ProcessWhileFastFowarding(currentReplayStep, markedFastFowardStepForPacket);
                    yield return null;
                }
                if (!NotReplayedAttribute.IsLeftOut(gameCode, packets[i].packetNumber))
                    PacketManager.Instance.Feed(new Packet(packets[i].packetNumber, packets[i].body));
                if (i == pauses.Count)
                    break;
                currentReplayStep = i;
                // Without rounds the moves have nothing to keep pace with.
                if (withLocalLog && markedThirteenPokerTimeList.Count == 0)
                    StopLocalChanges();
                // Counted here, because a game that finishes all its timers must not cut the pauses short.
                var waited = 0f;
                do
                {
                    ProcessWhileFastFowarding(currentReplayStep, markedFastFowardStepForPacket);
                    yield return null;
                    waited += Clock.Delta;
                }
                while (waited + Clock.Delta / 2 < pauses[i].time);
            }
        }
        finally
        {
            markedFastFowardStepForPacket = 0;
            bMiddleOfSkipping = false;
            if (wallScreenForFastFoward.IsAlive)
                wallScreenForFastFoward.SetActive(false);
            StopFastFoward();
        }
    }

    public void ConnectFromTracker() => SubGameSocket.ClearResource();

    public void SetPacketInfoTimeList() => loadedPacketTimeList = Pauses(loadedPacketInfoList.Count, TrackThePacketsTimeFloat);

    public void CutOffStartTime()
    {
        foreach (var pause in loadedPacketTimeList.Where(pause => pause.time >= SKIPTIMESOURCE))
            pause.time = SKIPTIMEDESTINATION;
    }

    /// <summary>The previous packet's time less this one's.</summary>
    public TimeSpan TrackThePacketsTime(int currentStep) => currentStep == 0
        ? TimeSpan.Zero
        : loadedPacketInfoList[currentStep - 1].packetTime - loadedPacketInfoList[currentStep].packetTime;

    public float TrackThePacketsTimeFloat(int currentStep) => (float)TrackThePacketsTime(currentStep).Duration().TotalSeconds;

    /// <summary>Hurries behind the wall to the deal of a round, counted from 0.</summary>
    [TestMethod]
    public void SkipToNextGamesWithTimeScale(int gameDivideStepCount)
    {
        var dividers = FindDividePackets();
        if (bMiddleOfSkipping || gameDivideStepCount < 0 || gameDivideStepCount >= dividers.Count)
            return;
        markedFastFowardStepForPacket = dividers[gameDivideStepCount];
        bMiddleOfSkipping = true;
    }

    public void ProcessWhileFastFowarding(int currentStep, int fastFowardStep)
    {
        bMiddleOfSkipping = currentStep < fastFowardStep;
        wallScreenForFastFoward.SetActive(bMiddleOfSkipping);
        Clock.Scale = bMiddleOfSkipping || bFastFowardStarted ? fastFowardSpeed : 1;
    }

    /// <summary>Hurries the game until <see cref="StopFastFoward"/>, whatever else sets the time scale meanwhile.</summary>
    [TestMethod]
    public void StartFastFoward()
    {
        testFastFowardCoroutine?.Stop();
        bFastFowardStarted = true;
        testFastFowardCoroutine = StartRoutine(FastFowarding());
    }

    [TestMethod]
    public void StopFastFoward()
    {
        bFastFowardStarted = false;
        testFastFowardCoroutine?.Stop();
        ResetTimeScale();
    }

    [TestMethod]
    public void FastFowardWithTimeScale() => Clock.Scale = fastFowardSpeed;

    [TestMethod]
    public void ResetTimeScale() => Clock.Scale = 1;

    protected override void OnCreated() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDestroyed()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        ResetTimeScale();
        base.OnDestroyed();
    }

    static SceneObject Build() => new SceneObject(nameof(PacketTracker),
            ScreenRoot.Create("ReplayWall", Layer.GameUI, 700, Kit.Dusk(), Kit.Spinner())
                .With(new HitArea()).Inactive().Out(out var wall))
        .With(new PacketTracker { wallScreenForFastFoward = wall });

    IEnumerator FastFowarding()
    {
        while (bFastFowardStarted)
        {
            FastFowardWithTimeScale();
            yield return null;
        }
        ResetTimeScale();
    }

    static bool IsHeld() => PacketManager.Instance.HoldsWhile?.Invoke() == true;

    static List<TimeContainer> Pauses(int count, Func<int, float> secondsBefore) =>
        [.. Enumerable.Range(0, count).Skip(1).Select(step => new TimeContainer("ReplayStepTime", secondsBefore(step)))];

    // Leaving the replayed table ends the replay, so that the next table is a live one.
    void OnSceneLoaded(string scene)
    {
        if (!scene.StartsWith("Game", StringComparison.Ordinal) && !bIssuedFromTrackerWithFormatter)
            Owner.Destroy();
    }
}
