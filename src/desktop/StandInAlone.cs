using Pelanware.Desktop.Bench;
using Pelanware.StandIn;

namespace Pelanware.Desktop;

/// <summary>Runs the stand-in service for clients in other processes, until it is interrupted.</summary>
static class StandInAlone
{
    /// <param name="attached">Ends also when its standard input does, as when the program that started it has ended.</param>
    /// <param name="benchTable">"CODE:SEATS": the bench's guest is set up for a full table of that game, held at its betting.</param>
    public static int Run(string data, int port, int? seed, bool attached = false, string? benchTable = null)
    {
        if (port is < 0 or > ushort.MaxValue)
            throw new LaunchException($"--port takes a number up to {ushort.MaxValue}.");
        using var stop = new ManualResetEventSlim();
        using var interruption = new Interruption(stop.Set);
        var options = new StandInOptions { DataFolder = Session.StandInFolder(data), Port = port, Seed = seed };
        using var host = Session.StartStandIn(options);
        if (benchTable is not null)
        {
            var (code, seats) = benchTable.Split(':') is [var game, var count] && int.TryParse(count, out var number)
                ? (game, number)
                : throw new LaunchException("--bench-table takes CODE:SEATS, as 01:9.");
            // The guest's device and bundles are the client's, in the client's data folder.
            DataFolder.Use(data);
            BenchGuest.PrepareForHeldTable(host, code, seats);
        }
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
