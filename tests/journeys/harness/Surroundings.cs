using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Pelanware.StandIn;
using SkiaSharp;

namespace Pelanware.Tests.Journeys;

/// <summary>What a client's fresh copy of the program gets from outside.</summary>
/// <param name="Clients">Runs one frame of each client on the clock.</param>
sealed record Surroundings(
    string Data, FakeTimeProvider Time, ConcurrentDictionary<(string, float), SKImage> Rasters, List<Action> Clients)
{
    /// <summary>Null for the first client, which starts its own.</summary>
    public StandInHost? StandIn { get; init; }
}
