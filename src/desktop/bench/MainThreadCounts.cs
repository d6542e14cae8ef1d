using System.Runtime.InteropServices;

namespace Pelanware.Desktop.Bench;

/// <summary>
/// The kernel's counts of the calling thread: its milliseconds on the processor, how often it gave the processor up to wait
/// (a lock, the runtime's own work, a reply of the display) and how often another thread put it off, and its page faults. A
/// call each costs a microsecond, so every frame takes two, and a slow frame whose time no phase names tells whether the main
/// thread worked through it or waited.
/// </summary>
readonly record struct MainThreadCounts(double Running, long Waits, long PutOff, long Faults)
{
    const int OfThread = 1;

    /// <summary>Zero where the kernel keeps no such counts.</summary>
    public static MainThreadCounts Now()
    {
        if (!OperatingSystem.IsLinux() || getrusage(OfThread, out var usage) != 0)
            return default;
        return new((usage.UserSeconds + usage.SystemSeconds) * 1e3 + (usage.UserMicroseconds + usage.SystemMicroseconds) / 1e3,
            usage.VoluntarySwitches, usage.InvoluntarySwitches, usage.MinorFaults + usage.MajorFaults);
    }

    public static MainThreadCounts operator -(MainThreadCounts after, MainThreadCounts before) =>
        new(after.Running - before.Running, after.Waits - before.Waits, after.PutOff - before.PutOff, after.Faults - before.Faults);

    public string Tell() => $"main thread ran {Running:0.#} ms, waited {Waits} times, put off {PutOff}, {Faults} page faults";

    // The kernel's struct rusage on a 64-bit system: two times, then fourteen counts.
    [StructLayout(LayoutKind.Sequential)]
    struct Usage
    {
        public long UserSeconds, UserMicroseconds, SystemSeconds, SystemMicroseconds;
        public long MaxResident, Shared, Data, Stack, MinorFaults, MajorFaults, Swaps, BlocksIn, BlocksOut, Sent, Received, Signals;
        public long VoluntarySwitches, InvoluntarySwitches;
    }

    [DllImport("libc")]
    static extern int getrusage(int who, out Usage usage);
}
