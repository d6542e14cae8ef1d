/*
 * Plays the losers' side of the settlement. The constructor works out how many extra chips each
 * loser pays and makes the timers for them. ActionRoutine then runs one AddChips per loser side by
 * side on the betting manager, waits for them all, and moves every loser's chip to the banker,
 * where their sum becomes a single chip.
 */
using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Games.Boogyi.Views.Table;

namespace Pelanware.Games.Boogyi.Actions;

/// <summary>The losers' bets grow to what they owe, and merge into the banker's pot.</summary>
public sealed class Loser : CardAction
{
    // An extra chip flies for three of the gaps between two.
    const int GapsInFlight = 3, SoundingChips = 5;

    // A hand costs at most forty bets, a call of four times the multiplier of ten; a loser's bet is the first of them.
    const int MostExtraChips = 4 * 10 - 1;

    readonly List<Settlement> _losers;
    readonly Settlement _banker;
    readonly TimeContainer.Stack[] _moveUserToBetPos, _moveUserToBetPosSmallWait;
    readonly TimeContainer.Stack _rolling, _loserMoveToBanker, _smallWait;

    public Loser(List<Settlement> losers, Settlement banker, float time, float addMoveTime)
    {
        (_losers, _banker) = (losers, banker);
        // Counts the bets owed beyond the one already laid: a bet of 1,000 and a result of -5,000
        // give -(-5,000 + 1,000) / 1,000 = 4. A loss smaller than the bet gives 0, and a bet of 0
        // is caught before the division.
        var extras = losers.ConvertAll(loser =>
            loser.Bet == 0 ? 0 : (int)Math.Clamp(-(loser.Result + loser.Bet) / loser.Bet, 0, MostExtraChips));
        // The added GapsInFlight leaves room for the last flight, and keeps the divisor above 0
        // without extras. Four extras in 0.7 seconds leave 0.1 apart and fly for 0.3, so the last
        // starts at 0.3 and lands at 0.6.
        _moveUserToBetPosSmallWait =
            [.. extras.Select(count => new TimeContainer.Stack(count, addMoveTime / (count + GapsInFlight), ""))];
        _moveUserToBetPos =
            [.. _moveUserToBetPosSmallWait.Select(gaps => new TimeContainer.Stack(gaps.Count, GapsInFlight * gaps.Time, ""))];
        _rolling = new(losers.Count, time, "LOSER_BETTING_MOVE");
        _loserMoveToBanker = new(losers.Count, time, "LOSER_BETTING_MOVE");
        _smallWait = new(1, time, "LOSER_SMALL_WAIT");
    }

    public override string Log => "[Loser]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        new TimeContainer.StackSum(
            [.. _moveUserToBetPos, .. _moveUserToBetPosSmallWait, _rolling, _loserMoveToBanker, _smallWait]);

    public override IEnumerator ActionRoutine()
    {
        // Also guards the [^1] below, which would throw on an empty list.
        if (_losers.Count == 0)
            yield break;
        var manager = ResourceContainer.Get<BoogyiBettingManager>();
        var chips = _losers.ConvertAll(loser => loser.Chip(loser.Bet));
        List<Routine?> payments = [];
        foreach (var (i, loser) in _losers.Index())
        {
            (loser.Player.Have, loser.Player.Gap) = (loser.Have, loser.Gap);
            if (loser.RoomIdx == 0)
                BooG.Seat(0).RepositionCard();
            payments.Add(manager.StartRoutine(AddChips(loser, chips[i], _moveUserToBetPos[i], _moveUserToBetPosSmallWait[i])));
        }
        // They are all running already, so this takes only as long as the slowest.
        foreach (var payment in payments)
            yield return payment;
        yield return Pause(_smallWait.Pop());
        // ConvertAll starts every move at once with equal times, so waiting for the last covers
        // them all.
        yield return chips.ConvertAll(chip => CC.Move(chip, _banker.BetPos.Position, _loserMoveToBanker.Pop()))[^1];

        // Read before the chips go back to the pool, where they may be taken and filled anew.
        var (pot, look) = (chips.Sum(chip => chip.bettingGold), chips.Max(chip => chip.bettingIdx));
        chips.ForEach(chip => chip.Back());
        // A chip the banker already holds grows by the pot; otherwise a new one is laid with the
        // highest index among the losers' chips.
        if (BGBetting.OfSeat(_banker.RoomIdx) is { } held)
            held.Rolling(held.bettingGold + pot, 0.2f);
        else
            manager.Bet(_banker.RoomIdx, look, pot);
    }

    IEnumerator AddChips(Settlement loser, BGBetting chip, TimeContainer.Stack flights, TimeContainer.Stack gaps)
    {
        TimeContainer? last = null;
        for (var i = 0; flights.Count > 0; i++)
        {
            // The first extra makes up what the laid chip lacks: a chip of 600 against a bet of
            // 1,000 gets 400, and those after it a full bet each.
            var gold = i == 0 && chip.bettingGold < loser.Bet ? loser.Bet - chip.bettingGold : loser.Bet;
            // Laid under NoSeat, so that looking up the loser's seat does not find a passing extra
            // instead of the real chip.
            var extra = BGBetting.Lay(chip.bettingIdx, gold, GameUtils.NoSeat, loser.Player.Owner);
            if (i < SoundingChips)
                PlaySound("GOLD_MOVE");
            CC.Move(extra, loser.BetPos.Position, last = flights.Pop(), callback: extra.Back);
            yield return Pause(gaps.Pop());
        }
        // Result is negative for a loser, so -5,000 rolls the chip to 5,000. It begins once the
        // last extra has left, while some are still in the air.
        chip.Rolling(-loser.Result, _rolling.Pop());
        // Without extras last is null, the comparison is false, and the wait ends at once.
        yield return Wait.While(() => last?.t < 1);
    }
}
