using Pelanware.StandIn.Rewards;

namespace Pelanware.StandIn.Accounts;

// Quests, the safe, free gold, gold sent, savings and events.
public sealed partial class PlayerAccount
{
    /// <summary>By quest code.</summary>
    public Dictionary<string, QuestProgress> Quests { get; set; } = [];

    public DateOnly LastVisit { get; set; }

    public long SafeGold { get; set; }

    /// <summary>Newest first.</summary>
    public List<SafeMove> SafeMoves { get; set; } = [];

    public DateTimeOffset NextFreeGold { get; set; }

    /// <summary>When the player sent gold, on the last day that they did.</summary>
    public List<DateTimeOffset> GoldSendings { get; set; } = [];

    /// <summary>The gold in the savings jar.</summary>
    public long Saved { get; set; } = Savings.Capacity / 5;

    /// <summary>The names of the banners and notices that are no longer new.</summary>
    public HashSet<string> SeenBanners { get; set; } = [];
}
