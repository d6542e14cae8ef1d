using System.Diagnostics;
using Pelanware.Desktop.Bench;

namespace Pelanware.Tests.Desktop;

public sealed class MainThreadCountsTests
{
    [Fact]
    public void A_sleep_counts_as_a_wait_and_work_as_time_on_the_processor()
    {
        // The kernel's counts of a thread are Linux's.
        if (!OperatingSystem.IsLinux())
            return;
        var before = MainThreadCounts.Now();
        Thread.Sleep(30);
        var slept = MainThreadCounts.Now() - before;
        Assert.True(slept.Waits >= 1, slept.Tell());
        Assert.InRange(slept.Running, 0, 15);

        var clock = Stopwatch.StartNew();
        before = MainThreadCounts.Now();
        var spun = 0L;
        while (clock.ElapsedMilliseconds < 40)
            spun++;
        var worked = MainThreadCounts.Now() - before;
        Assert.True(spun > 0);
        // However busy the machine, the thread had some of those 40 ms, and no more than them.
        Assert.InRange(worked.Running, 0.5, clock.Elapsed.TotalMilliseconds + 1);
        Assert.InRange(worked.Faults, 0, 1000);
    }
}
