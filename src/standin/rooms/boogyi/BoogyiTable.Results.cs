/*
 * Opens the bettors' hands, then the banker's, works out what each hand wins or loses, and moves
 * the gold. OpenHands must run before Settle, because WorkOutResults fills in the results and
 * takes the losses that Settle pays out from. The results of all hands add up to zero, the
 * banker's being the opposite of the bettors' sum. Settle clears the hands at its end.
 */
using Pelanware.Protocol.Boogyi;
using static Pelanware.Protocol.Boogyi.EBoogyiStep;

namespace Pelanware.StandIn.Rooms.Boogyi;

// The hands are opened and paid. Nobody pays more than they hold; a banker who runs short pays the best hands first.
public sealed partial class BoogyiTable
{
    // Seconds.
    const double TurnTime = 0.4, ExtraChipsTime = 0.9, ResultTime = 2.6;

    IEnumerable<Pause> OpenHands()
    {
        var (banker, bettors) = (Banker!, Bettors);
        // An equal Standing goes to the banker. IsOpen is set before OpenRecord runs, which marks
        // tied cards only on open hands.
        bettors.ForEach(hand => (hand.IsOpen, hand.HasWon) = (true, hand.Standing.CompareTo(banker.Standing) > 0));
        yield return Step(IS_USER_CARDOPEN, 2.8, new R_06_CARDOPEN
        {
            nSTEP = (int)IS_USER_CARDOPEN,
            nOPENTIME = Milliseconds(TurnTime),
            lUSER = bettors.ConvertAll(OpenRecord),
        });

        // Must precede the banker's OpenRecord, which needs the hand open and its outcome known.
        WorkOutResults(banker, bettors);
        yield return Step(IS_DEALER_CARDOPEN, 2, new R_06_DEALER_CARDOPEN
        {
            nSTEP = (int)IS_DEALER_CARDOPEN,
            nOPENTIME = Milliseconds(TurnTime),
            stUSER = OpenRecord(banker),
        });
        yield return Step(IS_RESULT_START, 1.2);
    }

    void WorkOutResults(Hand banker, List<Hand> bettors)
    {
        // The bet already lies on the table, so it counts toward what a loser can pay. With bet
        // 100, stakes 2, multiplier 3 and 350 gold left, 600 is owed but 450 is lost, and 350 more
        // is taken below.
        foreach (var loser in bettors.Where(hand => !hand.HasWon))
            loser.Result = -Math.Min(loser.Bet * Stakes * banker.Value.Multiplier, loser.Bet + loser.Seat.Gold);
        banker.Result = -bettors.Sum(hand => hand.Result);
        foreach (var winner in bettors.Where(hand => hand.HasWon).OrderByDescending(hand => hand.Standing))
        {
            // The banker pays from their own gold plus the losers' payments. With 500 gold and 450
            // collected, two winners owed 600 each get 600 and 350, and the banker ends at -500.
            winner.Result = Math.Min(winner.Bet * Stakes * winner.Value.Multiplier, banker.Seat.Gold + banker.Result);
            banker.Result -= winner.Result;
        }
        (banker.IsOpen, banker.HasWon) = (true, banker.Result > 0);

        // Onto the table at once, where it cannot be spent on anything else while the chips are shown moving.
        foreach (var hand in Hands.Where(hand => hand.Result < 0))
            Take(hand.Seat, -hand.Result - hand.Bet);
    }

    IEnumerable<Pause> Settle()
    {
        var (banker, winners, losers) = (Banker!, Bettors.FindAll(hand => hand.HasWon), Bettors.FindAll(hand => !hand.HasWon));
        if (losers.Count > 0)
        {
            yield return Step(IS_RESULT_LOSE, ExtraChipsTime + 3.5 * ChipFlight, new R_06_LOSER
            {
                nSTEP = (int)IS_RESULT_LOSE,
                nMOVETIME = Milliseconds(ChipFlight),
                nADDMONEYTIME = Milliseconds(ExtraChipsTime),
                stDEALER = ResultRecord(banker),
                lUSER = losers.ConvertAll(ResultRecord),
            });
        }

        // Winners get their bet back with the gain. Paying comes after the losers' message and
        // before the winners', so each shows the balances of its moment.
        foreach (var hand in Hands.Where(hand => hand.HasWon))
            Pay(hand.Seat, hand.Bet + hand.Result);
        yield return Step(IS_RESULT_WIN, (winners.Count > 0 ? 7.5 : 2) * ChipFlight, new R_06_WINNER
        {
            nSTEP = (int)IS_RESULT_WIN,
            nMOVETIME = Milliseconds(ChipFlight),
            stDEALER = ResultRecord(banker),
            lUSER = winners.ConvertAll(ResultRecord),
        });
        yield return Step(IS_LAST_ANI, ResultTime + 2 * ChipFlight, new R_06_RESULT
        {
            nSTEP = (int)IS_LAST_ANI,
            nTIME = Milliseconds(ResultTime + 2 * ChipFlight),
            nMOVETIME = Milliseconds(ChipFlight),
            nANITIME = Milliseconds(ResultTime),
            lWINLOSE = Hands.ConvertAll(ResultRecord),
        });
        (Hands, Banker) = ([], null);
        // Hands are already empty, so someone joining during these last steps is sent no state,
        // and a bot's leftover alarm does nothing.
        yield return Step(IS_GAME_END, 0.3);
        yield return Step(IS_STOP, 0.5);
    }
}
