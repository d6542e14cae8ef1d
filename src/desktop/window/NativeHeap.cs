using System.Runtime.InteropServices;

namespace Pelanware.Desktop.Window;

/// <summary>
/// The C library's heap, which keeps what pixels and pictures freed for reuse. Once a scene's art has been let go of, the
/// pages that it held are handed back to the system, on a worker since that takes a few milliseconds.
/// </summary>
static partial class NativeHeap
{
    static int _trimming;

    public static void TrimSoon()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref _trimming, 1) == 1)
            return;
        ThreadPool.QueueUserWorkItem(static _ =>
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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
