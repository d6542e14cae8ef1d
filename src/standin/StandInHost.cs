using Pelanware.StandIn.Web;

namespace Pelanware.StandIn;

/// <summary>The stand-in service: a web, a lobby and a room server on loopback, and the features behind them.</summary>
public sealed class StandInHost : IDisposable
{
    readonly Dictionary<Type, Feature> _features = [];

    StandInHost(StandInOptions options)
    {
        Options = options;
        Directory.CreateDirectory(options.DataFolder);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Loop = new Loop(options.Time, options.OnError);
        Deployment = Deployment.ReadOrDraw(VariantPath);
        Cipher = new PacketCipher(Deployment.CipherKey, Deployment.CipherIV);
        Web = new WebServer(Loop, options);
        Lobby = new Listener("lobby", Loop, Cipher, options.Traffic);
        Rooms = new Listener("room", Loop, Cipher, options.Traffic);
    }

    public StandInOptions Options { get; }
    public string DataFolder => Options.DataFolder;
    public string VariantPath => Path.GetFullPath(Path.Combine(DataFolder, "variant.json"));
    public DateTimeOffset Now => Options.Time.GetUtcNow();

    /// <summary>All of the service's chance; a seed repeats it.</summary>
    public Random Random { get; }

    public Loop Loop { get; }
    public Deployment Deployment { get; }
    public PacketCipher Cipher { get; }
    public WebServer Web { get; }
    public Listener Lobby { get; }
    public Listener Rooms { get; }

    /// <summary>Installs every feature, opens the ports and writes the variant file.</summary>
    /// <exception cref="IOException">The port is taken, or the data folder cannot be used.</exception>
    public static StandInHost Start(StandInOptions options)
    {
        var host = new StandInHost(options);
        try
        {
            host.Loop.Run(host.Open);
        }
        catch
        {
            host.Dispose();
            throw;
        }
        if (options.Traffic is null)
            host.Loop.RunInBackground();
        return host;
    }

    /// <summary>The one instance of a feature, installed on first use.</summary>
    public T Get<T>() where T : Feature => (T)Get(typeof(T));

    /// <summary>In lock-step: rings the due alarms, and returns once all that either side sent is handled.</summary>
    /// <param name="startWebRequest">Starts the next request that the client has waiting; null when there is none.</param>
    public void Settle(Func<Task?>? startWebRequest = null)
    {
        var traffic = Options.Traffic ?? throw new InvalidOperationException("The service does not run in lock-step.");
        // One at a time, so that the service meets them in the order in which they were made.
        while (startWebRequest?.Invoke() is { } request)
            Web.Script.WaitUntilDoneOrStalled(request);
        do
            traffic.WaitUntilSettled();
        while (Loop.Turn());
    }

    public void Dispose()
    {
        Loop.Stop();
        Web.Dispose();
        Loop.Run(() =>
        {
            Lobby.Stop();
            Rooms.Stop();
            foreach (var feature in _features.Values.Reverse())
                Loop.Guard(feature.GetType().Name, feature.Stop);
            _features.Clear();
        });
    }

    void Open()
    {
        Lobby.Listen();
        Rooms.Listen();
        var features = typeof(Feature).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract);
        foreach (var type in features.OrderBy(type => type.FullName, StringComparer.Ordinal))
            Get(type);
        Web.Start();
        Deployment.Write(VariantPath, Web.Address);
    }

    Feature Get(Type type)
    {
        if (_features.TryGetValue(type, out var feature))
            return feature;
        // Known before it is installed, so that two features may ask for each other.
        _features[type] = feature = (Feature)Activator.CreateInstance(type)!;
        feature.Attach(this);
        return feature;
    }
}
