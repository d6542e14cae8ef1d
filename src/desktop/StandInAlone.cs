using Pelanware.Desktop.Bench;
using Pelanware.StandIn;
using Pelanware.StandIn.Rooms;

namespace Pelanware.Desktop;

/// <summary>Runs the stand-in service for clients in other processes, until it is interrupted.</summary>
static class StandInAlone
{
    /// <param name="attached">Ends also when its standard input does, as when the program that started it has ended.</param>
    /// <param name="benchTable">"CODE:SEATS": the bench's guest is set up for a full table of that game, held at its betting.</param>
    /// <param name="benchPlay">
    /// The name of a game's bench: the bench's guest is set up for its full table, which plays on. It tells when the table has
    /// dealt and when its measured play is over, and holds the table when its standard input says so, as
    /// <see cref="BenchRound"/> does.
    /// </param>
    /// <param name="benchGuest">Whether the bench's guest is set up, with the bundles of the main screen cached.</param>
    public static int Run(
        string data, int port, int? seed, bool attached = false, string? benchTable = null, string? benchPlay = null,
        bool benchGuest = false)
    {
        if (port is < 0 or > ushort.MaxValue)
            throw new LaunchException($"--port takes a number up to {ushort.MaxValue}.");
        using var stop = new ManualResetEventSlim();
        using var interruption = new Interruption(stop.Set);
        var options = new StandInOptions { DataFolder = LocalStandIn.FolderIn(data), Port = port, Seed = seed };
        using var host = LocalStandIn.StartHost(options);
        if (benchTable is not null)
        {
            var (code, seats) = benchTable.Split(':') is [var game, var count] && int.TryParse(count, out var number)
                ? (game, number)
                : throw new LaunchException("--bench-table takes CODE:SEATS, as 01:9.");
            // The guest's device and bundles are the client's, in the client's data folder.
            DataFolder.Use(data);
            BenchGuest.PrepareForHeldTable(host, code, seats);
        }
        var played = benchPlay is null ? null : TableBench.All.SingleOrDefault(bench => bench.Name == benchPlay)
            ?? throw new LaunchException($"--bench-play takes one of {string.Join(", ", TableBench.All.Select(bench => bench.Name))}.");
        if (benchGuest)
        {
            DataFolder.Use(data);
            BenchGuest.Prepare(host);
        }
        BenchRound? round = null;
        if (played is not null)
        {
            DataFolder.Use(data);
            round = BenchRound.Start(host, played, Console.WriteLine);
        }
        Console.WriteLine(host.VariantPath);
        // What the client's bench needs of the table, which it does not load the stand-in's code to know.
        if (played is not null)
            Console.WriteLine(TableMemory.Facts.Of(played));
        if (attached)
            new Thread(() =>
            {
                while (Console.In.ReadLine() is { } line)
                    round?.Obey(line);
                stop.Set();
            })
            { IsBackground = true }.Start();
        stop.Wait();
        return 0;
    }
}
