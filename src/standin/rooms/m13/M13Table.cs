using Pelanware.Protocol.M13;
using static Pelanware.Protocol.M13.EM13Step;

namespace Pelanware.StandIn.Rooms.M13;

/// <summary>
/// M13 with two decks and four jokers. Everybody pays a tax that the best match of the tax card takes; then each in turn
/// draws or takes the face-up card and drops one, until a player finishes with every other card in melds. The others
/// declare and pay their points to the winner.
/// </summary>
public sealed partial class M13Table : GameTable
{
    public const int HandSize = 13;

    // Seconds.
    const double StartTime = 1, TaxTime = 2, DealTime = 3, TaxCardTime = 1.5, TaxResultTime = 3, FirstDropTime = 1.2,
        TurnTime = 15, AnswerGap = 0.6, CardFlight = 0.3, CardGap = 0.04;

    readonly Dictionary<int, M13Hand> _droppedBy = [];

    public List<M13Hand> Hands { get; private set; } = [];

    /// <summary>The draw pile, its top last.</summary>
    public List<int> Pile { get; } = [];

    /// <summary>The face-up spot: the first card at the bottom, the last drop on top.</summary>
    public List<int> Centre { get; } = [];

    public int TaxCard { get; private set; } = -1;
    public int FirstCard { get; private set; } = -1;
    public M13Hand? Turn { get; private set; }
    public M13Hand? Finisher { get; private set; }
    public M13Hand? Penalised { get; private set; }

    /// <summary>Cards to deal from, in order, ahead of the shuffled rest: thirteen for each player from the first, then the pile's top.</summary>
    public List<int>? Stacked { get; set; }

    /// <summary>The round's money cards with their multipliers, in place of a random pick from the pile.</summary>
    public Dictionary<int, int>? StackedMoney { get; set; }

    /// <summary>Overrides which card a bot drops, and whether it claims a finish with it.</summary>
    public Func<M13Hand, (int Card, bool Finish)>? BotDrop { get; set; }

    EM13Step Now => (EM13Step)CurrentStep;

    public M13Hand? HandOf(Seat seat) => Hands.Find(hand => hand.Seat == seat);

    protected override IEnumerable<Pause> PlayRound()
    {
        Lay();
        yield return Step(IS_STOP, 0.2);
        yield return Step(IS_START, StartTime,
            new R_08_GAMESTART { nSTEP = (int)IS_START, lUSER = Hands.ConvertAll(hand => hand.Seat.User) },
            new R_08_DECK { nSTEP = (int)IS_START, nCOUNT = Pile.Count });
        foreach (var pause in TaxAndDeal().Concat(Turns()).Concat(End()))
            yield return pause;
    }

    void Lay()
    {
        var first = Playing.FirstOrDefault(seat => !seat.IsBot) ?? Playing[0];
        Hands = [.. PlayingAfter(first.Serial - 1).Select(seat => new M13Hand(seat))];
        var shuffled = Enumerable.Range(0, M13Meld.CardCount).OrderBy(_ => Random.Next()).ToList();
        var stacked = StackFor(shuffled);
        Pile.Clear();
        Pile.AddRange(shuffled.Except(stacked).Concat(stacked.AsEnumerable().Reverse()));
        Centre.Clear();
        _droppedBy.Clear();
        (Turn, Finisher, Penalised, TaxCard, FirstCard) = (null, null, null, -1, -1);
        // Unless a test names them, the money cards are known once the first card is open: it and its twin pay.
        var money = new M13MoneyCards(StackedMoney is null ? [] : new(StackedMoney));
        foreach (var hand in Hands)
            hand.MoneyCards = money;
    }

    int Draw()
    {
        var card = Pile[^1];
        Pile.RemoveAt(Pile.Count - 1);
        return card;
    }

