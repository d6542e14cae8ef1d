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

    readonly ConcurrentQueue<LogEntry> _log = [];
    readonly FaultWatch _faults = new();
    readonly List<OtherPlayer> _others = [];
    readonly Surroundings _around;
    readonly HeadlessHost _host;
    readonly Action _keepUp;

    Game(JourneyOptions options, Surroundings around)
    {
        (Options, _around) = (options, around);
        Log.Written += _log.Enqueue;
        Pictures.SharedRasters = around.Rasters;
        // A kept draw list that misses a change fails the journey that made it.
        DrawList.Checks = true;
        Screen.Resize(options.Size.Width, options.Size.Height);
        if (options.Build is { } build)
            SceneCatalogue.Register(OwnScene, build);
        var launch = new LaunchOptions
        {
            Data = around.Data,
            Language = options.Language,
            Seed = options.Seed,
            Platform = options.Platform,
            Scene = options.Build is null ? options.Scene : OwnScene,
            SharedStandIn = around.StandIn is { } shared ? LocalStandIn.Shared(shared) : null,
            Services = [new Browser()],
        };
        Session = new Session(launch, Time, stepped: true);
        Driver = new Driver(RunFrame);
        _host = new HeadlessHost(Session, Time);
        around.Clients.Add(_keepUp = KeepUp);
    }

    public JourneyOptions Options { get; }
    public Session Session { get; }
    public StandInHost StandIn => Session.StandIn!.Host;

    /// <summary>The addresses that were handed to the system's browser.</summary>
    public IReadOnlyList<Uri> OpenedUrls => Outside.Get<Browser>().Opened;

    /// <summary>Whether the system's browser opens what it is given.</summary>
    public bool BrowserWorks { set => Outside.Get<Browser>().Fails = !value; }

    /// <summary>The one clock of client and stand-in. Advancing it skips time in which no frame runs.</summary>
    public FakeTimeProvider Time => _around.Time;

    public Driver Driver { get; }

    /// <summary>All that was logged so far, at any level.</summary>
    public IReadOnlyCollection<LogEntry> Logged => _log;

    /// <summary>Announces an error that the next steps provoke; one with this in its text must then be logged.</summary>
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

    /// <summary>Starts another player's client on the same stand-in. It keeps running while this one takes its steps.</summary>
    public OtherPlayer AddPlayer(JourneyOptions? options = null)
    {
        var around = _around with { Data = Path.Combine(_around.Data, $"player{_others.Count + 2}"), StandIn = StandIn };
        _others.Add(new OtherPlayer(options ?? Options with { Prepare = null }, around));
        return _others[^1];
    }

    internal static void Play(JourneyOptions options, Surroundings around, Action<Game> steps)
    {
        var game = Open(options, around);
        try
        {
            try
            {
                game.Take(_ => steps(game.Start()), steps);
            }
            finally
            {
                game.Close();
            }
            game.Conclude();
        }
        finally
        {
            game._others.ForEach(other => other.Unload());
        }
    }

    internal static Game Open(JourneyOptions options, Surroundings around) => new(options, around);

    internal Game Start()
    {
        Options.Prepare?.Invoke(this);
        Session.StartClient();
        RunFrame();
        return Options.Build is null ? this : WaitForScene(OwnScene).Run(0.5);
    }

    /// <param name="named">The test's own lambda, after which the picture of a failure is named.</param>
    internal void Take(Action<Game> steps, Delegate named)
    {
        try
        {
            steps(this);
            FailOnFaults();
        }
        catch (Exception error) when (error.GetType().Name != nameof(JourneyException))
        {
            throw new JourneyException(Describe(error, named), error);
        }
    }

    internal void Close()
    {
        _others.ForEach(other => other.Close());
        Session.Dispose();
    }

    internal void Conclude()
    {
        _others.ForEach(other => other.Conclude());
        FailOnFaults();
        Assert.True(_faults.Outstanding is [], $"Never logged: {string.Join(", ", _faults.Outstanding)}");
    }

    /// <summary>What the client allocates in one more frame, drawing included, with the clock standing still.</summary>
    public long BytesOfFrame()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        var canvas = surface.Canvas;
        RunFrames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Stage.RunFrame(canvas);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>As <see cref="BytesOfFrame"/>, without what is painted once or happens only now and then.</summary>
    public long BytesOfMedianFrame() => Enumerable.Range(0, 15).Select(_ => BytesOfFrame()).Order().ElementAt(7);

    void RunFrame()
    {
        _host.RunFrame();
        FailOnFaults();
        foreach (var keepUp in _around.Clients)
        {
            if (keepUp != _keepUp)
                keepUp();
        }
    }

    void KeepUp()
    {
        _host.KeepUp();
        FailOnFaults();
    }

    void FailOnFaults()
    {
        if (_faults.Unexpected is [_, ..] faults)
            Assert.Fail($"Logged:\n{string.Join('\n', faults.DistinctBy(fault => fault.Text).Take(20))}");
    }

    string Describe(Exception error, Delegate steps)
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

        /// <summary>Stands for a system without a browser.</summary>
        public bool Fails { get; set; }

        public bool Open(Uri address)
        {
            Opened.Add(address);
            return !Fails;
        }
    }
}

/// <summary>A journey's failure, with what the screen showed.</summary>
public sealed class JourneyException(string message, Exception cause) : Exception(message, cause);
