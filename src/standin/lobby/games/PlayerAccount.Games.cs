using Pelanware.StandIn.Lobby.Games;

namespace Pelanware.StandIn.Accounts;

// What the games' lobbies remember of a player.
public sealed partial class PlayerAccount
{
    public int ChannelLevel { get; set; } = 1;

    /// <summary>The table size and rule variant last chosen, by game code.</summary>
    public Dictionary<string, RoomWish> PlaySets { get; set; } = [];
}
