namespace Pelanware.Room.Events;

/// <summary>Hands the running events to the scene's manager, if it has one.</summary>
[RoomHandler]
public sealed class Common_GameEventList : PacketHandler<R_97_GAME_EVENT_LIST>
{
    protected override void Handle(R_97_GAME_EVENT_LIST message) => GameEventManager.Instance?.Init(message.lEVENT);
}
