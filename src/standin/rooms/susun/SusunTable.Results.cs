/*
 * Pays out a judged round and sends what each step of the result shows. Settle runs as a chain of
 * pauses: special hands collect first, the remaining hands meet in pairs on rows C, B and A,
 * AllKills adds its extra payment, and a total closes the round. Gold moves here through Transfer,
 * which also books each payment in a ledger of hand against hand, and Comparison and AllKills
 * build their messages from that ledger. Settle counts won rows for AllKills and keeps _lastRow
 * for OnJoined. The hands must be judged beforehand, since Words, Failed and Special decide who
 * pays.
 */
using Pelanware.Protocol.Susun;
using static Pelanware.Protocol.Susun.ESusunStep;

namespace Pelanware.StandIn.Rooms.Susun;

// The round is paid: special hands at once, then row by row, then the all-kills. Nobody pays more than they hold.
public sealed partial class SusunTable
{
    /// <summary>
    /// The first three travel as nWINLOSE in a result; the other two are multiples of Ante.
    /// </summary>
    const int Neither = 1, Won = 2, Lost = 3, SpecialAntes = 3, AllKillAntes = 3;

    // Seconds.
    const double OpenTime = 1, HandTime = 1, MoneyTime = 1.5, RowGap = 0.5, SpecialTime = 5, AllKillTime = 4,
        TotalTime = 3, StopWait = 1;

    /// <summary>
    /// The order matters: Settle and Shown both turn position k into row 2 - k, so IS_RESULT_3 is
    /// row C (2) and IS_RESULT_1 is row A (0).
    /// </summary>
    static readonly ESusunStep[] _rowSteps = [IS_RESULT_3, IS_RESULT_2, IS_RESULT_1];

    /// <summary>The message of the row being shown, sent again to whoever joins before the next.</summary>
    R_05_RESULTPART? _lastRow;

    /// <summary>
    /// Runs lazily after Arrange, which judges the hands as its last act. The gold of a stage moves
    /// when the iterator is resumed, before that stage's pause begins, so its message already
    /// carries the new balances.
    /// </summary>
    IEnumerable<Pause> Settle()
    {
        _lastRow = null;
        var special = Hands.FindAll(hand => hand.IsSpecial);
        if (special.Count > 0)
        {
            // Ledger of net gold by hand, then by opponent: positive for received, negative for
            // paid. Each hand gets an entry even if it stays empty, so payments[hand] can be read
            // for all of them.
            var payments = Hands.ToDictionary(hand => hand, _ => new Dictionary<SusunHand, long>());
            // Special hands do not pay one another. With two of them among four hands, each of the
            // two others pays both, up to 6 antes in all.
            foreach (var (winner, loser) in from winner in special from loser in Hands.Except(special) select (winner, loser))
                Transfer(loser, winner, Ante * SpecialAntes, payments);
            yield return Step(IS_MAUBINH, SpecialTime, Comparison(-1, payments, special));
        }

        // Rows won over all three comparisons, one for each beaten opponent; AllKills needs the
        // full count.
        var wins = Hands.ToDictionary(hand => hand, _ => 0);
        foreach (var (step, row) in _rowSteps.Select((step, k) => (step, 2 - k)))
        {
            // A new ledger for each row, so that its message shows this row's amounts and not a
            // running sum.
            var payments = Hands.ToDictionary(hand => hand, _ => new Dictionary<SusunHand, long>());
            // Special hands are already settled and stay out of the rows. If fewer than two hands
            // remain, no pair is formed, but the row steps still run.
            var rivals = Hands.Except(special).ToList();
            // Comparing positions in Hands takes each pair once: four rivals give six pairs, not
            // twelve. The order also settles who is paid first when a loser's gold runs short.
            foreach (var (one, other) in from one in rivals
                                         from other in rivals
                                         where Hands.IndexOf(one) < Hands.IndexOf(other)
                                         select (one, other))
            {
                // A tie, or two failed hands, moves no gold and counts as a win for neither, so a
                // single tied row rules out an all-kill.
                var order = RowOrder(one, other, row);
                if (order == 0)
                    continue;
                var (winner, loser) = order > 0 ? (one, other) : (other, one);
                wins[winner]++;
                // Only the winner's row can double the stake. With an ante of 1,000, a full house
                // that takes row B earns 2,000 from each hand it beats, while a losing full house
                // changes nothing.
                var bonus = !winner.Failed && SusunRules.IsBonus(winner.Words[row], row) ? 2 : 1;
                Transfer(loser, winner, Ante * bonus, payments);
            }
            // Kept before the step begins, so that a player who joins during the wait after this
            // row can be sent the same message.
            _lastRow = Comparison(row, payments, special);
            yield return Step(step, OpenTime + HandTime + MoneyTime + 0.5, _lastRow);
            // Counts on the enum placing the wait of each row directly after its result step;
            // OnJoined resends _lastRow only in those waits.
            yield return Step(step + 1, RowGap);
        }
        _lastRow = null;

        // The all-kill is judged among the hands that played the rows. AllKills is an iterator
        // too, so its transfers happen only because its pauses are passed on here.
        foreach (var pause in AllKills(Hands.Except(special).ToList(), wins))
            yield return pause;

        // Built after the last transfer, so Money and RoundGain include the special, row and
        // all-kill payments.
        yield return Step(IS_RESULT_TOTAL, TotalTime, new R_05_RESULT
        {
            nSTEP = (int)IS_RESULT_TOTAL,
            nSTEPTIME = Milliseconds(TotalTime),
            lUSER = Hands.ConvertAll(hand => new st05_RESULT_DATA
            {
                stUSER = hand.Seat.User,
                lANITIME = [new() { nTIME = Milliseconds(TotalTime) }],
                stHAVEMONEY = hand.Seat.Money,
                nMAUBINH = hand.IsSpecial ? 1 : 0,
                nSETFAILED = hand.Failed ? 1 : 0,
                stRESULTMONEY = hand.Seat.RoundGain,
            }),
        });
        yield return Step(IS_STOP_WAIT, StopWait);
        yield return Step(IS_STOP, 0.5);
        // Cleared last, because the messages above are built from Hands. An empty list is also how
        // OnJoined and Impoverish recognise that no round is running.
        Hands = [];
    }

