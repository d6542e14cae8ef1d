using Pelanware.Net;

namespace Pelanware.Desktop;

/// <summary>One run of the client and the service behind it, alike for the window, the console and journeys.</summary>
public sealed class Session : IDisposable
{
    readonly LaunchOptions _options;
    readonly Variant _variant;
    readonly LocalStandIn? _ownStandIn;

    /// <param name="stepped">The caller moves the clock, and calls <see cref="Settle"/> between frames.</param>
    /// <exception cref="LaunchException">The options name something that cannot be used.</exception>
    public Session(LaunchOptions options, TimeProvider time, bool stepped)
    {
        _options = options;
        if (options.Scene is { } scene && !SceneCatalogue.Names.Contains(scene))
            throw new LaunchException($"No scene \"{scene}\" is among {string.Join(", ", SceneCatalogue.Names.Order())}.");
        var seed = options.Seed ?? Random.Shared.Next();
        Stage.Reset(time);
        Chance.Seed(seed);
        Device.Platform = options.Platform;
        Launching(() => DataFolder.Use(options.Data));
        if (options is { Variant: null, SharedStandIn: null })
            _ownStandIn = LocalStandIn.Start(options.Data, time, seed, stepped);
        Connection.Traffic = StandIn?.Traffic;
        WebRequest.Stepped = Connection.Traffic is not null;
        _variant = Launching(() => Variant.Load(options.Variant ?? StandIn!.VariantPath));
    }

    /// <summary>Null when the client plays on another service, or on a stand-in in a process of its own.</summary>
    public LocalStandIn? StandIn => _ownStandIn ?? _options.SharedStandIn;

    public void StartClient()
    {
        var client = new ClientOptions
        {
            Variant = _variant,
            Language = _options.Language == "en" ? ELANGUAGE.ENGLISH : ELANGUAGE.MYANMAR,
            Services = _options.Services,
        };
        ClientApp.Start(_options.Scene is { } scene ? client with { FirstScene = scene } : client);
    }

    /// <summary>Blocks until all that was sent has arrived, so that a stepped clock may move.</summary>
    public void Settle()
    {
        if (StandIn is not null)
            StandIn.Settle(WebRequest.StartNext);
        else // Another service keeps its own time, so the clock must not run ahead of that.
            Thread.Sleep(1000 / Stage.FramesPerSecond / 2);
    }

    public void Dispose()
    {
        Stage.Shutdown();
        _ownStandIn?.Dispose();
    }

    static void Launching(Action step) => Launching(() =>
    {
        step();
        return true;
    });

    /// <summary>Runs a step of the launch, and tells a file or folder that cannot be used as a <see cref="LaunchException"/>.</summary>
    internal static T Launching<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new LaunchException(error.Message);
        }
    }
}
