using Pelanware.StandIn.Lobby.Guilds;

namespace Pelanware.StandIn.Accounts;

public sealed partial class ServiceState
{
    public List<Guild> Guilds { get; init; } = [];

    /// <summary>The latest winners of the point shop's draws, newest first.</summary>
    public List<PointShopWinner> PointShopWinners { get; init; } = [];
}
