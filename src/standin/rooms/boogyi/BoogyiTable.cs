/*
 * Runs a Boogyi round as a chain of lazy phases, each yielding the pauses that the table waits
 * out. Deal fills Hands, ChooseBanker sets Banker from the calls, and TakeBets takes a stake from
 * the rest, so each phase needs those before it. While a phase waits, a player's button arrives
 * through OnCall or OnBet, and CallFor or BetFor supplies the choice otherwise. Both ways end in
 * Call or Bet, which write to the Hand and tell the table.
 */
using Pelanware.Protocol.Boogyi;
using static Pelanware.Protocol.Boogyi.EBoogyiStep;

namespace Pelanware.StandIn.Rooms.Boogyi;

/// <summary>
/// Boogyi, with the aces to tens. The highest call takes the bank; everybody else bets, and wins or loses that bet times the
/// call times the multiplier of the better hand.
/// </summary>
public sealed partial class BoogyiTable : GameTable
{
    const int HandSize = 5, Choices = 4;
    const int FirstCall = (int)EBoogyiButton._BTN_DEALER_X1, FirstBet = (int)EBoogyiButton._BTN_BETTING1;

    // Any choice but the lowest needs so many times its stake in hand.
    const int CallCover = 10, BetCover = 4;

    // Seconds.
    const double UsualChoice = 10, CardFlight = 0.3, CardGap = 0.06, ChipFlight = 0.4, BankerTime = 2.6;

    double ChoiceTime => Patient(UsualChoice);

    /// <summary>
    /// The bets are indexed by choice, 0 to 3. From the second list a bot draws 1 five times in
    /// nine, 2 three times and 3 once.
    /// </summary>
    static readonly int[] _betsInAntes = [1, 2, 3, 5], _botCalls = [1, 1, 1, 1, 1, 2, 2, 2, 3];

    public List<Hand> Hands { get; private set; } = [];
    public Hand? Banker { get; private set; }

    /// <summary>Overrides what the bots call for the bank.</summary>
    public Func<Seat, int>? BotCall { get; set; }

    protected override IEnumerable<PlayingCard> Pack => PlayingCard.All.Where(card => card.Rank <= 10);

    List<Hand> Bettors => Hands.FindAll(hand => hand != Banker);
    /// <summary>
    /// A bank taken without a call still counts once; a 0 here would make every bet pass MayBet's
    /// gold check.
    /// </summary>
    int Stakes => Math.Max(Banker?.Call ?? 0, 1);
    EBoogyiStep Now => (EBoogyiStep)CurrentStep;

    public Hand? HandOf(Seat seat) => Hands.Find(hand => hand.Seat == seat);

    internal void OnCall(Seat seat, int button)
    {
        // A press in another step, from a seat that is not being asked, or beyond the seat's gold
        // is dropped without a reply. Calls count from 1, hence the + 1, while bets count from 0.
        if (Now == IS_DEALER_CHOICE && seat.IsAsked && MayCall(seat, button - FirstCall + 1))
            Call(seat, button - FirstCall + 1);
    }

    internal void OnBet(Seat seat, int button)
    {
        if (Now == IS_BETTING && seat.IsAsked && MayBet(seat, button - FirstBet))
            Bet(seat, button - FirstBet);
    }

    protected override IEnumerable<Pause> PlayRound() =>
        Deal().Concat(ChooseBanker()).Concat(TakeBets()).Concat(Arrange()).Concat(OpenHands()).Concat(Settle());

    static stBUTTONSET Button(int index, bool usable, long gold = 0) =>
        new() { nINDEX = index, nSTATE = (int)(usable ? BTN_STATE.BTN_ENABLE : BTN_STATE.BTN_DISABLE), stMONEY = gold };

    // The first five cards of the deck go to the first person at the table, and so on round it.
    IEnumerable<Pause> Deal()
    {
        // A table of bots alone starts from its first seat, so Playing must not be empty.
        var first = Playing.FirstOrDefault(seat => !seat.IsBot) ?? Playing[0];
        // Counting from Serial - 1 lets the first seat itself lead the list. New Hand objects also
        // drop the calls and bets of the last round.
        Hands = [.. PlayingAfter(first.Serial - 1).Select(seat => new Hand(seat, Deck.Draw(HandSize)))];
        yield return Step(IS_START, 1,
            new R_06_GAMESTART { nSTEP = (int)IS_START, lUSER = Hands.ConvertAll(hand => hand.Seat.User) });

        // Four hands take 20 * 0.09 + 0.6 = 2.4 seconds. The step is set before the messages,
        // which read CurrentStep, and waited out only once they are sent.
        var dealing = Step(IS_DIVIDE, HandSize * Hands.Count * (CardGap + 0.03) + 2 * CardFlight);
        SendEach(viewer => new R_06_DIVIDE
        {
            nSTEP = CurrentStep,
            nDIVIDETIME = Milliseconds(dealing.Seconds),
            lUSERS = Hands.ConvertAll(hand => new st06_DIVIDEDATA
            {
                stUSER = hand.Seat.User,
                nMOVE_TIME = Milliseconds(CardFlight),
                nDELAY_TIME = Milliseconds(CardGap),
                lCARDS = CardsFor(viewer, hand),
            }),
        });
        yield return dealing;
    }

