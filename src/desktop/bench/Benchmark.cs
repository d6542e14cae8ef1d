using System.Diagnostics;
using Pelanware.Desktop.Driving;
using Pelanware.Desktop.Window;
using SkiaSharp;

namespace Pelanware.Desktop.Bench;

/// <summary>Plays a busy scene in a window, and prints what its frames cost as "name: value" lines.</summary>
sealed class Benchmark(WindowHost window)
{
    const int WarmUpFrames = 180, BusyFrames = 600, IdleFrames = 120, RecordEvery = 5;

    readonly List<SKPicture> _recorded = [];

    public static int Run(WindowOptions look, IBenchScene scene)
    {
        var data = Directory.CreateTempSubdirectory("pelan-bench-");
        try
        {
            using var faults = new FaultWatch();
            using var window = new WindowHost(look with { WaitsForDisplay = false });
            var options = new LaunchOptions { Data = data.FullName, Seed = 1 };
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

        var driver = new Driver(window.RunFrame);
        scene.Enter(driver);
        driver.RunFrames(WarmUpFrames);
        var frames = Sample(BusyFrames, BusyFrame);
        Print("frame_p50_ms", Percentile(frames, 0.5));
        Print("frame_p99_ms", Percentile(frames, 0.99));
        var replays = Sample(_recorded.Count, frame => Time(canvas => canvas?.DrawPicture(_recorded[frame])));
        Print("replay_p50_ms", Percentile(replays, 0.5));
        _recorded.ForEach(picture => picture.Dispose());

        scene.Rest(driver);
        Print("idle_bytes_per_frame", Percentile(Sample(IdleFrames, _ => BytesOfFrame()), 0.5));
        process.Refresh();
        Print("peak_rss_mb", process.PeakWorkingSet64 >> 20);
    }

    static List<double> Sample(int count, Func<int, double> measure) => [.. Enumerable.Range(0, count).Select(measure)];

    double BusyFrame(int frame)
    {
        var milliseconds = Time(Stage.RunFrame);
        if (frame % RecordEvery == 0)
        {
            using var recorder = new SKPictureRecorder();
            Stage.Draw(recorder.BeginRecording(SKRect.Create(Screen.PixelWidth, Screen.PixelHeight)));
            _recorded.Add(recorder.EndRecording());
        }
        return milliseconds;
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
