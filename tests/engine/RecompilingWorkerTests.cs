namespace Pelanware.Tests.Engine;

/// <summary>The runtime's thread that compiles the busiest methods again is lowered as our background threads are.</summary>
public sealed class RecompilingWorkerTests
{
    // Linux's SCHED_IDLE, and the default policy.
    const int Idle = 5, Default = 0;

    [Fact]
    public void A_thread_of_the_workers_name_is_lowered_and_one_of_another_name_is_left_be()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var release = new ManualResetEventSlim();
        var worker = Waiting(".NET Tiered Compilation Worker", release);
        var other = Waiting(".NET Tiered", release);
        try
        {
            // The watch of another test may have come first.
            var before = PolicyOf(worker);
            Assert.True(before == Idle || RecompilingWorker.LowerNew().Contains(worker));
            Assert.Equal((Idle, Default), (PolicyOf(worker), PolicyOf(other)));
            // Once lowered, it is not looked at again.
            Assert.DoesNotContain(worker, RecompilingWorker.LowerNew());
        }
        finally
        {
            release.Set();
        }
    }

    [Fact]
    public void Its_watch_lowers_a_worker_that_comes_later_and_runs_lowered_itself()
    {
        if (!OperatingSystem.IsLinux())
            return;
        RecompilingWorker.Watch();
        using var release = new ManualResetEventSlim();
        var worker = Waiting(".NET Tiered Compilation Worker", release);
        try
        {
            Assert.True(SpinWait.SpinUntil(() => PolicyOf(worker) == Idle, TimeSpan.FromSeconds(10)));
            var watch = Directory.EnumerateDirectories("/proc/self/task")
                .Single(task => NameOf(task) == "Recompiler watc");
            Assert.Equal(Idle, PolicyOf(int.Parse(Path.GetFileName(watch))));
        }
        finally
        {
            release.Set();
        }
    }

    // A thread's name, or null for one that ended since the directory was listed: the suite's other tests start and end threads.
    static string? NameOf(string task)
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, "comm")).TrimEnd('\n');
        }
        catch (IOException)
        {
            return null;
        }
    }

    // A thread of the name, blocked until released; its number for the kernel.
    static int Waiting(string name, ManualResetEventSlim release)
    {
        using var started = new ManualResetEventSlim();
        var thread = 0;
        new Thread(() =>
        {
            thread = int.Parse(Path.GetFileName(new DirectoryInfo("/proc/thread-self").ResolveLinkTarget(false)!.FullName));
            started.Set();
            release.Wait();
        })
        { IsBackground = true, Name = name }.Start();
        started.Wait();
        return thread;
    }

    // The kernel's policy of the thread, from its stat, counted after the name's closing parenthesis.
    static int PolicyOf(int thread)
    {
        var stat = File.ReadAllText($"/proc/self/task/{thread}/stat");
        return int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[38]);
    }
}
