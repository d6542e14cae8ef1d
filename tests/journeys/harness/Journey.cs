using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Pelanware.Desktop;
using SkiaSharp;

namespace Pelanware.Tests.Journeys;

/// <summary>What a journey's client is started with.</summary>
public sealed record JourneyOptions
{
    public string Language { get; init; } = "en";
    public int Seed { get; init; } = 1;
    public DevicePlatform Platform { get; init; }
    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>A scene to open in place of the first one.</summary>
    public string? Scene { get; init; }

    /// <summary>Builds a scene of the test's own to open in place of the first one.</summary>
    public Func<SceneObject>? Build { get; init; }

    /// <summary>Runs before each start of the client, when the stand-in and the settings are ready.</summary>
    public Action<Game>? Prepare { get; init; }
}

/// <summary>
/// Plays the real client against the stand-in, headless, on a stepped clock. The steps run in a <see cref="FreshCode"/> copy
/// of the program, so journeys share no statics and run side by side. They may use the test's arguments and locals.
/// </summary>
public static class Journey
{
    static readonly ConcurrentDictionary<(string, float), SKImage> _rasters = [];

    // Real time; it only ends a journey that hangs.
    static readonly TimeSpan _patience = TimeSpan.FromMinutes(RunLength.Pick(5, 60));

    /// <summary>Each further set of steps is a restart: a new client and stand-in on the same data folder.</summary>
    public static void Run(params Action<Game>[] runs) => Run(new JourneyOptions(), runs);

    public static void Run(string language, params Action<Game>[] runs) => Run(new JourneyOptions { Language = language }, runs);

    public static void Run(JourneyOptions options, params Action<Game>[] runs)
    {
        using var data = new TempFolder();
        var around = new Surroundings(data.Path, HeadlessHost.NewClock(), _rasters, []);
        foreach (var steps in runs)
            OnItsOwnThread(() =>
            {
                using var code = new FreshCode();
                code.Call(Game.Play, options, around with { Clients = [] }, steps);
            });
    }

    /// <summary>Away from the test runner's synchronisation context, like a program's main thread.</summary>
    static void OnItsOwnThread(Action work)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        });
        thread.IsBackground = true;
        thread.Start();
        Assert.True(thread.Join(_patience), "The journey hangs.");
        failure?.Throw();
    }
}
