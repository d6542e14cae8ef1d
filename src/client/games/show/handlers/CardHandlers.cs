/*
 * Plays what happens to the cards of a hand: the deal, added cards, opened fourth cards, the
 * showdown, and the swap with its offer. Each handler wraps its message in a ShowAction, which
 * makes its timers in the constructor and moves the cards in ActionRoutine. The actions share each
 * pad's cardList, which Divide and CardAdd fill in slot order, so index 3 is the fourth card and 4
 * the fifth. Cards to be marked are gathered in the manager's highlightCardList before
 * SetHighlightCard is called.
 */
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;

namespace Pelanware.Games.Show.Handlers;

/// <summary>The first two cards, round the table once for each.</summary>
[GameHandler]
public sealed class Show_Divide : PacketHandler<R_04_DIVIDE>
{
    protected override void Handle(R_04_DIVIDE message)
    {
        // The constructor reads the first entry for its counts and times, so an empty list must
        // not reach it.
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
            var first = _userData[0];
            // Five players with two cards each need 10 timers of either kind. The routine's outer
            // loop is bound by the same first entry, so the stacks cannot run dry.
            var count = _userData.Count * first.lCARDS.Count;
            _tcMoveCard = Timers("DIVIDE_CARD_MOVE", count, Seconds(first.nMOVE_TIME));
            _tcDelay = Timers("DIVIDE_CARD_DELAY", count, Seconds(first.nDELAY_TIME));
        }

        public override string Log => "Divide";

        public override IEnumerator ActionRoutine()
        {
            var manager = ShowCardManager.Instance;
            Routine? last = null;
            // Cards outside, seats inside: each seat gets its first card before any gets a second.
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
                    // The order rises with the slot, so a later card lies over the earlier ones
                    // where they overlap.
                    card.SetOrderInLayer(ShowCardManager.CARD_SORTING_ORDER + i);
                    pad.cardList.Add(card);
                    last = card.CardMove(pad.cardPos[i].Position, _tcMoveCard.Pop());
                    // Paces the departures, not the landings: with a move of 300 ms and a delay of
                    // 100 ms, three cards are in the air at once.
                    yield return Pause(_tcDelay.Pop());
                }
            }
            // The flights are equally long, so the card sent last also lands last. Highlights and
            // hand grades wait for it.
            yield return last;
            manager.SetHighlightCard(true);
            foreach (var entry in _userData)
            {
                if (ResourceContainer.Get<Show_PlayerPad>(GameUtils.ConvertToRoomIdx(entry.stUSER.nSERIAL)) is { } pad)
                    pad.PlayJokboAnim((GRADE_POINT_Show)entry.nJOKBO1, entry.nTOPNO, false);
            }
        }
    }
}

