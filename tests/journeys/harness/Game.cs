using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Pelanware.Desktop;
using Pelanware.Desktop.Driving;
using Pelanware.StandIn;
using SkiaSharp;

namespace Pelanware.Tests.Journeys;

/// <summary>
/// The running client as a journey sees it. Paths are <see cref="WidgetPath"/>s and seconds are the game's. Every step waits
/// for what it needs, as a player would. A feature adds steps of its own as extension methods.
/// </summary>
public sealed partial class Game
{
    const string OwnScene = "Test";

    readonly FaultWatch _faults;
    readonly HeadlessHost _host;
    readonly ConcurrentQueue<LogEntry> _log;

    Game(JourneyOptions options, Session session, FakeTimeProvider time, FaultWatch faults, ConcurrentQueue<LogEntry> log)
    {
        (Options, Session, Time, _faults, _log) = (options, session, time, faults, log);
        _host = new HeadlessHost(session, time);
        Driver = new Driver(RunFrame);
    }

    public JourneyOptions Options { get; }
    public Session Session { get; }
    public StandInHost StandIn => Session.StandIn!;

    /// <summary>The addresses that were handed to the system's browser.</summary>
    public IReadOnlyList<Uri> OpenedUrls => Outside.Get<Browser>().Opened;

    /// <summary>The one clock of client and stand-in. Advancing it skips time in which no frame runs.</summary>
    public FakeTimeProvider Time { get; }

    public Driver Driver { get; }

    /// <summary>All that was logged so far, at any level.</summary>
    public IReadOnlyCollection<LogEntry> Logged => _log;

    /// <summary>Announces an error that the next steps provoke; the journey fails unless one with this in its text is logged.</summary>
    public Game ExpectError(string fragment)
    {
        _faults.Expect(fragment);
        return this;
    }

    /// <summary>Saves out/shots/NAME.LANGUAGE.png, after a moment in which whatever is opening comes to rest.</summary>
    public Game Shot(string name, double after = 0.5)
    {
        Run(after);
        var size = Options.Size == (1280, 720) ? "" : $".{Options.Size.Width}x{Options.Size.Height}";
        Driver.Shot(Repository.PathOf($"out/shots/{name}{size}.{Options.Language}.png"));
        return this;
    }

    internal static void Play(
        JourneyOptions options, string data, FakeTimeProvider time, ConcurrentDictionary<(string, float), SKImage> rasters,
        Action<Game> steps)
    {
        ConcurrentQueue<LogEntry> log = [];
        Log.Written += log.Enqueue;
        Pictures.SharedRasters = rasters;
        Screen.Resize(options.Size.Width, options.Size.Height);
        using var faults = new FaultWatch();
        if (options.Build is { } build)
            SceneCatalogue.Register(OwnScene, build);
        var launch = new LaunchOptions
        {
            Data = data,
            Language = options.Language,
            Seed = options.Seed,
            Platform = options.Platform,
            Scene = options.Build is null ? options.Scene : OwnScene,
            Services = [new Browser()],
        };
        Game game;
        using (var session = new Session(launch, time, stepped: true))
        {
            game = new Game(options, session, time, faults, log);
            game.Take(steps);
        }
        game.FailOnFaults();
    }

    void Take(Action<Game> steps)
    {
        try
        {
            Options.Prepare?.Invoke(this);
            Session.StartClient();
            RunFrame();
            if (Options.Build is not null)
                WaitForScene(OwnScene).Run(0.5);
            steps(this);
            FailOnFaults();
            Assert.True(_faults.Outstanding is [], $"Never logged: {string.Join(", ", _faults.Outstanding)}");
        }
        catch (Exception error)
        {
            throw new JourneyException(Describe(error, steps), error);
        }
    }

    void RunFrame()
    {
        _host.RunFrame();
        FailOnFaults();
    }

    void FailOnFaults()
    {
        if (_faults.Unexpected is [_, ..] faults)
            Assert.Fail($"Logged:\n{string.Join('\n', faults.DistinctBy(fault => fault.Text).Take(20))}");
    }

    string Describe(Exception error, Action<Game> steps)
    {
        // The compiler names a lambda "<Method>b__0".
        var test = steps.Method.Name.TrimStart('<').Split('>')[0];
        var picture = Repository.PathOf($"out/shots/failed/{test}.{Options.Language}.png");
        Driver.Shot(picture);
        var widgets = new Sight().Lines().Where(line => !line.Contains("\timage\t"));
        return $"""
            {error.Message.Split('\n')[0]}
            In scene "{Stage.Scene.Name}" after {Clock.UnscaledTime:0.0} s; see {picture}
            {string.Join('\n', widgets)}
            The log ends:
            {string.Join('\n', _log.TakeLast(8).Select(entry => $"{entry.Level}: {entry.Text}"))}
            """;
    }

    sealed class Browser : IUrlOpener
    {
        public List<Uri> Opened { get; } = [];

        public void Open(Uri address) => Opened.Add(address);
    }
}

/// <summary>A journey's failure, with what the screen showed.</summary>
public sealed class JourneyException(string message, Exception cause) : Exception(message, cause);
