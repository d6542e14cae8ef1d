using Pelanware.Protocol.Susun;

namespace Pelanware.Games.Susun.Handlers;

/// <summary>
/// A player's line in a balloon by their seat and in the log, shown as the room shows chat: converted for display, markup
/// left out and brackets kept literal. A line from somebody with no seat at the table is only logged.
/// </summary>
[GameHandler]
public sealed class CommonSusunCaht : PacketHandler<R_97_CHAT>
{
    /// <summary>Design pixels that a balloon of another seat stands lower than the local player's.</summary>
    const float OthersLower = 18;

    protected override void Handle(R_97_CHAT message)
    {
        if (GamePlayer.Named(message.szMSGID) is not { } speaker)
        {
            Log.Info($"[Chat] {message.szMSGID} has no seat: {message.szMSG}");
            return;
        }
        message.szMSG = RichUtil.WithoutTags(RichUtil.WithoutMarkup(MyanmarText.ToZawgyi(message.szMSG).Replace("\r", "")));
        var balloon = ResourcePool.Pop<GameChatItem, GameChatItemInitData>(new(message.szMSG, speaker.roomIdx));
        var setup = GameRoom.Instance.Setup;
        var offset = setup.ToWorld(balloon.posOffset);
        balloon.Owner.Position = speaker.roomIdx == 0
            ? speaker.Owner.Position - offset
            : speaker.Owner.Position + offset - new Vector3(0, setup.ToWorld(OthersLower), 0);
        GameChat.Instance.AddChat(message);
    }
}