/// <summary>A third, fourth or fifth card; the player's own fifth comes under a cover to be peeked at.</summary>
[GameHandler]
public sealed class Show_CardAdd : PacketHandler<R_04_CARDADD>
{
    protected override void Handle(R_04_CARDADD message)
    {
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
            // Hands may differ in length, so the loop runs to the longest and each round takes
            // only the entries that reach it.
            for (var i = 0; i < _userData.Max(entry => entry.lCARDS.Count); i++)
            {
                foreach (var entry in _userData.Where(entry => entry.lCARDS.Count > i))
                {
                    var roomIdx = GameUtils.ConvertToRoomIdx(entry.stUSER.nSERIAL);
                    if (ResourceContainer.Get<Show_PlayerPad>(roomIdx) is not { } pad)
                        continue;
                    // Only remembered here; the mark is set once the cards have landed.
                    if (entry.stUSER.nSERIAL == _sunSerial)
                        lead = pad;
                    // The player's own seat goes on even after a fold, while another seat that has
                    // folded gets no card. The first entry found for the player is kept for the
                    // end of the routine.
                    if (roomIdx == 0)
                        mine ??= (entry, pad);
                    else if (pad.isDie)
                        continue;
                    var record = entry.lCARDS[i];
                    var held = pad.cardList.Count;
                    // The index counts from the start of the hand, so slots already filled are not
                    // dealt again. With two cards held and three listed, rounds 0 and 1 only
                    // refresh the player's highlighted cards, and round 2 deals the third.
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
                    // Kept in a local list and handed to the manager only after the cover is gone.
                    if (roomIdx == 0 && record.nHIGHLIGHT == 1 && !pad.isDie)
                        marked.Add(card);
                    card.Owner.Position = manager.divideStartPos;
                    card.SetOrderInLayer(ShowCardManager.CARD_SORTING_ORDER + held);
                    pad.cardList.Add(card);
                    var flight = _tcMoveCard.Pop();
                    // Four cards held means that this is the fifth. The cover gets the same timer
                    // as the card, so both travel together, and the grade shown for four cards is
                    // cleared.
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
            // A message with no entry for the player's own seat ends here, as what follows
            // concerns only their hand.
            if (mine is not { } me)
                yield break;
            if (fifth)
            {
                var cover = ResourceContainer.Get<Show_FakeCard>();
                // Has no time limit of its own: it ends when the cover is lifted, by the player or
                // by AutoOpen in Show_Step. Those steps must still arrive meanwhile, which is why
                // HoldsWhile there lets packets through while the cover is active.
                while (cover.isActive)
                    yield return null;
                // Puts the card exactly on its slot, wherever the peek left it.
                me.Pad.cardList[4].Owner.Position = me.Pad.cardPos[4].Position;
                // The remainder brings nTOPNO into 1 to 13: 0 gives 1, 12 gives 13, and 13 gives 1
                // again. A missing player counts as male, since null differs from false.
                Show_JokboManager.PlayJokboSound(
                    (GRADE_POINT_Show)me.Entry.nJOKBO1, me.Pad.player?.isMale != false, me.Entry.nTOPNO % 13 + 1, 1, 0.5f);
            }
            if (!me.Pad.isDie)
            {
                manager.highlightCardList.AddRange(marked);
                manager.SetHighlightCard(true);
            }
            // Waited for, so the action lasts until the grade has been shown.
            yield return me.Pad.PlayJokboAnim((GRADE_POINT_Show)me.Entry.nJOKBO1, me.Entry.nTOPNO, fifth);
        }
    }
}

/// <summary>The other players' fourth cards are turned up.</summary>
[GameHandler]
public sealed class Show_4thCardOpen : PacketHandler<R_04_4THCARDOPEN>
{
    protected override void Handle(R_04_4THCARDOPEN message)
    {
        if (message.lUSERS.Count > 0)
            new FourthCardOpen(message).Play();
    }

    public sealed class FourthCardOpen : ShowAction
    {
        readonly R_04_4THCARDOPEN _info;
        readonly TimeContainer.Stack _tcOpenCard;

        public FourthCardOpen(R_04_4THCARDOPEN info)
        {
            _info = info;
            // CardOpen is given the whole stack rather than one timer, so it is sized at two for
            // each seat.
            _tcOpenCard = Timers("CARDSWAPEND_CARD_OPEN", 2 * info.lUSERS.Count, 0.3f);
        }

        public override string Log => "FourthCardOpen";

