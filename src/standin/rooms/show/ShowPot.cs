namespace Pelanware.StandIn.Rooms.Show;

/// <summary>A share of the bets that only some hands may win: those that put in at least its level.</summary>
public sealed record ShowPot(long Gold, IReadOnlyList<ShowHand> Eligible)
{
    /// <summary>What each hand wins of it; the best hands among those eligible share it, the odd gold to the first.</summary>
    public Dictionary<ShowHand, long> Shares()
    {
        var best = Eligible.Aggregate((top, hand) => hand.Rank.CompareTo(top.Rank) > 0 ? hand : top).Rank;
        var winners = Eligible.Where(hand => hand.Rank.CompareTo(best) == 0).ToList();
        var shares = Eligible.ToDictionary(hand => hand, _ => 0L);
        foreach (var winner in winners)
            shares[winner] = Gold / winners.Count;
        shares[winners[0]] += Gold % winners.Count;
        return shares;
    }

    /// <summary>
    /// Splits the hands' stakes by the levels at which players went all in. A level that no live hand covers joins the one
    /// below it, so that every gold piece has a winner.
    /// </summary>
    public static List<ShowPot> Split(IReadOnlyList<ShowHand> hands)
    {
        var live = hands.Where(hand => hand.IsLive).ToList();
        var levels = live.Where(hand => hand.IsAllIn).Select(hand => hand.Staked)
            .Append(live.Max(hand => hand.Staked)).Distinct().Order().ToList();
        List<ShowPot> pots = [];
        var below = 0L;
        foreach (var level in levels)
        {
            var gold = hands.Sum(hand => Math.Clamp(hand.Staked, below, level) - below);
            var eligible = live.Where(hand => hand.Staked >= level).ToList();
            if (eligible.Count == 1 && pots.Count > 0 && pots[^1].Eligible.SequenceEqual(eligible))
                pots[^1] = pots[^1] with { Gold = pots[^1].Gold + gold };
            else
                pots.Add(new(gold, eligible));
            below = level;
        }
        // What the highest live stake leaves over, from hands that folded after putting in more, goes to the last pot.
        var rest = hands.Sum(hand => Math.Max(0, hand.Staked - below));
        pots[^1] = pots[^1] with { Gold = pots[^1].Gold + rest };
        return pots;
    }
}
