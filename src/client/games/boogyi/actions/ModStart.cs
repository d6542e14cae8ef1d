using Pelanware.Games.Boogyi.Views.Board;
using Pelanware.Protocol.Boogyi;

namespace Pelanware.Games.Boogyi.Actions;

/// <summary>Moves the player's cards onto the board, and lets the fifth be peeked at before arranging begins.</summary>
public sealed class ModStart(stCARD lastCard, float time, float openTime, st06_JOKBOINFO jokbo) : CardAction
{
    /// <summary>The time table's key for the flight onto the board.</summary>
    public const int FlightTimeKey = 2;

    const float WaitForDeal = 1, AutoPeekSpeed = 1.5f;

    readonly TimeContainer.Stack cardMove = Flight(5, "MOD_START_CARD_MOVE"), cardScale = Flight(5, "MOD_START_CARD_SCALE");
    readonly TimeContainer.Stack openAlpha = Flight(BoogyiMyCardMod.FadeTimers, "MOD_START_OPEN");
    readonly TimeContainer other = new("MOD_START_OPENTIME", openTime), timer = new("MOD_START_MODTIME", time);
    readonly TimeContainer jokboEffect = new("MOD_START_JOKBO", 1);

    // Never advanced: it ends only when the action is hurried.
    readonly TimeContainer clearFlag = new("MOD_START_CLEARFLAG", 1);

    public override string Log =>
        $"[ModStart] jokbo.no : {GameCardUtils.ToJokboString(jokbo)}, lastCard : {GameCardUtils.ToCardString(lastCard)}";

    // The countdown is not among them: a player who completes during a banner has not used the time up.
    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        new TimeContainer.StackSum(cardMove, cardScale, openAlpha).Concat([other, jokboEffect, clearFlag]);

    public override IEnumerator ActionRoutine()
    {
        var (seat, board, peek) = (BooG.Seat(0), BooG.Board, ResourceContainer.Get<BoogyiFlipCard>());
        var began = Clock.RealTime;
        for (var waited = 0f; !seat.HasHand && waited < WaitForDeal; waited += Clock.Delta)
            yield return null;
        if (!seat.HasHand)
        {
            BooG.SetupWorldTimer(Spent(timer, began));
            yield break;
        }

        var hidden = seat.cards[^1];
        peek.isOpen = false;
        var flight = board.InitializeCards(seat.cards, cardMove, cardScale);
        PlaySound("MOD_START");
        board.Open(seat.cards, openAlpha, time);
        try
        {
            yield return flight;
        }
        finally
        {
            // Also when the board closes in mid-flight, which ends this action: the hand must be known when it is opened.
            hidden.SetCardIdx(lastCard);
        }
        if (!seat.HasHand)
            yield break;

        board.TimerSetup(Spent(timer, began));
        hidden.Owner.SetActive(false);
        yield return Peek(peek, board);
        if (!board.isOpen)
            yield break;

        board.SetCompleteButtonInteractable(!BooG.IsAuto());
        board.UpdateView(false, 0.1f, true);
        if (jokbo.nJOKBO >= 2)
        {
            board.JokBoPlay(jokbo.nJOKBO);
            yield return Pause(jokboEffect);
        }
        board.SetCardInput(true);
        clearFlag.Complete();
    }

    static TimeContainer.Stack Flight(int count, string id) => new(count, TimeDictionary.GetValue(FlightTimeKey), id);

    static TimeContainer Spent(TimeContainer timer, double since)
    {
        timer.t += timer.time > 0 ? (float)(Clock.RealTime - since) / timer.time : 0;
        return timer;
    }

    IEnumerator Peek(BoogyiFlipCard peek, BoogyiMyCardMod board)
    {
        var ended = false;
        peek.Setup(lastCard, () => ended = true);
        peek.SetCollider(!BooG.IsAuto());
        while (IsPending() && other.t < 1)
        {
            other.t += openTime > 0 ? Clock.Delta / openTime * (BooG.IsAuto() ? AutoPeekSpeed : 1) : 1;
            yield return null;
        }
        other.Complete();
        peek.SetCollider(false);
        if (IsPending())
            peek.AutoFlipping();
        while (IsPending())
            yield return null;
        peek.Hide();

        bool IsPending() => !ended && clearFlag.t < 1 && board.isOpen && !peek.isOpen;
    }
}
