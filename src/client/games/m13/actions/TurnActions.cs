using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Cards;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Actions;

/// <summary>
/// The start of a turn: the server's buttons, the player's prompt and the ring round the portrait of the player whose
/// turn it is, run down over the turn's time.
/// </summary>
public abstract class M13TurnAction(stUSER_BASE user, List<stBUTTONSET> buttons, int milliseconds) : M13Action("Turn", [""])
{
    readonly TimeContainer _timer = new("TURN_TIMER", Math.Max(0.1f, milliseconds / 1000f));

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_timer];

    /// <summary>What the turn offers the local player once its buttons are set.</summary>
    protected abstract void Offer(BtnManager_M13 buttons, MyHand_M13 hand);

    protected abstract string Prompt { get; }

    public override IEnumerator ActionRoutine()
    {
        var mine = GameManager_M13.IsMe(user);
        // Only the buttons that the server lists change: the sort stays at hand through the other players' turns.
        GameManager_M13.Buttons.SetButtons(buttons);
        GameManager_M13.Centre.Prompt(mine ? Prompt : null);
        // The glow behind the portrait shows through both halves of the turn, and blinks as each begins.
        if (GameManager_M13.PadOf(user) is { } pad)
        {
            pad.EnableTimerPad(true);
            pad.TimerStartEff();
        }
        if (mine)
        {
            Offer(GameManager_M13.Buttons, GameManager_M13.Hand);
            GameManager_M13.MyTimer.TimerStart(_timer, 0);
        }
        return M13Turns.RunRing(user, _timer, mine);
    }
}

public sealed class TurnRec(R_08_TURN_REC message) : M13TurnAction(message.stUSER, message.lBTNS, message.nTIME)
{
    public override string Log => "A[R_08_TURNREC]";

    protected override string Prompt => "GT_M13_YOUR_DRAW";

    // The pile and the open card are offered while the others wait, and taken away again as soon as the player draws.
    protected override void Offer(BtnManager_M13 buttons, MyHand_M13 hand)
    {
        GameManager_M13.Deck.mayDraw = buttons.GetState(EM13BUTTON._BTN_NEWCARD) == BtnManager_M13.Usable;
        GameManager_M13.FaceUp.mayTake = buttons.GetState(EM13BUTTON._BTN_FACEUP) == BtnManager_M13.Usable;
        // The open card's meld is shown only while it may be taken.
        if (GameManager_M13.FaceUp.mayTake)
            hand.SetTempFaceUpGroup(GameManager_M13.FaceUp.Top);
    }

    public override IEnumerator ActionRoutine()
    {
        GameManager_M13.Deck.mayDraw = GameManager_M13.FaceUp.mayTake = false;
        return base.ActionRoutine();
    }
}

public sealed class TurnDrop(R_08_TURN_DROP message) : M13TurnAction(message.stUSER, message.lBTNS, message.nTIME)
{
    public override string Log => "A[R_08_TURNDROP]";

    protected override string Prompt => "GT_M13_YOUR_DROP";

    protected override void Offer(BtnManager_M13 buttons, MyHand_M13 hand)
    {
        hand.isDropTurn = true;
        var dragon = hand.CheckSpecialJokboAvailable();
        if (dragon >= 0 && !GameManager_M13.IsAuto())
            hand.AutoPrepareForSpecialJokbo(dragon);
        else
            hand.EnableButtonOnSelectedCard();
    }
}

public sealed class RecCard(R_08_REC_CARD message) : M13CardAction([])
{
    const int HandBeforeATake = 13;

    readonly TimeContainer _scale = new("RECCARD_SCALE", Seconds(message.nTIME)), _move = new("RECCARD_MOVE", Seconds(message.nTIME)),
        _open = new("RECCARD_OPEN", Seconds(message.nTIME));

    public override string Log => "A[R_08_REC_CARD]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_scale, _move, _open];

