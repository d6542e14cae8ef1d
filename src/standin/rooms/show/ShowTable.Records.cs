/*
 * Builds the records that show a hand to one viewer, for the deals, the showdown and a seat that
 * joins mid-hand. DealRecord and StateRecord both go through Seen and CardsFor, which ask IsSeen
 * about each card, so one rule decides what is face up. The answers depend on the current step and
 * on each hand's IsOpen, so a record has to be built after those are set.
 */
using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.GAMESTEP_SHOW;

namespace Pelanware.StandIn.Rooms.Show;

// The hand as each viewer may see it: their own cards, the others' fourth cards once shown, and every card at the showdown.
public sealed partial class ShowTable
{
    const int ResultShown = 1, ResultLost = 9;

    protected override void OnJoined(Seat seat)
    {
        if (Hands.Count == 0 || Now < IS_BLIND_BETTING || Now >= IS_GAME_END)
            return;
        // Staked is not reduced when pots are paid, so winnings come off here: with 700 staked and
        // 300 paid, 400 is left.
        seat.Send(new R_04_GAMESTATE
        {
            nSTEP = CurrentStep,
            nTIME = Milliseconds(StepSeconds),
            stPOTMONEY = Pot - Hands.Sum(hand => hand.Won),
            stSUN = Lead?.Seat.User ?? new(),
            stTURN = _turn?.Seat.User ?? new(),
            lUSERSTATE = Hands.ConvertAll(hand => StateRecord(seat, hand)),
        });
        if (_turn is { } turn)
            seat.Send(TurnPrompt(seat, turn));
    }

    static st04_BET_DATA BetRecord(ShowHand hand) => new()
    {
        stUSER = hand.Seat.User,
        stHAVEMONEY = hand.Seat.Money,
        stTOTALBETMONEY = hand.RoundBet,
        nBEFOREBETTYPE = (int)hand.LastButton,
    };

    st04_DIVIDEDATA DealRecord(Seat viewer, ShowHand hand)
    {
        var seen = Seen(viewer, hand);
        // Ranks only the cards that this viewer sees, so the grade gives away nothing about
        // covered ones; with none seen it falls back to _TOP and number 0.
        var rank = seen.Count > 0 ? HandRank.Of(seen) : null;
        return new()
        {
            stUSER = hand.Seat.User,
            nMOVE_TIME = Milliseconds(CardFlight),
            nDELAY_TIME = Milliseconds(CardGap),
            nJOKBO1 = (int)(rank?.Grade ?? GRADE_POINT_Show._TOP),
            nTOPNO = rank?.TopNo ?? 0,
            lCARDS = CardsFor(viewer, hand),
        };
    }

    st04_STATE_PLAYER StateRecord(Seat viewer, ShowHand hand) => new()
    {
        stUSER = hand.Seat.User,
        nISPLAYER = 1,
        nDIE = hand.HasFolded ? 1 : 0,
        nISOPEN = hand.IsOpen ? 1 : 0,
        nJOKBO = (int)(Seen(viewer, hand) is { Count: > 0 } seen ? HandRank.Of(seen).Grade : GRADE_POINT_Show._TOP),
        nRESULT_STATE = !hand.IsOpen ? 0 : HasLost(hand) ? ResultLost : ResultShown,
        stRESULTMONEY = hand.Won,
        lCARDS = CardsFor(viewer, hand),
        stCURBET = Now < IS_CARD_OPEN ? BetRecord(hand) : new() { stUSER = hand.Seat.User, stHAVEMONEY = hand.Seat.Money },
    };

    // Once the first pot is announced a hand that takes nothing from any pot shows as beaten.
    bool HasLost(ShowHand hand) =>
        Now >= IS_WIN_ANI1 && !Pots.Exists(pot => pot.Eligible.Contains(hand) && pot.Shares()[hand] > 0);

    List<PlayingCard> Seen(Seat viewer, ShowHand hand) =>
        [.. hand.Cards.Where((_, place) => IsSeen(viewer, hand, place))];

    /// <summary>
    /// Places count from zero, so 3 is the fourth card; it is covered again for the others once its
    /// owner folds.
    /// </summary>
    bool IsSeen(Seat viewer, ShowHand hand, int place) =>
        hand.Seat == viewer || hand.IsOpen || (place == 3 && Now >= IS_CARD4TH_OPEN && !hand.HasFolded);

    // The cards that make the viewer's own rank are marked, and at the showdown those of every hand.
    List<stCARD> CardsFor(Seat viewer, ShowHand hand)
    {
        var rank = hand.Rank;
        // The rank is taken over the whole hand, so a mark could hint at covered cards; marks are
        // therefore limited to the owner and to opened hands.
        var marks = rank.Grade > GRADE_POINT_Show._TOP && (hand.Seat == viewer || hand.IsOpen);
        return
        [
            .. hand.Cards.Select((card, place) => IsSeen(viewer, hand, place)
                ? card.Record(marks && rank.IsMaking(card))
                : new stCARD { nNO = FaceDown, nTYPE = FaceDown }),
        ];
    }
}
