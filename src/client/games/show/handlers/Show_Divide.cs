/*
 * Deals the opening cards as one action. The constructor sizes two timer stacks from the message,
 * and ActionRoutine uses one timer of each per card, going round the seats so that card 0 reaches
 * each of them before card 1 is dealt. Cards come from ShowCardManager and are kept in the seat's
 * pad, and highlights and hand names follow the last card's move.
 */
using Pelanware.Games.Show.Actions;
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;

namespace Pelanware.Games.Show.Handlers;

/// <summary>The first two cards, round the table once for each.</summary>
[GameHandler]
public sealed class Show_Divide : PacketHandler<R_04_DIVIDE>
{
    protected override void Handle(R_04_DIVIDE message)
    {
        if (message.lUSERS.Count > 0)
            new Divide(message).Play();
    }

    public sealed class Divide : ShowAction
    {
        readonly List<st04_DIVIDEDATA> _userData;
        readonly TimeContainer.Stack _tcMoveCard, _tcDelay;

        public Divide(R_04_DIVIDE message)
        {
            _userData = message.lUSERS;
            // The first entry sets the number of rounds and both times for the whole deal, so the
            // list may not be empty; Handle checks that. Five players with two cards need ten
            // timers of each kind.
            var first = _userData[0];
            var count = _userData.Count * first.lCARDS.Count;
            _tcMoveCard = Timers("DIVIDE_CARD_MOVE", count, Seconds(first.nMOVE_TIME));
            _tcDelay = Timers("DIVIDE_CARD_DELAY", count, Seconds(first.nDELAY_TIME));
        }

        public override string Log => "Divide";

        public override IEnumerator ActionRoutine()
        {
            var manager = ShowCardManager.Instance;
            Routine? last = null;
            for (var i = 0; i < _userData[0].lCARDS.Count; i++)
            {
                foreach (var entry in _userData)
                {
                    var roomIdx = GameUtils.ConvertToRoomIdx(entry.stUSER.nSERIAL);
                    if (ResourceContainer.Get<Show_PlayerPad>(roomIdx) is not { } pad || entry.lCARDS.Count <= i)
                        continue;
                    var card = manager.Take(entry.lCARDS[i], roomIdx == 0);
                    if (entry.lCARDS[i].nHIGHLIGHT == 1 && roomIdx == 0)
                        manager.highlightCardList.Add(card);
                    card.Owner.Position = manager.divideStartPos;
                    card.SetOrderInLayer(ShowCardManager.CARD_SORTING_ORDER + i);
                    pad.cardList.Add(card);
                    last = card.CardMove(pad.cardPos[i].Position, _tcMoveCard.Pop());
                    // Only the delay is waited for here, so a card may still be flying when the
                    // next one leaves.
                    yield return Pause(_tcDelay.Pop());
                }
            }
            yield return last;
            // This call empties the highlight list, so it comes after the last card has been
            // added.
            manager.SetHighlightCard(true);
            foreach (var entry in _userData)
            {
                if (ResourceContainer.Get<Show_PlayerPad>(GameUtils.ConvertToRoomIdx(entry.stUSER.nSERIAL)) is { } pad)
                    pad.PlayJokboAnim((GRADE_POINT_Show)entry.nJOKBO1, entry.nTOPNO, false);
            }
        }
    }
}
