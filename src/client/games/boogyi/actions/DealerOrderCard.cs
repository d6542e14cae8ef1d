/*
 * Works in two passes over the seats: it deals one blank card to each, waits for the last to land,
 * and then turns them in the same order. The two lists run in parallel, the face at an index
 * belonging to the seat at that index.
 */
using Pelanware.Games.Boogyi.Views.Seats;

namespace Pelanware.Games.Boogyi.Actions;

/// <summary>Deals and turns the cards that decide who is banker.</summary>
public sealed class DealerOrderCard(List<int> roomIdx, List<stCARD> cardIdx, float cardMoveTime) : CardAction
{
    /// <summary>
    /// Two for each seat, one for the rotation and one for the flight. Three seats take 6 of these,
    /// 6 short waits (3 dealing, 3 turning), 3 flips and 3 shadows.
    /// </summary>
    readonly TimeContainer.Stack move = new(2 * roomIdx.Count, cardMoveTime, "");
    readonly TimeContainer.Stack smallWait = new(2 * roomIdx.Count, cardMoveTime / 2, "smallwait");
    readonly TimeContainer.Stack flip = new(roomIdx.Count, cardMoveTime, "flip");
    readonly TimeContainer.Stack shadow = new(roomIdx.Count, cardMoveTime, "shadow");

    public override string Log => "[DealerOrderCard]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => new TimeContainer.StackSum(move, flip, smallWait);

    public override IEnumerator ActionRoutine()
    {
        List<GameCard> cards = [];
        Routine? last = null;
        foreach (var seat in roomIdx)
        {
            // The face is not known to the card yet; it arrives with FlipY in the second pass.
            var card = GameCard.TakeOrderCard(new stCARD(), seat);
            cards.Add(card);
            card.Owner.Turned(90).Position = BooG.DealingPoint;
            CC.Rotation(card, Vector3.Zero, move.Pop());
            PlaySound("CARD_MOVE");
            // The shadow waits for the callback, so it appears once the card has landed.
            last = CC.Move(card, BooG.Seat(seat).dealerCardPos.Position, move.Pop(),
                callback: () => card.Input.ShowShadow(shadow.Pop()));
            yield return Pause(smallWait.Pop());
        }
        // The flights last equally long and start in turn, so the last one to start is also the
        // last to land.
        yield return last;
        // Zip ends with the shorter list, so a card without a face would stay unturned.
        foreach (var (card, face) in cards.Zip(cardIdx))
        {
            last = card.FlipY(face, flip.Pop());
            yield return Pause(smallWait.Pop());
        }
        yield return last;
    }
}
