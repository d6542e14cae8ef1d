/*
 * Runs one round of a card game in which the punters play against the bank of one seat. PlayRound
 * chains the phases, which move the table from step to step, send the clients their messages and
 * yield a Pause for each wait. The phases share _round, which Begin fills with the banker at index
 * 0 and Finish empties, and _dealersChoice, which carries the banker's button back to DealersTurn.
 * A step is set before its messages are built, because many of them read CurrentStep and
 * SecondsLeft.
 */
using Pelanware.Protocol.Shan;
using static Pelanware.Protocol.Shan.E_BTN;
using static Pelanware.Protocol.Shan.E_GAMESTEP;

namespace Pelanware.StandIn.Rooms.Shan;

/// <summary>A table of Shan: everybody bets against one seat's bank, on two cards and perhaps a third.</summary>
public sealed partial class ShanTable : GameTable
{
    // Seconds.
    const double UsualTurn = 10, SqueezeTime = 2.4, LongestSqueeze = 5;

    double TurnTime => Patient(UsualTurn);

    const int OpenMs = 160, MoveMs = 400;

    // The banker first, then round the table: the order in which the hands come off the deck.
    List<ShanPlayer> _round = [];

    public IReadOnlyList<ShanPlayer> Players => _round;

    /// <summary>
    /// Throws while _round is empty, as does Punters, so use both only between Begin and Finish.
    /// </summary>
    ShanPlayer Dealer => _round[0];

    List<ShanPlayer> Punters => _round[1..];

    List<ShanPlayer> StillClosed => Punters.FindAll(player => !player.IsOpen);

    /// <summary>Every client reports the card by itself, so this is no sign that a player is there.</summary>
    public void SeeThirdCard(Seat seat)
    {
        // In any other step IsAsked may belong to a button choice, which a card report must not
        // cancel.
        if (CurrentStep == (int)IS_OPEN_DELAY)
            seat.IsAsked = false;
    }

    protected override IEnumerable<Pause> PlayRound()
    {
        // SelectMany calls a phase only when the one before has run out. PlayHands relies on this:
        // it looks at the banker's hand as soon as it is called, so Deal must be over.
        Func<IEnumerable<Pause>>[] phases = [Begin, TakeBets, Deal, PlayHands, PayOut, Finish];
        return phases.SelectMany(phase => phase());
    }

    protected override void OnJoined(Seat seat)
    {
        seat.Send(new R_97_BUTTONSET { lBTNS = Buttons(seat) });
        // BankInfo needs a banker, and there is none before the first bank opens or after one has
        // ended.
        if (Banker is null)
            return;
        seat.Send(new R_01_GAMESTATE
        {
            nSTEP = CurrentStep,
            nTIME = Milliseconds(SecondsLeft),
            stDEALER = BankInfo(),
            lUSERSTATE = [.. _round.Select(player => player.State(seat))],
        });
        // The snapshot leaves out the step, the banker's mark and the turn's clock.
        seat.Send(new R_97_GAMESTEP { nSTEP = CurrentStep, nSTEPTIME = Milliseconds(SecondsLeft) });
        if (CurrentStep == (int)IS_BETTING)
            seat.Send(BettingStart(seat));
        else if (CurrentStep != (int)IS_RESULT_WIN)
            seat.Send(new R_01_CURRENTDEALER { stDEALER = BankInfo() });
        if (CurrentStep == (int)IS_CHOICE_ADD)
            seat.Send(ChoiceTurn(seat));
    }

    IEnumerable<Pause> Begin()
    {
        yield return Step(
            IS_START, 0.6, new R_01_GAMESTART { nSTEP = (int)IS_START, lUSER = [.. Playing.Select(seat => seat.User)] });
        var announced = Banker is null ? OpenBank() : KeepBank();
        // OpenBank has set Banker by now. The last seat from PlayingAfter is dropped, as the
        // banker already stands first.
        _round = [new(Banker!), .. PlayingAfter(Banker!.Serial).SkipLast(1).Select(seat => new ShanPlayer(seat))];
        yield return announced;
    }

