using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby.HighLow;

namespace Pelanware.Tests.StandIn.Lobby.HighLow;

public class HighLowRoundTests
{
    const int Low = HighLowRound.Low, High = HighLowRound.High;

    static readonly PlayerAccount A = new() { Id = "a" }, B = new() { Id = "b" }, C = new() { Id = "c" };

    // Bets in order as (who, side, amount); then the dice, and what each of A, B and C gets back.
    public static TheoryData<(PlayerAccount, int, long)[], int[], long[]> Rounds => new()
    {
        // Matched evenly: the winner takes both stakes.
        { [(A, Low, 1_000), (B, High, 1_000)], [1, 2, 3], [2_000, 0, 0] },
        // 10 is low and 11 high.
        { [(A, Low, 1_000), (B, High, 1_000)], [4, 4, 2], [2_000, 0, 0] },
        { [(A, Low, 1_000), (B, High, 1_000)], [4, 4, 3], [0, 2_000, 0] },
        // The larger side is matched up to the smaller, the earliest bets first; the rest comes back.
        { [(A, Low, 5_000), (B, High, 3_000)], [1, 1, 1], [8_000, 0, 0] },
        { [(A, Low, 5_000), (B, High, 3_000)], [6, 6, 6], [2_000, 6_000, 0] },
        { [(A, High, 2_000), (C, High, 2_000), (B, Low, 3_000)], [6, 6, 6], [4_000, 0, 3_000] },
        { [(A, High, 2_000), (C, High, 2_000), (B, Low, 3_000)], [1, 1, 1], [0, 6_000, 1_000] },
        // With nobody on the other side everything is booked and returned, whatever the dice.
        { [(A, Low, 7_000)], [6, 6, 6], [7_000, 0, 0] },
    };

    [Theory, MemberData(nameof(Rounds))]
    public void A_round_pays_the_matched_stakes_and_returns_the_booked_ones((PlayerAccount, int, long)[] bets, int[] dice, long[] payouts)
    {
        var round = new HighLowRound(1);
        foreach (var (who, side, amount) in bets)
            round.Add(who, side, amount, "12:00:00");
        round.Throw(dice);

        long[] paid = [round.PayoutOf(A), round.PayoutOf(B), round.PayoutOf(C)];
        Assert.Equal(payouts, paid);
        Assert.Equal(bets.Sum(bet => bet.Item3), payouts.Sum());
    }

    [Fact]
    public void A_late_bet_on_the_other_side_matches_what_was_booked()
    {
        var round = new HighLowRound(1);
        round.Add(A, Low, 5_000, "");
        Assert.Equal((0, 5_000), round.Of(A, Low));
        round.Add(B, High, 3_000, "");
        Assert.Equal((3_000, 2_000), round.Of(A, Low));
        round.Add(C, High, 4_000, "");
        Assert.Equal(((long)5_000, (long)0), round.Of(A, Low));
        Assert.Equal((2_000, 2_000), round.Of(C, High));
        Assert.Equal((2, 1), (round.Bettors(High), round.Bettors(Low)));
    }
}
