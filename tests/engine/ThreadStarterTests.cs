/*
 * Checks where the work runs, what it sees of its caller and how its failure comes back through
 * the task.
 */
namespace Pelanware.Tests.Engine;

/// <summary>Threads started for the main thread by one that waits for them to run.</summary>
public sealed class ThreadStarterTests
{
    static readonly AsyncLocal<string?> _callersOwn = new();

    [Fact]
    public async Task Work_runs_on_a_named_thread_of_its_own_with_nothing_of_the_callers_and_its_task_tells_how_it_ended()
    {
        // An AsyncLocal normally flows into threads and tasks started from here, so the null that
        // the work reads shows that the flow was held back.
        _callersOwn.Value = "the caller's";
        (string? Name, int Thread, string? Seen) ran = default;
        await ThreadStarter.Run("Tested", () =>
            ran = (Thread.CurrentThread.Name, Environment.CurrentManagedThreadId, _callersOwn.Value));
        Assert.Equal(("Tested", (string?)null), (ran.Name, ran.Seen));
        Assert.NotEqual(Environment.CurrentManagedThreadId, ran.Thread);

        // The call itself must return normally; the exception appears only when the task is
        // awaited.
        var failed = ThreadStarter.Run("Tested", () => throw new InvalidOperationException("made up"));
        Assert.Equal("made up", (await Assert.ThrowsAsync<InvalidOperationException>(() => failed)).Message);
    }
}