    IEnumerable<Pause> TakeBets()
    {
        // The returned pause is left unused, since the waiting is done by AskAll below. Offers
        // must be set before SendEach, which builds the buttons from them.
        Step(IS_BETTING, TurnTime);
        Punters.ForEach(player => player.Offer = [_BTN_BETTING1, _BTN_BETTING2, _BTN_BETTING3, _BTN_BETTING4]);
        SendEach(BettingStart);
        yield return AskAll(Punters, UsualBet);
        yield return Step(IS_BETTING_END, 0.9);
    }

    R_01_BETTINGSTART BettingStart(Seat seat) => new()
    {
        nSTEP = CurrentStep,
        nBETTIME = Milliseconds(SecondsLeft),
        stDEALER = BankInfo(),
        lBTNS = FreshButtons(seat),
    };

    IEnumerable<Pause> Deal()
    {
        foreach (var player in _round)
        {
            player.Hand = new ShanHand(Deck.Draw(2));
            // A natural never draws, so it gets no buttons. The others can only book here; AskAll
            // plays a booking when the turn comes, if its button can then be used.
            player.Offer = player.Hand.IsNatural ? []
                : player == Dealer ? [_BTN_BOOKING_DEALER_3CARD_OPEN, _BTN_BOOKING_DEALER_CARD_ADD, _BTN_BOOKING_DEALER_ALL_OPEN]
                : [_BTN_BOOKING_CARD_ADD, _BTN_BOOKING_CARD_NOADD];
        }
        // Two cards a hand: five hands take 2 × 5 × 120 = 1200 ms, and the step lasts 1.2 + 0.8 +
        // 2.4 = 4.4 s.
        var dealing = 2 * _round.Count * ShanPlayer.DealDelayMs;
        var dealt = Step(IS_DIVIDE, dealing / 1000.0 + 0.8 + SqueezeTime);
        SendEach(seat => new R_01_DIVIDE
        {
            nSTEP = CurrentStep,
            nDIVIDETIME = dealing,
            lUSERS = [.. _round.Select(player => player.Dealt(seat))],
            lBTNS = FreshButtons(seat),
        });
        yield return dealt;
        // Open marks these hands as open, which takes them out of StillClosed, so they are not
        // asked to draw. They are settled later, against the banker's final hand.
        List<st01_OPENDATA> naturals = [.. Punters.Where(player => player.Hand.IsNatural).Select(player => player.Open())];
        if (naturals.Count > 0)
            yield return Step(IS_89OPEN, 1.8, new R_01_9_8OPEN { nSTEP = (int)IS_89OPEN, nOPENTIME = OpenMs, lUSERS = naturals });
    }

    IEnumerable<Pause> PlayHands() => Dealer.Hand.IsNatural ? [OpenDealersNatural()] : DrawOrStand().Concat(DealersTurn());

    Pause OpenDealersNatural()
    {
        _round.ForEach(player => player.Offer = []);
        // The initialisers run in order: Compare collects the losses before BankInfo reads the
        // bank.
        return Step(IS_DEALER_89OPEN, 3.6, new R_01_DEALER_9_8OPEN
        {
            nSTEP = (int)IS_DEALER_89OPEN,
            nTIME = MoveMs,
            nMOVETIME = MoveMs,
            nOPENTIME = OpenMs,
            stUSER = Dealer.Open(),
            lWINLOSE = Compare(Punters),
            stDEALER = BankInfo(),
        });
    }

    IEnumerable<Pause> DrawOrStand()
    {
        var choosing = StillClosed;
        if (choosing.Count == 0)
            yield break;
        Step(IS_CHOICE_ADD, TurnTime);
        choosing.ForEach(player => player.Offer = [_BTN_CARD_ADD, _BTN_CARD_NOADD]);
        SendEach(ChoiceTurn);
        yield return AskAll(choosing, UsualDraw);
        // Somebody who plays for themselves and drew gets time to squeeze the card.
        yield return Wait(
            choosing.Exists(player => !player.Seat.PlaysItself && player.Hand.Cards.Count == 3) ? SqueezeTime : 0.8);
    }

    R_01_CHOICETURN ChoiceTurn(Seat seat) => new()
    {
        nSTEP = CurrentStep,
        nTIME = Milliseconds(SecondsLeft),
        // The banker's bookings stay, ticks and all.
        lBTNS = seat == Banker ? Buttons(seat) : FreshButtons(seat),
    };

