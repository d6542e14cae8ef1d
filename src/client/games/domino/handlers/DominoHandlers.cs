/*
 * Receives the messages of a whole round, from the draw for the lead to the result. The usual path
 * stores the message's step in the shared gStep, then builds an action and passes it to
 * ActionPlayer; since the action is built first, whatever its constructor does to shared times and
 * timers happens at once. A few messages leave the step alone, and picks and refused bones go
 * straight to the panel or the board without an action. The draw also needs care with players who
 * came too late to see it: their picks and result take another path.
 */
using Pelanware.Games.Domino.Actions;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino.Handlers;

/// <summary>The draw for the lead begins.</summary>
[GameHandler]
public sealed class Domino_ChoiceSun : PacketHandler<R_07_CHOICE_SUN>
{
    protected override void Handle(R_07_CHOICE_SUN message)
    {
        var main = Domino_GameMain.Instance;
        main.gStep = (GAME_STEP_37)message.nSTEP;
        ActionPlayer.Play(new ChoiceSun(message));
        // Records that the opening message of the draw has reached this client; it is set only
        // after the action has been handed over.
        main.bSunChoiceReceived = true;
    }
}

/// <summary>A player's pick in the draw for the lead.</summary>
[GameHandler]
public sealed class Domino_ChoiceBone : PacketHandler<R_07_CHOICE_BONE>
{
    protected override void Handle(R_07_CHOICE_BONE message)
    {
        // Without the draw on screen there is no bone to mark, so the pick is dropped.
        if (Domino_GameMain.MissedSunChoice)
            return;
        // Applied at once rather than played as an action. ChoiceResult later counts the picks
        // held by the panel to share out its timers, so they must be in before the result is
        // built.
        Domino_GameMain.SunPanel.ChoiceBoneSelect(GameUtils.ConvertToRoomIdx(message.stUSER.nSERIAL), message.nCHOICE, message);
    }
}

/// <summary>A pick was refused; the next pick is still open.</summary>
[GameHandler]
public sealed class Domino_ChoiceError : PacketHandler<R_07_CHOICE_ERROR>
{
    /// <summary>
    /// Deliberately does nothing: the message is taken in, and neither the step nor the panel
    /// changes.
    /// </summary>
    protected override void Handle(R_07_CHOICE_ERROR message) { }
}

/// <summary>Who leads; a player who missed the draw sees only the leader's ring blink.</summary>
[GameHandler]
public sealed class Domino_ChoiceResult : PacketHandler<R_07_CHOICERESULT>
{
    protected override void Handle(R_07_CHOICERESULT message)
    {
        // Set before the two paths part, so a player who missed the draw still moves on to the new
        // step.
        Domino_GameMain.Instance.gStep = (GAME_STEP_37)message.nSTEP;
        // ChoiceResult works on the panel's bones and picks, so it is built only for those who saw
        // the draw.
        if (!Domino_GameMain.MissedSunChoice)
        {
            ActionPlayer.Play(new ChoiceResult(message));
            return;
        }
        // On this path no ChoiceResult is built to register the message's times, so the ring's
        // time may be missing. It is used if an earlier message has supplied it; otherwise the
        // constant stands in.
        var seconds = Domino_GameMain.Times.CheckTimeExist(EM_TIME_37.CHOICE_SUN_SHOW_SUN)
            ? Domino_GameMain.GetTime(EM_TIME_37.CHOICE_SUN_SHOW_SUN)
            : Domino_GameMain.SUN_RESULT_SHOW_TIME;
        Domino_GameMain.SunPlayerEff(GameUtils.ConvertToRoomIdx(message.stSUN.nSERIAL), new TimeContainer("CHOICERESULT_SUN_EFF", seconds));
    }
}

/// <summary>The deal.</summary>
[GameHandler]
public sealed class Domino_Divide : PacketHandler<R_07_DIVIDE>
{
    protected override void Handle(R_07_DIVIDE message)
    {
        Domino_GameMain.Instance.gStep = (GAME_STEP_37)message.nSTEP;
        ActionPlayer.Play(new Divide(message));
    }
}

/// <summary>A player draws from the boneyard.</summary>
[GameHandler]
public sealed class Domino_GetBoneFromDeck : PacketHandler<R_07_GETBONEFROMDECK>
{
    protected override void Handle(R_07_GETBONEFROMDECK message)
    {
        Domino_GameMain.Instance.gStep = (GAME_STEP_37)message.nSTEP;
        ActionPlayer.Play(new GetBoneFromDeck(message));
    }
}

