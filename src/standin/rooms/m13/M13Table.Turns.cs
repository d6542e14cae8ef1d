/*
 * Runs the turns of a round, each a draw step followed by a drop step. Turns asks the hand whose
 * turn it is and waits; a player's request comes in through OnDraw, OnTakeFaceUp or OnDrop, while
 * DrawFor and DropFor act for bots and for whoever did not answer. Both ways end in DrawFromPile,
 * TakeFaceUp or Drop, which change the hand and the middle, mark the seat as answered and tell the
 * table. Drop also judges a claimed finish, and setting Finisher or Penalised there ends the loop.
 */
using Pelanware.Protocol.M13;
using static Pelanware.Protocol.M13.EM13Step;

namespace Pelanware.StandIn.Rooms.M13;

// Each in turn draws or takes the face-up card, then drops one or finishes.
public sealed partial class M13Table
{
    // A bot finishes once its hand allows it from this turn on, and claims a finish it does not have at the last.
    const int BotFinishFrom = 2, BotClaimsAt = 5;

    // Seconds that a bot thinks at most, so that a table of five goes round briskly.
    const double BotThought = 1.4;

    static readonly int[] _drawButtons =
        [(int)EM13BUTTON._BTN_AUTOGROUP, (int)EM13BUTTON._BTN_NEWCARD, (int)EM13BUTTON._BTN_FACEUP];

    static readonly int[] _dropButtons = [(int)EM13BUTTON._BTN_AUTOGROUP, (int)EM13BUTTON._BTN_DROP];

    /// <summary>
    /// Cleared at the start of each turn and set as soon as a card is drawn, taken or dropped, so
    /// that a second request in the same step is ignored.
    /// </summary>
    bool _hasDrawn, _hasDropped;

    internal void OnDraw(Seat seat)
    {
        if (IsTurnOf(seat, IS_TURN_REC_CARD) && !_hasDrawn)
            DrawFromPile(Turn!);
    }

    internal void OnTakeFaceUp(Seat seat, List<st08_CARD13> cards)
    {
        if (!IsTurnOf(seat, IS_TURN_REC_CARD) || _hasDrawn)
            return;
        var hand = Turn!;
        var with = cards.Select(card => card.nUNIQUE_IDX).ToList();
        // The first failing check names the error, and the order matters: the test for an empty
        // middle must come before Centre[^1] is read. Judge accepts three or four different cards,
        // so the player must offer two or three, and a card named twice fails there.
        var error = hand.FaceUpsLeft <= 0 || Centre.Count == 0 ? EM13ACTIONERROR._ER_FACEUP_CNT
            : !with.TrueForAll(hand.Cards.Contains) ? EM13ACTIONERROR._ER_FACEUP_CARD_NOTFIND
            : with.Exists(card => hand.MeldOf(card) is not null) ? EM13ACTIONERROR._ER_FACEUP_IS_GROUPCARD
            : M13Meld.Judge([.. with, Centre[^1]]) == EM13GROUP.NONE ? EM13ACTIONERROR._ER_FACEUP_GROUPFAIL
            : EM13ACTIONERROR._ER_NONE;
        if (error != EM13ACTIONERROR._ER_NONE)
        {
            Refuse(seat, error, TurnRecFor(seat));
            return;
        }
        TakeFaceUp(hand, with);
    }

    internal void OnDrop(Seat seat, st08_CARD13 card, bool finish)
    {
        if (!IsTurnOf(seat, IS_TURN_DROP_CARD) || _hasDropped)
            return;
        var hand = Turn!;
        var error = !hand.Cards.Contains(card.nUNIQUE_IDX) ? EM13ACTIONERROR._ER_DROP_NOTFIND
            : hand.Locked.Contains(card.nUNIQUE_IDX) ? EM13ACTIONERROR._ER_DROP_LOCK
            : EM13ACTIONERROR._ER_NONE;
        if (error != EM13ACTIONERROR._ER_NONE)
        {
            Refuse(seat, error, TurnDropFor(seat));
            return;
        }
        Drop(hand, card.nUNIQUE_IDX, finish);
    }

    /// <summary>
    /// The step after the named one counts too, because the question is announced in one step and
    /// waited on in the next.
    /// </summary>
    bool IsTurnOf(Seat seat, EM13Step step) => (Now == step || Now == step + 1) && Turn?.Seat == seat && seat.IsAsked;

