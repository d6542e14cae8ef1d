/*
 * Carries the draw for the lead from the server's messages to the table. The start and the result
 * go to ActionPlayer as actions, while a pick goes straight to SunPanel. The start and the result
 * first copy the server's step into gStep, which a pick leaves alone. The pick and the result
 * branch on MissedSunChoice: when it is set they skip the draw's own display and clear LogoTimer.
 */
using Pelanware.Games.Domino.Actions;
using Pelanware.Games.Domino.Views;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino;

/// <summary>The draw for the lead begins.</summary>
[GameHandler]
public sealed class Domino_ChoiceSun : PacketHandler<R_07_CHOICE_SUN>
{
    protected override void Handle(R_07_CHOICE_SUN message)
    {
        var main = Domino_GameMain.Instance;
        main.gStep = (GAME_STEP_37)message.nSTEP;
        ActionPlayer.Play(new ChoiceSun(message));
        main.bSunChoiceReceived = true;
        TimeContainer.ContainClear(Domino_TitleSparkle.LogoTimer);
    }
}

/// <summary>A player's pick in the draw for the lead.</summary>
[GameHandler]
public sealed class Domino_ChoiceBone : PacketHandler<R_07_CHOICE_BONE>
{
    protected override void Handle(R_07_CHOICE_BONE message)
    {
        if (Domino_GameMain.MissedSunChoice)
        {
            TimeContainer.ContainClear(Domino_TitleSparkle.LogoTimer);
            return;
        }
        // The message names the player by serial, while the panel works with room indexes, so the
        // serial is converted first.
        Domino_GameMain.SunPanel.ChoiceBoneSelect(GameUtils.ConvertToRoomIdx(message.stUSER.nSERIAL), message.nCHOICE, message);
    }
}

/// <summary>A pick was refused; the next pick is still open.</summary>
[GameHandler]
public sealed class Domino_ChoiceError : PacketHandler<R_07_CHOICE_ERROR>
{
    /// <summary>
    /// A refusal changes neither gStep nor the panel.
    /// </summary>
    protected override void Handle(R_07_CHOICE_ERROR message) { }
}

/// <summary>Who leads; a player who missed the draw sees only the leader's ring blink.</summary>
[GameHandler]
public sealed class Domino_ChoiceResult : PacketHandler<R_07_CHOICERESULT>
{
    protected override void Handle(R_07_CHOICERESULT message)
    {
        Domino_GameMain.Instance.gStep = (GAME_STEP_37)message.nSTEP;
        if (!Domino_GameMain.MissedSunChoice)
        {
            ActionPlayer.Play(new ChoiceResult(message));
            return;
        }
        TimeContainer.ContainClear(Domino_TitleSparkle.LogoTimer);
        // The table of times may lack this entry, so it is asked first and the constant serves as
        // the fallback.
        var seconds = Domino_GameMain.Times.CheckTimeExist(EM_TIME_37.CHOICE_SUN_SHOW_SUN)
            ? Domino_GameMain.GetTime(EM_TIME_37.CHOICE_SUN_SHOW_SUN)
            : Domino_GameMain.SUN_RESULT_SHOW_TIME;
        Domino_GameMain.SunPlayerEff(GameUtils.ConvertToRoomIdx(message.stSUN.nSERIAL), new TimeContainer("CHOICERESULT_SUN_EFF", seconds));
    }
}
