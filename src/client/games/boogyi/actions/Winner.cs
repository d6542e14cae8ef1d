/*
 * Settles the banker's account with the winners in one coroutine. ActionRoutine readies the pot,
 * PayOut sends the winnings to the bets, and Collect flies the chips to their owners' gold.
 * Winners, bets and payments are lists in the same order, so index i means one seat throughout.
 * The animations draw their times from stacks sized up front, so another animation here needs
 * another timer in its stack.
 */
using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Games.Boogyi.Views.Table;

namespace Pelanware.Games.Boogyi.Actions;

/// <summary>The banker makes the pot up and pays the winners from it; then every chip goes to its owner.</summary>
public sealed class Winner(List<Settlement> winners, Settlement banker, float time) : CardAction
{
    const float PotRolling = 0.2f;

    /// <summary>
    /// Collect takes two timers per winner, for the fade and the flight, and the banker's shortfall
    /// takes one: two winners make 2 * 2 + 1 = 5.
    /// </summary>
    readonly TimeContainer.Stack _moveUserToBetPos = new(2 * winners.Count + 1, time, ""), _bankerBetToHave = new(2, time, "");
    readonly TimeContainer.Stack _winnerMoveFromBanker = new(winners.Count, time, ""), _moveUpDown = new(winners.Count, 0.1f, "");
    readonly TimeContainer.Stack _winnerRolling = new(winners.Count, time / 4, ""), _smallWait = new(3, time, "");

    public override string Log => "[Winner]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        new TimeContainer.StackSum(
            _moveUserToBetPos, _bankerBetToHave, _winnerMoveFromBanker, _moveUpDown, _winnerRolling, _smallWait);

    public override IEnumerator ActionRoutine()
    {
        var chips = winners.ConvertAll(winner => winner.Chip(winner.Bet));
        var winnings = winners.Sum(winner => winner.Result);
        // A gaining banker's pot starts with the winnings still in it: a result of 3,000 with
        // 8,000 to pay starts at 11,000 and later rolls down to 3,000. Otherwise it is the chip at
        // the banker's seat, which may be null.
        var pot = banker.Result > 0 ? banker.Chip(banker.Result + winnings) : BGBetting.OfSeat(banker.RoomIdx);
        if (banker.Result < 0)
        {
            PlaySound("GOLD_MOVE");
            var shortfall = BGBetting.Lay(BGBetting.FirstButton, -banker.Result, banker.RoomIdx, banker.Player.lbHave.Owner);
            banker.Player.Have = banker.Have;
            yield return CC.Move(shortfall, banker.BetPos.Position, _moveUserToBetPos.Pop());
            // A pot of 5,000 with a result of -3,000 rolls up to 8,000 and absorbs the laid chip.
            // Without a pot, the laid chip becomes the pot.
            if (pot is not null)
            {
                pot.Rolling(pot.bettingGold - banker.Result, PotRolling);
                shortfall.Back();
            }
            pot ??= shortfall;
        }

        if (winners.Count > 0)
            yield return Pause(_smallWait.Pop());
        if (banker.Result > 0)
            pot!.Rolling(pot.bettingGold - winnings, PotRolling);
        else
            pot?.Back();
        if (winners.Count > 0)
            yield return PayOut(chips);

        var flights = winners.Zip(chips, (winner, chip) => Collect(chip, winner, _moveUserToBetPos)).ToList();
        if (banker.Result > 0)
        {
            flights.Add(Collect(pot!, banker, _bankerBetToHave));
            // Added after the winners are paired with their chips, so that the pot goes back with
            // the bets once the flights are over.
            chips.Add(pot!);
        }
        if (flights.Count > 0)
            PlaySound("GOLD_MOVE");
        yield return flights.LastOrDefault();
        chips.ForEach(chip => chip.Back());
        // The gold and the gain count as the winnings land, and not a round's step later beside the seat's win mark.
        foreach (var winner in winners)
            (winner.Player.Have, winner.Player.Gap) = (winner.Have, winner.Gap);
        if (banker.Result > 0)
            (banker.Player.Have, banker.Player.Gap) = (banker.Have, banker.Gap);
    }

    static Routine? Collect(BGBetting chip, Settlement owner, TimeContainer.Stack timers)
    {
        chip.Alpha(0, timers.Pop());
        return CC.Move(chip, owner.Player.lbHave.Owner.Position, timers.Pop());
    }

    IEnumerator PayOut(List<BGBetting> bets)
    {
        var forward = ResourceContainer.Get<BoogyiBettingManager>().forwardTransform;
        var paid = winners
            .Zip(bets, (winner, bet) => BGBetting.Lay(bet.bettingIdx, winner.Result, winner.RoomIdx, banker.BetPos)).ToList();
        paid.ForEach(chip => chip.Owner.SetParent(forward, keepWorldPose: true));
        yield return MoveAll(BGBetting.Above, _winnerMoveFromBanker);
        yield return Pause(_smallWait.Pop());
        yield return MoveAll(Vector3.Zero, _moveUpDown);

        var counts = bets
            .Zip(paid, (bet, chip) => bet.Rolling(bet.bettingGold + chip.bettingGold, _winnerRolling.Pop())).ToList();
        // ToList has already read the sums and started the counts, so the payment chips can go
        // back before the wait.
        paid.ForEach(chip => chip.Back());
        yield return counts[^1];
        yield return Pause(_smallWait.Pop());

        // ToList starts the flights together, where Zip alone would be lazy. The index [^1] needs
        // at least one winner, which ActionRoutine checks before it calls PayOut.
        Routine? MoveAll(Vector3 offset, TimeContainer.Stack timers) =>
            paid.Zip(winners, (chip, winner) => CC.Move(chip, winner.BetPos.Position + offset, timers.Pop())).ToList()[^1];
    }
}
