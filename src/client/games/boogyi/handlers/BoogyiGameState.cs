/*
 * Restores the table from one snapshot instead of replaying the actions that led to it. Handle
 * goes through the seats and lays cards, bets and bank draws, then adds the marks that suit the
 * current step. The steps are compared by value, so EBoogyiStep must stay in playing order. Cards
 * are laid first because MarkOutcome and ResumeArranging look for a hand at the seat.
 */
using Pelanware.Games.Boogyi.Views.Board;
using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Protocol.Boogyi;

namespace Pelanware.Games.Boogyi.Handlers;

/// <summary>Rebuilds a running round at once, for a player who joins it.</summary>
[GameHandler]
public sealed class BoogyiGameState : PacketHandler<R_06_GAMESTATE>
{
    const float FlightSeconds = 0.1f;

    protected override void Handle(R_06_GAMESTATE message)
    {
        var step = (EBoogyiStep)message.nSTEP;
        GameStepHandler.Instance.SetStep(message.nSTEP);
        foreach (var record in message.lUSERSTATE)
        {
            var seat = BooG.Seat(BooG.SeatOf(record.stUSER));
            record.lCARDS.ForEach(seat.LayCard);
            seat.PlayJokboEffect(record.stJOKBO);
            MarkOutcome(seat, record, step);
            MarkBank(seat, record, step);
            if (BGBetting.IsBetButton(record.stCURBET.nBTNIDX))
                BGBetting.Lay(record.stCURBET.nBTNIDX, record.stCURBET.stBETMONEY, seat.roomIdx, seat.betPos);
            // A card number of 0 means that the seat has no drawn card to show.
            if (step is >= EBoogyiStep.IS_DEALER_SET and <= EBoogyiStep.IS_DEALER_SET_END && record.stORDERCARD.stCARD.nNO != 0)
                GameCard.TakeOrderCard(record.stORDERCARD.stCARD, seat.roomIdx).Owner.Position = seat.betPos.Position;
            if (!seat.isMe)
                continue;
            ResourceContainer.Get<ReadyText>().SetReady(false);
            if (step == EBoogyiStep.IS_MODCARD && seat.HasHand)
                ResumeArranging(seat, message, finished: record.nMODEND == 1);
        }
    }

    static void MarkOutcome(BoogyiPosition seat, st06_STATE_PLAYER record, EBoogyiStep step)
    {
        // One card still face down is enough to hold the outcome back, since the hand has not been
        // shown in full.
        if (step < EBoogyiStep.IS_USER_CARDOPEN || !seat.HasHand || record.lCARDS.Exists(card => card.IsFaceDown))
            return;
        // Before the results start, the outcome is noted without being shown. From then on it is
        // shown at once, if a player is found at the seat.
        if (step < EBoogyiStep.IS_RESULT_START)
        {
            BooG.NoteOutcome(seat.roomIdx, record.nWINLOSE);
        }
        else if (GamePlayer.At(seat.roomIdx) is { } player)
        {
            seat.TweenHighLight();
            BooG.ShowOutcome(player, record.nWINLOSE == CardAction.Won);
        }
    }

    static void MarkBank(BoogyiPosition seat, st06_STATE_PLAYER record, EBoogyiStep step)
    {
        if (step < EBoogyiStep.IS_DEALER_SET || record.nDEALER != 1)
        {
            if (record.nDEAL_MULTI != 0)
                seat.CallBanker(record.nDEAL_MULTI);
            return;
        }
        // A banker without a recorded multiplier counts as 1. Before the banker's cards open the
        // seat gets SetBanker, and from then on the dealer mark; a local banker has both before
        // the opening.
        var multi = Math.Max(record.nDEAL_MULTI, 1);
        if (step < EBoogyiStep.IS_DEALER_CARDOPEN)
            seat.SetBanker(multi);
        if (step >= EBoogyiStep.IS_DEALER_CARDOPEN || seat.isMe)
            seat.MakeDealerMark(multi);
    }

    static void ResumeArranging(BoogyiPosition seat, R_06_GAMESTATE message, bool finished)
    {
        var (board, total, rest) = (BooG.Board, message.nTIME / 1000f, message.nRESTTIME / 1000f);
        // The last argument is the share already spent: 20 seconds with 5 left give (20 - 5) / 20
        // = 0.75. A total of 0 would divide by zero, so it counts as fully spent.
        var timer = new TimeContainer("timer", total, total > 0 ? (total - rest) / total : 1);

        // All five cards came face up, so there is nothing left to peek at.
        ResourceContainer.Get<BoogyiFlipCard>().isOpen = true;
        if (finished)
        {
            BooG.SetupWorldTimer(timer);
            board.MayReopen = BooG.ModCancel.Interactable = true;
        }
        else
        {
            board.InitializeCards(seat.cards, new(5, FlightSeconds, ""), new(5, FlightSeconds, ""));
            board.Open(seat.cards, new(BoogyiMyCardMod.FadeTimers, FlightSeconds, ""), rest);
            board.SetCompleteButtonInteractable(true);
            board.TimerSetup(timer);
            board.SetCardInput(true);
        }
        // Needed on both paths, because BoogyiCancel builds its timer from this total when a
        // finished hand is reopened.
        board.modTime = total;
    }
}
