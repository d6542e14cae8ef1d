using Pelanware.Protocol.M13;
using static Pelanware.Protocol.M13.EM13Step;

namespace Pelanware.StandIn.Rooms.M13;

// The running round as a newcomer may see it.
public sealed partial class M13Table
{
    /// <summary>
    /// The middle as the players see it: the first card stays on the table all round, taken or not, and under the later
    /// drops. A taken first card says so.
    /// </summary>
    public List<int> CentreAsSeen => FirstCard >= 0 && !Centre.Contains(FirstCard) ? [FirstCard, .. Centre] : Centre;

    List<st08_CARD13> CentreRecords() => CentreAsSeen.ConvertAll(card =>
    {
        var record = CentreRecord(card);
        if (card == FirstCard && !Centre.Contains(card))
            record.nSTATE += (int)EM13CARDSTATE.FACEDUP;
        return record;
    });

    // A player who sat down while the round runs, and was dealt none of it, waits for the next.
    protected override stCHAIR ChairOf(Seat seat)
    {
        var chair = seat.Chair;
        if (IsInRound && !seat.IsPlaying)
            chair.nSTATE = (int)USERSTATE._US_OBSERVER;
        return chair;
    }

    // Every hand is hidden but the newcomer's own, until the hands are opened; the hand opened at the finish, the finisher's or
    // a false finisher's, lies open from then on.
    protected override void OnJoined(Seat seat)
    {
        if (!IsInRound || Hands.Count == 0 || Now == IS_STOP)
            return;
        seat.Send(new R_08_GAMESTATE
        {
            nSTEP = CurrentStep,
            nTIME = Milliseconds(StepSeconds),
            nRESTTIME = Milliseconds(SecondsLeft),
            nDECK_COUNT = Pile.Count,
            // Open beside the pile, then under it until the round ends.
            stTAXCARD = TaxCard >= 0 ? M13Meld.Record(TaxCard) : M13Meld.Hidden(),
            lCENTERDROP = CentreRecords(),
            stTOT_BETMONEY = Now < IS_TAX_RESULT ? Hands.Sum(hand => hand.Tax) : 0,
            stTURN = Turn?.Seat.User ?? new stUSER_BASE { nSERIAL = Seat.NoSerial },
            lUSERSTATE = Hands.ConvertAll(hand => new st08_STATE_PLAYER
            {
                stUSER = hand.Seat.User,
                stHAVEMONEY = hand.Seat.Money,
                nISPLAYER = (int)USERSTATE._US_PLAY,
                nWINLOSE = hand.Won ? 2 : 0,
                nSPECIAL_JOKBO = hand.Special,
                nFINISH = hand.HasFinished ? 1 : 0,
                lGROUPS = hand.Seat == seat || Now >= IS_RESULT_CARDOPEN || (Now >= IS_FINISH_OPEN && hand == (Finisher ?? Penalised))
                    ? hand.GroupRecords()
                    : [new st08_GROUP { lCARDS = hand.Cards.ConvertAll(_ => M13Meld.Hidden()) }],
                stBETMONEY = hand.Tax,
                lFACEUP = hand.FaceUps.ConvertAll(hand.Record),
                lDROPLIST = hand.Discards.ConvertAll(M13Meld.Record),
                stSCR = hand.Seat == seat ? hand.ScoreRecord() : new(),
            }),
        });
    }
}