    /// <summary>
    /// The message after the error restates how things stand, so that the client can undo what it
    /// showed too early.
    /// </summary>
    void Refuse(Seat seat, EM13ACTIONERROR error, ServerMessage truth, int reqNo = 0) =>
        seat.Send(new R_08_ACTION_ERROR { nERROR_TYPE = (int)error, szMSG = error.ToString(), nREQ_NO = reqNo }, truth);

    IEnumerable<Pause> Turns()
    {
        // The pile is looked at between turns, so whoever draws its last card still gets to drop.
        for (var turn = 0; Finisher is null && Penalised is null && Pile.Count > 0; turn++)
        {
            Turn = Hands[turn % Hands.Count];
            (_hasDrawn, _hasDropped) = (false, false);
            var hand = Turn;
            Step(IS_TURN_REC_CARD, 0);
            // Sent before the waiting step begins, so everybody is told the full TurnTime; a
            // refusal during the wait calls the same method and gets the seconds left.
            SendEach(TurnRecFor);
            Step(IS_TURN_REC_CARD_WAIT, TurnTime);
            var drawing = Ask(hand.Seat, TurnTime, _ => DrawFor(hand));
            yield return drawing;
            yield return Step(IS_TURN_REC_CARD_END, AnswerGap);

            Step(IS_TURN_DROP_CARD, 0);
            SendEach(TurnDropFor);
            Step(IS_TURN_DROP_CARD_WAIT, TurnTime);
            var dropping = Ask(hand.Seat, TurnTime, _ => DropFor(hand));
            yield return dropping;
            yield return Step(IS_TURN_DROP_CARD_END, AnswerGap);
        }
        Turn = null;
    }

    R_08_TURN_REC TurnRecFor(Seat viewer) => new()
    {
        nSTEP = (int)IS_TURN_REC_CARD,
        nTIME = Milliseconds(Now == IS_TURN_REC_CARD_WAIT ? SecondsLeft : TurnTime),
        stUSER = Turn!.Seat.User,
        lBTNS = Turn.Seat == viewer ? [.. _drawButtons.Select(button => Button(button, MayPress(Turn, button)))] : [],
    };

    R_08_TURN_DROP TurnDropFor(Seat viewer) => new()
    {
        nSTEP = (int)IS_TURN_DROP_CARD,
        nTIME = Milliseconds(Now == IS_TURN_DROP_CARD_WAIT ? SecondsLeft : TurnTime),
        stUSER = Turn!.Seat.User,
        lBTNS = Turn.Seat == viewer ? [.. _dropButtons.Select(button => Button(button, true))] : [],
    };

    bool MayPress(M13Hand hand, int button) => button != (int)EM13BUTTON._BTN_FACEUP || MayTake(hand);

    /// <summary>The open card is offered only to a hand that may take it: two of its loose cards meld with it, as a take must.</summary>
    bool MayTake(M13Hand hand) => hand.FaceUpsLeft > 0 && Centre.Count > 0 && PairFor(hand) is not null;

    /// <summary>
    /// Needs a card in the middle, which MayTake checks first. Tries each pair of loose cards once,
    /// in the hand's order, and gives the first that melds with the top card, or null.
    /// </summary>
    List<int>? PairFor(M13Hand hand)
    {
        var loose = hand.Loose.ToList();
        return loose.SelectMany((a, i) => loose.Skip(i + 1).Select(b => new List<int> { a, b }))
            .FirstOrDefault(pair => M13Meld.Judge([.. pair, Centre[^1]]) != EM13GROUP.NONE);
    }

    static stBUTTONSET Button(int index, bool usable) =>
        new() { nINDEX = index, nSTATE = (int)(usable ? BTN_STATE.BTN_ENABLE : BTN_STATE.BTN_DISABLE) };

    /// <summary>A bot takes the open card when two of its loose cards meld with it; otherwise, and for a player who let the time run out, the pile.</summary>
    void DrawFor(M13Hand hand)
    {
        // Melding first leaves loose just the cards that the bot could not use, so the open card
        // is weighed against those alone.
        if (hand.Seat.IsBot)
            GroupAll(hand);
        if (hand.Seat.IsBot && MayTake(hand))
        {
            TakeFaceUp(hand, PairFor(hand)!);
            return;
        }
        DrawFromPile(hand);
    }

