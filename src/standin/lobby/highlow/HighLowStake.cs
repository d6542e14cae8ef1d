using Pelanware.StandIn.Accounts;

namespace Pelanware.StandIn.Lobby.HighLow;

/// <summary>One bet of a round. Its matched part is worked out again whenever the round takes a bet.</summary>
public sealed class HighLowStake(PlayerAccount account, int side, long amount, int order, string time)
{
    public PlayerAccount Account => account;

    /// <summary>1 low, 2 high.</summary>
    public int Side => side;

    public long Amount => amount;
    public int Order => order;
    public string Time => time;

    /// <summary>The part that bets on the other side cover; the rest is booked and comes back.</summary>
    public long Matched { get; internal set; }

    public long Booked => Amount - Matched;
}
