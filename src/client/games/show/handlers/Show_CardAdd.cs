/*
 * Deals further cards to the pads, one round of the table at a time. Cards a pad already holds are
 * not dealt again; they are at most refreshed for highlighting. Each new card is taken from
 * ShowCardManager, added to the pad's list and sent to its slot. When the flights end, the lead is
 * marked, and the local player's hand is announced, after the cover is gone if a fifth card came.
 */
using Pelanware.Games.Show.Actions;
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;

namespace Pelanware.Games.Show.Handlers;

/// <summary>A third, fourth or fifth card; the player's own fifth comes under a cover to be peeked at.</summary>
[GameHandler]
public sealed class Show_CardAdd : PacketHandler<R_04_CARDADD>
{
    protected override void Handle(R_04_CARDADD message)
    {
        // The action reads the first entry and takes a maximum over the list, and both would throw
        // on an empty one.
        if (message.lUSER.Count > 0)
            new CardAdd(message).Play();
    }

    public sealed class CardAdd : ShowAction
    {
        readonly List<st04_DIVIDEDATA> _userData;
        readonly int _sunSerial;
        readonly TimeContainer.Stack _tcMoveCard, _tcDelay;

        public CardAdd(R_04_CARDADD message)
        {
            (_userData, _sunSerial) = (message.lUSER, message.stSUN.nSERIAL);
            var first = _userData[0];
            // Sized from the first entry's card count: four players with four cards each give 16
            // timers per stack, though cards already held use none.
            var count = _userData.Count * first.lCARDS.Count;
            _tcMoveCard = Timers("CARDADD_CARD_MOVE", count, Seconds(first.nMOVE_TIME));
            _tcDelay = Timers("CARDADD_CARD_DELAY", count, Seconds(first.nDELAY_TIME));
        }

        public override string Log => "CardAdd";

        public override IEnumerator ActionRoutine()
        {
            var manager = ShowCardManager.Instance;
            var (fifth, lead, marked) = (false, (Show_PlayerPad?)null, new List<Show_Card>());
            (st04_DIVIDEDATA Entry, Show_PlayerPad Pad)? mine = null;
            Routine? last = null;
            // The outer loop runs over card positions and the inner one over players, so everybody
            // gets a card before anyone gets the next.
            for (var i = 0; i < _userData.Max(entry => entry.lCARDS.Count); i++)
            {
                foreach (var entry in _userData.Where(entry => entry.lCARDS.Count > i))
                {
                    var roomIdx = GameUtils.ConvertToRoomIdx(entry.stUSER.nSERIAL);
                    if (ResourceContainer.Get<Show_PlayerPad>(roomIdx) is not { } pad)
                        continue;
                    // Noted before the fold check below, so a lead who has folded is still marked.
                    if (entry.stUSER.nSERIAL == _sunSerial)
                        lead = pad;
                    // The local seat is kept even when folded and goes on receiving cards; other
                    // folded seats are skipped.
                    if (roomIdx == 0)
                        mine ??= (entry, pad);
                    else if (pad.isDie)
                        continue;
                    var record = entry.lCARDS[i];
                    var held = pad.cardList.Count;
                    // An entry lists the hand from its first card. With three cards held and four
                    // sent, indexes 0 to 2 end here and index 3 is dealt.
                    if (i < held)
                    {
                        if (roomIdx == 0 && !pad.isDie && record.nHIGHLIGHT == 1)
                        {
                            pad.cardList[i].SetCardInfo(record);
                            marked.Add(pad.cardList[i]);
                        }
                        continue;
                    }
                    var card = manager.Take(record, roomIdx == 0);
                    if (roomIdx == 0 && record.nHIGHLIGHT == 1 && !pad.isDie)
                        marked.Add(card);
                    card.Owner.Position = manager.divideStartPos;
                    // Each card lies one step above the one before it in the hand.
                    card.SetOrderInLayer(ShowCardManager.CARD_SORTING_ORDER + held);
                    pad.cardList.Add(card);
                    var flight = _tcMoveCard.Pop();
                    // Four cards held means this is the fifth. The old hand animation is cleared
                    // and the cover shares the card's flight timer.
                    if (roomIdx == 0 && held == 4)
                    {
                        pad.ClearJokboAnim();
                        ResourceContainer.Get<Show_FakeCard>().OnFakeCard(card, flight);
                        fifth = true;
                    }
                    last = card.CardMove(pad.cardPos[held].Position, flight);
                    yield return Pause(_tcDelay.Pop());
                }
            }
            yield return last;
            if (lead is not null)
                lead.isBoss = true;
            // With no entry for the local seat, there is no hand to announce.
            if (mine is not { } me)
                yield break;
            if (fifth)
            {
                var cover = ResourceContainer.Get<Show_FakeCard>();
                // Holds the sound and the hand animation back until the cover is no longer active,
                // so the result is not given away early.
                while (cover.isActive)
                    yield return null;
                me.Pad.cardList[4].Owner.Position = me.Pad.cardPos[4].Position;
                // The remainder plus one keeps the number within 1 to 13: a nTOPNO of 14 gives 2.
                // A pad without a player counts as male.
                Show_JokboManager.PlayJokboSound(
                    (GRADE_POINT_Show)me.Entry.nJOKBO1, me.Pad.player?.isMale != false, me.Entry.nTOPNO % 13 + 1, 1, 0.5f);
            }
            if (!me.Pad.isDie)
            {
                // Highlighted only now, when the new cards have landed and any cover is gone.
                manager.highlightCardList.AddRange(marked);
                manager.SetHighlightCard(true);
            }
            yield return me.Pad.PlayJokboAnim((GRADE_POINT_Show)me.Entry.nJOKBO1, me.Entry.nTOPNO, fifth);
        }
    }
}
