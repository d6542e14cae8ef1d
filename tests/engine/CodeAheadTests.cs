/*
 * Tests CodeAhead.Run with two static methods, one that counts its runs and one that throws. A
 * method runs once in a process, so a further test needs a method of its own.
 */
namespace Pelanware.Tests.Engine;

/// <summary>Code that a screen will need, run once ahead on a thread of its own.</summary>
public sealed class CodeAheadTests
{
    static int _runs;
    static int? _ranOn;

    static void Counted()
    {
        Interlocked.Increment(ref _runs);
        _ranOn = Environment.CurrentManagedThreadId;
    }

    static void Failing() => throw new InvalidOperationException("made up");

    [Fact]
    public async Task It_runs_on_another_thread_and_only_once_in_a_process()
    {
        await CodeAhead.Run(Counted);
        await CodeAhead.Run(Counted);
        Assert.Equal(1, _runs);
        Assert.NotEqual(Environment.CurrentManagedThreadId, _ranOn);
        Assert.True(CodeAhead.WasAsked(Counted));
    }

    [Fact]
    public async Task A_failure_is_told_as_a_warning_and_ends_its_task_all_the_same()
    {
        List<LogEntry> logged = [];
        Log.Written += logged.Add;
        try
        {
            // An exception let through here would fail the test.
            await CodeAhead.Run(Failing);
        }
        finally
        {
            // Log.Written outlives the test. This delegate equals the added one, having the same
            // target and method, so the handler is removed.
            Log.Written -= logged.Add;
        }
        Assert.Contains(logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("made up"));
    }
}
