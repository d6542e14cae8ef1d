namespace Pelanware.Engine;

/// <summary>
/// Runs code that a screen is about to need once, on a worker of its own, so that the runtime has compiled it before the frame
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

    // A thread that yields the processor to the frames, and ends a while after the last code: none is held at rest.
    static readonly TaskFactory _runner = new(new BackgroundWork("Code ahead", 1));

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
        return _runner.StartNew(() =>
        {
            try
            {
                code();
            }
            catch (Exception error)
            {
                Log.Warning($"Code run ahead failed: {error.Message}");
            }
        });
    }
}
