using Pelanware.StandIn.Rewards;

namespace Pelanware.StandIn.Accounts;

// Quests, the safe, free gold, gold sent, savings and events.
public sealed partial class PlayerAccount
{
    /// <summary>By quest code.</summary>
    public Dictionary<string, QuestProgress> Quests { get; set; } = [];

    public DateOnly LastVisit { get; set; }
}
