/*
 * Plays the server's word that a bone was laid, as one routine of a fixed order. The constructor
 * stores the message's times and then cuts the timer stacks from them, so the stacks exist before
 * the routine starts. The routine brings the chain up to date, takes the bone out of its hand,
 * closes the hand up and lets the board fly the bone to its place. Only after the flight does it
 * judge how many bones the hand has left.
 */
using Pelanware.Games.Domino.Views;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino.Actions;

/// <summary>A bone is played: it leaves its hand, turns face up and flies onto the chain.</summary>
public sealed class BoneReg : DominoAction
{
    readonly R_07_BONEREG _info;
    readonly TimeContainer.Stack? _tcStackBoneRaise;
    readonly TimeContainer.Stack _tcStackRearrangeBones, _tcStackRotation, _tcStackMove, _tcStackClearHearts;

    public BoneReg(R_07_BONEREG info)
    {
        _info = info;
        Domino_GameMain.AddTimes(info.lANITIME);
        var (raise, move) = (GetTime(EM_TIME_37.REG_BONE_RAISE_TIME), GetTime(EM_TIME_37.REG_BONE_MOVE_TIME));
        // Only the local seat, index 0, gets raise timers; for the others the stack stays null and
        // is passed on so.
        if (GameUtils.ConvertToRoomIdx(info.stREG.stUSER.nSERIAL) == 0)
            _tcStackBoneRaise = new(2, raise, "BONEREG_BONE_RAISE");
        _tcStackRearrangeBones = new(40, 0.3f, Domino_PlayerPos.RearrangeTimer);
        _tcStackRotation = new(2, 0.1f, "BONEREG_ROTATION");
        _tcStackMove = new(3, move, "BONEREG_MOVE");
        _tcStackClearHearts = new(9, 0.5f, "BONEREG_CLEAR_HEARTS");
    }

    public override string Log => "A[R_07_BONEREG]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => new TimeContainer.StackSum(
        _tcStackBoneRaise, _tcStackRearrangeBones, _tcStackRotation, _tcStackMove, _tcStackClearHearts);

    public override IEnumerator ActionRoutine()
    {
        foreach (var each in Domino_GameMain.Seats)
            each.StartRoutine(each.TurnPassOffRoutine());
        Board.TurnOffLightEffOnLastBones();
        var update = _info.stUPDATE_INFO;
        // The chain takes the update before the seat is looked up, so it stays in step even when
        // no seat has the serial.
        Board.Chain.UpdatePlaces(update);
        if (Domino_GameMain.SeatOf(_info.stREG.stUSER) is not { } seat)
            yield break;
        var bone = _info.stREG.stREG_BONE;
        if (seat.index == 0)
        {
            seat.UnmarkMyRegisterableBones();
            seat.EnableCardColliders(false);
            TimeContainer.Clear(Domino_Card.CardDrag);
        }

        // The local hand is searched by bone identity. Other hands give up their last bone, which
        // SetCard below turns into the one played.
        var card = seat.index == 0 ? seat.cardList.Find(mine => mine.info.nIDX == bone.nIDX) : seat.cardList.LastOrDefault();
        if (card is null)
        {
            // A hand that lacks the bone still shows it laid: a pooled bone sets off from the hand.
            card = Domino_Card.GetCard(bone);
            card.Owner.Position = seat.cardTrans.Position;
            seat.AddCard(card);
        }
        card.SetCard(bone);
        card.SetCardSprite();
        var toCard = Board.FindCard(update.stTARGET_PLACE_INFO.nBONEIDX);

        if (seat.index == 0)
        {
            card.Release(withPointer: false);
            if (Board.selectedCard is { } other && other != card && other.IsAlive)
            {
                other.UnSelect(true);
                other.DisablePointer();
            }
            Board.ForgetSelection();
            card.DisablePointer();
        }
        // Out of the list before the hand closes up, so no gap is kept and the counts below leave
        // out the played bone.
        seat.RemoveCard(card);
        seat.RearrangeBones(_tcStackRearrangeBones);

        yield return Board.BoneRegRoutine(card, toCard, update.stTARGET_PLACE_INFO, seat, _tcStackBoneRaise, _tcStackRotation, _tcStackMove);

        seat.padOver.Owner.SetActive(false);
        seat.padWarning.Owner.SetActive(false);
        // From two bones, playing one leaves 1 and the warning starts; from one, it leaves 0 and
        // the other players are shown as losers instead.
        if (seat.cardList.Count == 1)
            seat.PadWarningEff();
        if (seat.cardList.Count == 0)
        {
            foreach (var shown in Domino_GameMain.Seats.Where(each => each.IsShown))
            {
                shown.StopPadWarningEff();
                if (shown == seat || GamePlayer.At(shown.index) is null)
                    continue;
                if (shown.heart.IsShown)
                    shown.heart.ClearWithAlpha(_tcStackClearHearts.Pop());
                shown.PlayLoseEff();
                if (shown.index == 0)
                    shown.BoneClose();
            }
        }
        foreach (var place in update.lNEW_PLACE_INFOS)
            Board.PlayHeartLoopEff(place);
    }
}
