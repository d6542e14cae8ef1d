using Pelanware.StandIn.Rooms.Prizes;

namespace Pelanware.StandIn.Accounts;

// What time and rounds at the tables have earned so far.
public sealed partial class PlayerAccount
{
    public ChestProgress? Chests { get; set; }

    /// <summary>By game code.</summary>
    public Dictionary<string, EventCount> EventCounts { get; set; } = [];
}
