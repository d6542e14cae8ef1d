using System.Diagnostics;
using System.Globalization;
using Pelanware.Desktop.Driving;
using Pelanware.Desktop.Window;
using Pelanware.Net;
using Pelanware.Room.Core;
using Pelanware.StandIn.Rooms;

namespace Pelanware.Desktop.Bench;

/// <summary>
/// The client's own memory at each game's full table in play, with the stand-in in a process of its own as for a player. A
/// guest sits at the table on automatic play, watches rounds to their end, opens the table's popups between them, and the
/// resident memory of the client's process is printed. Each game runs in a process of its own, so that none holds what an
/// earlier one left; a line "bench: memory NAME" opens each block.
/// </summary>
static class TableMemory
{
    const int Seed = 1;

    // Seconds.
    const double Patience = 90, Settling = 0.6;

    const int Rounds = 2;

    static readonly string[] _popups =
        ["Avatar2/Portrait", "Avatar0/Portrait", "OpenEmoticons", "OpenRewards", "Talk/OpenChat", "Event/Stages"];

    /// <param name="passedOn">The options to give each game's process, such as the window's size.</param>
    /// <returns>The worst exit code among them.</returns>
    public static int RunEach(IEnumerable<string> passedOn)
    {
        var worst = 0;
        foreach (var game in TableBench.All)
        {
            var arguments = (string[])["bench", "memory", "--table", game.Name, .. passedOn];
            worst = Math.Max(worst, EveryBench.RunBlock($"bench: memory {game.Name}", game.Name, arguments));
        }
        return worst;
    }

    /// <summary>What the client's side needs of a game's table, as a line from the stand-in's process.</summary>
    /// <param name="End">The step at which a round is over.</param>
    /// <param name="Patience">Seconds to wait for a button.</param>
    /// <param name="Longest">Seconds that a round may take.</param>
    public sealed record Facts(string Code, int End, double Patience, double Longest, string Ending)
    {
        public static string Of(TableBench game) =>
            string.Join('\t', game.Code, game.End, game.Patience.ToString(CultureInfo.InvariantCulture),
                game.LongestPlay.ToString(CultureInfo.InvariantCulture), game.Ending);

        /// <exception cref="LaunchException">The line is not such facts.</exception>
        public static Facts Parse(string? line) => line?.Split('\t') is [var code, var end, var patience, var longest, var ending]
            ? new Facts(code, int.Parse(end, CultureInfo.InvariantCulture), double.Parse(patience, CultureInfo.InvariantCulture),
                double.Parse(longest, CultureInfo.InvariantCulture), ending)
            : throw new LaunchException($"The stand-in did not tell of its table: \"{line}\".");
    }

    /// <param name="name">The name of a game's bench, which the stand-in's process checks.</param>
    public static int Run(WindowOptions look, string name)
    {
        var data = Directory.CreateTempSubdirectory("pelan-bench-");
        try
        {
            using var faults = new FaultWatch();
            using var standIn = StandInProcess.Start(data.FullName, Seed, "--bench-play", name);
            var options = new LaunchOptions { Data = data.FullName, Seed = Seed, Variant = standIn.VariantPath };
            var game = Facts.Parse(standIn.ReadLine());
            using var window = new WindowHost(look with { WaitsForDisplay = false });
            using var session = new Session(options, TimeProvider.System, stepped: false);
            session.StartClient();
            BenchGuest.Remember();
            Play(new Driver(window.RunFrame, live: true), game);
            return faults.Unexpected is [] ? 0 : 1;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static void Play(Driver driver, Facts game)
    {
        Config.setInt(cSocketProcess.VisitSettings[game.Code], 1);
        foreach (var path in (string[])[$"Games/Name:{STM.Get($"T_GAME_NAME_{game.Code}")}", "Stake[0]", "AutoSet"])
            Tap(driver, path, game.Patience);
        Print("seated", Sample());
        long peak = 0;
        driver.Run(Pictures.SettlingSeconds + 1);
        Print("settled", Sample());
        Holdings("settled_");
        for (var round = 0; round < Rounds; round++)
        {
            Await(driver, () => GameStepHandler.CurrentStep != game.End, game.Longest, "the next round");
            Await(driver, () => { peak = Math.Max(peak, Sample()); return GameStepHandler.CurrentStep == game.End; },
                game.Longest, game.Ending);
            // The result shows for a while after the end.
            driver.RunUntil(() => { peak = Math.Max(peak, Sample()); return false; }, 2);
            foreach (var popup in _popups)
                if (OpenAndClose(driver, popup))
                    peak = Math.Max(peak, Sample());
        }
        Print("play_peak", peak);
        Print("play_end", Sample());
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"peak_rss_mb: {process.PeakWorkingSet64 >> 20}");
        Holdings("");
    }

    /// <summary>What the memory holds: the collector's heap, and the C library's, where pixels and pictures are.</summary>
    static void Holdings(string moment)
    {
        var collector = GC.GetGCMemoryInfo();
        Console.WriteLine($"{moment}heap_mb: {collector.HeapSizeBytes >> 20}");
        Console.WriteLine($"{moment}heap_committed_mb: {collector.TotalCommittedBytes >> 20}");
        // Skia's caches of glyphs and of results such as blurred masks, which live in the C library's heap.
        Console.WriteLine($"{moment}skia_fonts_kb: {SkiaSharp.SKGraphics.GetFontCacheUsed() >> 10}");
        Console.WriteLine($"{moment}skia_resources_kb: {SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed() >> 10}");
        if (OperatingSystem.IsLinux())
        {
            var native = mallinfo2();
            // What the C library's heap holds for blocks in use, what it keeps freed, and what it mapped for large blocks.
            Console.WriteLine($"{moment}native_used_mb: {(long)(native.UsedBytes >> 20)}");
            Console.WriteLine($"{moment}native_kept_free_mb: {(long)(native.FreeBytes >> 20)}");
            Console.WriteLine($"{moment}native_mapped_mb: {(long)(native.MappedBytes >> 20)}");
        }
    }

    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
    readonly struct HeapInfo
    {
        readonly nuint _arena, _ordblks, _smblks, _hblks;
        public readonly nuint MappedBytes;
        readonly nuint _usmblks, _fsmblks;
        public readonly nuint UsedBytes, FreeBytes;
        readonly nuint _keepcost;
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    static extern HeapInfo mallinfo2();

    static void Print(string moment, long bytes) => Console.WriteLine($"{moment}_rss_mb: {bytes >> 20}");

    /// <summary>The resident bytes of this process, from its status: cheap enough to read every frame.</summary>
    static long Sample()
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), System.Globalization.CultureInfo.InvariantCulture) << 10;
        return 0;
    }

    static bool OpenAndClose(Driver driver, string opener)
    {
        if (!driver.RunUntil(() => Driver.TapPoint(opener) is not null, Settling))
            return false;
        driver.Tap(opener);
        driver.Run(Settling);
        if (driver.RunUntil(() => Driver.TapPoint("Close") is not null, Settling))
            driver.Tap("Close");
        else
            driver.Key(Key.Escape);
        driver.Run(Settling);
        return true;
    }

    static void Tap(Driver driver, string path, double patience)
    {
        Await(driver, () => cSceneManager.Instance._fAlpha == 0 && Driver.TapPoint(path) is not null, patience, path);
        driver.Tap(path);
        driver.Run(Settling);
    }

    static void Await(Driver driver, Func<bool> condition, double seconds, string what)
    {
        if (!driver.RunUntil(condition, seconds))
            throw new DriverException($"The table did not reach {what}.");
    }
}
