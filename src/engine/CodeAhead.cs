namespace Pelanware.Engine;

/// <summary>
/// Runs code that a screen is about to need once, on a thread of its own, so that the runtime has compiled it before the frame
/// that first needs it. The framework's lists and queries over our own value types are compiled on their first call, at a
/// tenth of a millisecond or more each, and a first placement of a balloon calls some dozens of them.
/// </summary>
/// <remarks>
/// What it runs must not touch the stage or anything that a frame touches: it is handed values made up for it, and only its
/// compiled code is kept.
/// </remarks>
public static class CodeAhead
{
    static readonly HashSet<System.Reflection.MethodInfo> _asked = [];

    /// <summary>Whether <paramref name="code"/> has been asked for in this process.</summary>
    internal static bool WasAsked(Action code)
    {
        lock (_asked)
            return _asked.Contains(code.Method);
    }

    /// <summary>Runs <paramref name="code"/> on another thread, unless it has been asked for before in this process.</summary>
    /// <returns>Ends once it has run, and at once when it ran before; it never faults.</returns>
    public static Task Run(Action code)
    {
        lock (_asked)
        {
            if (!_asked.Add(code.Method))
                return Task.CompletedTask;
        }
        return Task.Factory.StartNew(() =>
        {
            // A thread of its own, which ends with the code: the compiling leaves the processor to the frames.
            BackgroundWork.YieldToFrames();
            try
            {
                code();
            }
            catch (Exception error)
            {
                Log.Warning($"Code run ahead failed: {error.Message}");
            }
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }
}