    public override IEnumerator ActionRoutine()
    {
        var seat = GameManager_M13.SeatOf(message.stUSER);
        var hand = GameManager_M13.Hand;
        var faceUp = GameManager_M13.FaceUp;
        hand.InitTempFaceUpGroup();
        GameManager_M13.Deck.SetCount(message.nDECKCOUNT);
        // The history is offered only while there is a pile to play on.
        if (message.nDECKCOUNT == 0)
        {
            M13History.CloseAll();
            foreach (var each in GameManager_M13.Seats)
                each.DisableExpandButton();
        }
        if (seat is null)
            yield break;
        var fromSpot = faceUp.Find(message.stCARD.nUNIQUE_IDX);
        // Only a hand of thirteen, as this table has it, takes the open card; any other leaves it lying on the spot.
        if (fromSpot is not null && (seat.isMe ? hand.cardList.Count : seat.cards.Count) != HandBeforeATake)
        {
            if (seat.isMe)
                hand.ShowScore(message.stSCR);
            yield break;
        }
        Card_M13 card;
        if (fromSpot is not null)
        {
            // The round's first card was nobody's discard.
            if (fromSpot.belongPlayerIdx >= 0)
            {
                seat.PlayFaceUpEmoticon(true);
                GameManager_M13.Seat(fromSpot.belongPlayerIdx).PlayFaceUpEmoticon(false);
            }
            faceUp.Taken(fromSpot);
            card = fromSpot;
            card.SetCard(message.stCARD);
        }
        else
        {
            card = Card_M13.Take(message.stCARD);
            card.Owner.Position = GameManager_M13.Deck.Owner.Position;
        }
        PlaySound("M13_CARD_MOVE");
        // The player hears the open card come off the spot into the hand.
        if (fromSpot is not null && seat.isMe)
            PlaySound("E_CARD_FACEUP");
        if (!seat.isMe)
        {
            yield return seat.StartRoutine(fromSpot is null ? seat.DrawCard(card, _move) : seat.TakeFaceUp(card, _open, _move));
            yield break;
        }
        GameManager_M13.Deck.mayDraw = GameManager_M13.FaceUp.mayTake = false;
        GameManager_M13.Buttons.SetButton(EM13BUTTON._BTN_NEWCARD, BtnManager_M13.Hidden);
        GameManager_M13.Buttons.SetButton(EM13BUTTON._BTN_FACEUP, BtnManager_M13.Hidden);
        GameManager_M13.Centre.Prompt(null);
        // A drawn card comes face down at the pile's size, a taken one at the spot's, and grows to the hand's on its way.
        if (fromSpot is null)
        {
            card.SetSize(E_CardSizeTypeM13.BOARD);
            card.Owner.Euler = new Vector3(0, 180, 0);
        }
        var size = card.Owner.LocalScale;
        // A card that the server puts straight into a meld brings the whole meld to the right end of the hand.
        var meld = message.stNEW_GROUP.nTYPE != (int)EM13GROUP.NONE && message.stNEW_GROUP.lCARDS.Count > 0;
        // The others slide aside for it, and a meld that it completes slides to the right end.
        var arriving = hand.AddCard(card, _move, meld ? hand.GatherAtEnd(message.stNEW_GROUP, card) : null,
            new TimeContainer("Card", hand.cardAlignTime));
        CC.Scale(card, size, card.Owner.LocalScale, _scale);
        yield return arriving;
        // In its place, the drawn card turns face up.
        if (fromSpot is null)
            yield return card.Flip(_open);
        hand.MakeGroup(message.stNEW_GROUP, true);
        // A card taken face up is checked off with its mark as it lands.
        if (fromSpot is not null)
            card.SetFacedUp();
        hand.ShowScore(message.stSCR);
        // A money card lights up gold as it lands, and only then sends its points off.
        card.PlayMCardEff();
        GameManager_M13.MoneyScore.Receive(card, message.stSCR.nMCARD_SCORE);
        // A card taken face up that the server put in no meld has the hand's melds looked for again; a drawn card waits
        // for the player.
        if (fromSpot is not null && message.stNEW_GROUP.nTYPE == (int)EM13GROUP.NONE)
            hand.RequestAllAvailableGroup((GroupInfo_M13?)null);
    }
}

