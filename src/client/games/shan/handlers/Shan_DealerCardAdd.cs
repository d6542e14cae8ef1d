/*
 * Adds one card to the two the dealer already has on the board. The action first withdraws the
 * dealer's choices, then checks both the board and the message, and only then updates the hand's
 * value and starts the card's flight.
 */
using Pelanware.Games.Shan.Actions;
using Pelanware.Games.Shan.Views;
using Pelanware.Protocol.Shan;
using static Pelanware.Protocol.Shan.E_BTN;

namespace Pelanware.Games.Shan;

/// <summary>Gives the dealer a third card, under a cover.</summary>
[GameHandler]
public sealed class Shan_DealerCardAdd : PacketHandler<R_01_DEALER_CARDADD>
{
    protected override void Handle(R_01_DEALER_CARDADD message) => new Action(message).Play();

    public sealed class Action : ShanAction
    {
        readonly st01_DIVIDEDATA _hand;
        readonly TimeContainer.Stack _tcStackCardMove;

        public Action(R_01_DEALER_CARDADD info)
        {
            _hand = info.stUSER;
            _tcStackCardMove = Timers("DIVIDE_CARD_MOVE", PerHand, Seconds(_hand.nMOVE_TIME));
        }

        public override string Log => $"[R_01_DEALER_CARDADD] {_hand.stUSER.szID}";

        public override IEnumerator ActionRoutine()
        {
            TimeContainer.Clear(ShanDealerTimer.Timers);
            // Only the player who is the dealer has these buttons to lose.
            if (ShanUtil.SeatOf(_hand.stUSER) is { IsMine: true })
                Buttons.EnableBtnsInRange(_BTN_BOOKING_DEALER_3CARD_OPEN, _BTN_DEALER_ALL_OPEN, false);
            // The message carries the whole hand, of which only the third card is new. With any
            // other count on either side nothing is added.
            if (Dealer.cardField.cardList.Count != 2 || _hand.lCARDS is not [_, _, var third])
                yield break;
            Dealer.cardField.ClearJokbo();
            Dealer.cardField.SetJokboInfo(_hand);
            var fadeIn = new TimeContainer("DIVIDE_CARD_ALPHA", ShanUtil.addCardAlphaTime);
            yield return Dealer.StartRoutine(Dealer.AddCard(NewCard(third), fadeIn, _tcStackCardMove));
        }
    }
}