    IEnumerable<Pause> DealersTurn()
    {
        // Takes the booking buttons away but keeps Booking, which AskDealer plays.
        Dealer.Offer = [];
        yield return Step(IS_DEALER_2CARD_OPEN, 1.8, new R_01_DEALER_2CARDOPEN
        {
            nSTEP = (int)IS_DEALER_2CARD_OPEN,
            nMOVETIME = MoveMs,
            nOPENTIME = OpenMs,
            stUSER = Dealer.Open(),
        });
        // Stands when nobody is left to ask about, and replaces the last round's choice.
        _dealersChoice = _BTN_DEALER_ALL_OPEN;
        if (StillClosed.Count > 0)
            yield return AskDealer(IS_DEALER_ACTION1);
        // The hands still closed after this have two cards, so the second question leaves only
        // drawing or opening all. If none are closed, the choice stays as it is and the banker
        // does not draw.
        if (_dealersChoice == _BTN_DEALER_3CARD_OPEN)
        {
            yield return CatchThreeCardHands();
            if (StillClosed.Count > 0)
                yield return AskDealer(IS_DEALER_ACTION2);
        }
        if (_dealersChoice == _BTN_DEALER_CARD_ADD)
        {
            foreach (var pause in DealerDraws())
                yield return pause;
        }
        yield return OpenAll();
    }

    Pause CatchThreeCardHands()
    {
        // Listed once, because Open empties ThreeCardHands. Compare runs before Open so that the
        // opened hands carry their outcome.
        var caught = ThreeCardHands();
        return Step(IS_ACTION_3CARD_OPEN, 3.2, new R_01_RESULT_3CARDOPEN
        {
            nSTEP = (int)IS_ACTION_3CARD_OPEN,
            nTIME = MoveMs,
            nOPENTIME = OpenMs,
            lWINLOSE = Compare(caught),
            lUSERS = [.. caught.Select(player => player.Open())],
            stDEALER = BankInfo(),
        });
    }

    // Everybody has chosen by now, so the card travels face up and only the cover hides it.
    IEnumerable<Pause> DealerDraws()
    {
        Dealer.Hand.Cards.Add(Deck.Draw());
        yield return Step(IS_ACTION_CARD_ADD, 0.6,
            new R_01_DEALER_CARDADD { nSTEP = (int)IS_ACTION_CARD_ADD, stUSER = Dealer.Dealt(Dealer.Seat) });
        // SeeThirdCard answers only in this step, so it is set before asking. Running out of time
        // needs no action, as the hand is opened either way.
        Step(IS_OPEN_DELAY, LongestSqueeze);
        yield return Ask(Dealer.Seat, LongestSqueeze, _ => { });
        Send(new R_01_DEALER_3CARDOPEN { nSTEP = CurrentStep, nOPENTIME = OpenMs, stDEALER = Dealer.Open() });
        yield return Wait(1.3);
    }

    Pause OpenAll()
    {
        // Fewer hands may be turned over than are settled: a punter's natural is already open but
        // has no outcome yet. Caught hands have one and are skipped, or they would pay twice.
        var closed = StillClosed;
        return Step(IS_ACTION_ALL_OPEN, closed.Count > 0 ? 3.2 : 0.6, new R_01_RESULT_ALLCARDOPEN
        {
            nSTEP = (int)IS_ACTION_ALL_OPEN,
            nTIME = MoveMs,
            nOPENTIME = OpenMs,
            lWINLOSE = Compare(Punters.FindAll(player => player.Outcome == Outcome.None)),
            lUSERS = [.. closed.Select(player => player.Open())],
            stDEALER = BankInfo(),
        });
    }

    List<ShanPlayer> ThreeCardHands() => StillClosed.FindAll(player => player.Hand.Cards.Count == 3);

    IEnumerable<Pause> Finish()
    {
        // With no players left, Press ignores every button until the next Begin.
        _round = [];
        yield return Step(IS_GAME_END, 0.5);
        yield return Step(IS_GAME_END_END, 0.2);
        // BankEnds counts a round down with each call, so call it once a round. While it is false
        // the banker stays, and Begin takes the KeepBank path.
        if (BankEnds())
            yield return EndBank();
        yield return Step(IS_STOP, 0.2);
    }
}
