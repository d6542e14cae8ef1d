using Pelanware.StandIn;

namespace Pelanware.Desktop;

/// <summary>Runs the stand-in service for clients in other processes, until it is interrupted.</summary>
static class StandInAlone
{
    public static int Run(string data, int port, int? seed)
    {
        if (port is < 0 or > ushort.MaxValue)
            throw new LaunchException($"--port takes a number up to {ushort.MaxValue}.");
        using var stop = new ManualResetEventSlim();
        using var interruption = new Interruption(stop.Set);
        var options = new StandInOptions { DataFolder = Session.StandInFolder(data), Port = port, Seed = seed };
        using var host = Session.StartStandIn(options);
        Console.WriteLine(host.VariantPath);
        stop.Wait();
        return 0;
    }
}