        public override IEnumerator ActionRoutine()
        {
            Routine? last = null;
            foreach (var entry in _info.lUSERS)
            {
                var roomIdx = GameUtils.ConvertToRoomIdx(entry.stUSER.nSERIAL);
                // The pattern fails for a missing pad as well as for a folded one.
                if (ResourceContainer.Get<Show_PlayerPad>(roomIdx) is not { isDie: false } pad)
                    continue;
                for (var i = 0; i < Math.Min(entry.lCARDS.Count, pad.cardList.Count); i++)
                {
                    // The record is set before the card turns, so that the right face comes up.
                    // Each listed card is refreshed, but only the fourth turns, and only in the
                    // others' hands.
                    pad.cardList[i].SetCardInfo(entry.lCARDS[i]);
                    if (i == 3 && roomIdx != 0)
                        last = pad.cardList[i].CardOpen(_tcOpenCard);
                }
            }
            yield return last;
            foreach (var entry in _info.lUSERS)
            {
                if (ResourceContainer.Get<Show_PlayerPad>(GameUtils.ConvertToRoomIdx(entry.stUSER.nSERIAL)) is { } pad)
                    pad.PlayJokboAnim((GRADE_POINT_Show)entry.nJOKBO1, entry.nTOPNO, false);
            }
            // The lead moves only if that seat is among the listed users.
            if (_info.lUSERS.Exists(entry => entry.stUSER.nSERIAL == _info.stSUNUSER.nSERIAL)
                && ResourceContainer.Get<Show_PlayerPad>(GameUtils.ConvertToRoomIdx(_info.stSUNUSER.nSERIAL)) is { } lead)
                lead.isBoss = true;
        }
    }
}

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
            // Each card may move twice, once to close up and once to spread: four seats with five
            // cards need 40 timers.
            _tcMoveCard = Timers("OPENCARD_MOVE_CARD", 2 * _data.Count * _data[0].lCARDS.Count, Seconds(_data[0].nTIME));
        }

        public override string Log => "CardOpen";

        public override IEnumerator ActionRoutine()
        {
            var manager = ShowCardManager.Instance;
            // Missing and folded pads are dropped here once, which is what allows the loops below
            // to use pad without a null check.
            var seats = _data.Select(entry => (Entry: entry, Idx: GameUtils.ConvertToRoomIdx(entry.stUSER.nSERIAL)))
                .Select(seat => (seat.Entry, seat.Idx, Pad: ResourceContainer.Get<Show_PlayerPad>(seat.Idx)))
                .Where(seat => seat.Pad is { isDie: false }).ToList();
            Routine? last = null;
            // The player's own hand stays in place; the others gather on their first slot.
            foreach (var (_, idx, pad) in seats.Where(seat => seat.Idx != 0))
            {
                foreach (var card in pad!.cardList)
                    last = CC.Move(card, pad.cardPos[0].Position, _tcMoveCard.Pop());
            }
            yield return last;
            foreach (var (entry, idx, pad) in seats)
            {
                // Ends as the number of the last highlighted card in the hand, or 0 if there is
                // none, and goes to the winner's sound below.
                var high = 0;
                for (var i = 0; i < Math.Min(entry.lCARDS.Count, pad!.cardList.Count); i++)
                {
                    var card = pad.cardList[i];
                    card.SetCardInfo(entry.lCARDS[i]);
                    // Takes away any rotation left on the card, so that its face lies straight.
                    card.Owner.LocalEuler = Vector3.Zero;
                    if (entry.lCARDS[i].nHIGHLIGHT == 1)
                    {
                        high = entry.lCARDS[i].nNO;
                        manager.highlightCardList.Add(card);
                    }
                    if (idx != 0)
                        CC.Move(card, pad.cardPos[i].Position, _tcMoveCard.Pop());
                }
                pad.PlayJokboAnim((GRADE_POINT_Show)entry.nJOKBO, pad.jokboTop, true);
                if (entry.nWIN == Won)
                    Show_JokboManager.PlayJokboSound((GRADE_POINT_Show)entry.nJOKBO, pad.player?.isMale != false, high, 1, 0.5f);
            }
            manager.SetHighlightCard(true);
            // The spreading moves are not waited for; the routine gives them one frame and ends.
            yield return null;
        }
    }
}

/// <summary>The offer to swap the first card with the fourth: the gauge runs and both cards pulse.</summary>
[GameHandler]
public sealed class Show_CardSwap : PacketHandler<R_04_CARDSWAP>
{
    protected override void Handle(R_04_CARDSWAP message) => new CardSwap(message).Play();

