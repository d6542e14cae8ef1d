/*
 * Carries out a confirmed swap on the local player's pad. The two cards trade drawing order, slot
 * and place in cardList, and then the whole hand takes the card data of the message. Other seats,
 * and any nISSWAP but 2, are left alone.
 */
using Pelanware.Games.Show.Actions;
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;

namespace Pelanware.Games.Show.Handlers;

/// <summary>The player's own first and fourth cards change places after a swap.</summary>
[GameHandler]
public sealed class Show_CardSwapEnd : PacketHandler<R_04_CARDSWAPEND>
{
    protected override void Handle(R_04_CARDSWAPEND message) => new CardSwapEnd(message).Play();

    public sealed class CardSwapEnd : ShowAction
    {
        readonly R_04_CARDSWAPEND _info;
        readonly TimeContainer.Stack _tcMoveCard;

        public CardSwapEnd(R_04_CARDSWAPEND info)
        {
            _info = info;
            _tcMoveCard = Timers("CARDSWAPEND_CARD_OPEN", 2, 0.3f);
        }

        public override string Log => "CardSwapEnd";

        public override IEnumerator ActionRoutine()
        {
            if (GameUtils.ConvertToRoomIdx(_info.stUSER.nSERIAL) != 0 || _info.nISSWAP != 2)
                yield break;
            var pad = Show_PlayerPad.Of(0);
            // Index 3 is read below, so a shorter hand has to stop here.
            if (pad.cardList.Count < 4)
                yield break;
            Sound.Instance.EffPlay("E_SORT");
            var (one, four) = (pad.cardList[0], pad.cardList[3]);
            // Both orders are read before either is set; otherwise the second card would get its
            // own order back.
            var (oneOrder, fourOrder) = (one.Owner.SortOrder, four.Owner.SortOrder);
            one.SetOrderInLayer(fourOrder ?? 0);
            four.SetOrderInLayer(oneOrder ?? 0);
            CC.Move(one, pad.cardPos[3].Position, _tcMoveCard.Pop());
            var moving = CC.Move(four, pad.cardPos[0].Position, _tcMoveCard.Pop());
            (pad.cardList[3], pad.cardList[0]) = (one, four);
            // Runs after the list entries have changed places, so index i of the message meets the
            // card that now belongs in slot i.
            for (var i = 0; i < Math.Min(_info.lCARDS.Count, pad.cardList.Count); i++)
                pad.cardList[i].SetCardInfo(_info.lCARDS[i]);
            // Both moves start together with equal times, so waiting for one is enough.
            yield return moving;
        }
    }
}
