namespace Pelanware.Engine.Drawing;

/// <summary>Rasterises art on other threads, so that no frame waits for a picture that it is the first to show.</summary>
public static class Easel
{
    static readonly TaskFactory _workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 4))
            .ConcurrentScheduler);

    static int _unfinished, _finished;

    // Counts, on the thread that records a frame, the drawings that showed other pixels while their own were being made.
    [ThreadStatic]
    static int _madeDo;

    /// <summary>Set by a window. Otherwise a picture is rasterised by the drawing that needs it, and is never late.</summary>
    public static bool InUse { get; set; }

    public static bool IsBusy => Volatile.Read(ref _unfinished) > 0;

    /// <summary>Counts the work done, so that a drawing which made do without it can tell when to be done again.</summary>
    public static int Finished => Volatile.Read(ref _finished);

    /// <summary>How many drawings on this thread have made do with other pixels, or none, while theirs were being made.</summary>
    internal static int MadeDo => _madeDo;

    internal static void NoteMadeDo() => _madeDo++;

    internal static Task Start(Action work)
    {
        Interlocked.Increment(ref _unfinished);
        return _workers.StartNew(() =>
        {
            try
            {
                work();
            }
            finally
            {
                Interlocked.Increment(ref _finished);
                Interlocked.Decrement(ref _unfinished);
                Rest.Wake();
            }
        });
    }
}
