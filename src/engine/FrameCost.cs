using System.Diagnostics;

namespace Pelanware.Engine;

/// <summary>The parts of a frame, in the order in which they run.</summary>
/// <remarks>Drawing begins with the list of what is seen, and the damage found in it, before the visuals draw.</remarks>
public enum FramePhase { Input, Update, Arrange, List, Damage, Draw, EndOfFrame, Paint, Present }

/// <summary>
/// Where the time of the latest frame went, by phase, and what out of the ordinary happened in it: for finding the cause of a
/// slow frame. Marking costs a timestamp and makes no garbage.
/// </summary>
public static class FrameCost
{
    static readonly double[] _milliseconds = new double[Enum.GetValues<FramePhase>().Length];
    static readonly long[] _bytes = new long[Enum.GetValues<FramePhase>().Length];
    static readonly List<string> _events = [];
    static long _began, _last, _lastBytes;
    static int _thread;

    /// <summary>Milliseconds by <see cref="FramePhase"/>.</summary>
    public static ReadOnlySpan<double> Milliseconds => _milliseconds;

    /// <summary>Bytes allocated on the main thread, by <see cref="FramePhase"/>.</summary>
    public static ReadOnlySpan<long> Bytes => _bytes;

    /// <summary>What was noted during the frame, such as a scene's loading or pixels that were made on the spot.</summary>
    public static IReadOnlyList<string> Events => _events;

    /// <summary>How long the frame that is running has run so far.</summary>
    public static TimeSpan SoFar => Stopwatch.GetElapsedTime(_began);

    /// <summary>Whether anyone reads the events; otherwise <see cref="Note"/> is not worth its string.</summary>
    public static bool IsWatched { get; set; }

    internal static void Begin()
    {
        Array.Clear(_milliseconds);
        Array.Clear(_bytes);
        _events.Clear();
        _began = _last = Stopwatch.GetTimestamp();
        _lastBytes = GC.GetAllocatedBytesForCurrentThread();
        _thread = Environment.CurrentManagedThreadId;
    }

    /// <summary>Counts the time since the previous mark towards a phase.</summary>
    public static void Mark(FramePhase phase)
    {
        var now = Stopwatch.GetTimestamp();
        _milliseconds[(int)phase] += Stopwatch.GetElapsedTime(_last, now).TotalMilliseconds;
        _last = now;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        _bytes[(int)phase] += bytes - _lastBytes;
        _lastBytes = bytes;
    }

    /// <summary>Notes from other threads are left out, since they hold up no frame.</summary>
    public static void Note(string what)
    {
        if (IsWatched && Environment.CurrentManagedThreadId == _thread)
            _events.Add(what);
    }
}