    /// <summary>Above 0 when <paramref name="one"/> takes the row. A failed arrangement loses every row to one that stands.</summary>
    static int RowOrder(SusunHand one, SusunHand other, int row) => (one.Failed, other.Failed) switch
    {
        (true, true) => 0,
        (true, false) => -1,
        (false, true) => 1,
        _ => SusunRules.Compare(one.Words[row], other.Words[row]),
    };

    /// <summary>
    /// Moves gold from loser to winner and books it from both sides, so the entries of a pair
    /// cancel out. Repeated payments within one ledger add up.
    /// </summary>
    void Transfer(SusunHand loser, SusunHand winner, long gold, Dictionary<SusunHand, Dictionary<SusunHand, long>> payments)
    {
        // The loser's gold at this moment is the limit: someone who owes 1,000 but holds 700 pays
        // 700, and later winners get nothing from them. Settle has counted the row as won either
        // way.
        var paid = Math.Min(gold, loser.Seat.Gold);
        Take(loser.Seat, paid);
        Pay(winner.Seat, paid);
        payments[winner][loser] = payments[winner].GetValueOrDefault(loser) + paid;
        payments[loser][winner] = payments[loser].GetValueOrDefault(winner) - paid;
    }

    /// <summary>
    /// One comparison as every player sees it: player P's info holds P's own total at P's place and each other Q's result
    /// against P at Q's. Row −1 is the special settlement.
    /// </summary>
    R_05_RESULTPART Comparison(int row, Dictionary<SusunHand, Dictionary<SusunHand, long>> payments, List<SusunHand> special)
    {
        // Selects the special settlement, where only special hands are laid open and Result
        // reverses the sign of the amounts; rows 0 to 2 use the plain amounts.
        var isSpecial = row < 0;
        var times = new List<stTIME> { new() { nINDEX = 0, nTIME = Milliseconds(HandTime) }, new() { nINDEX = 1, nTIME = Milliseconds(MoneyTime) } };
        // In lWINLOSE each viewer gets a line for every hand. If P takes 1,000 from Q and loses
        // 2,000 to R, P's info reads P −1,000, Q −1,000 and R +2,000: the others' amounts are seen
        // from their own side, not P's.
        return new R_05_RESULTPART
        {
            nSTEP = CurrentStep,
            nSTEPTIME = Milliseconds(OpenTime + HandTime + MoneyTime + 1.5),
            nMAUBINH = isSpecial ? 1 : 0,
            lANITIME = [new() { nINDEX = 0, nTIME = Milliseconds(OpenTime) }],
            lCARDS = isSpecial
                ? special.ConvertAll(hand => new st05_RESULTCARD
                {
                    stUSER = hand.Seat.User,
                    nJOKBO = hand.SpecialLevel,
                    lCARDS = hand.Records,
                })
                // A foul is laid open whole with the first row, and not again.
                : [.. Hands.Except(special).Where(hand => !hand.Failed || row == 2).Select(hand => new st05_RESULTCARD
                {
                    stUSER = hand.Seat.User,
                    nJOKBO = SusunRules.LevelOf(hand.Words[row], row),
                    lCARDS = hand.Failed ? hand.Records : hand.Row(row).ConvertAll(card => card.Record()),
                })],
            lWINLOSE = Hands.ConvertAll(viewer => new st05_RESULT_PARTINFO
            {
                stUSER = viewer.Seat.User,
                lANITIME = [.. times],
                nSETFAILED = viewer.Failed ? 1 : 0,
                nMAUBINH = viewer.IsSpecial ? 1 : 0,
                lWINLOSE = Hands.ConvertAll(other => other == viewer
                    ? Result(viewer, payments[viewer].Values.Sum(), row)
                    : Result(other, payments[other].GetValueOrDefault(viewer), row)),
            }),
        };
    }

