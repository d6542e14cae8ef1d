/*
 * Turns the server's messages about the deal, the draw from the boneyard, the mission and a joined
 * table into actions on screen. Every handler here works in the same two steps: it stores the
 * message's step in the shared gStep, then builds the matching action and gives it to
 * ActionPlayer.
 */
using Pelanware.Games.Domino.Actions;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino;

/// <summary>The deal.</summary>
[GameHandler]
public sealed class Domino_Divide : PacketHandler<R_07_DIVIDE>
{
    protected override void Handle(R_07_DIVIDE message)
    {
        // Stored first, so the action's constructor and routine already find the new step; the
        // step does not wait for the animation.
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
        ActionPlayer.Play(new MissionState(message));
    }
}

/// <summary>The running table, for a player who joins it.</summary>
[GameHandler]
public sealed class Domino_GameState : PacketHandler<R_07_GAMESTATE>
{
    protected override void Handle(R_07_GAMESTATE message)
    {
        // The joiner takes over the table's current step here, while the action reads nSTEP from
        // the message itself to decide on losing effects.
        Domino_GameMain.Instance.gStep = (GAME_STEP_37)message.nSTEP;
        ActionPlayer.Play(new GameState(message));
    }
}
