using Pelanware.Protocol.M13;
using Pelanware.StandIn.Rooms.Jackpot;
using static Pelanware.Protocol.M13.EM13Step;

namespace Pelanware.StandIn.Rooms.M13;

// The finish, the declaring, the opened hands and what everybody pays.
public sealed partial class M13Table
{
    public const int DeclareSeconds = 15;

    // Seconds.
    static readonly (double Whole, double Open, double Animation) SpecialOpenTimes = (6.5, 1.3, 3.2);

    /// <summary>The service's jackpot for a special hand, in stakes; and the seconds that the client takes to show it.</summary>
    const int SystemJackpotAntes = 20;

    const double SystemJackpotTime = 7;

    /// <summary>Milliseconds for each point as the opened hands' scores count up.</summary>
    public const int ScoreTick = 12;

    /// <summary>Milliseconds of an opened hand's score popping up and back.</summary>
    public const int ScoreBump = 300;

    /// <summary>Seconds that the table shows a false finisher's mark before their score doubles.</summary>
    const double PenaltyMarkTime = 0.5;

    /// <summary>Seconds from the summary to the next round.</summary>
    public const double PopupTime = 5;

    const double FinishOpenTime = 3, OpenTime = 4, ResultTime = 4, MoneyTime = 3.5, EndGap = 0.5;

    /// <summary>Seconds in which an opened hand's cards turn, one after another.</summary>
    const double HandOpenTime = 1.2;

    /// <summary>Each ten points of a loser's hand cost a stake, and at least one.</summary>
    const int PointsPerAnte = 10;

    public IEnumerable<M13Hand> Declarers => Hands.Where(hand => hand != Finisher);

    internal void OnDeclare(Seat seat, List<st08_GROUP> groups)
    {
        if (Now is not (IS_MOD_CARD or IS_MOD_CARD_WAIT or IS_MOD_CARD_END) || HandOf(seat) is not { HasDeclared: false } hand)
            return;
        foreach (var group in groups.Where(group => group.nTYPE != (int)EM13GROUP.NONE))
        {
            var cards = group.lCARDS.ConvertAll(card => card.nUNIQUE_IDX);
            if (cards.TrueForAll(card => hand.Cards.Contains(card) && hand.MeldOf(card) is null) && M13Meld.Judge(cards) is var type
                && type != EM13GROUP.NONE)
                hand.Add(type, cards);
        }
        Declare(hand);
    }

    void Declare(M13Hand hand)
    {
        if (hand.Seat.IsBot)
            GroupAll(hand);
        hand.HasDeclared = true;
        Answered(hand.Seat);
        Send(new R_08_MOD_END { stUSER = hand.Seat.User });
    }

