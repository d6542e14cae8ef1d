using Pelanware.Protocol.Transport;
using Pelanware.StandIn;

namespace Pelanware.Desktop;

/// <summary>
/// The stand-in service in the client's own process, as journeys run it. Of a session only this type names
/// the stand-in's code, so that a client that plays against a stand-in in a process of its own, or against another service,
/// never loads that code.
/// </summary>
public sealed class LocalStandIn : IDisposable
{
    LocalStandIn(StandInHost host) => Host = host;

    public StandInHost Host { get; }

    public string VariantPath => Host.VariantPath;

    /// <summary>Null unless it runs in lock-step with a stepped clock.</summary>
    public Traffic? Traffic => Host.Options.Traffic;

    /// <summary>One that another session started and ends; a second client's session shares it, and never ends it.</summary>
    public static LocalStandIn Shared(StandInHost host) => new(host);

    /// <summary>Starts one for a session, which ends it.</summary>
    /// <param name="stepped">Runs in lock-step, so that a stepped clock may wait for what was sent.</param>
    public static LocalStandIn Start(string data, TimeProvider time, int seed, bool stepped) => new(StartHost(new StandInOptions
    {
        DataFolder = FolderIn(data),
        Time = time,
        Seed = seed,
        Traffic = stepped ? new Traffic() : null,
        OnError = Log.Error,
    }));

    /// <summary>Where it keeps its state in the client's data folder.</summary>
    public static string FolderIn(string data) => Path.Combine(data, "standin");

    /// <exception cref="LaunchException">Its folder or port cannot be used.</exception>
    public static StandInHost StartHost(StandInOptions options) =>
        Session.Launching(() => StandInHost.Start(options with { ToZawgyi = MyanmarText.ToZawgyi }));

    /// <summary>Blocks until all that was sent has arrived.</summary>
    public void Settle(Func<Task?> startWebRequest) => Host.Settle(startWebRequest);

    public void Dispose() => Host.Dispose();
}
