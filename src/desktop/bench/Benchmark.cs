using System.Diagnostics;
using Pelanware.Desktop.Driving;
using Pelanware.Desktop.Window;
using SkiaSharp;

namespace Pelanware.Desktop.Bench;

/// <summary>Plays a busy scene in a window, and prints what its frames cost as "name: value" lines.</summary>
sealed class Benchmark(WindowHost window)
{
    const int IdleFrames = 120, RecordEvery = 10;

    readonly List<SKPicture> _recorded = [];
    readonly List<double> _busy = [];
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
            new Benchmark(window).Measure(scene);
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

    void Measure(IBenchScene scene)
    {
        using var process = Process.GetCurrentProcess();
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
    }

    static List<double> Sample(int count, Func<int, double> measure) => [.. Enumerable.Range(0, count).Select(measure)];

    double Frame()
    {
        var milliseconds = Time(Stage.RunFrame);
        if (cSceneManager.Instance._fAlpha == 0)
            _worst = Math.Max(_worst, milliseconds);
        return milliseconds;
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