    IEnumerable<Pause> End()
    {
        var opener = Finisher ?? Penalised;
        // A special hand is shown in full before the declaring begins.
        var special = Finisher is { Special: not (int)EM13SPECIALJOKBO._J1_NONE };
        var (whole, open, animation) = special ? SpecialOpenTimes : (FinishOpenTime, HandOpenTime, FinishOpenTime / 2);
        yield return Step(IS_FINISH_OPEN, whole, new R_08_FINISH_OPEN
        {
            nSTEP = (int)IS_FINISH_OPEN,
            nTIME = Milliseconds(whole),
            nOPENTIME = Milliseconds(open),
            nANITIME = Milliseconds(animation),
            nSPECIAL_JOKBO = Finisher?.Special ?? 0,
            nFINISH = Finisher is null ? 0 : 1,
            stUSER = opener?.Seat.User ?? new stUSER_BASE { nSERIAL = Seat.NoSerial },
            lGROUPS = Finisher?.Special >= (int)EM13SPECIALJOKBO._DRAGON_STRAIGHT_JOKER
                ? [new st08_GROUP { lCARDS = [.. Finisher.Cards.OrderBy(M13Meld.Number).Select(Finisher.Record)] }]
                : opener?.GroupRecords() ?? [],
            stPENALTY_USER = Penalised?.Seat.User ?? new stUSER_BASE { nSERIAL = Seat.NoSerial },
            nPENALTY_MULT = Penalised?.PenaltyMultiplier ?? 0,
        });

        yield return Step(IS_MOD_CARD, AnswerGap, new R_08_MOD_START { lUSER = [.. Declarers.Select(hand => hand.Seat.User)] });
        Step(IS_MOD_CARD_WAIT, DeclareSeconds);
        // A connected player's own table declares at the end of the time; the rest are declared for then.
        var declaring = Ask(Declarers.Select(hand => hand.Seat), DeclareSeconds, seat =>
        {
            if (seat.Peer is null || seat.IsBot)
                Declare(HandOf(seat)!);
        });
        for (var left = DeclareSeconds; left > 0; left--)
        {
            var seconds = left;
            After(DeclareSeconds - seconds, () =>
            {
                if (Now is IS_MOD_CARD or IS_MOD_CARD_WAIT)
                    Send(new R_08_MOD_SEC { nSEC = seconds });
            });
        }
        yield return declaring;
        yield return Step(IS_MOD_CARD_END, EndGap);
        foreach (var late in Declarers.Where(hand => !hand.HasDeclared).ToList())
            Declare(late);

        Settle();
        // The hands open in the first half and the scores show in the second; they count up a tick a point, the highest
        // longest, and a false finisher's mark plays before its score doubles. The step lasts as long as all of it, with a
        // moment more for the last cards to turn over.
        var scores = Hands.ConvertAll(hand => hand.Score);
        var opening = OpenTime + ScoreTick / 1000.0 * (scores.Max() - scores.Min()) + (Penalised is null ? 0 : PenaltyMarkTime) + EndGap;
        yield return Step(IS_RESULT_CARDOPEN, opening, new R_08_CARDOPEN
        {
            nSTEP = (int)IS_RESULT_CARDOPEN,
            nTIME = Milliseconds(opening),
            nTIME_SECTION1 = Milliseconds(OpenTime / 2),
            nTIME_SECTION2 = Milliseconds(OpenTime / 2),
            nOPENTIME = Milliseconds(HandOpenTime),
            nTICK_ROLL = ScoreTick,
            nUPDOWN = ScoreBump,
            lUSERS = Hands.ConvertAll(hand => new st08_OPENDATA
            {
                stUSER = hand.Seat.User,
                lGROUPS = hand.GroupRecords(),
                nWINLOSE = Outcome(hand),
                stSCR = hand.ScoreRecord(),
            }),
            stPENALTY_USER = Penalised?.Seat.User ?? new stUSER_BASE { nSERIAL = Seat.NoSerial },
            nPENALTY_MULT = Penalised?.PenaltyMultiplier ?? 0,
        });
        yield return Step(IS_RESULT_WINLOSE, ResultTime, new R_08_RESULT
        {
            nSTEP = (int)IS_RESULT_WINLOSE,
            nTIME = Milliseconds(ResultTime),
            nTIME_SECTION1 = Milliseconds(ResultTime / 4),
            nTIME_SECTION2 = Milliseconds(ResultTime / 2),
            nTIME_SECTION3 = Milliseconds(ResultTime * 3 / 4),
            nMOVETIME = Milliseconds(CardFlight * 2),
            nCLOSETIME = Milliseconds(CardFlight),
            lWINLOSE = Hands.ConvertAll(hand => new st08_WINLOSE
            {
                stUSER = hand.Seat.User,
                nWINLOSE = Outcome(hand),
                stRESULTMONEY = hand.Result,
                stHAVEMONEY = hand.Seat.Money,
            }),
        });

        // A special hand takes the service's own jackpot.
        if (Finisher is { Special: not (int)EM13SPECIALJOKBO._J1_NONE } lucky
            && Host.Get<Jackpots>().PaySystemPrize(lucky.Seat, Ante * SystemJackpotAntes) is > 0 and var prize)
        {
            yield return Step(IS_RESULT_SYSTEMJACKPOT, SystemJackpotTime, new R_08_SYSTEMJACKPOT
            {
                nSTEP = (int)IS_RESULT_SYSTEMJACKPOT,
                nTIME = Milliseconds(SystemJackpotTime),
                nISJACKPOT = 1,
                stUSER = lucky.Seat.User,
                stJACKPOTMONEY = prize,
                stRESULTTOTAL = lucky.Result + prize,
                stHAVEMONEY = lucky.Seat.Money,
            });
        }

        PayMoneyCards();
        yield return Step(IS_MONEYCARD_START, MoneyTime, new R_08_MONEYCARD_OPEN
        {
            nSTEP = (int)IS_MONEYCARD_START,
            nTIME = Milliseconds(MoneyTime),
            // The cards laid out, the winners shown, then the coins and the money: in that order, within the step.
            nTIME_SECTION1 = Milliseconds(MoneyTime / 4),
            nTIME_SECTION2 = Milliseconds(MoneyTime / 4),
            nTIME_SECTION3 = Milliseconds(MoneyTime * 0.4),
            nOPENTIME = Milliseconds(CardFlight),
            nMOVETIME = Milliseconds(CardFlight * 2),
            lMONEYCARDS = [.. Hands[0].MoneyCards.Multipliers.Keys.Select(card => Hands[0].Record(card))],
            lUSERS = Hands.ConvertAll(hand => new st08_MONEYCARD
            {
                stUSER = hand.Seat.User,
                nMCARD_SCORE = hand.MoneyScore,
                lMCARDS = [.. hand.Cards.Where(card => hand.MoneyCards.Multiplier(card) > 0).Select(hand.Record)],
                nWINLOSE = hand.MoneyResult > 0 ? 2 : 3,
                stRESULTMONEY = hand.MoneyResult,
                stHAVEMONEY = hand.Seat.Money,
            }),
        });

        // Waiting gold is paid out now, so that the summary can wait for its coins.
        Settled();
        Send(new R_08_RESULT_POPUP
        {
            nNEXTSTARTTIME = Milliseconds(PopupTime),
            lWINLOSE = Hands.ConvertAll(hand => new st08_POPUP_WINLOSE
            {
                stUSER = hand.Seat.User,
                szPHOTO = hand.Seat.Photo.szPHOTO,
                nWINLOSE = Outcome(hand),
                lGROUPS = hand.GroupRecords(),
                nSPECIAL_JOKBO = hand.Special,
                nFINISH = hand.HasFinished ? 1 : 0,
                nSCORE = hand == Finisher ? 0 : hand.Score,
                nMCARD_SCORE = hand.MoneyScore,
                stTAXRESULT = hand.TaxResult,
                stMCARDRESULT = hand.MoneyResult,
                stRESULT = hand.Result,
                nPENALTY_MULT = hand.PenaltyMultiplier,
            }),
        });
        yield return Step(IS_GAME_END, PopupTime);
    }

