namespace Pelanware.Net.Recording;

// The timeline of the player's own card moves, in the games marked [LocalLog]. Stepping through it only counts: no move
// reaches the board.
public sealed partial class PacketTracker
{
    public List<EGAMELIST> localLogGameList { get; } = [.. LocalLogAttribute.Games];
    public List<TrackedThirteenPokerLocalChangeInfo> loadedThirteenPokerLocalChangeInfos { get; } = [];

    /// <summary>For each round after the first, the number of moves before it.</summary>
    public List<int> markedThirteenPokerTimeList { get; } = [];

    /// <summary>Entry k is the pause after move k.</summary>
    public List<TimeContainer> loadedThirteenPokerTimeList { get; private set; } = [];

    public int currentLocalChangeStep { get; private set; }
    public int localChangeStepOfDividePacket { get; set; }
    public int localChangeStepOfDividePacketIndex { get; private set; }
    public bool bMiddleOfLoadingLocalChange { get; private set; }

    bool HasLocalLog => localLogGameList.Contains(currentGameCode);

    /// <summary>Reads the local moves' log from beside the packet log, else from the tools' folder it is written to.</summary>
    public void LoadFromFileForLocalChanges()
    {
        loadedThirteenPokerLocalChangeInfos.Clear();
        markedThirteenPokerTimeList.Clear();
        var name = PacketStacker.LocalLogName(Path.GetFileName(FullPath));
        var beside = Path.Combine(Path.GetDirectoryName(FullPath)!, name);
        LogReader.Read(File.Exists(beside) ? beside : DataFolder.PathOf(PacketStacker.ToolFolder, name),
            loadedThirteenPokerLocalChangeInfos);
    }

    public void SetLocalChangeMarkedTimeList()
    {
        var moves = 0;
        foreach (var (index, change) in loadedThirteenPokerLocalChangeInfos.Index())
        {
            if (!change.IsRoundMark)
                moves++;
            else if (index > 0)
                markedThirteenPokerTimeList.Add(moves);
        }
        loadedThirteenPokerLocalChangeInfos.RemoveAll(change => change.IsRoundMark);
    }

    public void SetLocalChangeInfoTimeList() =>
        loadedThirteenPokerTimeList = Pauses(loadedThirteenPokerLocalChangeInfos.Count, TrackTheLocalChangesTime);

    /// <summary>Seconds since the previous move.</summary>
    public float TrackTheLocalChangesTime(int currentStep)
    {
        var moves = loadedThirteenPokerLocalChangeInfos;
        var gap = moves[currentStep].localChangeTime - moves[Math.Max(currentStep - 1, 0)].localChangeTime;
        return (float)gap.Duration().TotalSeconds;
    }

    /// <summary>The stepping started last, which a replay of a log without rounds ends.</summary>
    public Routine? localChangeIssueRoutine { get; private set; }

    /// <summary>Starts stepping through the whole timeline, in place of any stepping that runs.</summary>
    [TestMethod]
    public Routine? IssueLocalChanges() => StartLocalChanges(LocalChangeSteps());

    /// <summary>Starts stepping to the end of the current round, in place of any stepping that runs.</summary>
    [TestMethod]
    public Routine? IssueLocalChanges(int nextDivideStep, bool bReachedLastStep) =>
        StartLocalChanges(LocalChangeStepsTo(nextDivideStep, bReachedLastStep));

    [TestMethod]
    public void RewindLocalChangeTimes(int startTime)
    {
        foreach (var pause in loadedThirteenPokerTimeList.Skip(startTime))
            pause.t = 0;
    }

    void StopLocalChanges() => localChangeIssueRoutine?.Stop();

    Routine? StartLocalChanges(IEnumerator steps)
    {
        StopLocalChanges();
        return localChangeIssueRoutine = StartRoutine(steps);
    }

    IEnumerator LocalChangeSteps()
    {
        for (var i = currentLocalChangeStep; i < loadedThirteenPokerLocalChangeInfos.Count && i <= LastStep; i++)
        {
            currentLocalChangeStep = i;
            localChangeStepOfDividePacket = markedThirteenPokerTimeList.Count(mark => mark < i);
            yield return CC.WaitRoutine(loadedThirteenPokerTimeList.ElementAtOrDefault(i));
        }
    }

    IEnumerator LocalChangeStepsTo(int nextDivideStep, bool bReachedLastStep)
    {
        bMiddleOfLoadingLocalChange = true;
        // Stopped by a replay, the stepping is over all the same.
        try
        {
            var last = Math.Min(nextDivideStep - (bReachedLastStep ? 1 : 0), LastStep - 1);
            var i = currentLocalChangeStep == 0 ? 0 : currentLocalChangeStep + 1;
            while (i <= last && currentLocalChangeStep < localChangeStepOfDividePacket)
            {
                yield return CC.WaitRoutine(loadedThirteenPokerTimeList.ElementAtOrDefault(i));
                currentLocalChangeStep = ++i;
            }
        }
        finally
        {
            bMiddleOfLoadingLocalChange = false;
        }
    }
}
