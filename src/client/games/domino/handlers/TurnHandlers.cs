/*
 * Applies the messages of play to the table. A turn, a played bone and a pass each store the
 * server's step in gStep and then hand the message to ActionPlayer. A refused bone bypasses the
 * actions and goes straight to the board, and the penalty plays without changing gStep.
 */
using Pelanware.Games.Domino.Actions;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino;

/// <summary>Whose turn it is.</summary>
[GameHandler]
public sealed class Domino_CurrentTurn : PacketHandler<R_07_CURRENTTURN>
{
    protected override void Handle(R_07_CURRENTTURN message)
    {
        // The step is stored before the action is handed over, so whatever the action runs already
        // finds the new gStep.
        Domino_GameMain.Instance.gStep = (GAME_STEP_37)message.nSTEP;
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
    /// Nothing in the message is read; the board itself has to know which card is pending.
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
        ActionPlayer.Play(new BonePass(message));
    }
}

/// <summary>The pass penalty.</summary>
[GameHandler]
public sealed class Domino_PassPanalty : PacketHandler<R_07_PASSPANALTY>
{
    protected override void Handle(R_07_PASSPANALTY message) => ActionPlayer.Play(new PassPanalty(message));
}