    void DrawFromPile(M13Hand hand)
    {
        _hasDrawn = true;
        var card = Draw();
        hand.Cards.Add(card);
        Answered(hand.Seat);
        SendEach(viewer => new R_08_REC_CARD
        {
            nSTEP = CurrentStep,
            nTIME = Milliseconds(CardFlight),
            stUSER = hand.Seat.User,
            stCARD = Seen(viewer, hand, card),
            stSCR = HandOf(viewer)?.ScoreRecord() ?? new(),
            nDECKCOUNT = Pile.Count,
        });
        // The card on the spot was passed over, and goes to the pool of whoever dropped it; the first card stays.
        if (Centre is [.., var top] && _droppedBy.TryGetValue(top, out var dropper))
        {
            // Only Drop writes to _droppedBy, so the round's first card has no entry there and is
            // left lying.
            Centre.RemoveAt(Centre.Count - 1);
            dropper.Discards.Add(top);
            Send(new R_08_CARD_DROPMOVE { stDROP = CentreRecord(top), nMOVETIME = Milliseconds(CardFlight), nTO_SERIAL = dropper.Seat.Serial });
        }
        // The drawn card may complete a meld, and BotChoice picks its drop from what is still
        // loose.
        if (hand.Seat.IsBot)
            GroupAll(hand);
    }

    /// <summary>
    /// Expects loose cards that meld with the top card, as OnTakeFaceUp or PairFor has made sure.
    /// The card goes into Locked, which keeps it from being dropped in this same turn, and it
    /// leaves _droppedBy because it will not go to its dropper's pool.
    /// </summary>
    void TakeFaceUp(M13Hand hand, List<int> with)
    {
        _hasDrawn = true;
        var card = Centre[^1];
        Centre.RemoveAt(Centre.Count - 1);
        _droppedBy.Remove(card);
        hand.Cards.Add(card);
        hand.FaceUps.Add(card);
        hand.FaceUpsLeft--;
        hand.Locked.Add(card);
        var meld = hand.Add(M13Meld.Judge([.. with, card]), [.. with, card]);
        Answered(hand.Seat);
        // The taken card is seen by all; the meld it makes and the score only by the taker.
        SendEach(viewer => new R_08_REC_CARD
        {
            nSTEP = CurrentStep,
            nTIME = Milliseconds(CardFlight),
            stUSER = hand.Seat.User,
            stCARD = hand.Record(card),
            stNEW_GROUP = viewer == hand.Seat ? meld.Record(hand) : new(),
            stSCR = HandOf(viewer)?.ScoreRecord() ?? new(),
            nDECKCOUNT = Pile.Count,
        });
        hand.Seat.Send(new R_08_CARD_LOCK { lCARDS = [hand.Record(card)] });
    }

    protected override double ThinkingTime(double seconds) => Math.Min(base.ThinkingTime(seconds), BotThought);

    void DropFor(M13Hand hand)
    {
        // A loose card is preferred; if every card that may go is melded, the first unlocked one
        // goes and its meld is broken.
        if (!hand.Seat.IsBot && !hand.Seat.PlaysItself)
        {
            // Time ran out: the card drawn last goes, or the highest that may.
            Drop(hand, hand.Cards.LastOrDefault(card => !hand.Locked.Contains(card) && hand.MeldOf(card) is null,
                hand.Cards.First(card => !hand.Locked.Contains(card))), finish: false);
            return;
        }
        // Turns counts the drops made here by bots and automatic play; a drop that a player sends
        // or lets time out does not add to it.
        hand.Turns++;
        // BotDrop decides first when it gives an answer, then the arranged false claim on the
        // claimer's first drop, then BotChoice.
        var (drop, finish) = BotDrop?.Invoke(hand)
            ?? (hand == _claimer && hand.Turns == 1 ? (hand.Cards.First(card => !hand.Locked.Contains(card)), true) : BotChoice(hand));
        // A player's automatic play finishes only a hand that is made.
        finish &= hand.Seat.IsBot ? !_botsPlayOn : !hand.Loose.Except([drop]).Any() && hand.HasSequence;
        Drop(hand, drop, finish);
    }

