using System.Diagnostics;
using System.Runtime;
using Pelanware.Desktop.Driving;
using Pelanware.Desktop.Window;
using Pelanware.Net;
using Pelanware.Protocol.Shan;
using Pelanware.Room.Core;

namespace Pelanware.Desktop.Bench;

/// <summary>
/// Goes as a new guest from the terms to the main screen, a lobby and a table that waits between actions, and prints what
/// the window costs on each while nobody touches it: processor seconds a second, and resident memory. The main screen is
/// measured again under a popup, and once its ambient motion has come to rest. What the main screen's popups built ahead
/// cost, once, is told apart from what the screen costs while it shows its loops.
/// </summary>
static class IdleScreens
{
    const string Code = "01";
    const int Seats = 9, Seed = 1;

    // Seconds.
    const double Patience = 60, Settling = 1.5, Watched = 8;

    public static int Run(WindowOptions look)
    {
        var data = Directory.CreateTempSubdirectory("pelan-bench-");
        try
        {
            using var faults = new FaultWatch();
            // In a process of its own, as for a player, so that the memory measured is the client's alone.
            using var standIn = StandInProcess.Start(data.FullName, Seed, "--bench-table", $"{Code}:{Seats}");
            using var window = new WindowHost(look with { WaitsForDisplay = false });
            var options = new LaunchOptions { Data = data.FullName, Seed = Seed, Variant = standIn.VariantPath };
            using var session = new Session(options, TimeProvider.System, stepped: false);
            session.StartClient();
            Console.WriteLine($"renderer: {window.Renderer}");
            Visit(new Driver(window.RunFrame, live: true), window);
            return faults.Unexpected is [] ? 0 : 1;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static void Visit(Driver driver, WindowHost window)
    {
        // Or each lobby would open its tutorial.
        foreach (var visited in cSocketProcess.VisitSettings.Values)
            Config.setInt(visited, 1);
        Reach(driver, "SelectAll");
        // From the start of the process to the first screen that answers a tap.
        using (var process = Process.GetCurrentProcess())
            Console.WriteLine($"terms_answers_ms: {(DateTime.Now - process.StartTime).TotalMilliseconds:0}");
        Watch(window, "terms");
        Tap(driver, "SelectAll");
        TapIfShown(driver, "Terms/Box/Body/Column/Row/Play");
        TapIfShown(driver, "Message/Box/Body/Row/Yes");
        Tap(driver, "Buttons/Column/Guest");
        var toMain = Stopwatch.StartNew();
        TapIfShown(driver, "GuestNotice/Box/Body/Column/Play");
        Reach(driver, "MainView/Shop");
        // From the guest's choice to the main screen that answers a tap.
        Console.WriteLine($"main_answers_ms: {toMain.ElapsedMilliseconds}");
        var (ahead, processor) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        if (!driver.RunUntil(() => !PopupManager.IsBuildingAhead, Patience))
            throw new DriverException("The main screen's popups were not built ahead.");
        var (aheadSeconds, aheadProcessor) = (ahead.Elapsed.TotalSeconds, (Environment.CpuUsage.TotalTime - processor).TotalSeconds);
        var cores = Watch(window, "main");
        // Beyond what the screen would have cost in that time; the wait before the first is in it.
        Console.WriteLine($"main_ahead_ms: {aheadSeconds * 1000:0}");
        Console.WriteLine($"main_ahead_cpu_ms: {(aheadProcessor - cores * aheadSeconds) * 1000:0}");
        // A popup over it, whose blur holds the picture that it took as it opened.
        Tap(driver, "MainView/Quests");
        if (!driver.RunUntil(() => PopupManager.Instance is { ActiveCount: > 0, IsPlaying: false }, Patience))
            throw new DriverException("The quests did not open.");
        Watch(window, "main_popup");
        driver.Key(Key.Escape);
        if (!driver.RunUntil(() => PopupManager.Instance.ActiveCount == 0, Patience))
            throw new DriverException("The quests did not close.");
        // And once its ambient motion has come to rest for want of input.
        driver.RunUntil(() => Ambient.IsResting, Patience);
        Watch(window, "main_rested");
        Tap(driver, $"Games/Name:{STM.Get($"T_GAME_NAME_{Code}")}");
        Reach(driver, "LobbyView/Rooms");
        Watch(window, "lobby");
        Tap(driver, "Stake[0]");
        // The stand-in holds the table there.
        if (!driver.RunUntil(() => (E_GAMESTEP)GameStepHandler.CurrentStep == E_GAMESTEP.IS_BETTING, Patience))
            throw new DriverException("The table did not start a round.");
        Watch(window, "table");
    }

    /// <summary>Lets the screen settle, then runs its frames for some seconds of the wall clock.</summary>
    /// <returns>The processor seconds a second.</returns>
    static double Watch(WindowHost window, string screen)
    {
        using var process = Process.GetCurrentProcess();
        for (var settled = Stopwatch.StartNew(); settled.Elapsed.TotalSeconds < Settling;)
            window.RunFrame();
        var (started, processor, compiling) = (Stopwatch.StartNew(), process.TotalProcessorTime, JitInfo.GetCompilationTime());
        var (frames, painted, shares) = (0, 0, 0.0);
        var phases = new double[FrameCost.Milliseconds.Length];
        while (started.Elapsed.TotalSeconds < Watched)
        {
            window.RunFrame();
            frames++;
            for (var i = 0; i < phases.Length; i++)
                phases[i] += FrameCost.Milliseconds[i];
            if (Rest.FrameChanged && window.Painted is { } parts)
                (painted, shares) = (painted + 1, shares + parts.Sum(part => (double)part.Width * part.Height));
        }
        process.Refresh();
        var cores = (process.TotalProcessorTime - processor).TotalSeconds / started.Elapsed.TotalSeconds;
        Console.WriteLine($"{screen}_cpu_per_second: {cores:0.###}");
        // Of that, what the runtime spent compiling, mostly methods of the screen's first seconds compiled again once they ran
        // often, on a thread of its own: a cost of the first visit, which the screen's own frames do not pay again.
        var compiled = (JitInfo.GetCompilationTime() - compiling).TotalSeconds / started.Elapsed.TotalSeconds;
        Console.WriteLine($"{screen}_compiling_cpu_per_second: {compiled:0.###}");
        // Frames that run, painted or not: each costs its layout and drawing list.
        Console.WriteLine($"{screen}_frames_per_second: {frames / started.Elapsed.TotalSeconds:0.#}");
        Console.WriteLine($"{screen}_painted_per_second: {painted / started.Elapsed.TotalSeconds:0.#}");
        // Of the painted frames, what share of the screen each painted.
        var screenArea = (double)Screen.PixelWidth * Screen.PixelHeight;
        Console.WriteLine($"{screen}_painted_share: {(painted == 0 ? 0 : shares / painted / screenArea):0.###}");
        // Where the main thread's part went, in milliseconds a second; painting counts the helpers' wait.
        Console.WriteLine($"{screen}_phases_ms_per_second: " + string.Join(", ", Enum.GetValues<FramePhase>()
            .Select(phase => $"{phase.ToString().ToLowerInvariant()} {phases[(int)phase] / started.Elapsed.TotalSeconds:0.#}")));
        Console.WriteLine($"{screen}_rss_mb: {process.WorkingSet64 >> 20}");
        Console.WriteLine($"{screen}_heap_mb: {GC.GetGCMemoryInfo().HeapSizeBytes >> 20}");
        return cores;
    }

    static void Reach(Driver driver, string path)
    {
        if (!driver.RunUntil(() => cSceneManager.Instance._fAlpha == 0 && Driver.TapPoint(path) is not null, Patience))
            throw new DriverException($"{path} did not appear: {Driver.WhyUnreachable(path)}");
    }

    static void Tap(Driver driver, string path)
    {
        Reach(driver, path);
        driver.Tap(path);
    }

    static void TapIfShown(Driver driver, string path)
    {
        if (driver.RunUntil(() => Driver.TapPoint(path) is not null, Settling))
            driver.Tap(path);
    }
}
