using Pelanware.Protocol.Shan;
using static Pelanware.Protocol.Shan.E_BTN;

namespace Pelanware.StandIn.Rooms.Shan;

// The buttons that a seat is offered, what pressing them does, and what the table presses for those who do not.
public sealed partial class ShanTable
{
    const int HighestToDraw = 4;

    static readonly int[] _betAntes = [1, 2, 5, 10];

    static readonly Dictionary<E_BTN, E_BTN> _booked = new()
    {
        [_BTN_BOOKING_CARD_ADD] = _BTN_CARD_ADD,
        [_BTN_BOOKING_CARD_NOADD] = _BTN_CARD_NOADD,
        [_BTN_BOOKING_DEALER_3CARD_OPEN] = _BTN_DEALER_3CARD_OPEN,
        [_BTN_BOOKING_DEALER_CARD_ADD] = _BTN_DEALER_CARD_ADD,
        [_BTN_BOOKING_DEALER_ALL_OPEN] = _BTN_DEALER_ALL_OPEN,
    };

    E_BTN _dealersChoice;

    /// <summary>A button that the seat was not offered, or cannot use, is ignored.</summary>
    public void Press(Seat seat, E_BTN button)
    {
        if (PlayerOn(seat) is not { } player)
            return;
        if (_booked.TryGetValue(button, out var choice) && CanUse(player, button))
        {
            player.Booking = player.Booking == choice ? null : choice;
            seat.Send(new R_01_BOOKING_AUTO { lBTNS = Buttons(seat) });
        }
        // A booking that crossed the start of its turn counts as the choice itself.
        else if (seat.IsAsked && _booked.GetValueOrDefault(button, button) is var meant && CanUse(player, meant))
        {
            Answered(seat);
            Play(player, meant);
        }
    }

    protected override IEnumerable<stBUTTONSET> AutoButtons(Seat seat) => Buttons(seat);

    ShanPlayer? PlayerOn(Seat seat) => _round.Find(player => player.Seat == seat);

    /// <summary>Plays the bookings, and waits for the others.</summary>
    Pause AskAll(List<ShanPlayer> players, Func<ShanPlayer, E_BTN> usual)
    {
        foreach (var player in players)
        {
            if (player.Booking is { } booking && CanUse(player, booking))
                Play(player, booking);
        }
        return Ask(players.Where(player => player.Offer.Count > 0).Select(player => player.Seat), TurnTime,
            seat => Play(PlayerOn(seat)!, usual(PlayerOn(seat)!)));
    }

    Pause AskDealer(E_GAMESTEP step)
    {
        Step(step, TurnTime);
        Dealer.Offer = [_BTN_DEALER_3CARD_OPEN, _BTN_DEALER_CARD_ADD, _BTN_DEALER_ALL_OPEN];
        SendEach(seat => new R_01_DEALER_ACTIONCHOICE
        {
            nSTEP = CurrentStep,
            nTIME = Milliseconds(TurnTime),
            stDEALER = Dealer.Seat.User,
            lBTNS = FreshButtons(seat),
        });
        return AskAll([Dealer], UsualDealersChoice);
    }

    void Play(ShanPlayer player, E_BTN button)
    {
        var seat = player.Seat;
        player.Offer = [];
        if (button <= _BTN_BETTING4)
        {
            Take(seat, player.Bet = PriceOf(player, button));
            Send(new R_01_BETTING
            {
                stUSER = seat.User,
                nMOVETIME = MoveMs,
                stHAVEMONEY = seat.Money,
                stBETMONEY = player.Bet,
                stTOTALBET = _round.Sum(each => each.Bet),
                nBET_END = 1,
            });
        }
        else if (button == _BTN_CARD_ADD)
        {
            player.Hand.Cards.Add(Deck.Draw());
            SendEach(viewer => new R_01_CARDADD { nSTEP = CurrentStep, stUSER = player.Dealt(viewer) });
        }
        else if (button == _BTN_CARD_NOADD)
        {
            Send(new R_01_CARDPASS { nSTEP = CurrentStep, stUSER = seat.User });
        }
        else
        {
            (_dealersChoice, player.Booking) = (button, null);
            seat.Send(new R_97_BUTTONSET { lBTNS = FreshButtons(seat) });
        }
    }

    // The highest bet is cut down to what the player and the bank have; gold spent since the round began cuts any of them.
    long PriceOf(ShanPlayer player, E_BTN bet)
    {
        var price = Ante * _betAntes[bet - _BTN_BETTING1];
        return bet is _BTN_BETTING1 or _BTN_BETTING4 ? Math.Min(price, Math.Min(player.Seat.Gold, Bank)) : price;
    }

    bool CanUse(ShanPlayer player, E_BTN button) => player.Offer.Contains(button) && button switch
    {
        _BTN_BETTING2 or _BTN_BETTING3 => PriceOf(player, button) <= PriceOf(player, _BTN_BETTING4),
        _BTN_DEALER_3CARD_OPEN => ThreeCardHands().Count > 0,
        _ => true,
    };

    List<stBUTTONSET> Buttons(Seat seat) => PlayerOn(seat) is not { } player ? [] :
    [
        .. player.Offer.Select(button => new stBUTTONSET
        {
            nINDEX = (int)button,
            nSTATE = (int)(CanUse(player, button) && !seat.IsAuto ? BTN_STATE.BTN_ENABLE : BTN_STATE.BTN_DISABLE),
            stMONEY = button <= _BTN_BETTING4 ? PriceOf(player, button) : 0,
        }),
    ];

    /// <summary>Takes every button away first, because one that stays on the bar keeps its old price and tick.</summary>
    List<stBUTTONSET> FreshButtons(Seat seat) =>
        [.. Enum.GetValues<E_BTN>().SkipLast(1).Select(button => new stBUTTONSET { nINDEX = (int)button }), .. Buttons(seat)];

    E_BTN UsualBet(ShanPlayer player)
    {
        // Of two throws the lower, so that small bets are the commoner.
        var bet = _BTN_BETTING1 + Math.Min(Random.Next(_betAntes.Length), Random.Next(_betAntes.Length));
        return player.Seat.IsBot && CanUse(player, bet) ? bet : _BTN_BETTING1;
    }

    static E_BTN UsualDraw(ShanPlayer player) => player.Hand.Points <= HighestToDraw ? _BTN_CARD_ADD : _BTN_CARD_NOADD;

    // A middling hand takes on those who drew, who are likely to be weak, before it risks a card itself.
    E_BTN UsualDealersChoice(ShanPlayer dealer) => dealer.Hand.Points switch
    {
        HighestToDraw or HighestToDraw + 1 when CanUse(dealer, _BTN_DEALER_3CARD_OPEN) => _BTN_DEALER_3CARD_OPEN,
        <= HighestToDraw => _BTN_DEALER_CARD_ADD,
        _ => _BTN_DEALER_ALL_OPEN,
    };
}
