using System.Buffers.Text;
using System.Globalization;

namespace Pelanware.Desktop.Bench;

/// <summary>
/// What the process's threads did on the processor between two moments, read from the kernel's counts of each thread, for
/// the log of a slow frame whose own phases account for less than its length: on a machine of few processors a worker, the
/// runtime's compiler or its collector can hold the processor while the main thread waits for it.
/// </summary>
sealed class ThreadTimes
{
    // Below this a thread is not worth naming.
    const double Named = 1;

    readonly int _main;
    // The thread's number and its time on the processor: kept from one span to the next, and its paths too, since a span is
    // begun in every frame of a bench, whose allocations it must not add to.
    readonly Dictionary<int, long> _before = [];
    readonly Dictionary<int, string> _paths = [];
    long _mainWaiting;

    public ThreadTimes(int main) => (_main, _mainWaiting) = (main, 0);

    /// <summary>Begins a span: the counts that the next <see cref="Tell"/> is taken from.</summary>
    public void Begin()
    {
        _before.Clear();
        foreach (var (thread, running, _) in Counts())
            _before[thread] = running;
        _mainWaiting = Waiting(_main);
    }

    /// <summary>
    /// What the span held: how long the main thread was ready but off the processor, and each other thread that ran, its time
    /// first, longest first.
    /// </summary>
    public string Tell()
    {
        var waited = (Waiting(_main) - _mainWaiting) / 1e6;
        var others = Counts()
            .Where(thread => thread.Thread != _main)
            .Select(thread => (Name: Name(thread.Thread),
                Milliseconds: (thread.Running - _before.GetValueOrDefault(thread.Thread)) / 1e6))
            .Where(thread => thread.Milliseconds >= Named && thread.Name is not null)
            .GroupBy(thread => thread.Name, (name, threads) => (Name: name, Milliseconds: threads.Sum(thread => thread.Milliseconds)))
            .OrderByDescending(thread => thread.Milliseconds)
            .Select(thread => $"{thread.Name} {thread.Milliseconds:0.#}");
        return $"main thread kept waiting {waited:0.#} ms; other threads ran: {string.Join(", ", others)}";
    }

    long Waiting(int thread) => Schedule(thread) is (_, var waiting) ? waiting : 0;

    // The process's threads as they stand, each with its time on the processor; one that ends meanwhile is left out.
    IEnumerable<(int Thread, long Running, long Waiting)> Counts()
    {
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            if (!int.TryParse(Path.GetFileName(task.AsSpan()), NumberStyles.None, CultureInfo.InvariantCulture, out var thread))
                continue;
            if (Schedule(thread) is var (running, waiting))
                yield return (thread, running, waiting);
        }
    }

    // The scheduler's first two counts of a thread: nanoseconds on the processor, and ready and waiting for it.
    (long Running, long Waiting)? Schedule(int thread)
    {
        if (!_paths.TryGetValue(thread, out var path))
            _paths[thread] = path = $"/proc/self/task/{thread}/schedstat";
        Span<byte> text = stackalloc byte[128];
        int length;
        try
        {
            using var file = File.OpenHandle(path);
            length = RandomAccess.Read(file, text, 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The thread ended in the meantime.
            return null;
        }
        var counts = text[..length];
        if (!Utf8Parser.TryParse(counts, out long running, out var read) || read >= counts.Length
            || !Utf8Parser.TryParse(counts[(read + 1)..], out long waiting, out _))
            return null;
        return (running, waiting);
    }

    static string? Name(int thread)
    {
        try
        {
            return File.ReadAllText($"/proc/self/task/{thread}/comm").TrimEnd('\n');
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