public sealed class DropCard(R_08_DROP_CARD message) : M13CardAction([])
{
    readonly TimeContainer _move = new("DROPCARD_MOVE", Seconds(message.nTIME)), _open = new("DROPCARD_OPEN", Seconds(message.nTIME));

    public override string Log => "A[R_08_DROP_CARD]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_move, _open];

    public override IEnumerator ActionRoutine()
    {
        if (GameManager_M13.SeatOf(message.stUSER) is not { } seat)
            yield break;
        var hand = GameManager_M13.Hand;
        GameManager_M13.Pad(seat.roomIdx).EnableTimerPad(false);
        Card_M13? card;
        if (seat.isMe)
        {
            card = hand.GetCardByUIdx(message.stCARD.nUNIQUE_IDX);
            if (card is not null)
            {
                card.pointerEnabled = false;
                hand.RemoveCard(card);
            }
            hand.isDropTurn = false;
            // A finishable card held takes the hand's touch away; the drop gives it back, unless it finished.
            hand.SetTouchable(message.nFINISH == 0);
            var buttons = GameManager_M13.Buttons;
            foreach (var button in (ReadOnlySpan<EM13BUTTON>)[EM13BUTTON._BTN_NEWCARD, EM13BUTTON._BTN_FACEUP, EM13BUTTON._BTN_DROP, EM13BUTTON._BTN_FINISH])
                buttons.SetButton(button, BtnManager_M13.Hidden);
            // A finished hand has nothing left to sort.
            if (message.nFINISH == 1)
                buttons.SetButton(EM13BUTTON._BTN_AUTOGROUP, BtnManager_M13.Hidden);
            GameManager_M13.Centre.Prompt(null);
            hand.ShowScore(message.stSCR);
        }
        else
        {
            card = seat.TakeCard(message.stCARD.nUNIQUE_IDX);
            card?.Flip(_open);
        }
        card ??= Card_M13.Take(message.stCARD);
        card.SetCard(message.stCARD);
        card.belongPlayerIdx = seat.roomIdx;
        if (message.nFINISH == 1)
        {
            // Closed first, since a closing history offers itself again.
            M13History.CloseAll();
            foreach (var each in GameManager_M13.Seats)
                each.DisableExpandButton();
        }
        // A plain drop is heard as it lands; a finish has its own call once every hand has seen it.
        yield return GameManager_M13.FaceUp.Put(card, _move, message.nFINISH == 1);
        if (seat.isMe)
            hand.ChangeGroup(message.stMOD_GROUP);
        // What the drop leaves may meld anew: the hand asks from scratch. A finished hand has nothing left to ask.
        if (seat.isMe && message.nFINISH == 0)
            hand.RequestAllAvailableGroup((GroupInfo_M13?)null);
    }
}

public sealed class CardDropMove(R_08_CARD_DROPMOVE message) : M13Action("CardDropMove", [""])
{
    readonly TimeContainer _move = new("CARDDROPMOVE_MOVE", Math.Max(0.05f, message.nMOVETIME / 1000f)),
        _shrink = new("CARDDROPMOVE_ALPHA_OFF", Math.Max(0.05f, message.nMOVETIME / 1000f));

    public override string Log => "A[R_08_CARD_DROPMOVE]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_move, _shrink];

    public override IEnumerator ActionRoutine()
    {
        var faceUp = GameManager_M13.FaceUp;
        var idx = GameUtils.ConvertToRoomIdx(message.nTO_SERIAL);
        if (faceUp.Find(message.stDROP.nUNIQUE_IDX) is not { } card || idx is < 0 or >= GameManager_M13.SeatCount)
            yield break;
        faceUp.Remove(card);
        var seat = GameManager_M13.Seat(idx);
        yield return seat.AddDiscard(card, _move, _shrink);
        M13History.RefreshIfOpen(seat);
    }
}
