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
    Dictionary<int, (string Name, long Running)> _before = [];
    long _mainWaiting;

    public ThreadTimes(int main) => (_main, _before) = (main, Read());

    /// <summary>Begins a span: the counts that the next <see cref="Tell"/> is taken from.</summary>
    public void Begin()
    {
        _before = Read();
        _mainWaiting = Waiting(_main);
    }

    /// <summary>
    /// What the span held: how long the main thread was ready but off the processor, and each other thread that ran, its time
    /// first, longest first.
    /// </summary>
    public string Tell()
    {
        var waited = (Waiting(_main) - _mainWaiting) / 1e6;
        var others = Read()
            .Where(thread => thread.Key != _main)
            .Select(thread => (thread.Value.Name,
                Milliseconds: (thread.Value.Running - _before.GetValueOrDefault(thread.Key).Running) / 1e6))
            .Where(thread => thread.Milliseconds >= Named)
            .GroupBy(thread => thread.Name, (name, threads) => (Name: name, Milliseconds: threads.Sum(thread => thread.Milliseconds)))
            .OrderByDescending(thread => thread.Milliseconds)
            .Select(thread => $"{thread.Name} {thread.Milliseconds:0.#}");
        return $"main thread kept waiting {waited:0.#} ms; other threads ran: {string.Join(", ", others)}";
    }

    // The scheduler's counts of a thread: nanoseconds on the processor, nanoseconds ready and waiting for it, turns taken.
    static long[]? Schedule(string task)
    {
        try
        {
            return [.. File.ReadAllText($"{task}/schedstat").Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(count => long.Parse(count, CultureInfo.InvariantCulture))];
        }
        catch (IOException)
        {
            // The thread ended in the meantime.
            return null;
        }
    }

    static long Waiting(int thread) => Schedule($"/proc/self/task/{thread}") is [_, var waiting, ..] ? waiting : 0;

    static Dictionary<int, (string Name, long Running)> Read()
    {
        var threads = new Dictionary<int, (string, long)>();
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            if (Schedule(task) is not [var running, ..])
                continue;
            string name;
            try
            {
                name = File.ReadAllText($"{task}/comm").TrimEnd('\n');
            }
            catch (IOException)
            {
                continue;
            }
            threads[int.Parse(Path.GetFileName(task), CultureInfo.InvariantCulture)] = (name, running);
        }
        return threads;
    }
}
