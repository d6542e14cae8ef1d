using System.Globalization;
using System.Text;

namespace Pelanware.Engine;

/// <summary>
/// Lowers the runtime's own thread that compiles the busiest methods again, optimised, to the priority of our background
/// threads. At the default priority its batches of 20 to 50 ms shared one processor evenly with the frames they met, and
/// such a frame took twice its time; lowered, it runs while the main thread sleeps between frames.
/// </summary>
/// <remarks>
/// The runtime makes that thread once it first has methods to compile again, and ends it after some seconds without any, so
/// the process's threads are looked through for its name twice a second, on a lowered thread of its own.
/// </remarks>
public static class RecompilingWorker
{
    // The kernel keeps the first 15 bytes of a thread's name: ".NET Tiered Compilation Worker".
    internal const string Name = ".NET Tiered Com";

    // Milliseconds between two looks.
    const int Every = 500;

    static readonly byte[] _name = Encoding.ASCII.GetBytes(Name);
    static readonly HashSet<int> _lowered = [], _alive = [];
    static int _watching;

    /// <summary>Begins to watch for the thread, once a process; on Linux alone, whose threads have priorities of their own.</summary>
    public static void Watch()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref _watching, 1) == 1)
            return;
        new Thread(() =>
        {
            BackgroundWork.YieldToFrames();
            while (true)
            {
                LowerNew();
                Thread.Sleep(Every);
            }
        })
        { IsBackground = true, Name = "Recompiler watch" }.Start();
    }

    /// <summary>Lowers each thread of the name that has come since the last look.</summary>
    /// <returns>The numbers of those it lowered.</returns>
    internal static List<int> LowerNew()
    {
        List<int> lowered = [];
        lock (_lowered)
        {
            _alive.Clear();
            foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
            {
                if (!int.TryParse(Path.GetFileName(task.AsSpan()), NumberStyles.None, CultureInfo.InvariantCulture, out var thread))
                    continue;
                _alive.Add(thread);
                // A thread is named just after it starts, so one that was not the worker at the last look is read again.
                if (_lowered.Contains(thread) || !IsNamed(thread))
                    continue;
                BackgroundWork.YieldToFrames(thread);
                _lowered.Add(thread);
                lowered.Add(thread);
            }
            // The kernel gives the number of a thread that ended to a later one.
            _lowered.IntersectWith(_alive);
        }
        return lowered;
    }

    static bool IsNamed(int thread)
    {
        Span<byte> name = stackalloc byte[32];
        int length;
        try
        {
            using var file = File.OpenHandle($"/proc/self/task/{thread}/comm");
            length = RandomAccess.Read(file, name, 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It ended in the meantime.
            return false;
        }
        return name[..length].TrimEnd((byte)'\n').SequenceEqual(_name);
    }
}