    int Outcome(M13Hand hand) => hand.Won ? 2 : 3;

    /// <summary>The finisher, or else the lowest hand, takes what every other hand's points cost; a false finish pays double.</summary>
    void Settle()
    {
        var winner = Finisher ?? Hands.Where(hand => hand != Penalised).MinBy(hand => hand.Score)!;
        var pot = 0L;
        foreach (var hand in Hands.Where(hand => hand != winner))
        {
            var owed = Ante * Math.Max(1, hand.Score / PointsPerAnte) * Math.Max(1, hand.PenaltyMultiplier);
            var paid = Math.Min(owed, hand.Seat.Gold);
            Take(hand.Seat, paid);
            hand.Result = -paid;
            pot += paid;
        }
        Pay(winner.Seat, pot);
        winner.Result = pot;
    }

    /// <summary>Every other player pays a tenth of a stake for each point of a holder's money cards.</summary>
    void PayMoneyCards()
    {
        foreach (var holder in Hands.Where(hand => hand.MoneyScore > 0))
        {
            foreach (var payer in Hands.Where(hand => hand != holder))
            {
                var paid = Math.Min(Ante / 10 * holder.MoneyScore, payer.Seat.Gold);
                Take(payer.Seat, paid);
                Pay(holder.Seat, paid);
                (payer.MoneyResult, holder.MoneyResult) = (payer.MoneyResult - paid, holder.MoneyResult + paid);
            }
        }
    }
}
