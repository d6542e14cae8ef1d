using Pelanware.StandIn.Rooms.Jackpot;

namespace Pelanware.StandIn.Accounts;

public sealed partial class ServiceState
{
    /// <summary>By game and ante, as "01/1000".</summary>
    public Dictionary<string, JackpotPot> Jackpots { get; set; } = [];

    /// <summary>The house's gold, from which the jackpots are filled.</summary>
    public long JackpotReserve { get; set; } = 1_000_000_000_000_000;
}
