namespace Pelanware.Engine.Drawing;

/// <summary>Rasterises art on other threads, so that no frame waits for a picture that it is the first to show.</summary>
public static class Easel
{
    static readonly TaskFactory _workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 4))
            .ConcurrentScheduler);

    static int _unfinished, _finished;

    /// <summary>Set by a window. Otherwise a picture is rasterised by the drawing that needs it, and is never late.</summary>
    public static bool InUse { get; set; }

    public static bool IsBusy => Volatile.Read(ref _unfinished) > 0;

    /// <summary>Counts the work done, so that a drawing which made do without it can tell when to be done again.</summary>
    public static int Finished => Volatile.Read(ref _finished);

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
            }
        });
    }
}
