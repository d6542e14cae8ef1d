namespace Pelanware.Room.Chat;

/// <summary>Moves the balloons of one seat, in world units, when their text is at least so long.</summary>
public sealed record ChatIndexAndPos(int chatIndex, float chatOffsetX, float chatOffsetY, float chatOffsetZ, int limitCondition);

/// <summary>Shows a player's line in a balloon and in the log.</summary>
[RoomHandler]
public sealed class Common_Chat : PacketHandler<R_97_CHAT>
{
    public IReadOnlyList<ChatIndexAndPos> chatOffsets { get; init; } = [];

    protected override void Handle(R_97_CHAT message)
    {
        if (GamePlayer.Named(message.szMSGID) is not { } speaker)
            return;
        message.szMSG = RichUtil.WithoutTags(RichUtil.WithoutMarkup(MyanmarText.ToZawgyi(message.szMSG).Replace("\r", "")));
        var balloon = ResourcePool.Pop<GameChatItem, GameChatItemInitData>(new(message.szMSG, speaker.roomIdx));
        var place = speaker.Owner.Position + GameRoom.Instance.Setup.ToWorld(balloon.posOffset);
        var entry = chatOffsets.FirstOrDefault(offset => offset.chatIndex == speaker.roomIdx);
        if (entry is not null && message.szMSG.Length >= entry.limitCondition)
            place += new Vector3(entry.chatOffsetX, entry.chatOffsetY, entry.chatOffsetZ);
        balloon.Owner.Position = place;
        GameChat.Instance.AddChat(message);
    }
}

/// <summary>Adds the room's own line to the log.</summary>
[RoomHandler]
public sealed class Common_SystemMsg : PacketHandler<R_97_CHATSTATE>
{
    protected override void Handle(R_97_CHATSTATE message) => GameChat.Instance.AddSystemMsg(message);
}

/// <summary>Plays an emoticon over its sender.</summary>
[RoomHandler]
public sealed class Common_Emoticon : PacketHandler<R_97_EMOSEND>
{
    protected override void Handle(R_97_EMOSEND message) => GameEmoticon.Instance.PlayEmoticon(message.szID, message.nEINDEX);
}

/// <summary>Plays a throw from one seat to another. What comes from nobody at the table comes from the dealer.</summary>
[RoomHandler]
public class Common_ActionEmoticon : PacketHandler<R_97_EMO_TOSEND>
{
    protected override void Handle(R_97_EMO_TOSEND message)
    {
        if (GamePlayer.Named(message.szTOID) is not { } target)
            return;
        var start = GamePlayer.Named(message.szFROMID)?.Owner ?? ResourceContainer.Require<SceneObject>("NPC");
        ResourceContainer.Get<GameActionEmoticon>().SendEmoticon(
            message.nEMOINDEX - 1, start, GameUserPosition.OfSeat(target.roomIdx).userPos, message.szTOID == GameUtils.MyNick);
    }
}
