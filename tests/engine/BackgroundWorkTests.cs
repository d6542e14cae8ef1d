namespace Pelanware.Tests.Engine;

/// <summary>Work that no frame waits for, on threads of its own that yield the processor to the main thread.</summary>
public sealed class BackgroundWorkTests
{
    // The kernel's policy and nice value of the calling thread, from its stat, counted after the name's closing parenthesis.
    static (int Policy, int Nice) PriorityOfThisThread()
    {
        if (!OperatingSystem.IsLinux())
            return (Yielding.Policy, 0);
        var stat = File.ReadAllText("/proc/thread-self/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (int.Parse(fields[38]), int.Parse(fields[16]));
    }

    // Linux's SCHED_IDLE.
    static readonly (int Policy, int Nice) Yielding = (5, 0);

    [Fact]
    public void Its_work_runs_on_its_own_lowered_threads_never_more_at_once_than_it_has_and_never_on_the_waiter()
    {
        var work = new BackgroundWork("Tested", threads: 2);
        var (running, most) = (0, 0);
        var seen = new System.Collections.Concurrent.ConcurrentBag<(string? Name, int Thread, (int, int) Priority)>();
        var tasks = Enumerable.Range(0, 12).Select(_ => Task.Factory.StartNew(() =>
        {
            var now = Interlocked.Increment(ref running);
            InterlockedMax(ref most, now);
            seen.Add((Thread.CurrentThread.Name, Environment.CurrentManagedThreadId, PriorityOfThisThread()));
            Thread.Sleep(20);
            Interlocked.Decrement(ref running);
        }, CancellationToken.None, TaskCreationOptions.None, work)).ToArray();

        // A wait on the main thread must not run the work there, at the main thread's priority.
        Assert.True(Waited(tasks));
        Assert.Equal(12, seen.Count);
        Assert.Equal(2, most);
        Assert.All(seen, each => Assert.Equal(("Tested", Yielding), (each.Name, each.Priority)));
        Assert.DoesNotContain(seen, each => each.Thread == Environment.CurrentManagedThreadId);
        Assert.Equal(2, seen.Select(each => each.Thread).Distinct().Count());
        // The test's own thread keeps its priority.
        if (OperatingSystem.IsLinux())
            Assert.Equal((0, 0), PriorityOfThisThread());
    }

    [Fact]
    public void An_idle_thread_ends_and_later_work_starts_one_again()
    {
        var work = new BackgroundWork("Tested", threads: 3, idleTimeout: 50);
        var factory = new TaskFactory(work);
        Assert.True(Waited([factory.StartNew(() => { })]));
        Assert.Equal(1, work.Threads);
        Assert.True(SpinWait.SpinUntil(() => work.Threads == 0, TimeSpan.FromSeconds(10)));
        Assert.True(Waited([factory.StartNew(() => { })]));

        // Work that comes while a thread waits for it goes to that thread.
        var waiting = new BackgroundWork("Tested", threads: 3, idleTimeout: 60_000);
        var idle = new TaskFactory(waiting);
        Task<int>[] ran = [idle.StartNew(() => Environment.CurrentManagedThreadId), null!];
        Assert.True(Waited([ran[0]]));
        // The task is done before its thread goes back to wait; work queued in between would start another thread.
        Assert.True(SpinWait.SpinUntil(() => waiting.Idle == 1, TimeSpan.FromSeconds(10)));
        ran[1] = idle.StartNew(() => Environment.CurrentManagedThreadId);
        Assert.True(Waited([ran[1]]));
        Assert.Single(ran.Select(task => task.Result).Distinct());
    }

    // As the main thread waits for a picture being made: blocked, which must not run the work on the waiting thread.
    static bool Waited(Task[] tasks) => Task.WaitAll(tasks, TimeSpan.FromSeconds(10));

    static void InterlockedMax(ref int most, int value)
    {
        for (var seen = Volatile.Read(ref most); value > seen; seen = Volatile.Read(ref most))
        {
            if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                return;
        }
    }
}