    public sealed class CardSwap : ShowAction
    {
        readonly R_04_CARDSWAP _info;
        readonly TimeContainer _tcTimer;

        public CardSwap(R_04_CARDSWAP info)
        {
            _info = info;
            _tcTimer = Timer("CARDSWAP_TIMER", Seconds(info.nTIME));
        }

        public override string Log => "CardSwap";

        public override IEnumerator ActionRoutine()
        {
            Show_GameUi.Instance.SetButtonData(_info.lBTNS);
            var timer = ResourceContainer.Get<Show_SwapTimer>();
            timer.StartTimer(_tcTimer);
            var pad = ResourceContainer.Get<Show_PlayerPad>(GameUtils.ConvertToRoomIdx(_info.stUSER.nSERIAL));
            // Found by number and type rather than by slot. A missing pad gives null here, as does
            // a card that is not in the hand.
            var one = pad?.cardList.Find(card => Same(card.cardInfo, _info.stCARD1));
            var four = pad?.cardList.Find(card => Same(card.cardInfo, _info.stCARD4));
            // The gauge and the buttons are already running by now, so only the pulse is left out.
            if (one is null || four is null)
                yield break;
            var (oneColor, fourColor) = (one.spr.Tint, four.spr.Tint);
            // A quarter of the offer's time: an nTIME of 8000 gives swings of 2 seconds.
            var swing = _tcTimer.time * 0.25f;
            // Runs beside the fourth card's pulse, which alone is waited for. Both ask bTimerOver
            // whether to go on, so the timer is started before them.
            CC.PingPongColor(one.spr, oneColor, ShowCardManager.swapColor, swing, () => !timer.bTimerOver);
            yield return CC.PingPongColor(four.spr, fourColor, ShowCardManager.swapColor, swing, () => !timer.bTimerOver);
            // Holds the routine until the gauge is over, even if the pulse ends sooner; only then
            // do the cards get their first tints back.
            while (!timer.bTimerOver)
                yield return null;
            (one.spr.Tint, four.spr.Tint) = (oneColor, fourColor);
        }

        /// <summary>
        /// Leaves the other fields out, so a differing highlight flag does not spoil the match.
        /// </summary>
        static bool Same(stCARD a, stCARD b) => a.nNO == b.nNO && a.nTYPE == b.nTYPE;
    }
}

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
            // The value 2 stands for a swap, as in the answer sent by Req_CardSwap. Only the
            // player's own cards are moved here.
            if (GameUtils.ConvertToRoomIdx(_info.stUSER.nSERIAL) != 0 || _info.nISSWAP != 2)
                yield break;
            var pad = Show_PlayerPad.Of(0);
            if (pad.cardList.Count < 4)
                yield break;
            Sound.Instance.EffPlay("E_SORT");
            var (one, four) = (pad.cardList[0], pad.cardList[3]);
            // The drawing orders are exchanged along with the places, so the overlap still rises
            // from left to right.
            var (oneOrder, fourOrder) = (one.Owner.SortOrder, four.Owner.SortOrder);
            one.SetOrderInLayer(fourOrder ?? 0);
            four.SetOrderInLayer(oneOrder ?? 0);
            CC.Move(one, pad.cardPos[3].Position, _tcMoveCard.Pop());
            var moving = CC.Move(four, pad.cardPos[0].Position, _tcMoveCard.Pop());
            (pad.cardList[3], pad.cardList[0]) = (one, four);
            // Must follow the exchange in cardList: the first record now goes to the card that
            // used to be fourth.
            for (var i = 0; i < Math.Min(_info.lCARDS.Count, pad.cardList.Count); i++)
                pad.cardList[i].SetCardInfo(_info.lCARDS[i]);
            yield return moving;
        }
    }
}
