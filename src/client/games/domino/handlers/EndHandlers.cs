/*
 * Brings the end of a round to the screen: the winner, the opened hands and the money. Each
 * message first moves the shared gStep to its own step and then has its action played, so the step
 * follows the server's messages and not the progress of the animations.
 */
using Pelanware.Games.Domino.Actions;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino;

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
        Domino_GameMain.Instance.gStep = (GAME_STEP_37)message.nSTEP;
        ActionPlayer.Play(new Result(message));
    }
}
