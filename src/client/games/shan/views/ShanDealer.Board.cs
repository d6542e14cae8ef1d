/*
 * Brings the dealer's hand to the board and completes it. MoveCardsToBoard takes the cards over
 * from the seat's field, waits for them to land, then sets their values and shows or turns them.
 * AddCard makes room for a third card, and the flip of its cover ends in OnFlip, which shows the
 * value and sends the three-card open request.
 */
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan.Views;

// The dealer's cards in the middle of the table.
public sealed partial class ShanDealer
{
    public Routine? MoveCardsToBoard(
        st01_OPENDATA info, TimeContainer.Stack tcStackMove, TimeContainer.Stack tcStackOpen, TimeContainer.Stack tcStackJokbo)
    {
        return pp is null ? null : StartRoutine(Move(pp));

        IEnumerator Move(ShanPlayerPos seat)
        {
            ResourceContainer.Get<ShanBtnSet>().Clear();
            Sound.Instance.EffPlay("E_DEALERCARDOPEN");
            seat.myHand?.Uncover();
            var cards = seat.cardField.cardList;
            Routine? last = null;
            foreach (var (i, card) in cards.Index())
            {
                card.StopAllRoutines();
                cardField.Take(card, cardField.cardTrans);
                card.SetSortingOrder(ShanCardField.OpenOrder + i);
                card.Owner.LocalEuler = seat.IsMine ? Vector3.Zero : ShanCard.FaceDown;
                card.ScaleTween(E_CARD_SIZE.BIG, tcStackMove.Pop());
                // The count is passed because the board's own list is still filling: with 0, the
                // first card would count as a hand of one and be sent to Vector3.Zero.
                last = card.CardMove(cardField.GetOpenCardPos(i, cards.Count), tcStackMove.Pop(), ShanCardField.cardMoveCurve);
            }
            seat.cardField.Clear();
            yield return last;
            // Set before the cards turn, since Turn paints each card from its info halfway.
            cardField.SetJokboInfo(info);
            yield return seat.IsMine
                ? cardField.SetJokbo(tcStackJokbo, false)
                : cardField.OpenCards(tcStackOpen, tcStackJokbo, false);
        }
    }

    /// <summary>Flies the third card in beside the other two, and covers it.</summary>
    public IEnumerator AddCard(ShanCard card, TimeContainer tcCardAlpha, TimeContainer.Stack tcStackCardMove)
    {
        Sound.Instance.EffPlay("E_CARDMOVE");
        // Runs before Take adds the new card, so only the held ones move: two cards go from
        // between the places to places 0 and 1.
        foreach (var (held, place) in cardField.cardList.Zip(cardField.openCardPoss))
            CC.Move(held, place.Position, tcStackCardMove.Pop(), ShanCardField.cardMoveCurve);
        cardField.Take(card, cardField.cardTrans);
        card.SetSortingOrder(ShanCardField.OpenOrder + 2);
        card.AlphaTween(1, tcCardAlpha);
        card.ScaleTween(E_CARD_SIZE.BIG, tcStackCardMove.Pop());
        yield return card.CardMove(cardField.openCardPoss[2].Position, tcStackCardMove.Pop(), ShanCardField.cardMoveCurve);
        flipCard.SetCard(card, pp is { IsMine: true });
        card.ShowFace();
    }

    public void OnFlip()
    {
        cardField.SetJokbo();
        Shan_SendPK.ReqDealer3CardOpen();
    }

    protected override void OnCreated() => flipCard.onFlipEvent += OnFlip;
}