    IEnumerable<Pause> TaxAndDeal()
    {
        foreach (var hand in Hands)
        {
            hand.Tax = Math.Min(Ante, hand.Seat.Gold);
            Take(hand.Seat, hand.Tax);
        }
        yield return Step(IS_TAX_BETTING, TaxTime, new R_08_TAX_BETTING
        {
            nSTEP = (int)IS_TAX_BETTING,
            nTIME = Milliseconds(TaxTime),
            lBET = Hands.ConvertAll(hand => new st08_BETMONEY
            {
                stUSER = hand.Seat.User,
                nMOVE_TIME = Milliseconds(CardFlight * 2),
                stMONEY = hand.Tax,
            }),
        });

        foreach (var hand in Hands)
            for (var i = 0; i < HandSize; i++)
                hand.Cards.Add(Draw());
        Step(IS_DIVIDE, 0);
        SendEach(viewer => new R_08_DIVIDE
        {
            nSTEP = (int)IS_DIVIDE,
            nDIVIDETIME = Milliseconds(DealTime),
            nDECKMOVETIME = Milliseconds(CardFlight),
            nDECKCOUNT = Pile.Count,
            lUSERS = Hands.ConvertAll(hand => new st08_DIVIDEDATA
            {
                stUSER = hand.Seat.User,
                nMOVE_TIME = Milliseconds(CardFlight),
                nDELAY_TIME = Milliseconds(CardGap),
                nOPEN_TIME = Milliseconds(CardFlight),
                lCARDS = hand.Cards.ConvertAll(card => Seen(viewer, hand, card)),
            }),
        });
        yield return Step(IS_DIVIDE_WAIT, DealTime);

        TaxCard = Draw();
        yield return Step(IS_TAX_CARDOPEN, TaxCardTime, new R_08_TAX_CARD
        {
            nSTEP = (int)IS_TAX_CARDOPEN,
            nTIME = Milliseconds(TaxCardTime),
            stTAXCARD = M13Meld.Record(TaxCard),
            nDECKCOUNT = Pile.Count,
        });
        yield return SettleTax();

        FirstCard = Draw();
        if (StackedMoney is null)
            Hands[0].MoneyCards.PayWithTwin(FirstCard, Random.Next(1, 4));
        Centre.Add(FirstCard);
        var firstDrop = Step(IS_FIRST_DROP, FirstDropTime);
        SendEach(viewer => new R_08_FIRST_DROPCARD
        {
            nSTEP = (int)IS_FIRST_DROP,
            nTIME = Milliseconds(FirstDropTime),
            stDROPCARD = CentreRecord(FirstCard),
            nDECKCOUNT = Pile.Count,
            stSCR = HandOf(viewer)?.ScoreRecord() ?? new(),
        });
        yield return firstDrop;
    }

    /// <summary>
    /// The tax goes to whoever holds most cards of the tax card's number, then of its suit. Two hands level at the top share
    /// it, the first in the table's order taking an odd unit; among more, the first takes it all. The card goes under the pile.
    /// </summary>
    Pause SettleTax()
    {
        var best = Hands.Max(Rank);
        var level = Hands.Where(hand => Rank(hand) == best).ToList();
        List<M13Hand> winners = level.Count == 2 ? level : [level[0]];
        var pot = Hands.Sum(hand => hand.Tax);
        var shares = winners.Count == 2 ? [pot - pot / 2, pot / 2] : new[] { pot };
        foreach (var hand in Hands)
        {
            var won = winners.IndexOf(hand);
            (hand.WonTax, hand.TaxResult) = (won >= 0, won >= 0 ? shares[won] - hand.Tax : -hand.Tax);
        }
        for (var i = 0; i < winners.Count; i++)
            Pay(winners[i].Seat, shares[i]);
        Pile.Insert(0, TaxCard);
        var times = (open: 0.6, shine: 0.8, chips: 0.6, fade: 0.4, card: 0.5);
        return Step(IS_TAX_RESULT, TaxResultTime, new R_08_TAX_RESULT
        {
            nSTEP = (int)IS_TAX_RESULT,
            nTIME = Milliseconds(TaxResultTime),
            lRESULT = Hands.ConvertAll(hand => new st08_TAXRESULT
            {
                stUSER = hand.Seat.User,
                nC_OP_TIME = Milliseconds(times.open),
                nC_VI_TIME = Milliseconds(times.shine),
                nM_MO_TIME = Milliseconds(times.chips),
                nM_VI_TIME = Milliseconds(times.fade),
                nC_MO_TIME = Milliseconds(times.card),
                lCARDS = [.. TaxCardsOf(hand).Select(hand.Record)],
                nWINLOSE = winners.Contains(hand) ? 2 : 3,
                stRESULTMONEY = hand.TaxResult,
                stHAVEMONEY = hand.Seat.Money,
            }),
        });

        (int, int) Rank(M13Hand hand) => (Matches(hand, M13Meld.Number), Matches(hand, M13Meld.Suit));
        int Matches(M13Hand hand, Func<int, int> key) => hand.Cards.Count(card => key(card) == key(TaxCard));
    }

    /// <summary>
    /// The cards that a hand lays out in the tax game, one or two: its cards of the tax card's number, or else one of its
    /// suit, or else its lowest card.
    /// </summary>
    public List<int> TaxCardsOf(M13Hand hand)
    {
        var matching = hand.Cards.Where(card => M13Meld.Number(card) == M13Meld.Number(TaxCard)).Take(2).ToList();
        if (matching.Count > 0)
            return matching;
        var suited = hand.Cards.Where(card => M13Meld.Suit(card) == M13Meld.Suit(TaxCard)).Take(1).ToList();
        return suited.Count > 0 ? suited : [hand.Cards.Min()];
    }

    st08_CARD13 Seen(Seat viewer, M13Hand hand, int card) => hand.Seat == viewer ? hand.Record(card) : M13Meld.Hidden();

    st08_CARD13 CentreRecord(int card)
    {
        var record = M13Meld.Record(card);
        record.nMCARDMULTI = Hands.Count > 0 ? Hands[0].MoneyCards.Multiplier(card) : 0;
        record.nSTATE = (int)EM13CARDSTATE.DROP + (card == FirstCard ? (int)EM13CARDSTATE.FIRSTDROPCARD : 0);
        return record;
    }
}
