using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;
using static Pelanware.Protocol.Show.GAMESTEP_SHOW;

namespace Pelanware.StandIn.Rooms.Show;

// The betting rounds. Each goes round from the lead until every live player has acted and matched the highest bet or is all in.
public sealed partial class ShowTable
{
    // A round allows so many raises; the three raise buttons add a quarter, a half and the whole of the pot to the call, each
    // rounded up to the ante.
    const int RaisesARound = 3;

    // Seconds.
    const double TurnTime = 12, BetPause = 0.7, BookedDelay = 0.5;

    static readonly (GAMESTEP_SHOW Start, GAMESTEP_SHOW End)[] _rounds =
    [
        (IS_TURN_BET_1ST, IS_TURN_BET_1ST_END),
        (IS_TURN_BET_2ND, IS_TURN_BET_2ND_END),
        (IS_TURN_BET_3RD, IS_TURN_BET_3RD_END),
        (IS_TURN_BET_4TH, IS_TURN_BET_4TH_END),
    ];

    static readonly BUTTONLIST_SHOW[] _bookings =
        [_BTN_BOOKINGFOLD, _BTN_BOOKINGCHECKFOLD, _BTN_BOOKINGCHECK, _BTN_BOOKINGCALL, _BTN_BOOKINGANYCALL];

    int _raises, _round;
    ShowHand? _turn;

    /// <summary>Overrides what the bots press.</summary>
    public Func<Seat, ShowTable, BUTTONLIST_SHOW>? BotBet { get; set; }

    /// <summary>The seat whose turn it is, if any.</summary>
    public Seat? Turn => _turn?.Seat;

    long Highest => Hands.Max(hand => hand.RoundBet);

    public long ToCall(ShowHand hand) => Math.Min(Highest - hand.RoundBet, hand.Seat.Gold);

    /// <summary>What a button puts in: the call, and for a raise a share of the pot on top, all capped by the gold held.</summary>
    public long AmountOf(ShowHand hand, BUTTONLIST_SHOW button)
    {
        var call = Highest - hand.RoundBet;
        var raise = button switch
        {
            _BTN_RAISE_POT1 => Pot / 4,
            _BTN_RAISE_POT2 => Pot / 2,
            _BTN_RAISE_POT3 => Pot,
            _ => -1,
        };
        var amount = button switch
        {
            _BTN_CALL or _BTN_ANYCALL => call,
            _ when raise >= 0 => call + Math.Max(Ante, (raise + Ante - 1) / Ante * Ante),
            _ => 0,
        };
        return Math.Min(amount, hand.Seat.Gold);
    }

    /// <summary>The bookings that the seat could make now, which automatic play would choose from.</summary>
    internal void OnAutoInfo(Seat seat) => seat.Send(new R_04_AUTOINFO
    {
        lBTNS = [.. Bar(seat, _turn, hidden: false).Where(button => _bookings.Contains((BUTTONLIST_SHOW)button.nINDEX))],
    });

    internal void OnBet(Seat seat, BUTTONLIST_SHOW button)
    {
        if (_turn?.Seat == seat && seat.IsAsked && Allows(_turn, button))
            Bet(_turn, button);
    }

    internal void OnBooking(Seat seat, BUTTONLIST_SHOW button)
    {
        if (HandOf(seat) is not { IsLive: true } hand || !_bookings.Contains(button) || _turn == hand)
            return;
        hand.Booked = hand.Booked == button ? null : button;
        seat.Send(new R_04_BET_BOOKING { nBTNIDX = (int)button, nISBOOKING = hand.Booked is null ? 0 : 1 });
    }

