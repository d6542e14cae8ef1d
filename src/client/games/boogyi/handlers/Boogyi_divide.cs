/*
 * Deals the hands card by card. Handle reduces the message to a list of seats and the local
 * player's cards, and Divide plays them in rounds of one card per seat, with a short wait after
 * each card while earlier ones may still be flying. Cards travel in a forward layer and drop to
 * the world layer after the last has landed. The timer stacks are sized to the number of cards, so
 * a change to what Deal pops must change them too.
 */
using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Protocol.Boogyi;

namespace Pelanware.Games.Boogyi.Handlers;

/// <summary>The deal.</summary>
[GameHandler]
public sealed class Boogyi_divide : PacketHandler<R_06_DIVIDE>
{
    [TestMethod]
    public void TestDivide(int seats) => ActionPlayer.Play(new Divide(
        [.. Enumerable.Range(0, seats)],
        [.. Enumerable.Range(0, BooG.HandSize).Select(_ => GameCard.RandomRecord())], 0.6f, 0.1f));

    [TestMethod]
    public void ClearTime() => ActionPlayer.AllClear();

    protected override void Handle(R_06_DIVIDE message)
    {
        if (message.lUSERS is not [var first, ..])
            return;
        // With several entries for the local player the last one gives the cards. With none the
        // list is empty, and no card is flipped.
        ActionPlayer.Play(new Divide(
            // A seat named twice is dealt one hand.
            [.. message.lUSERS.Select(hand => BooG.SeatOf(hand.stUSER)).Where(seat => seat != GameUtils.NoSeat).Distinct()],
            message.lUSERS.FindLast(hand => GameUtils.CheckMySerial(hand.stUSER.nSERIAL))?.lCARDS ?? [],
            first.nMOVE_TIME / 1000f,
            first.nDELAY_TIME / 1000f));
    }

    /// <summary>Deals five rounds of cards; the player's own turn face up as they land.</summary>
    public sealed class Divide(List<int> idxList, List<stCARD> myCardInfo, float moveTime, float delayTime) : CardAction
    {
        const float StartTurn = 80;

        /// <summary>
        /// One timer per card dealt: five cards for four seats make 20. The two stacks for the
        /// player's own cards hold one per known card instead.
        /// </summary>
        readonly TimeContainer.Stack _wait = new(BooG.HandSize * idxList.Count, delayTime, "DIVIDE_CARD_WAIT");
        readonly TimeContainer.Stack _move = new(BooG.HandSize * idxList.Count, moveTime, "DIVIDE_CARD_MOVE");
        readonly TimeContainer.Stack _rotation = new(BooG.HandSize * idxList.Count, moveTime, "DIVIDE_CARD_ROTATION");
        readonly TimeContainer.Stack _myRotation = new(myCardInfo.Count, 0.3f, "DIVIDE_CARD_MYROTATION");
        readonly TimeContainer.Stack _myScale = new(myCardInfo.Count, moveTime, "DIVIDE_CARD_MYSCALE");

        public override string Log => "[Divide] idx : {";

        public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
            new TimeContainer.StackSum(_move, _wait, _rotation, _myRotation, _myScale);

        public override IEnumerator ActionRoutine()
        {
            Routine? last = null;
            // A deal sent again replaces the hands of the first.
            foreach (var seat in idxList)
                BooG.Seat(seat).ReturnCards();
            for (var place = 0; place < BooG.HandSize; place++)
            {
                foreach (var seat in idxList)
                {
                    last = Deal(BooG.Seat(seat), place);
                    yield return Pause(_wait.Pop());
                }
            }
            // With 20 cards, a wait of 0.1 and a flight of 0.6, the last card leaves at 1.9
            // seconds and lands at 2.5, while the loop ends at 2.0. Without this wait cards would
            // change layer in mid-flight.
            yield return last;
            foreach (var card in ResourcePool.GetAll<GameCard>())
                card.SetSortingLayer(Layer.World);
            // A line said before the deal must not stay over the cards dealt out.
            GameChatItem.StandAgainClear();
        }

        Routine? Deal(BoogyiPosition seat, int place)
        {
            PlaySound("CARD_MOVE");
            // The card starts from a blank record even at the local player's seat; MoveAndFlip is
            // given the real one.
            var card = GameCard.Take(new stCARD());
            seat.AddCard(card);
            card.SetSortingLayer(Layer.WorldForward);
            card.Owner.Scaled(GameCard.DealtScale).Turned(StartTurn).Position = BooG.DealingPoint;
            CC.Rotation(card, Vector3.Zero, _rotation.Pop());
            // Own cards beyond the known ones fly like another player's, which keeps the index in
            // range and the smaller stacks from running out.
            if (!seat.isMe || place >= myCardInfo.Count)
                return CC.Move(card, seat.GetCardPosition(place), _move.Pop());
            CC.Scale(card, new Vector3(seat.cardScale), _myScale.Pop());
            return card.MoveAndFlip(myCardInfo[place], seat.GetCardPosition(place), _move.Pop(), _myRotation.Pop());
        }
    }
}
