using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino;

/// <summary>What the table does on the room's steps; every other step reaches it through the game's own messages.</summary>
public sealed class Domino_Step : StepListBase
{
    [Step((int)GAME_STEP_37.IS_STOP)]
    public void Stop(float time) => Domino_GameMain.ClearAll();

    [Step((int)GAME_STEP_37.IS_START_WAIT)]
    public void StartWait(float time)
    {
        Domino_GameMain.Instance.StopWaitMessageAlphaPing();
        Domino_GameMain.ClearAll();
    }

    /// <summary>The local countdown of the draw for the lead, unless the player only watches this round.</summary>
    [Step((int)GAME_STEP_37.IS_CHOICE_CARD)]
    public void ChoiceCard(float time)
    {
        var main = Domino_GameMain.Instance;
        if (main.bIsWaitPlaying)
            return;
        ResourceContainer.Get<UserTurnTimer_Common>(0)?.PlayUserTimer(new TimeContainer("CHOICESUN_TIMER", time), false);
        main.bMidJoinForSunChoiceSkipping = false;
    }

    protected override void OnStart() => CardAction.KeepPacketsInStep();
}