    IEnumerable<Pause> BettingRound(int round)
    {
        var (start, end) = _rounds[round];
        (_raises, _round) = (0, round);
        foreach (var hand in Hands)
        {
            hand.HasActed = false;
            if (round > 0)
                hand.RoundBet = 0;
        }
        // The first lead is named once the cards have landed; later ones come with each card.
        var opening = Step(start, 0.3);
        if (round == 0)
            Send(new R_97_CURRENTSUN { stUSER = Lead!.Seat.User });
        yield return opening;
        var order = PlayingAfter(Lead!.Seat.Serial - 1).Select(seat => HandOf(seat)!).ToList();
        for (var next = NextToAct(order, Lead); next is not null; next = NextToAct(order, next))
        {
            _turn = next;
            if (next.Seat != order[0].Seat || next.HasActed)
                Step(start == IS_TURN_BET_1ST ? IS_NEXT_TURN_1ST : start + 3, TurnTime);
            var asking = Ask(next.Seat, TurnTime, seat => Bet(HandOf(seat)!, ChoiceFor(HandOf(seat)!)));
            SendEach(viewer => TurnPrompt(viewer, next));
            if (next.Booked is not null && BookedButton(next) is { } booked)
                After(BookedDelay, () => OnBet(next.Seat, booked));
            yield return asking;
            yield return Wait(BetPause);
        }
        _turn = null;
        foreach (var hand in Hands)
            hand.Booked = null;
        yield return Step(end, 0.6);
        SendEach(viewer => new R_97_BUTTONSET { lBTNS = [.. Bar(viewer, null, hidden: true)] });
    }

    // Whoever comes after the last to act, and still owes a decision.
    ShowHand? NextToAct(List<ShowHand> order, ShowHand after)
    {
        if (Live.Count < 2 || (Live.Count(hand => hand.CanAct) < 2 && Live.All(hand => !hand.CanAct || hand.RoundBet >= Highest)))
            return null;
        var from = after.HasActed ? order.IndexOf(after) + 1 : order.IndexOf(after);
        return Enumerable.Range(0, order.Count).Select(i => order[(from + i) % order.Count])
            .FirstOrDefault(hand => hand.CanAct && (!hand.HasActed || hand.RoundBet < Highest));
    }

    bool Allows(ShowHand hand, BUTTONLIST_SHOW button) => StateOf(hand, button) == BTN_STATE.BTN_ENABLE;

    BTN_STATE StateOf(ShowHand hand, BUTTONLIST_SHOW button)
    {
        var call = Highest - hand.RoundBet;
        return button switch
        {
            _BTN_CHECK => call == 0 ? BTN_STATE.BTN_ENABLE : BTN_STATE.BTN_HIDE,
            _BTN_CALL => call > 0 ? BTN_STATE.BTN_ENABLE : BTN_STATE.BTN_HIDE,
            _BTN_FOLD => BTN_STATE.BTN_ENABLE,
            _BTN_RAISE_POT1 or _BTN_RAISE_POT2 or _BTN_RAISE_POT3 =>
                _raises < RaisesARound && hand.Seat.Gold > call ? BTN_STATE.BTN_ENABLE : BTN_STATE.BTN_DISABLE,
            _ => BTN_STATE.BTN_HIDE,
        };
    }

    R_04_CURRENTTURN TurnPrompt(Seat viewer, ShowHand turn) => new()
    {
        nSTEP = CurrentStep,
        stUSER = turn.Seat.User,
        nTIME = Milliseconds(TurnTime),
        lBTNS = [.. Bar(viewer, turn, hidden: false)],
        stCALL_MONEY = ToCall(turn),
    };

    // The player on turn gets the bets; everybody else still in the hand may book one for their own turn. Between turns the bets
    // are out of use rather than hidden, so the raise pad is cleared at once with them instead of fading out empty.
    IEnumerable<stBUTTONSET> Bar(Seat viewer, ShowHand? turn, bool hidden)
    {
        var mine = HandOf(viewer);
        var acting = !hidden && mine is not null && mine == turn;
        foreach (var button in (BUTTONLIST_SHOW[])[_BTN_RAISE_POT1, _BTN_RAISE_POT2, _BTN_RAISE_POT3, _BTN_CHECK, _BTN_CALL, _BTN_FOLD])
            yield return Button(button, acting ? StateOf(mine!, button) : BTN_STATE.BTN_NO_USE, acting ? AmountOf(mine!, button) : 0);
        var booking = !hidden && !acting && mine is { CanAct: true };
        var owes = mine is not null && Highest > mine.RoundBet;
        foreach (var button in _bookings)
        {
            var offered = booking && button switch
            {
                _BTN_BOOKINGFOLD or _BTN_BOOKINGCALL => owes,
                _BTN_BOOKINGCHECKFOLD or _BTN_BOOKINGCHECK => !owes,
                _ => true,
            };
            yield return Button(button, offered ? BTN_STATE.BTN_ENABLE : BTN_STATE.BTN_HIDE);
        }
    }

