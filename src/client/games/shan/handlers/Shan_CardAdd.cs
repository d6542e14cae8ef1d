/*
 * Deals the third card of one player's hand. The handler plays an action that checks the seat,
 * clears the old two-card result if the hand is the player's own, stores the new one and slides a
 * face-down card in.
 */
using Pelanware.Games.Shan.Actions;
using Pelanware.Protocol.Shan;
using static Pelanware.Protocol.Shan.E_BTN;

namespace Pelanware.Games.Shan;

/// <summary>Gives a player a third card.</summary>
[GameHandler]
public sealed class Shan_CardAdd : PacketHandler<R_01_CARDADD>
{
    protected override void Handle(R_01_CARDADD message) => new Action(message).Play();

    public sealed class Action : ShanAction
    {
        readonly st01_DIVIDEDATA _hand;
        readonly TimeContainer.Stack _tcStackCardMove, _tcStackAddCardEndAction;

        public Action(R_01_CARDADD info)
        {
            _hand = info.stUSER;
            _tcStackCardMove = Timers("DIVIDE_CARD_MOVE", 2, Seconds(_hand.nMOVE_TIME));
            _tcStackAddCardEndAction = Timers("DIVIDE_ADDCARDENDACTION_OTHER", 3, ShanUtil.cardFieldRotateTime);
        }

        public override string Log => $"[R_01_CARDADD] {_hand.stUSER.szID}";

        public override IEnumerator ActionRoutine()
        {
            // Goes on only if the seat holds exactly two cards and the message lists exactly
            // three, so a repeated message cannot add a fourth card.
            if (ShanUtil.SeatOf(_hand.stUSER) is not { cardField.cardList.Count: 2 } seat
                || _hand.lCARDS is not [_, _, var third])
                yield break;
            if (seat.IsMine)
            {
                Buttons.EnableBtnsInRange(_BTN_BOOKING_CARD_ADD, _BTN_CARD_NOADD, false);
                seat.myHand!.Uncover();
                // The two-card result no longer holds once a third card comes.
                seat.cardField.ClearJokbo();
            }
            seat.cardField.SetJokboInfo(_hand);
            var fadeIn = new TimeContainer("DIVIDE_CARD_ALPHA", ShanUtil.addCardAlphaTime);
            // The card starts transparent and fadeIn reveals it; the action waits for the seat's
            // routine to end.
            yield return seat.StartRoutine(seat.AddCard(NewCard(third), fadeIn, _tcStackCardMove, _tcStackAddCardEndAction));
        }
    }
}