/// <summary>Whose turn it is.</summary>
[GameHandler]
public sealed class Domino_CurrentTurn : PacketHandler<R_07_CURRENTTURN>
{
    protected override void Handle(R_07_CURRENTTURN message)
    {
        Domino_GameMain.Instance.gStep = (GAME_STEP_37)message.nSTEP;
        // Building the action also stores the turn's length in the shared times, where a later
        // pass looks it up.
        ActionPlayer.Play(new CurrentTurn(message));
    }
}

/// <summary>A bone was played.</summary>
[GameHandler]
public sealed class Domino_BoneReg : PacketHandler<R_07_BONEREG>
{
    protected override void Handle(R_07_BONEREG message)
    {
        Domino_GameMain.Instance.gStep = (GAME_STEP_37)message.nSTEP;
        ActionPlayer.Play(new BoneReg(message));
    }
}

/// <summary>The server refused the local player's bone, which goes back to its slot.</summary>
[GameHandler]
public sealed class Domino_BoneRegError : PacketHandler<R_07_BONEREGERROR>
{
    /// <summary>
    /// Touches only the pending card; the step stays as it was, so the turn goes on.
    /// </summary>
    protected override void Handle(R_07_BONEREGERROR message) => Domino_GameMain.Board.ReturnPendingCard();
}

/// <summary>A player passes.</summary>
[GameHandler]
public sealed class Domino_BonePass : PacketHandler<R_07_BONEPASS>
{
    protected override void Handle(R_07_BONEPASS message)
    {
        Domino_GameMain.Instance.gStep = (GAME_STEP_37)message.nSTEP;
        // The constructor clears the turn timer, so the passer's turn ends before the pass is
        // queued or shown.
        ActionPlayer.Play(new BonePass(message));
    }
}

/// <summary>The pass penalty.</summary>
[GameHandler]
public sealed class Domino_PassPanalty : PacketHandler<R_07_PASSPANALTY>
{
    /// <summary>
    /// Leaves gStep unchanged, unlike the pass before it. When the penalty is not zero, building
    /// the action already announces both new balances.
    /// </summary>
    protected override void Handle(R_07_PASSPANALTY message) => ActionPlayer.Play(new PassPanalty(message));
}

/// <summary>The mission die.</summary>
[GameHandler]
public sealed class Domino_SetMission : PacketHandler<R_07_SETMISSION>
{
    protected override void Handle(R_07_SETMISSION message)
    {
        Domino_GameMain.Instance.gStep = (GAME_STEP_37)message.nSTEP;
        ActionPlayer.Play(new SetMission(message));
    }
}

/// <summary>A player met the mission.</summary>
[GameHandler]
public sealed class Domino_MissionState : PacketHandler<R_07_MISSIONSTATE>
{
    protected override void Handle(R_07_MISSIONSTATE message)
    {
        Domino_GameMain.Instance.gStep = (GAME_STEP_37)message.nSTEP;
        // This action has a lane of its own, and waits out the bone's move before the heart flies.
        ActionPlayer.Play(new MissionState(message));
    }
}

/// <summary>The winner of the round.</summary>
[GameHandler]
public sealed class Domino_ShowWinner : PacketHandler<R_07_SHOWWINNER>
{
    protected override void Handle(R_07_SHOWWINNER message)
    {
        Domino_GameMain.Instance.gStep = (GAME_STEP_37)message.nSTEP;
        ActionPlayer.Play(new ShowWinner(message));
    }
}

/// <summary>The hands are laid open.</summary>
[GameHandler]
public sealed class Domino_BoneOpen : PacketHandler<R_07_BONEOPEN>
{
    protected override void Handle(R_07_BONEOPEN message)
    {
        Domino_GameMain.Instance.gStep = (GAME_STEP_37)message.nSTEP;
        ActionPlayer.Play(new BoneOpen(message));
    }
}

/// <summary>The money of the round.</summary>
[GameHandler]
public sealed class Domino_Result : PacketHandler<R_07_RESULT>
{
    protected override void Handle(R_07_RESULT message)
    {
        // The step changes as the message comes in, even if the earlier actions of the round's end
        // are still on screen.
        Domino_GameMain.Instance.gStep = (GAME_STEP_37)message.nSTEP;
        ActionPlayer.Play(new Result(message));
    }
}

/// <summary>The running table, for a player who joins it.</summary>
[GameHandler]
public sealed class Domino_GameState : PacketHandler<R_07_GAMESTATE>
{
    protected override void Handle(R_07_GAMESTATE message)
    {
        Domino_GameMain.Instance.gStep = (GAME_STEP_37)message.nSTEP;
        ActionPlayer.Play(new GameState(message));
    }
}
