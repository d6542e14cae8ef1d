namespace Pelanware.Engine.Routines;

enum Phase { Frame, FixedStep, EndOfFrame }

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
static class Scheduler
{
    static readonly List<Routine> _routines = [];

    public static void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Advance();
    }

    public static void Run(Phase phase)
    {
        _routines.RemoveAll(static routine => !routine.IsRunning);
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Poll(phase);
    }

    /// <summary>Tells <see cref="Rest"/> when the running routines next want a frame.</summary>
    public static void NoteDue()
    {
        foreach (var routine in _routines)
            routine.NoteDue();
    }
}