    (int, bool) BotChoice(M13Hand hand)
    {
        var loose = hand.Loose.Where(card => !hand.Locked.Contains(card)).ToList();
        // The costliest loose card goes, so a loose joker at 15 or 16 leaves before a king at 13.
        // With nothing loose, a meld gives up a card.
        var drop = loose.Count > 0 ? loose.MaxBy(M13Meld.Points) : hand.Cards.First(card => !hand.Locked.Contains(card));
        var finishes = loose.Count == 1 && hand.HasSequence;
        // From the second turn a bot finishes when its one loose card is the drop; from the fifth
        // it claims whatever it holds, and Drop decides whether the claim stands.
        return (drop, finishes && hand.Turns >= BotFinishFrom || hand.Turns >= BotClaimsAt);
    }

    void Drop(M13Hand hand, int card, bool finish)
    {
        _hasDropped = true;
        // The card leaves its meld and the hand before the finish is judged, so the checks below
        // see just the cards that are kept.
        var left = hand.Release([card]);
        hand.Cards.Remove(card);
        Centre.Add(card);
        _droppedBy[card] = hand;
        Answered(hand.Seat);
        // Copied before the clearing, because the unlock message at the end still needs the cards.
        var unlocked = hand.Locked.ToList();
        hand.Locked.Clear();
        if (finish)
        {
            // A dragon needs no melds, so it passes even with loose cards; any other hand needs
            // all its cards melded and a sequence. The comparison relies on the order of the
            // enum's values. A failed claim sets the multiplier to 2, by which Settle multiplies
            // what the hand owes.
            var valid = !hand.Loose.Any() && hand.HasSequence || SpecialOf(hand) >= (int)EM13SPECIALJOKBO._DRAGON_STRAIGHT_JOKER;
            if (valid)
                (Finisher, hand.HasFinished, hand.Special) = (hand, true, SpecialOf(hand));
            else
                (Penalised, hand.PenaltyMultiplier) = (hand, 2);
        }
        SendEach(viewer => new R_08_DROP_CARD
        {
            nSTEP = CurrentStep,
            nTIME = Milliseconds(CardFlight),
            stUSER = hand.Seat.User,
            nFINISH = finish ? 1 : 0,
            stSCR = HandOf(viewer)?.ScoreRecord() ?? new(),
            stCARD = CentreRecord(card),
            stMOD_GROUP = viewer == hand.Seat && left is [var group, ..] ? group.Record(hand) : new(),
        });
        if (unlocked.Count > 0)
            hand.Seat.Send(new R_08_CARD_UNLOCK { lCARDS = [.. unlocked.Select(hand.Record)] });
    }

    static int SpecialOf(M13Hand hand)
    {
        var jokers = hand.Cards.Any(M13Meld.IsJoker);
        var plain = hand.Cards.Where(card => !M13Meld.IsJoker(card)).ToList();
        // Dragons are tested first, so they win over all sequences. Jokers stand in for missing
        // numbers, but no number may repeat: with a HandSize of 13, eleven different numbers and
        // two jokers pass, while a pair among the plain cards fails.
        if (plain.Select(M13Meld.Number).Distinct().Count() + hand.Cards.Count(M13Meld.IsJoker) >= HandSize
            && plain.Select(M13Meld.Number).Distinct().Count() == plain.Count)
        {
            var pure = plain.Select(M13Meld.Suit).Distinct().Count() == 1;
            return (int)(pure ? jokers ? EM13SPECIALJOKBO._PURE_DRAGON_STRAIGHT_JOKER : EM13SPECIALJOKBO._PURE_DRAGON_STRAIGHT
                : jokers ? EM13SPECIALJOKBO._DRAGON_STRAIGHT_JOKER : EM13SPECIALJOKBO._DRAGON_STRAIGHT);
        }
        // Loose cards are not looked at, and a hand without melds passes too; Drop tests for both
        // looseness and a sequence itself before it stores this result.
        if (hand.Melds.TrueForAll(meld => meld.Type == EM13GROUP.SEQUENCE))
            return (int)(jokers ? EM13SPECIALJOKBO._ALL_SEQUENCES_JOKER : EM13SPECIALJOKBO._ALL_SEQUENCES);
        return (int)EM13SPECIALJOKBO._J1_NONE;
    }
}