    // The client turns the sign of the special settlement's amounts.
    st05_RESULT_PART Result(SusunHand hand, long gold, int row) => new()
    {
        stUSER = hand.Seat.User,
        nWINLOSE = gold > 0 ? Won : gold < 0 ? Lost : Neither,
        nJOKBO = row < 0 ? hand.SpecialLevel : hand.IsSpecial ? 0 : SusunRules.LevelOf(hand.Words[row], row),
        nMULTI = row >= 0 && !hand.IsSpecial && !hand.Failed && SusunRules.IsBonus(hand.Words[row], row) ? 2 : 1,
        nSETFAILED = hand.Failed ? 1 : 0,
        nMAUBINH = hand.IsSpecial ? 1 : 0,
        stRESULTMONEY = row < 0 ? -gold : gold,
        stRESULTTOTAL = hand.Seat.RoundGain,
        stHAVEMONEY = hand.Seat.Money,
    };

    // Whoever took every row from each of at least two others is paid again by each of them.
    IEnumerable<Pause> AllKills(List<SusunHand> rivals, Dictionary<SusunHand, int> wins)
    {
        // Every row must be won from every other rival: 9 wins among four, 6 among three. Two
        // rivals never qualify. As each row of a pair has at most one winner, the list holds one
        // hand at most.
        var killers = rivals.FindAll(hand => rivals.Count >= 3 && wins[hand] == 3 * (rivals.Count - 1));
        if (killers.Count == 0)
            yield break;
        // Covers special hands as well, though they neither pay nor collect here, because the
        // message below reads an entry for each hand.
        var payments = Hands.ToDictionary(hand => hand, _ => new Dictionary<SusunHand, long>());
        foreach (var killer in killers)
        {
            // This comes on top of the rows already paid, and Transfer again limits it to what the
            // victim has left.
            foreach (var victim in rivals.Where(hand => hand != killer))
                Transfer(victim, killer, Ante * AllKillAntes, payments);
        }
        // Reads the balances when called, so it must be used only after the transfers above. The
        // gold passed in is the amount of the hand it describes.
        st05_ALLKILL Link(SusunHand about, long gold, List<st05_ALLKILL>? to = null) => new()
        {
            stUSER = about.Seat.User,
            stKILLMONEY = gold,
            stRESULTTOTAL = about.Seat.RoundGain,
            stHAVEMONEY = about.Seat.Money,
            lTOUSER = to ?? [],
        };
        // The ledger is read from one hand but the links describe the opponent, hence the negated
        // values. With an ante of 1,000, the killer's entry for a victim is +3,000 and its link
        // shows −3,000; the victim's link to the killer shows +3,000. Special hands are neither
        // killer nor killed and get empty lists.
        yield return Step(IS_RESULT_ALLKILL, AllKillTime, new R_05_RESULTALLKILL
        {
            nSTEP = (int)IS_RESULT_ALLKILL,
            nSTEPTIME = Milliseconds(AllKillTime),
            lUSER = Hands.ConvertAll(hand => new st05_RESULT_ALLKILL
            {
                stUSER = hand.Seat.User,
                lANITIME = [new() { nTIME = Milliseconds(AllKillTime) }],
                nKILL = killers.Contains(hand) ? 1 : 0,
                nKILLED = killers.Contains(hand) || !rivals.Contains(hand) ? 0 : 1,
                stKILLEDMONEY = Math.Min(0, payments[hand].Values.Sum()),
                // The amounts are those of the other player of each link.
                lKILL = killers.Contains(hand)
                    ? [.. payments[hand].Select(paid => Link(paid.Key, -paid.Value))] : [],
                lKILLED = killers.Contains(hand) ? []
                    : [.. payments[hand].Where(paid => killers.Contains(paid.Key)).Select(paid => Link(paid.Key, -paid.Value))],
            }),
            lKILLINFO = [.. Hands.Where(hand => rivals.Contains(hand) && !killers.Contains(hand))
                .Select(victim => Link(victim, payments[victim].Values.Sum(),
                    [.. killers.Select(killer => Link(killer, payments[killer].GetValueOrDefault(victim)))]))],
        });
        yield return Step(IS_RESULT_ALLKILL_WAIT, RowGap);
    }
}
