/*
 * Shows the draw for the lead in two actions, both run by the shared SunPanel: one brings in the
 * face-down bones, the other resolves the picks. Each constructor registers the times its message
 * carries and only then builds its timers, since GetTime reads them. The result depends on the
 * draw before it, because its timer counts come from the picks the panel already holds.
 */
using Pelanware.Games.Domino.Views;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino.Actions;

/// <summary>The face-down bones of the draw for the lead fade in.</summary>
public sealed class ChoiceSun : DominoAction
{
    readonly R_07_CHOICE_SUN _info;
    readonly TimeContainer.Stack _tcStackOpen;
    readonly TimeContainer _tcTimer;

    public ChoiceSun(R_07_CHOICE_SUN info)
    {
        _info = info;
        Domino_GameMain.AddTimes(info.lANITIME);
        _tcStackOpen = new TimeContainer.Stack(16, GetTime(EM_TIME_37.CHOICE_SUN_SHOW_BONE_TIME), "CHOICESUN_SHOW");
        // The step time comes in milliseconds and the timer takes seconds: 7500 becomes 7.5.
        _tcTimer = new TimeContainer("CHOICESUN_TIMER", info.nSTEPTIME / 1000f);
    }

    public override string Log => "A[R_07_CHOICE_SUN]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => _tcStackOpen.Append(_tcTimer);

    public override IEnumerator ActionRoutine() => Domino_GameMain.SunPanel.Show(_info, _tcStackOpen);
}

/// <summary>The picks turn face up at their pickers' seats and the leader's ring blinks.</summary>
public sealed class ChoiceResult : DominoAction
{
    readonly R_07_CHOICERESULT _info;
    readonly TimeContainer.Stack _tcStackCardClear, _tcStackCardMove, _tcStackHide;
    readonly TimeContainer _tcAniDelay, _tcSunEff;

    public ChoiceResult(R_07_CHOICERESULT info)
    {
        _info = info;
        Domino_GameMain.AddTimes(info.lANITIME);
        // Counted when the action is built, not when it runs. Each pick takes two of the 16 move
        // timers and the rest go to clearing: 3 picks give 6 moves and 10 clears, 8 picks give 16
        // and 0. The cap of 8 keeps the clear count from going below zero.
        var picks = Math.Min(8, Domino_GameMain.SunPanel.GetChoicedBoneCount());
        var move = GetTime(EM_TIME_37.CHOICE_SUN_BONE_MOVE);
        _tcStackCardClear = new(16 - 2 * picks, move, "CHOICERESULT_CARD_CLEAR");
        _tcStackCardMove = new(2 * picks, move, "CHOICERESULT_CARD_MOVE");
        _tcAniDelay = new("CHOICERESULT_ANI_DELAY", GetTime(EM_TIME_37.CHOICE_SUN_OPEN_BONE));
        _tcSunEff = new("CHOICERESULT_SUN_EFF", GetTime(EM_TIME_37.CHOICE_SUN_SHOW_SUN));
        _tcStackHide = new(16, GetTime(EM_TIME_37.CHOICE_SUN_SHOW_BONE_TIME), "CHOICERESULT_HIDE");
    }

    public override string Log => "A[R_07_CHOICERESULT]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        new TimeContainer?[] { _tcAniDelay, _tcSunEff }.Concat(new TimeContainer.StackSum(_tcStackCardClear, _tcStackCardMove, _tcStackHide));

    public override IEnumerator ActionRoutine() => Domino_GameMain.SunPanel.ChoiceResult(
        _info, _tcStackCardClear, _tcStackCardMove, _tcAniDelay, _tcSunEff, _tcStackHide);
}
