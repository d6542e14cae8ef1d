using Pelanware.Games.Show.Views;

namespace Pelanware.Games.Show.Handlers;

/// <summary>The players of the hand: the local one need wait no longer.</summary>
[GameHandler]
public sealed class Show_InGameUser : PacketHandler<R_97_INGAMEUSER>
{
    protected override void Handle(R_97_INGAMEUSER message)
    {
        if (message.lUSER.Exists(user => GameUtils.ConvertToRoomIdx(user.nSERIAL) == 0))
            ResourceContainer.Get<ReadyText>().SetReady(false);
    }
}
