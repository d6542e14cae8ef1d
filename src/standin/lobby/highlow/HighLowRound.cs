using Pelanware.StandIn.Accounts;

namespace Pelanware.StandIn.Lobby.HighLow;

/// <summary>
/// The bets of one round and what they come to. Each side is matched against the other up to the smaller total, the earliest
/// bets first; what is not matched is booked and returned. A winner gets the matched stake twice, so the gold that the round
/// pays out is the gold it took.
/// </summary>
public sealed class HighLowRound(long number)
{
    public const int Low = 1, High = 2;

    readonly List<HighLowStake> _stakes = [];

    public long Number => number;
    public IReadOnlyList<HighLowStake> Stakes => _stakes;

    /// <summary>0 until the dice are thrown.</summary>
    public int[] Dice { get; private set; } = [0, 0, 0];

    public int Sum => Dice.Sum();

    /// <summary>Low is a sum under 11.</summary>
    public int Winner => Sum < 11 ? Low : High;

    public static int SideOf(int sum) => sum < 11 ? Low : High;

    public long Total(int side) => _stakes.Where(stake => stake.Side == side).Sum(stake => stake.Amount);

    /// <summary>The bets on a side, as the board counts them: one for each bet that flies in.</summary>
    public int Bettors(int side) => _stakes.Count(stake => stake.Side == side);

    /// <summary>The side that an account bet on, or 0.</summary>
    public int SideOf(PlayerAccount account) => _stakes.FirstOrDefault(stake => stake.Account == account)?.Side ?? 0;

    public (long Matched, long Booked) Of(PlayerAccount account, int side)
    {
        var own = _stakes.Where(stake => stake.Account == account && stake.Side == side).ToList();
        return (own.Sum(stake => stake.Matched), own.Sum(stake => stake.Booked));
    }

    public HighLowStake Add(PlayerAccount account, int side, long amount, string time)
    {
        var stake = new HighLowStake(account, side, amount, _stakes.Count + 1, time);
        _stakes.Add(stake);
        Match();
        return stake;
    }

    public void Throw(int[] dice) => Dice = dice;

    /// <summary>What an account gets back: its bookings, and twice its matched stake on the winning side.</summary>
    public long PayoutOf(PlayerAccount account) => _stakes.Where(stake => stake.Account == account)
        .Sum(stake => stake.Booked + (stake.Side == Winner ? 2 * stake.Matched : 0));

    public IEnumerable<PlayerAccount> Bettors() => _stakes.Select(stake => stake.Account).Distinct();

    void Match()
    {
        var cover = Math.Min(Total(Low), Total(High));
        foreach (var side in (int[])[Low, High])
        {
            var left = cover;
            foreach (var stake in _stakes.Where(stake => stake.Side == side))
            {
                stake.Matched = Math.Min(stake.Amount, left);
                left -= stake.Matched;
            }
        }
    }
}
