namespace Pelanware.Minigames.HighLow;

/// <summary>A bet in the round's list. It counts as in play once the other side's total has grown past it.</summary>
public sealed class BetListItemInfo(HighLowBetListController parent)
{
    public long gold { get; init; }
    public string time { get; init; } = "";
    public string nick { get; init; } = "";
    public int betPos { get; init; }
    public int order { get; init; }
    public bool isBet { get; init; }
    public bool isMe { get; init; }

    /// <summary>The total of the row's own side before it, against which the other side is compared.</summary>
    public long targetGold { get; init; }

    public bool IsBet => isBet || targetGold < (betPos == 1 ? parent.highAll : parent.lowAll);
}
