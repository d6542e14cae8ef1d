using Pelanware.StandIn;

namespace Pelanware.Desktop;

/// <summary>Runs the stand-in service for clients in other processes, until it is interrupted.</summary>
static class StandInAlone
{
    /// <param name="attached">Ends also when its standard input does, as when the program that started it has ended.</param>
    public static int Run(string data, int port, int? seed, bool attached = false)
    {
        if (port is < 0 or > ushort.MaxValue)
            throw new LaunchException($"--port takes a number up to {ushort.MaxValue}.");
        using var stop = new ManualResetEventSlim();
        using var interruption = new Interruption(stop.Set);
        var options = new StandInOptions { DataFolder = Session.StandInFolder(data), Port = port, Seed = seed };
        using var host = Session.StartStandIn(options);
        Console.WriteLine(host.VariantPath);
        if (attached)
            new Thread(() =>
            {
                while (Console.In.ReadLine() is not null)
                {
                }
                stop.Set();
            })
            { IsBackground = true }.Start();
        stop.Wait();
        return 0;
    }
}
