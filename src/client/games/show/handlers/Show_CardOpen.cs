/*
 * Plays the showdown for the listed players who have not folded. The other players' cards first
 * gather on their first slot, and the routine waits for that. Then each hand gets its card data
 * and spreads back to its slots, while the local player's cards stay in place. Hand animations and
 * the winner's sound start in the same pass, and the highlight is switched on once all hands have
 * added their cards.
 */
using Pelanware.Games.Show.Actions;
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;

namespace Pelanware.Games.Show.Handlers;

/// <summary>The showdown: the others' hands close up, then spread out face up.</summary>
[GameHandler]
public sealed class Show_CardOpen : PacketHandler<R_04_CARDOPEN>
{
    protected override void Handle(R_04_CARDOPEN message)
    {
        if (message.lUSER.Count > 0)
            new CardOpen(message).Play();
    }

    public sealed class CardOpen : ShowAction
    {
        readonly List<st04_OPENDATA> _data;
        readonly TimeContainer.Stack _tcMoveCard;

        public CardOpen(R_04_CARDOPEN message)
        {
            _data = message.lUSER;
            // Twice the cards, because each one pops a timer for closing up and another for
            // spreading out: three players with five cards need 30.
            _tcMoveCard = Timers("OPENCARD_MOVE_CARD", 2 * _data.Count * _data[0].lCARDS.Count, Seconds(_data[0].nTIME));
        }

        public override string Log => "CardOpen";

        public override IEnumerator ActionRoutine()
        {
            var manager = ShowCardManager.Instance;
            // A plain list of a class: queries over tuples of a value type leave some forty methods to compile in the frame
            // of the first showdown.
            List<Opened> seats = [];
            foreach (var entry in _data)
            {
                var idx = GameUtils.ConvertToRoomIdx(entry.stUSER.nSERIAL);
                // Filtered once, so that both passes below work on the same seats.
                if (ResourceContainer.Get<Show_PlayerPad>(idx) is { isDie: false } pad)
                    seats.Add(new Opened(entry, idx, pad));
            }
            Routine? last = null;
            foreach (var (_, idx, pad) in seats)
            {
                if (idx == 0)
                    continue;
                foreach (var card in pad.cardList)
                    last = CC.Move(card, pad.cardPos[0].Position, _tcMoveCard.Pop());
            }
            // The faces change after this wait, while the cards of a hand lie on one another.
            yield return last;
            foreach (var (entry, idx, pad) in seats)
            {
                var high = 0;
                // The shorter list sets the limit, so neither a short message nor a short hand is
                // read past its end.
                for (var i = 0; i < Math.Min(entry.lCARDS.Count, pad.cardList.Count); i++)
                {
                    var card = pad.cardList[i];
                    card.SetCardInfo(entry.lCARDS[i]);
                    card.Owner.LocalEuler = Vector3.Zero;
                    if (entry.lCARDS[i].nHIGHLIGHT == 1)
                    {
                        // The last highlighted card wins, and the number stays 0 when none is
                        // marked. It goes to the winner's sound below.
                        high = entry.lCARDS[i].nNO;
                        manager.highlightCardList.Add(card);
                    }
                    // The spread is started but not waited for, so the sound and highlight below
                    // begin while the cards still move.
                    if (idx != 0)
                        CC.Move(card, pad.cardPos[i].Position, _tcMoveCard.Pop());
                }
                pad.PlayJokboAnim((GRADE_POINT_Show)entry.nJOKBO, pad.jokboTop, true);
                if (entry.nWIN == Won)
                    Show_JokboManager.PlayJokboSound((GRADE_POINT_Show)entry.nJOKBO, pad.player?.isMale != false, high, 1, 0.5f);
            }
            // Comes after the loop because highlightCardList is filled hand by hand.
            manager.SetHighlightCard(true);
            yield return null;
        }

        sealed record Opened(st04_OPENDATA Entry, int Idx, Show_PlayerPad Pad);
    }
}
