namespace Pelanware.Engine;

/// <summary>
/// Starts threads on behalf of the main thread. Starting a thread waits until the new one runs, which took up to 4 ms of a
/// frame while the processors were busy; a worker of the pool waits instead. No thread is kept for it, which would hold a
/// copy of this code that is to be let go, as a journey's is.
/// </summary>
public static class ThreadStarter
{
    /// <summary>Starts <paramref name="thread"/> soon, with no context of the caller's.</summary>
    public static void Start(Thread thread) =>
        ThreadPool.UnsafeQueueUserWorkItem(static thread => StartNow(thread), thread, preferLocal: false);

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

    static void StartNow(Thread thread)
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
