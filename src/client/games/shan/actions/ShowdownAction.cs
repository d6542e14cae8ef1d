/*
 * Runs the comparison of players' hands with the dealer's. The constructor prepares timers and log
 * text; the routine then stops the countdowns, updates the dealer, starts the hands together,
 * waits for the effects and finally collects the losses. Subclasses choose through IsCatch which
 * form of showdown is played.
 */
using Pelanware.Games.Shan.Views;
using Pelanware.Protocol.Shan;
using static Pelanware.Protocol.Shan.E_BTN;

namespace Pelanware.Games.Shan.Actions;

/// <summary>Opens hands against the dealer's, and collects from those that lose.</summary>
public abstract class ShowdownAction : ShanAction
{
    readonly List<st01_OPENDATA> _hands;
    readonly List<st01_WINLOSE> _records;
    readonly st01_DEALER_INFO _bank;
    readonly TimeContainer _tc;
    readonly TimeContainer.Stack _tcStackOpen, _tcStackJokbo;

    protected ShowdownAction(
        string id, int timeMs, int openMs, List<st01_OPENDATA> hands, List<st01_WINLOSE> records, st01_DEALER_INFO bank)
    {
        (_hands, _records, _bank) = (hands, records, bank);
        _tc = Timer($"RESULT{id}", timeMs);
        _tcStackOpen = Timers($"RESULT_{id}_CARD", PerHand * hands.Count, Seconds(openMs));
        // One share more than there are hands, for the effects on the dealer's field and the
        // player's own: three hands give 40 timers here and 30 for opening.
        _tcStackJokbo = Timers($"RESULT_{id}_JOKBO", PerHand * (hands.Count + 1), ShanUtil.jokboEffTime);
        Log = $"[R_01_RESULT_{id}] {string.Join("; ", hands.Select(ShanUtil.ToOpenDataString))}";
    }

    public override string Log { get; }

    /// <summary>Only the three-card hands open, and they are shown as caught.</summary>
    protected abstract bool IsCatch { get; }

    public override IEnumerator ActionRoutine()
    {
        TimeContainer.Clear(ShanDealerTimer.Timers);
        TimeContainer.Clear(ShanTimer.Timers);
        if (!IsCatch && Dealer.pp is { IsMine: true })
            Buttons.EnableBtnsInRange(_BTN_BOOKING_DEALER_3CARD_OPEN, _BTN_DEALER_ALL_OPEN, false);
        Dealer.SetDealer(_bank);
        Routine? last = null;
        // Nothing is awaited inside the loop, so the hands open side by side. Open returns null
        // for a hand with nothing to wait for, and the earlier routine is then kept.
        foreach (var hand in _hands)
            last = Open(hand) ?? last;
        if (IsCatch && ShanUtil.SeatAt(0)?.cardField is { cardList.Count: > 2, jokboInfo.jok: E_JOKBO.NORMAL } mine)
            mine.PlayJokboBGEff(true, _tcStackJokbo.Pop());
        yield return Dealer.cardField.PlayJokboBGEff(IsCatch, _tcStackJokbo.Pop());
        yield return last;
        yield return CollectLosses(_records, _bank, _tc);
    }

    Routine? Open(st01_OPENDATA hand)
    {
        if (ShanUtil.SeatOf(hand.stUSER) is not { cardField: var field } seat)
            return null;
        // Must come first, because the triple test below reads jokboInfo from the field.
        field.SetJokboInfo(hand);
        // Only a seat with myHand, the player's own, skips the opening: its cards are uncovered at
        // once and just the result is shown.
        if (seat.myHand is null)
            return field.OpenCards(_tcStackOpen, _tcStackJokbo, IsCatch);
        seat.myHand.Uncover();
        if (IsCatch && field.jokboInfo.jok == E_JOKBO.TRIPLE)
            field.PlayJokboEff(ShanCardField.ComparedRig);
        else
            field.SetJokbo(_tcStackJokbo, IsCatch);
        return null;
    }
}
