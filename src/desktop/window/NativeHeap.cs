using System.Runtime.InteropServices;

namespace Pelanware.Desktop.Window;

/// <summary>
/// The C library's heap, which keeps what pixels and pictures freed for reuse. Once a scene's art has been let go of, the
/// pages that it held are handed back to the system, on a worker since that takes a few milliseconds.
/// </summary>
static partial class NativeHeap
{
    // glibc's options: how many arenas the threads may share, and the size from which a block is mapped on its own.
    const int ArenaLimit = -8, MappedFrom = -3;

    static int _trimming;

    /// <summary>
    /// Left to itself the C library gives each new thread an arena of its own, up to eight for each core, and every arena
    /// keeps what its thread freed for that thread's reuse; and once a large block has been freed, it keeps blocks of up
    /// to 32 MB in the arenas too, where a picture's pixels leave holes that small blocks pin. Between the painting threads
    /// and the art's making that was tens of megabytes at a table. Now a few arenas are shared, and pixels of a quarter of
    /// a megabyte or more are mapped on their own, so that freeing them hands them back. Called first thing, before the
    /// threads that paint and make art are started.
    /// </summary>
    public static void Bound()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(ArenaLimit, 2);
            SetOption(MappedFrom, 256 << 10);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has its own ways.
        }
    }

    public static void TrimSoon()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref _trimming, 1) == 1)
            return;
        // On a thread of its own, as the freeing before it, rather than behind the art that the pool's threads make.
        ThreadStarter.Run("Trimming", static () =>
        {
            try
            {
                Trim(0);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library, which has no such call.
            }
            finally
            {
                Volatile.Write(ref _trimming, 0);
            }
        });
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
