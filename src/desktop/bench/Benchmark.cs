using System.Diagnostics;
using System.Runtime;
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
    const int IdleFrames = 120, RecordEvery = 10, Seed = 1;

    // Milliseconds: a frame of a 60 Hz display.
    const double DisplayFrame = 1000.0 / 60;
    const double GoldenStep = 0.6180339887498949;

    // Milliseconds; PELAN_SLOW_FRAME_MS lowers it to look into the frames behind a percentile.
    static readonly double SlowFrame =
        double.TryParse(Environment.GetEnvironmentVariable("PELAN_SLOW_FRAME_MS"), out var slow) ? slow : 20;

    readonly List<(SKPicture Picture, SKRectI[]? Painted, double Milliseconds)> _recorded = [];
    readonly List<double> _busy = [], _busyBytes = [];
    readonly List<double>[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<double>())];
    readonly SKRegion _replayed = new();
    TimeSpan _processor;
    readonly Dictionary<string, double> _openings = [];
    double _worst;
    MainThreadCounts _counts;
    int _missed;

    // Only when PELAN_SLOW_FRAME_MS asks to look into slow frames: the methods that each compiled are named at the end.
    readonly CompiledMethods? _compiledMethods = Environment.GetEnvironmentVariable("PELAN_SLOW_FRAME_MS") is null ? null : new();
    readonly List<(string Frame, DateTime From, DateTime To)> _compilingFrames = [];
    readonly long _mainThread = gettid();
    // As the compiled methods: what the process's other threads ran while a slow frame waited for the processor.
    readonly ThreadTimes? _threads = Environment.GetEnvironmentVariable("PELAN_SLOW_FRAME_MS") is null ? null : new(gettid());

    [System.Runtime.InteropServices.DllImport("libc")]
    static extern int gettid();

    public static int Run(WindowOptions look, IBenchScene scene)
    {
        var data = Directory.CreateTempSubdirectory("pelan-bench-");
        try
        {
            using var faults = new FaultWatch();
            // In a process of its own, as for a player: its threads and its collections are not the client's.
            using var standIn = StandInProcess.Start(data.FullName, Seed, scene.StandIn);
            using var window = new WindowHost(look with { WaitsForDisplay = false });
            var options =
                new LaunchOptions { Data = data.FullName, Seed = Seed, Scene = scene.FirstScene, Variant = standIn.VariantPath };
            using var session = new Session(options, TimeProvider.System, stepped: false);
            session.StartClient();
            scene.Prepare(standIn);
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

        var driver = new Driver(() => Frame(), live: true);
        scene.Enter(driver);
        // The whole process's, over the frames and between them: what the painting's and the art's threads do while the
        // main thread waits for the next frame is the frames' cost as well.
        var entered = Environment.CpuUsage.TotalTime;
        var collections = GC.CollectionCount(0);
        scene.Play(new Driver(BusyFrame));
        var busyProcessor = Environment.CpuUsage.TotalTime - entered;
        collections = GC.CollectionCount(0) - collections;
        scene.Rest(driver);
        var idleBytes = Sample(IdleFrames, BytesOfFrame);
        _processor = TimeSpan.Zero;
        // A replay is no frame of the game's: what time it has run puts no work off, nor shares its painting more finely.
        var watched = Stage.WatchesFrameTime;
        Stage.WatchesFrameTime = false;
        var replays = Sample(_recorded.Count, Replay);
        Stage.WatchesFrameTime = watched;
        process.Refresh();

        Print("frames", _busy.Count);
        Print("frame_p50_ms", Percentile(_busy, 0.5));
        Print("frame_p99_ms", Percentile(_busy, 0.99));
        Print("cpu_per_frame_ms", busyProcessor.TotalMilliseconds / _busy.Count);
        Print("busy_bytes_per_frame_p50", Percentile(_busyBytes, 0.5));
        Print("busy_collections_per_1000_frames", 1000.0 * collections / _busy.Count);
        Console.WriteLine("frame_phases_p50_ms: " + string.Join(", ", Enum.GetValues<FramePhase>()
            .Select(phase => $"{phase.ToString().ToLowerInvariant()} {Percentile(_phases[(int)phase], 0.5):0.##}")));
        Print("replay_p50_ms", Percentile(replays, 0.5));
        // The frames replayed are a sample of some 500, whose median is off that of all the frames by 4% or more one run in
        // three, and the ratio of the frames' median to the replays' moves with it. Over the frames replayed alone the ratio is
        // one of two medians of the very same frames, which swings a third less.
        var replayed = Percentile([.. _recorded.Select(frame => frame.Milliseconds)], 0.5);
        Print("replayed_frame_p50_ms", replayed);
        Print("replayed_frame_over_replay_p50", replayed / Percentile(replays, 0.5));
        Print("replay_cpu_per_frame_ms", _processor.TotalMilliseconds / Math.Max(replays.Count, 1));
        Print("worst_frame_ms", _worst);
        // Of every frame from the first to the last, outside the scenes' fades and the main scene's changes of view.
        Print("frames_over_16_7_ms", _missed);
        Print("painted_share_p50", Percentile([.. _recorded.Select(frame => PaintedShare(frame.Painted))], 0.5));
        Print("idle_bytes_per_frame", Percentile(idleBytes, 0.5));
        Print("peak_rss_mb", process.PeakWorkingSet64 >> 20);
        if (_compiledMethods is not null)
        {
            // The runtime's events come in on their own thread, some time after.
            Thread.Sleep(1000);
            foreach (var (frame, from, to) in _compilingFrames)
                Console.Error.WriteLine(
                    $"compiled in the frame of {frame}: " + string.Join(" ", _compiledMethods.Between(_mainThread, from, to)));
        }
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
        var (collections, paused) = (GC.CollectionCount(0), GC.GetTotalPauseDuration());
        var (compiling, compiled) = (JitInfo.GetCompilationTime(currentThread: true), JitInfo.GetCompiledMethodCount(currentThread: true));
        var began = DateTime.UtcNow;
        var milliseconds = Time(canvas => Stage.RunFrame(canvas));
        var counts = _counts;
        (compiling, compiled) =
            (JitInfo.GetCompilationTime(currentThread: true) - compiling, JitInfo.GetCompiledMethodCount(currentThread: true) - compiled);
        // A scene's cover, or the main scene's veil while one of its views gives way to another.
        var fading = cSceneManager.Instance._fAlpha != 0 || Stage.Scene.Name == "Main" && PelanSceneManager.Instance.IsChanging;
        if (!fading)
            (_worst, _missed) = (Math.Max(_worst, milliseconds), _missed + (milliseconds > DisplayFrame ? 1 : 0));
        if (scene.Opening is { } popup)
            _openings[popup] = Math.Max(_openings.GetValueOrDefault(popup), milliseconds);
        if (milliseconds > SlowFrame)
        {
            Tell(milliseconds, fading, GC.CollectionCount(0) - collections, GC.GetTotalPauseDuration() - paused, compiling, compiled, counts);
            if (compiled > 0 && _compiledMethods is not null)
                _compilingFrames.Add(($"{milliseconds:0.#} ms while {scene.Doing}", began, DateTime.UtcNow));
        }
        return milliseconds;
    }

    /// <param name="compiling">The time that the main thread spent compiling code that ran for the first time.</param>
    /// <param name="paused">How long the collections held every thread of the process.</param>
    /// <param name="counts">What the main thread did in the frame by the kernel's counts: ran, waited, or was put off.</param>
    void Tell(double milliseconds, bool fading, int collections, TimeSpan paused, TimeSpan compiling, long compiled, MainThreadCounts counts)
    {
        var phases = Enum.GetValues<FramePhase>()
            .Select(phase => $"{phase.ToString().ToLowerInvariant()} {FrameCost.Milliseconds[(int)phase]:0.#}");
        var events = FrameCost.Events.CountBy(text => text)
            .Select(pair => pair.Value > 1 ? $"{pair.Key} ×{pair.Value}" : pair.Key);
        Console.Error.WriteLine($"slow frame: {milliseconds:0.#} ms{(fading ? " in a fade" : "")} while {scene.Doing}; "
            + $"{string.Join(", ", phases)}; painted {PaintedShare(window.Painted):0.###}; {collections} collections{(collections > 0 ? $" of {paused.TotalMilliseconds:0.#} ms" : "")}; "
            + $"{compiled} methods compiled in {compiling.TotalMilliseconds:0.#} ms; "
            + counts.Tell() + "; "
            + (_threads is null ? "" : _threads.Tell() + "; ")
            + string.Join(", ", events));
    }

    void BusyFrame()
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        _busy.Add(Frame());
        _busyBytes.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
        for (var phase = 0; phase < _phases.Length; phase++)
            _phases[phase].Add(FrameCost.Milliseconds[phase]);
        // One frame in ten is kept for its replay, the replays' median being the floor beneath the frames' own. Every tenth
        // frame would fall in step with whatever repaints every other or fifth frame, so that the kept ones could be the
        // frames that painted nothing far more often than the frames are; steps of the golden ratio fall in every phase.
        var painted = window.Painted;
        if (_busy.Count * GoldenStep % 1 >= 1.0 / RecordEvery)
            return;
        using var recorder = new SKPictureRecorder();
        Stage.Draw(recorder.BeginRecording(SKRect.Create(Screen.PixelWidth, Screen.PixelHeight)));
        _recorded.Add((recorder.EndRecording(), painted, _busy[^1]));
    }

    /// <summary>The share of the screen that a frame painted, from 0 to 1.</summary>
    static double PaintedShare(SKRectI[]? painted) =>
        painted is null ? 1 : Math.Min(1, painted.Sum(part => (double)part.Width * part.Height) / ((double)Screen.PixelWidth * Screen.PixelHeight));

    /// <summary>Draws a recorded frame again, and paints of it only what the frame itself painted.</summary>
    double Replay(int frame)
    {
        var (picture, painted, _) = _recorded[frame];
        return Time(canvas =>
        {
            if (canvas is null)
                return;
            var saved = canvas.Save();
            if (painted is not null)
            {
                window.PaintOnly(painted);
                _replayed.SetEmpty();
                foreach (var part in painted)
                    _replayed.Op(part, SKRegionOperation.Union);
                canvas.ClipRegion(_replayed);
            }
            canvas.DrawPicture(picture);
            canvas.RestoreToCount(saved);
        });
    }

    /// <summary>Milliseconds of the wall clock; the processor time of the whole process is added up.</summary>
    double Time(Action<SKCanvas?> frame)
    {
        window.AwaitFrame();
        _threads?.Begin();
        var counts = MainThreadCounts.Now();
        var (start, processor) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        window.Show(frame);
        _counts = MainThreadCounts.Now() - counts;
        _processor += Environment.CpuUsage.TotalTime - processor;
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>A resting frame that allocates is told on the error output, with its phases' bytes.</summary>
    double BytesOfFrame(int frame)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        window.RunFrame();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        if (bytes > 0)
            Console.Error.WriteLine($"resting frame {frame} allocated {bytes} bytes: " + string.Join(", ", Enum.GetValues<FramePhase>()
                .Where(phase => FrameCost.Bytes[(int)phase] > 0)
                .Select(phase => $"{phase.ToString().ToLowerInvariant()} {FrameCost.Bytes[(int)phase]}"))
                + (FrameCost.Events.Count > 0 ? "; " + string.Join(", ", FrameCost.Events) : ""));
        return bytes;
    }
}
