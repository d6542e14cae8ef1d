using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.GAMESTEP_SHOW;

namespace Pelanware.StandIn.Rooms.Show;

/// <summary>
/// Five-card stud. Everybody posts the ante, gets two cards, and bets; a third, a fourth and a fifth card each bring a betting
/// round, and before the fourth card is shown each player may swap it with the first. The best hand takes the pot, and
/// whoever went all in can win only the pot that they covered.
/// </summary>
public sealed partial class ShowTable : GameTable
{
    public const int HandSize = 5, FaceDown = 53;

    // Seconds.
    const double CardFlight = 0.3, CardGap = 0.12, ChipFlight = 0.5, SwapTime = 6, OpenTime = 0.3, PayTime = 0.6;

    public List<ShowHand> Hands { get; private set; } = [];

    /// <summary>The lead player, who opens each betting round.</summary>
    public ShowHand? Lead { get; private set; }

    /// <summary>Overrides what the bots swap: true to swap.</summary>
    public Func<Seat, bool>? BotSwap { get; set; }

    /// <summary>Sends the step that lifts the fifth card's cover before the cards themselves, as a server that does not wait for
    /// the flight may.</summary>
    public bool LiftsCoverFirst { get; set; }

    /// <summary>The pots of the last showdown, paid one after the other.</summary>
    public List<ShowPot> Pots { get; private set; } = [];

    GAMESTEP_SHOW Now => (GAMESTEP_SHOW)CurrentStep;
    List<ShowHand> Live => Hands.FindAll(hand => hand.IsLive);
    long Pot => Hands.Sum(hand => hand.Staked);

    public ShowHand? HandOf(Seat seat) => Hands.Find(hand => hand.Seat == seat);

    protected override void Describe(R_97_INTOROOMOK room) { }

    protected override IEnumerable<Pause> PlayRound()
    {
        foreach (var pause in Open())
            yield return pause;
        string[] rounds = ["1ST", "2ND", "3RD", "4TH"];
        // Once all but one have folded the rest of the cards stay in the deck.
        for (var round = 0; round < rounds.Length && Live.Count > 1; round++)
        {
            if (round > 0)
            {
                foreach (var pause in AddCard(round + 2))
                    yield return pause;
            }
            foreach (var pause in BettingRound(round))
                yield return pause;
        }
        foreach (var pause in Showdown())
            yield return pause;
    }

    IEnumerable<Pause> Open()
    {
        var first = Playing.FirstOrDefault(seat => !seat.IsBot) ?? Playing[0];
        Hands = [.. PlayingAfter(first.Serial - 1).Select(seat => new ShowHand(seat))];
        (Lead, Pots) = (null, []);
        ArrangeIfWanted();
        yield return Step(IS_READY, 1, new R_04_STARTPLAYER { lUSER = Hands.ConvertAll(hand => hand.Seat.User) });

        foreach (var hand in Hands)
        {
            var blind = Math.Min(Ante, hand.Seat.Gold);
            Take(hand.Seat, blind);
            (hand.Staked, hand.RoundBet) = (blind, blind);
        }
        yield return Step(IS_BLIND_BETTING, ChipFlight + 1, new R_04_BLINDBET
        {
            nSTEP = (int)IS_BLIND_BETTING,
            nBETTIME = Milliseconds(ChipFlight),
            nMOVETIME = Milliseconds(ChipFlight),
            lBLINDBET = Hands.ConvertAll(BetRecord),
            stPOTMONEY = Pot,
        });

        foreach (var hand in Hands)
            hand.Cards.AddRange(Deck.Draw(2));
        var dealing = Step(IS_DIVIDE, DealTime(2));
        SendEach(viewer => new R_04_DIVIDE
        {
            nSTEP = CurrentStep,
            nDIVIDETIME = Milliseconds(dealing.Seconds),
            lUSERS = Hands.ConvertAll(hand => DealRecord(viewer, hand)),
        });
        ChooseLead();
        yield return dealing;
    }