    static stBUTTONSET Button(BUTTONLIST_SHOW button, bool usable, long gold = 0) =>
        Button(button, usable ? BTN_STATE.BTN_ENABLE : BTN_STATE.BTN_DISABLE, gold);

    static stBUTTONSET Button(BUTTONLIST_SHOW button, BTN_STATE state, long gold = 0) =>
        new() { nINDEX = (int)button, nSTATE = (int)state, stMONEY = gold };

    // A booking that no longer fits the bets is dropped; a check-or-fold facing a bet is a fold.
    BUTTONLIST_SHOW? BookedButton(ShowHand hand)
    {
        var owes = Highest > hand.RoundBet;
        return hand.Booked switch
        {
            _BTN_BOOKINGFOLD => _BTN_FOLD,
            _BTN_BOOKINGCHECKFOLD => owes ? _BTN_FOLD : _BTN_CHECK,
            _BTN_BOOKINGCHECK when !owes => _BTN_CHECK,
            _BTN_BOOKINGCALL when owes => _BTN_CALL,
            _BTN_BOOKINGANYCALL => owes ? _BTN_CALL : _BTN_CHECK,
            _ => null,
        };
    }

    BUTTONLIST_SHOW ChoiceFor(ShowHand hand)
    {
        var owes = Highest > hand.RoundBet;
        if (!hand.Seat.IsBot)
            return owes ? hand.Seat.IsAuto ? _BTN_CALL : _BTN_FOLD : _BTN_CHECK;
        var wanted = _potsArranged ? ArrangedChoice(hand) : BotBet?.Invoke(hand.Seat, this) ?? Random.Next(20) switch
        {
            0 => _BTN_FOLD,
            < 4 => _BTN_RAISE_POT1,
            5 => _BTN_RAISE_POT2,
            _ => owes ? _BTN_CALL : _BTN_CHECK,
        };
        return Allows(hand, wanted) ? wanted : owes ? _BTN_CALL : _BTN_CHECK;
    }

    void Bet(ShowHand hand, BUTTONLIST_SHOW button)
    {
        var amount = button == _BTN_FOLD ? 0 : AmountOf(hand, button);
        if (amount > Highest - hand.RoundBet)
            _raises++;
        Take(hand.Seat, amount);
        (hand.Staked, hand.RoundBet) = (hand.Staked + amount, hand.RoundBet + amount);
        (hand.HasActed, hand.LastButton, hand.Booked) = (true, button, null);
        hand.HasFolded = button == _BTN_FOLD;
        Answered(hand.Seat);
        // The bettor's bar changes at once, so that nothing more can be pressed before the next turn is announced.
        hand.Seat.Send(new R_97_BUTTONSET { lBTNS = [.. Bar(hand.Seat, null, hidden: false)] });
        Send(new R_04_BETTING
        {
            stUSER = hand.Seat.User,
            nBTNIDX = (int)button,
            nISDIE = hand.HasFolded ? 1 : 0,
            stHAVEMONEY = hand.Seat.Money,
            nMOVETIME = Milliseconds(ChipFlight),
            stBETMONEY = amount,
            stTOTALBETMONEY = hand.RoundBet,
            stPOTMONEY = Pot,
            stVOICETYPE = new() { nSEX = hand.Seat.Account.Sex },
        });
    }
}
