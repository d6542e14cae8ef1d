namespace Pelanware.Tests.Client.App;

/// <summary>The client's code that its first screens would compile, run ahead off the main thread.</summary>
public sealed class CodeAheadOfScreensTests
{
    [Fact]
    public async Task It_runs_on_another_thread_on_made_up_values_without_fault() =>
        // Run ahead, a fault would only be told as a warning: here it fails the test.
        await Task.Factory.StartNew(CodeAheadOfScreens.Run, CancellationToken.None, TaskCreationOptions.LongRunning,
            TaskScheduler.Default).WaitAsync(TimeSpan.FromSeconds(10));
}
