using System.Diagnostics;
using Pelanware.Desktop.Driving;
using Pelanware.Desktop.Window;
using SkiaSharp;

namespace Pelanware.Desktop.Bench;

/// <summary>
/// Plays a busy scene in a window, and prints what its frames cost as "name: value" lines. Each frame slower than
/// <see cref="SlowFrame"/> is told on the error output, with its phases and what happened in it.
/// </summary>
sealed class Benchmark(WindowHost window, IBenchScene scene)
{
    const int IdleFrames = 120, RecordEvery = 10;

    // Milliseconds.
    const double SlowFrame = 20;

    readonly List<SKPicture> _recorded = [];
    readonly List<double> _busy = [];
    readonly Dictionary<string, double> _openings = [];
    double _worst;

    public static int Run(WindowOptions look, IBenchScene scene)
    {
        var data = Directory.CreateTempSubdirectory("pelan-bench-");
        try
        {
            using var faults = new FaultWatch();
            using var window = new WindowHost(look with { WaitsForDisplay = false });
            var options = new LaunchOptions { Data = data.FullName, Seed = 1, Scene = scene.FirstScene };
            using var session = new Session(options, TimeProvider.System, stepped: false);
            session.StartClient();
            scene.Prepare(session.StandIn!);
            new Benchmark(window, scene).Measure();
            return faults.Unexpected is [] ? 0 : 1;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt((int)Math.Ceiling(share * values.Count) - 1);

    static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.##}");

    void Measure()
    {
        using var process = Process.GetCurrentProcess();
        FrameCost.IsWatched = true;
        window.RunFrame();
        Console.WriteLine($"renderer: {window.Renderer}");
        Print("first_frame_ms", Math.Round((DateTime.Now - process.StartTime).TotalMilliseconds));

        var driver = new Driver(() => Frame());
        scene.Enter(driver);
        scene.Play(new Driver(BusyFrame));
        scene.Rest(driver);
        var idleBytes = Sample(IdleFrames, _ => BytesOfFrame());
        var replays = Sample(_recorded.Count, frame => Time(canvas => canvas?.DrawPicture(_recorded[frame])));
        process.Refresh();

        Print("frames", _busy.Count);
        Print("frame_p50_ms", Percentile(_busy, 0.5));
        Print("frame_p99_ms", Percentile(_busy, 0.99));
        Print("replay_p50_ms", Percentile(replays, 0.5));
        Print("worst_frame_ms", _worst);
        Print("idle_bytes_per_frame", Percentile(idleBytes, 0.5));
        Print("peak_rss_mb", process.PeakWorkingSet64 >> 20);
        if (_openings.Count > 0 && _openings.MaxBy(opening => opening.Value) is { Key: { } popup, Value: var slowest })
        {
            Print("first_openings", _openings.Count);
            Print("first_opening_worst_ms", slowest);
            Console.WriteLine($"first_opening_worst: {popup}");
        }
    }

    static List<double> Sample(int count, Func<int, double> measure) => [.. Enumerable.Range(0, count).Select(measure)];

    double Frame()
    {
        var collections = GC.CollectionCount(0);
        var milliseconds = Time(Stage.RunFrame);
        var fading = cSceneManager.Instance._fAlpha != 0;
        if (!fading)
            _worst = Math.Max(_worst, milliseconds);
        if (scene.Opening is { } popup)
            _openings[popup] = Math.Max(_openings.GetValueOrDefault(popup), milliseconds);
        if (milliseconds > SlowFrame)
            Tell(milliseconds, fading, GC.CollectionCount(0) - collections);
        return milliseconds;
    }

    void Tell(double milliseconds, bool fading, int collections)
    {
        var phases = Enum.GetValues<FramePhase>()
            .Select(phase => $"{phase.ToString().ToLowerInvariant()} {FrameCost.Milliseconds[(int)phase]:0.#}");
        var events = FrameCost.Events.CountBy(text => text)
            .Select(pair => pair.Value > 1 ? $"{pair.Key} ×{pair.Value}" : pair.Key);
        Console.Error.WriteLine($"slow frame: {milliseconds:0.#} ms{(fading ? " in a fade" : "")} while {scene.Doing}; "
            + $"{string.Join(", ", phases)}; {collections} collections; {string.Join(", ", events)}");
    }

    void BusyFrame()
    {
        _busy.Add(Frame());
        if (_busy.Count % RecordEvery != 0)
            return;
        using var recorder = new SKPictureRecorder();
        Stage.Draw(recorder.BeginRecording(SKRect.Create(Screen.PixelWidth, Screen.PixelHeight)));
        _recorded.Add(recorder.EndRecording());
    }

    double Time(Action<SKCanvas?> frame)
    {
        window.AwaitFrame();
        var start = Stopwatch.GetTimestamp();
        window.Show(frame);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    double BytesOfFrame()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        window.RunFrame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
