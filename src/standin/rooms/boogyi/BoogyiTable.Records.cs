/*
 * Turns the table's hands into the records that clients receive, hiding what a viewer may not
 * know. OnJoined sends a newcomer or returning player the whole state and then the prompt of the
 * running step. CardsFor decides which faces show, and both StateRecord and OpenRecord rely on it.
 * Records copy balances and flags when they are built, so callers must update the hands first.
 */
using Pelanware.Protocol.Boogyi;
using static Pelanware.Protocol.Boogyi.EBoogyiStep;

namespace Pelanware.StandIn.Rooms.Boogyi;

// The round as each viewer may see it.
public sealed partial class BoogyiTable
{
    /// <summary>
    /// Serves as both rank and suit, outside the 1 to 13 and 1 to 4 of real cards.
    /// </summary>
    const int FaceDown = 53;

    protected override void OnJoined(Seat seat)
    {
        if (Hands.Count == 0 || Now == IS_START)
            return;
        seat.Send(new R_06_GAMESTATE
        {
            nSTEP = CurrentStep,
            nTIME = Milliseconds(StepSeconds),
            nRESTTIME = Milliseconds(SecondsLeft),
            lUSERSTATE = Hands.ConvertAll(hand => StateRecord(seat, hand)),
        });
        // The state alone asks for nothing, so the prompt is repeated for a player who arrives in
        // the middle of a decision.
        if (Now == IS_DEALER_CHOICE)
            seat.Send(CallPrompt(seat));
        else if (Now == IS_BETTING)
            seat.Send(BetPrompt(seat));
        else if (Now == IS_MODCARD && HandOf(seat) is null)
            seat.Send(new R_06_MODCARDSTART { nSTEP = CurrentStep, nMODTIME = Milliseconds(SecondsLeft) });
    }

    static st06_LAST_CARD OrderCardOf(Hand hand) =>
        new() { stUSER = hand.Seat.User, nMOVE_TIME = Milliseconds(CardFlight), stCARD = hand.OrderCard?.Record() ?? new() };

    static st06_BET_DATA BetRecord(Hand hand) => new()
    {
        nTIME = Milliseconds(ChipFlight),
        stUSER = hand.Seat.User,
        nBTNIDX = hand.BetButton,
        stBETMONEY = hand.Bet,
        stHAVEMONEY = hand.Seat.Money,
    };

    static st06_WINLOSE ResultRecord(Hand hand) => new()
    {
        stUSER = hand.Seat.User,
        nWINLOSE = (int)hand.Outcome,
        stJOKBO = hand.Value.Record(),
        stBETMONEY = hand.Bet,
        stRESULTMONEY = hand.Result,
        stHAVEMONEY = hand.Seat.Money,
    };

    /// <summary>
    /// The owner is passed as the viewer, yet an opened hand looks the same to everyone, so one
    /// record can go to the whole table.
    /// </summary>
    st06_OPENDATA OpenRecord(Hand hand) => new()
    {
        stUSER = hand.Seat.User,
        stJOKBO = hand.Value.Record(),
        nWINLOSE = (int)hand.Outcome,
        lCARDS = CardsFor(hand.Seat, hand),
    };

    /// <summary>
    /// Comparisons with Now need the values of EBoogyiStep to rise in the order of play. A bet is
    /// shown until the step that moves it: IS_RESULT_LOSE for a losing hand, IS_RESULT_WIN for a
    /// winning one. Calls of non-bankers disappear once betting starts.
    /// </summary>
    st06_STATE_PLAYER StateRecord(Seat viewer, Hand hand) => new()
    {
        stUSER = hand.Seat.User,
        stHAVEMONEY = hand.Seat.Money,
        nISPLAYER = 1,
        nISOPEN = hand.IsOpen ? 1 : 0,
        nDEALER = hand == Banker ? 1 : 0,
        nMODEND = hand.IsArranged ? 1 : 0,
        stJOKBO = hand.IsOpen || (hand.IsArranged && hand.Seat == viewer) ? hand.Value.Record() : new(),
        nWINLOSE = (int)hand.Outcome,
        lCARDS = CardsFor(viewer, hand),
        stCURBET = Now < (hand.HasWon ? IS_RESULT_WIN : IS_RESULT_LOSE) ? BetRecord(hand) : new(),
        nDEAL_MULTI = hand == Banker ? Stakes : Now < IS_BETTING ? hand.Call : 0,
        stORDERCARD = OrderCardOf(hand),
    };

    // A player sees four of their own cards until arranging begins. An opened hand marks the card that broke a tie.
    List<stCARD> CardsFor(Seat viewer, Hand hand)
    {
        // With a HandSize of 5, the owner sees places 0 to 3 before arranging and place 4 face
        // down; another viewer sees none until the hand opens.
        var shown = hand.IsOpen ? HandSize : hand.Seat != viewer ? 0 : Now < IS_MODCARD ? HandSize - 1 : HandSize;
        // The banker is compared with all bettors, but a bettor only with the banker, since
        // bettors don't play each other.
        var tied = hand.IsOpen && (hand == Banker ? Bettors : [Banker!]).Exists(rival => rival.Value == hand.Value);
        return
        [
            .. hand.Cards.Select((card, place) =>
                place < shown ? card.Record(tied && card == hand.HighCard) : new stCARD { nNO = FaceDown, nTYPE = FaceDown }),
        ];
    }
}