    IEnumerable<Pause> ChooseBanker()
    {
        Step(IS_DEALER_CHOICE, ChoiceTime);
        // Must come before the prompts, which read IsAsked and SecondsLeft; a seat that is not
        // asked gets an empty button list.
        var calling = Ask(Playing, ChoiceTime, seat => Call(seat, CallFor(seat)));
        SendEach(CallPrompt);
        yield return calling;
        yield return Step(IS_DEALER_CHOICE_END, 0.6);

        // From a second pack, since seven hands leave too few cards in the first.
        var highest = Hands.Max(hand => hand.Call);
        // If nobody calls, the highest is 0 and all hands are rivals. A lone rival draws a card as
        // well.
        var rivals = Hands.FindAll(hand => hand.Call == highest);
        foreach (var (hand, card) in rivals.Zip(Pack.OrderBy(_ => Random.Next())))
            hand.OrderCard = card;
        var drawing = (rivals.Count + 1) * (CardFlight + 0.06) + 0.5;
        yield return Step(IS_DEALER_ORDERCARD, drawing, new R_06_DEAL_ORDERCARD
        {
            nSTEP = (int)IS_DEALER_ORDERCARD,
            nDIVIDETIME = Milliseconds(drawing),
            lORDERCARD = rivals.ConvertAll(OrderCardOf),
        });

        // Rank counts before suit: rank 9 with suit 1 makes 91 and beats rank 8 with suit 3, 83.
        Banker = rivals.MaxBy(hand => Hand.Height(hand.OrderCard!.Value))!;
        Step(IS_DEALER_SET, BankerTime,
            new R_06_SETDEALER { nSTEP = (int)IS_DEALER_SET, nTIME = 2000, stDEALER = Banker.Seat.User });
        yield return Step(IS_DEALER_SET_WAIT, BankerTime);
    }

    IEnumerable<Pause> TakeBets()
    {
        Step(IS_BETTING, ChoiceTime);
        var betting = Ask(Bettors.Select(hand => hand.Seat), ChoiceTime, seat => Bet(seat, BetFor(seat)));
        SendEach(BetPrompt);
        yield return betting;
        yield return Step(IS_BETTING_END, 2 * ChipFlight);
    }

    R_06_DEAL_MULTI CallPrompt(Seat seat) => new()
    {
        nSTEP = CurrentStep,
        nTIME = Milliseconds(SecondsLeft),
        lBTNS = [.. Enumerable.Range(0, seat.IsAsked ? Choices : 0).Select(i => Button(FirstCall + i, MayCall(seat, i + 1)))],
    };

    R_06_BETTINGSTART BetPrompt(Seat seat) => new()
    {
        nSTEP = CurrentStep,
        nBETTIME = Milliseconds(SecondsLeft),
        lBTNS = [.. Enumerable.Range(0, seat.IsAsked ? Choices : 0).Select(i => Button(FirstBet + i, MayBet(seat, i), BetOf(i)))],
    };

    long BetOf(int choice) => Ante * _betsInAntes[choice];

    /// <summary>
    /// With an ante of 100, a call of 3 needs 100 * 3 * 10 = 3000 gold. A call of 1 is open to
    /// everybody, and 0 or 5 is refused.
    /// </summary>
    bool MayCall(Seat seat, int call) => call == 1 || (call is > 1 and <= Choices && seat.Gold >= Ante * call * CallCover);

    /// <summary>
    /// The range is tested before BetOf indexes its array. With an ante of 100 and a banker's call
    /// of 2, choice 3 needs 500 * 2 * 4 = 4000 gold.
    /// </summary>
    bool MayBet(Seat seat, int choice) =>
        choice == 0 || (choice is > 0 and < Choices && seat.Gold >= BetOf(choice) * Stakes * BetCover);

    /// <summary>
    /// A human on auto calls 1, and any other human 0. What BotCall returns is used unchecked, but
    /// a drawn call that the bot cannot cover becomes 1.
    /// </summary>
    int CallFor(Seat seat) =>
        !seat.IsBot ? seat.IsAuto ? 1 : 0
        : BotCall?.Invoke(seat) ?? (_botCalls[Random.Next(_botCalls.Length)] is var call && MayCall(seat, call) ? call : 1);

    int BetFor(Seat seat) => seat.IsBot && Random.Next(Choices) is var choice && MayBet(seat, choice) ? choice : 0;

    void Call(Seat seat, int call)
    {
        HandOf(seat)!.Call = call;
        Answered(seat);
        Send(new R_06_DEAL_INFO { stUSER = seat.User, nMULTI = call });
    }

    void Bet(Seat seat, int choice)
    {
        // The lowest bet has no cover check, so it is cut to what the seat holds: 60 gold against
        // an ante of 100 bets 60.
        var hand = HandOf(seat)!;
        (hand.BetButton, hand.Bet) = (FirstBet + choice, Math.Min(BetOf(choice), seat.Gold));
        Take(seat, hand.Bet);
        Answered(seat);
        Send(new R_06_BETTING { stBET = BetRecord(hand) });
    }
}
