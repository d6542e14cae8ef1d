using Pelanware.Protocol.Susun;
using static Pelanware.Protocol.Susun.ESusunStep;

namespace Pelanware.StandIn.Rooms.Susun;

/// <summary>
/// Susun at four chairs. Everybody arranges thirteen cards at once; then the special hands are paid, the rows are
/// compared one at a time, C first, each won row paying the ante (double for a bonus row), and whoever beat every other
/// player on every row collects an all-kill.
/// </summary>
public sealed partial class SusunTable : GameTable
{
    public const int Chairs = 4;

    // Seconds.
    const double StartWait = 1, DealTime = 3, ArrangingTime = 40, CollectingTime = 1.5, ProposalDelay = 0.5;

    public List<SusunHand> Hands { get; private set; } = [];

    /// <summary>Seats that stay at the table without being dealt in: they watch whole rounds.</summary>
    public HashSet<Seat> SittingOut { get; } = [];

    /// <summary>The whole rounds that the first player to sit down watches before they are dealt in.</summary>
    public int FirstWatches { get; set; }

    /// <summary>The bots of the running round arrange for half their time, not for a few seconds.</summary>
    public bool BotsTakeTheirTime { get; set; }

    /// <summary>Overrides how the bots arrange: their cards as dealt, for instance, to make them fail.</summary>
    public Func<List<PlayingCard>, List<PlayingCard>>? BotArrangement { get; set; }

    /// <summary>What people asked about their boards since the deal, in the order it came: the developer's page lists it.</summary>
    public List<(Seat Seat, int Packet, ESusunStep Step)> Requests { get; } = [];

    ESusunStep Now => (ESusunStep)CurrentStep;

    public SusunHand? HandOf(Seat seat) => Hands.Find(hand => hand.Seat == seat);

    internal void OnCardInfo(Seat seat, List<stCARD> records)
    {
        Requests.Add((seat, S_05_CARDINFO.PacketNumber, Now));
        var cards = records.ConvertAll(PlayingCard.Of);
        if (Now is not (IS_MAKE or IS_CARDINFO) || HandOf(seat) is not { } hand || !hand.Holds(cards))
            return;
        if (!hand.IsSet || Now == IS_CARDINFO)
            hand.Cards = cards;
        hand.HasReported |= Now == IS_CARDINFO;
    }

    internal void OnSetJokbo(Seat seat, List<stCARD> records)
    {
        Requests.Add((seat, S_05_SETJOKBO.PacketNumber, Now));
        var cards = records.ConvertAll(PlayingCard.Of);
        if (Now == IS_MAKE && HandOf(seat) is { IsSet: false } hand && hand.Holds(cards))
            Finish(hand, cards);
    }

    protected override IEnumerable<Pause> PlayRound() => Deal().Concat(Arrange()).Concat(Settle());

    protected override void OnAutoSwitched(Seat seat) => After(ProposalDelay, () =>
    {
        if (Now == IS_MAKE && seat.IsAuto && HandOf(seat) is { IsSet: false } hand)
            seat.Send(Proposal(hand));
    });

    IEnumerable<Pause> Deal()
    {
        CountWatchedRounds();
        Requests.Clear();
        Hands = [.. Playing.Except(SittingOut).Select(seat => new SusunHand(seat, Deck.Draw(SusunHand.Size)))];
        yield return Step(IS_START_WAIT, StartWait);
        var dealing = Step(IS_DIVIDE, DealTime);
        SendEach(viewer => new R_05_DIVIDE
        {
            nSTEP = CurrentStep,
            nDIVIDETIME = Milliseconds(DealTime),
            lUSERS = Hands.ConvertAll(hand => new st05_DIVIDEDATA
            {
                stUSER = hand.Seat.User,
                lANITIME = [new() { nINDEX = 0, nTIME = Milliseconds(DealTime) }],
                lCARDS = hand.Seat == viewer ? hand.Records : [],
            }),
        });
        yield return dealing;
    }

    IEnumerable<Pause> Arrange()
    {
        Step(IS_MAKE, ArrangingTime, new R_05_MODSTART { nSTEP = (int)IS_MAKE, nTIME = Milliseconds(ArrangingTime) });
        foreach (var hand in Hands)
        {
            if (hand.Seat.IsBot)
                After(ThinkingTime(ArrangingTime), () => FinishForBot(hand));
            else if (hand.Seat.IsAuto)
                OnAutoSwitched(hand.Seat);
        }

        // An automatic player's own client replays the proposal and sends it; only a lost connection is arranged here.
        yield return Wait(ArrangingTime).Until(() => Hands.TrueForAll(hand => hand.IsSet));
        foreach (var hand in Hands.Where(hand => !hand.IsSet))
        {
            if (hand.Seat.Peer is null)
                Finish(hand, SusunRules.Arrange(hand.Cards, Random));
            else
                hand.TimedOut = true;
        }

        // The board of a player who ran out of time is closed only here, once their last order has come.
        BotsTakeTheirTime = false;
        var late = Hands.FindAll(hand => hand.TimedOut);
        yield return Step(IS_CARDINFO, CollectingTime).Until(() => late.TrueForAll(hand => hand.HasReported));
        foreach (var hand in late)
            Finish(hand, hand.Cards);
        Hands.ForEach(hand => hand.Judge());
        foreach (var hand in Hands.Where(hand => !hand.Seat.IsBot))
            hand.Seat.Send(new R_05_CARDINFO { lCARD = hand.Records, nSETFAILED = hand.Failed ? 1 : 0 });
    }

    protected override double ThinkingTime(double seconds) => BotsTakeTheirTime ? seconds / 2 : base.ThinkingTime(seconds);

    void FinishForBot(SusunHand hand)
    {
        if (Hands.Contains(hand) && !hand.IsSet && Now == IS_MAKE)
            Finish(hand, BotArrangement is { } arrange ? arrange(hand.Cards)
                : _careless.Remove(hand.Seat) ? hand.Cards : SusunRules.Arrange(hand.Cards, Random));
    }

    R_05_AUTOJOKBO Proposal(SusunHand hand)
    {
        var best = SusunRules.Arrange(hand.Cards, Random);
        return new R_05_AUTOJOKBO { stUSER = hand.Seat.User, lLINE1 = best.ConvertAll(card => card.Record()) };
    }

    void Finish(SusunHand hand, List<PlayingCard> cards)
    {
        (hand.Cards, hand.IsSet) = (cards, true);
        Send(new R_05_SETJOKBO { stUSER = hand.Seat.User });
    }
}
