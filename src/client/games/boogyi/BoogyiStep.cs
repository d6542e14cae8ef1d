/*
 * Ties the steps of a round to what the table does, through the Step and StepOver attributes on
 * each method. Most methods act on BooG's objects at once; clearing the banker's choice is instead
 * queued as an action in the card lane, among the actions that move the same cards.
 */
using Pelanware.Games.Boogyi.Views.Board;
using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Protocol.Boogyi;

namespace Pelanware.Games.Boogyi;

/// <summary>What the table does as a round moves from step to step.</summary>
public sealed class BoogyiStep : StepListBase
{
    const float CloseSeconds = 0.1f, TimerFadeSeconds = 0.5f;

    [Step((int)EBoogyiStep.IS_STOP)]
    public void Stop(float time) => BooG.ClearAll();

    [Step((int)EBoogyiStep.IS_DEALER_CHOICE_END)]
    public void DealerEnd(float time) => BooG.Timer.Hide();

    /// <summary>A player who joined while the banker was being named gets no action that would take these away.</summary>
    [StepOver((int)EBoogyiStep.IS_DEALER_SET_END)]
    public void DealerSetEnd() => ActionPlayer.Play(new FuncAction(ClearBankerChoice, CardAction.Lane));

    [Step((int)EBoogyiStep.IS_BETTING_END)]
    public void BettingEnd(float time) => BooG.Timer.Hide();

    [Step((int)EBoogyiStep.IS_MODCARD)]
    public void ModStart(float time)
    {
        // Seats without a hand, such as those that sit the round out, have no cards to pretend to
        // arrange.
        foreach (var seat in BooG.Seats.Where(seat => seat.HasHand))
            seat.FakeMoveStart();
    }

    [StepOver((int)EBoogyiStep.IS_MODCARD_END)]
    public void ModEnd()
    {
        MODCARDEND_OVER();
        this.StartChain().Wait(TimerFadeSeconds).Call(() =>
        {
            // The stop must precede the fade: it ends the running fill, and called afterwards it
            // would end the fade as well.
            BooG.ModTimer.StopAllRoutines();
            CC.AlphaTween(BooG.ModTimer, 0, TimerFadeSeconds);
        });
        BooG.RemodGuide.Hide();
        // The ModEnd action reads MayReopen after its waits to decide whether the cancel button
        // comes back. Turning off the button alone would let an action still waiting enable it
        // again after arranging has ended.
        BooG.Board.MayReopen = BooG.ModCancel.Interactable = false;
        foreach (var seat in BooG.Seats)
            seat.FakeMoveStop();
    }

    [StepOver((int)EBoogyiStep.IS_CARDOPEN_2ND_END)]
    public void OpenEnd()
    {
        foreach (var seat in BooG.Seats)
            seat.TweenHighLight();
    }

    [Step((int)EBoogyiStep.IS_RESULT_START)]
    public void ResultStart(float time) => BooG.ShowWinEffect();

    protected override void OnStart()
    {
        // ModStart looks this time up in its field initialisers, so it must be registered before
        // the first of those actions is constructed.
        TimeDictionary.Register(Actions.ModStart.FlightTimeKey, 0.3f);
        CardAction.KeepPacketsInStep();
    }

    /// <summary>
    /// Hands the board the same three sizes of timer stacks as the ModEnd action, but at 0.1
    /// seconds instead of 0.3, for a board still open when the step ends.
    /// </summary>
    static void MODCARDEND_OVER() =>
        BooG.Board.Close(new(BoogyiMyCardMod.FadeTimers, CloseSeconds, ""), new(5, CloseSeconds, ""), new(5, CloseSeconds, ""));

    static void ClearBankerChoice()
    {
        foreach (var card in GameCard.OrderCards())
            card.Back();
        foreach (var seat in BooG.Seats)
            seat.BankerClear(0.3f);
    }
}
