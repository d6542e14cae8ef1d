/*
 * Holds the fixed table of channels and finds one by its level, giving null for an unknown level.
 */
namespace Pelanware.StandIn.Lobby.Games;

/// <summary>One stake level of every game's lobby.</summary>
public sealed record Channel(int Level, string English, string Myanmar, IReadOnlyList<long> Antes)
{
    /// <summary>
    /// Keep the antes ascending: Visit.Recommended takes the last comfortable one, and the first as
    /// its fallback.
    /// </summary>
    public static readonly IReadOnlyList<Channel> All =
    [
        new(1, "Village", "ရွာ", [100, 200, 500, 1_000, 2_000, 5_000, 10_000, 20_000]),
        new(2, "City", "မြို့", [5_000, 10_000, 20_000, 50_000, 100_000, 200_000, 500_000, 1_000_000]),
        new(3, "Palace", "နန်းတော်", [200_000, 500_000, 1_000_000, 2_000_000, 5_000_000, 10_000_000, 20_000_000, 50_000_000]),
    ];

    public static Channel? Find(int level) => All.FirstOrDefault(channel => channel.Level == level);
}