    IEnumerable<Pause> AddCard(int count)
    {
        var (step, end) = count switch
        {
            3 => (IS_ADD_3RD_CARD, IS_ADD_3RD_CARD_END),
            4 => (IS_ADD_4TH_CARD, IS_ADD_4TH_CARD_END),
            _ => (IS_ADD_5TH_CARD, IS_ADD_5TH_CARD_END),
        };
        foreach (var hand in Live)
            hand.Cards.Add(Deck.Draw());
        ChooseLead();
        var early = count == HandSize && LiftsCoverFirst;
        if (early)
            yield return Step(end, 0.1);
        var dealing = Step(step, DealTime(1) + (count == HandSize ? 1 : 0));
        SendEach(viewer => new R_04_CARDADD
        {
            nSTEP = CurrentStep,
            nDIVIDETIME = Milliseconds(dealing.Seconds),
            stSUN = Lead!.Seat.User,
            lUSER = Live.ConvertAll(hand => DealRecord(viewer, hand)),
        });
        yield return dealing;
        // The fifth card flies under a cover; this step lifts it, so it must come once the card has landed.
        if (!early)
            yield return Step(end, 0.3);
        if (count == 4)
        {
            foreach (var pause in OfferSwaps())
                yield return pause;
        }
    }

    IEnumerable<Pause> OfferSwaps()
    {
        var offered = Live.FindAll(hand => Live.Count > 1);
        if (offered.Count == 0)
            yield break;
        Step(IS_CARD_SWAP, SwapTime);
        var asking = Ask(offered.Select(hand => hand.Seat), SwapTime, seat => Swap(seat, SwapFor(seat)));
        foreach (var hand in offered)
            hand.Seat.Send(SwapOffer(hand));
        yield return asking;
        Step(IS_CARD_SWAP_END, 0.3);
        Send(new R_97_BUTTONSET
        {
            lBTNS = [Button(BUTTONLIST_SHOW._BTN_SWAP_CANCEL, BTN_STATE.BTN_HIDE), Button(BUTTONLIST_SHOW._BTN_SWAP_DO, BTN_STATE.BTN_HIDE)],
        });
        yield return Wait(0.3);
        var opening = Step(IS_CARD4TH_OPEN, 2 * OpenTime + 0.6);
        ChooseLead();
        SendEach(viewer => new R_04_4THCARDOPEN
        {
            nSTEP = CurrentStep,
            stSUNUSER = Lead!.Seat.User,
            lUSERS = Live.ConvertAll(hand => DealRecord(viewer, hand)),
        });
        yield return opening;
    }

    R_04_CARDSWAP SwapOffer(ShowHand hand) => new()
    {
        nSTEP = (int)IS_CARD_SWAP,
        nTIME = Milliseconds(SecondsLeft),
        stUSER = hand.Seat.User,
        stCARD1 = hand.Cards[0].Record(),
        stCARD4 = hand.Cards[3].Record(),
        lBTNS = [Button(BUTTONLIST_SHOW._BTN_SWAP_CANCEL, true), Button(BUTTONLIST_SHOW._BTN_SWAP_DO, true)],
    };

    internal void OnSwap(Seat seat, bool swap)
    {
        if (Now == IS_CARD_SWAP && seat.IsAsked)
            Swap(seat, swap);
    }

    bool SwapFor(Seat seat) => seat.IsBot && !_potsArranged && (BotSwap?.Invoke(seat) ?? Random.Next(3) == 0);

    void Swap(Seat seat, bool swap)
    {
        var hand = HandOf(seat)!;
        if (swap)
            (hand.Cards[0], hand.Cards[3], hand.HasSwapped) = (hand.Cards[3], hand.Cards[0], true);
        Answered(seat);
        seat.Send(new R_04_CARDSWAPEND
        {
            stUSER = seat.User,
            nISSWAP = swap ? 2 : 1,
            lCARDS = [.. hand.Cards.Select((card, place) => card.Record(hand.Rank.IsMaking(card)))],
        });
    }

    // The lead opens the betting: the best cards so far, and once the fourth cards are shown the best of those.
    void ChooseLead()
    {
        var open = Now >= IS_CARD4TH_OPEN;
        Lead = Live.OrderBy(hand => hand.Seat.Serial)
            .Aggregate((best, hand) => Showing(hand, open).CompareTo(Showing(best, open)) > 0 ? hand : best);
    }

    static HandRank Showing(ShowHand hand, bool open) => HandRank.Of(open ? [hand.Cards[3]] : hand.Cards);

    double DealTime(int cards) => (Live.Count * cards - 1) * CardGap + CardFlight + 0.4;
}
