using Pelanware.StandIn.Lobby.Guilds;

namespace Pelanware.StandIn.Accounts;

// A player's side of the guilds and of the point shop.
public sealed partial class PlayerAccount
{
    /// <summary>Empty outside a guild.</summary>
    public string GuildCode { get; set; } = "";

    /// <summary>The days of a guild that is paid for and not made yet.</summary>
    public int PaidGuildDays { get; set; }

    /// <summary>What the player bought in the point shop, by item code and day.</summary>
    public Dictionary<string, int> PointShopBought { get; set; } = [];

    /// <summary>Newest first.</summary>
    public List<PointShopEntry> PointShopLog { get; set; } = [];
}
