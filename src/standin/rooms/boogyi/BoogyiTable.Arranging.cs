/*
 * Runs the step in which players order their cards, from the prompt until each hand is marked
 * arranged. Arrange is the iterator that waits; the request handlers and the bots' alarms change
 * Hand.Cards and Hand.IsArranged in between, and its pauses end early on those flags. Handlers
 * check the current step and the hand's flag first, so late or repeated requests change nothing.
 * Each accepted order goes through Finish, which also announces it.
 */
using Pelanware.Protocol.Boogyi;
using static Pelanware.Protocol.Boogyi.EBoogyiStep;

namespace Pelanware.StandIn.Rooms.Boogyi;

// Everybody arranges at once, and may think again for as long as the step lasts.
public sealed partial class BoogyiTable
{
    // Seconds. A proposal that arrives before the player's board is open is dropped, so it is sent late.
    const double ArrangingTime = 30, PeekTime = 7, SecondThoughts = 4.5, CollectingTime = 2, ProposalDelay = 0.5;

    internal void OnArranged(Seat seat, List<stCARD> records)
    {
        // The count and the set are both needed: the set alone would accept a repeated card on top
        // of a complete hand, and the count alone would accept cards the player doesn't hold.
        var cards = records.ConvertAll(PlayingCard.Of);
        if (Now is IS_MODCARD or IS_REC_MODCARD && HandOf(seat) is { IsArranged: false } hand
            && cards.Count == HandSize && cards.ToHashSet().SetEquals(hand.Cards))
            Finish(hand, cards);
    }

    internal void OnReopen(Seat seat)
    {
        if (Now != IS_MODCARD || HandOf(seat) is not { IsArranged: true } hand)
            return;
        // Clearing the flag makes AllDone false, which ends the short second wait in Arrange and
        // returns it to the long one.
        hand.IsArranged = false;
        Send(new R_06_MODEND_CANCEL { stUSER = seat.User });
    }

    internal void OnSwap(Seat seat, stCARD from, stCARD to)
    {
        var (one, other) = (PlayingCard.Of(from), PlayingCard.Of(to));
        // The swap is kept on the table because Arrange falls back on this order if a connected
        // player sends none in time.
        if (Now == IS_MODCARD && HandOf(seat) is { IsArranged: false } hand
            && hand.Cards.Contains(one) && hand.Cards.Contains(other))
            hand.Cards = hand.Cards.ConvertAll(card => card == one ? other : card == other ? one : card);
    }

    protected override void OnAutoSwitched(Seat seat) => After(ProposalDelay, () =>
    {
        // Checked again after the delay, as the step, the switch or the hand may have changed
        // meanwhile. The order is only proposed, and the hand stays unarranged.
        if (Now != IS_MODCARD || !seat.IsAuto || HandOf(seat) is not { IsArranged: false } hand)
            return;
        var best = HandValue.BestOrder(hand.Cards);
        seat.Send(new R_06_AUTOMOD { stJOKBO = HandValue.Of(best).Record(), lCARD = best.ConvertAll(card => card.Record()) });
    });

    IEnumerable<Pause> Arrange()
    {
        Step(IS_MODCARD, ArrangingTime);
        SendEach(ArrangingPrompt);
        foreach (var hand in Hands)
        {
            if (hand.Seat.IsBot)
                After(3 + 6 * Random.NextDouble(), () => FinishBest(hand));
            else
                OnAutoSwitched(hand.Seat);
        }

        // Once all are done the step ends early, but not before the last of them has had the chance to reopen.
        bool AllDone() => Hands.TrueForAll(hand => hand.IsArranged);
        // With 20 seconds left when all are done, the second wait lasts 4.5; a player who reopens
        // after 2 sends the loop back to wait up to 18 more. If time runs out first, the break
        // leads to collecting.
        do
        {
            yield return Wait(SecondsLeft).Until(AllDone);
            if (!AllDone())
                break;
            var mayReopen = Hands.Exists(hand => !hand.Seat.PlaysItself);
            yield return Wait(Math.Min(SecondsLeft, mayReopen ? SecondThoughts : 1)).Until(() => !AllDone());
        }
        while (!AllDone());

        // The step changes before the requests go out, so answers are accepted by OnArranged while
        // swaps and reopening are already refused.
        var collecting = Step(IS_REC_MODCARD, CollectingTime);
        foreach (var hand in Hands.Where(hand => !hand.IsArranged))
            hand.Seat.Send(new R_06_REQCARDDATA { stUSER = hand.Seat.User });
        yield return collecting.Until(AllDone);
        // Absent and automatic players get the best order; the others keep their cards as they
        // last lay.
        foreach (var hand in Hands.Where(hand => !hand.IsArranged))
            Finish(hand, hand.Seat.PlaysItself ? HandValue.BestOrder(hand.Cards) : hand.Cards);
        yield return Wait(0.6);
    }

    R_06_MODCARDSTART ArrangingPrompt(Seat seat) => new()
    {
        nSTEP = CurrentStep,
        nMODTIME = Milliseconds(ArrangingTime),
        nOPENTIME = Milliseconds(PeekTime),
        stUSER = seat.User,
        stLASTCARD = HandOf(seat) is { } hand
            ? new() { stUSER = seat.User, stCARD = hand.Cards[^1].Record(), stJOKBO = hand.Value.Record() }
            : new(),
    };

    void FinishBest(Hand hand)
    {
        // A bot's alarm may fire after its hand was finished or the round's hands were cleared.
        if (Hands.Contains(hand) && !hand.IsArranged)
            Finish(hand, HandValue.BestOrder(hand.Cards));
    }

    void Finish(Hand hand, List<PlayingCard> cards)
    {
        (hand.Cards, hand.IsArranged) = (cards, true);
        SendEach(viewer =>
            new R_06_MODEND { stUSER = hand.Seat.User, stJOKBO = viewer == hand.Seat ? hand.Value.Record() : new() });
    }
}
