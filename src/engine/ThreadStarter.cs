using System.Collections.Concurrent;

namespace Pelanware.Engine;

/// <summary>
/// Starts threads on behalf of the main thread. Starting a thread waits until the new one runs, which took up to 4 ms of a
/// frame while the processors were busy; a thread of its own, which has nothing else to do, waits instead.
/// </summary>
public static class ThreadStarter
{
    static readonly BlockingCollection<Thread> _waiting = [];

    // Its own start, the one that waits on its caller, comes with the first thread asked for, as the client starts.
    static ThreadStarter() => new Thread(StartEach) { IsBackground = true, Name = "Thread starter" }.UnsafeStart();

    /// <summary>Starts <paramref name="thread"/> soon, with no context of the caller's.</summary>
    public static void Start(Thread thread) => _waiting.Add(thread);

    /// <summary>Runs <paramref name="work"/> on a new thread of the default priority, which ends with it.</summary>
    /// <returns>Ends with the work, faulted as the work failed.</returns>
    public static Task Run(string name, Action work)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Start(new Thread(Body) { IsBackground = true, Name = name });
        return done.Task;

        void Body()
        {
            try
            {
                work();
                done.SetResult();
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        }
    }

    static void StartEach()
    {
        foreach (var thread in _waiting.GetConsumingEnumerable())
        {
            try
            {
                thread.UnsafeStart();
            }
            catch (Exception error) when (error is OutOfMemoryException or ThreadStartException)
            {
                Log.Warning($"A thread \"{thread.Name}\" could not be started: {error.Message}");
            }
        }
    }
}
