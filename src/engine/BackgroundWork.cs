using System.Runtime.InteropServices;

namespace Pelanware.Engine;

/// <summary>
/// Runs work that no frame waits for, such as art made ahead, on threads of its own that yield the processor to the main
/// thread. On a machine of one or two processors a worker of the thread pool shares the processor evenly with the main
/// thread, and a frame that meets a picture being made takes twice its time; these take only a small share while the main
/// thread wants it, and all of it while the main thread sleeps between frames.
/// </summary>
public sealed class BackgroundWork : TaskScheduler
{
    // Linux's SCHED_IDLE; and, where that is refused, a nice value of 10, which weighs a tenth of the default one.
    const int IdlePolicy = 5, Nice = 10;

    readonly string _name;
    readonly int _threads, _idleTimeout;
    readonly Queue<Task> _queue = new();
    int _running, _idle;

    /// <param name="threads">How many threads at the most run its work side by side.</param>
    /// <param name="idleTimeout">
    /// Milliseconds that an idle thread waits for more work before it ends, so that a quiet program holds no threads.
    /// </param>
    public BackgroundWork(string name, int threads, int idleTimeout = 2000) =>
        (_name, _threads, _idleTimeout) = (name, Math.Max(threads, 1), idleTimeout);

    public override int MaximumConcurrencyLevel => _threads;

    /// <summary>How many threads it has at the moment, busy or idle.</summary>
    internal int Threads
    {
        get
        {
            lock (_queue)
                return _running;
        }
    }

    /// <summary>How many of its threads wait for work at the moment.</summary>
    internal int Idle
    {
        get
        {
            lock (_queue)
                return _idle;
        }
    }

    /// <summary>Lowers the priority of the calling thread, for good, as the threads of this scheduler do.</summary>
    public static void YieldToFrames()
    {
        if (!OperatingSystem.IsLinux())
        {
            Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
            return;
        }
        YieldToFrames(0);
    }

    /// <summary>Lowers the priority of the kernel's thread of this number, 0 being the calling one; on Linux alone.</summary>
    internal static void YieldToFrames(int thread)
    {
        try
        {
            // On Linux each thread has a policy and a nice value of its own, which Thread.Priority does not set. A thread of the
            // idle policy gives way at once to any other that wakes; one of a high nice value only once its turn is over,
            // which on one processor held a frame up by several milliseconds each time the main thread woke.
            var none = 0;
            if (sched_setscheduler(thread, IdlePolicy, ref none) != 0)
                _ = setpriority(0, thread == 0 ? gettid() : thread, Nice);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // The work still runs, at the default priority.
        }
    }

    protected override void QueueTask(Task task)
    {
        lock (_queue)
        {
            _queue.Enqueue(task);
            if (_idle > 0)
            {
                Monitor.Pulse(_queue);
                return;
            }
            if (_running >= _threads)
                return;
            _running++;
        }
        ThreadStarter.Start(new Thread(Serve) { IsBackground = true, Name = _name });
    }

    // It never runs on the thread that waits for it: that may be the main thread.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks()
    {
        lock (_queue)
            return [.. _queue];
    }

    void Serve()
    {
        YieldToFrames();
        while (true)
        {
            Task task;
            lock (_queue)
            {
                while (_queue.Count == 0)
                {
                    _idle++;
                    var woken = Monitor.Wait(_queue, _idleTimeout);
                    _idle--;
                    if (!woken && _queue.Count == 0)
                    {
                        _running--;
                        return;
                    }
                }
                task = _queue.Dequeue();
            }
            TryExecuteTask(task);
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int sched_setscheduler(int thread, int policy, ref int priority);

    [DllImport("libc", SetLastError = true)]
    static extern int setpriority(int which, int who, int priority);

    [DllImport("libc")]
    static extern int gettid();
}
