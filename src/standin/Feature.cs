using Pelanware.StandIn.Web;

namespace Pelanware.StandIn;

/// <summary>
/// One concern of the service. The host makes one of every class derived from this and installs it; there is no list to join.
/// Handlers, routes and alarms all run one at a time, so a feature needs no locks.
/// </summary>
public abstract class Feature
{
    protected StandInHost Host { get; private set; } = null!;
    protected WebServer Web => Host.Web;
    protected Random Random => Host.Random;
    protected DateTimeOffset Now => Host.Now;

    /// <summary>The service is shutting down: the last chance to save.</summary>
    protected internal virtual void Stop() { }

    internal void Attach(StandInHost host)
    {
        Host = host;
        Install();
    }

    /// <summary>Registers the feature's routes, handlers and alarms. The web side's address is not known yet.</summary>
    protected virtual void Install() { }

    protected T Get<T>() where T : Feature => Host.Get<T>();

    protected Alarm After(double seconds, Action ring) => Host.Loop.After(seconds, ring);

    protected Alarm Every(double seconds, Action ring) => Host.Loop.Every(seconds, ring);
}
