namespace Pelanware.Net;

/// <summary>The player has been moved to another room: the game's scene starts afresh.</summary>
public sealed class IntoRoomOkPacket : PacketHandler<R_97_INTOROOMOK>
{
    protected override void Handle(R_97_INTOROOMOK message)
    {
        GameSocket.End();
        cGlobalInfos._g_pacIntoRoomOK_97 = message;
        PacketManager.Instance._bBlockSocket = true;
        // LoadLevel would decline, because the scene is the active one.
        cSceneManager.Instance.mLoadLevel("Game" + cGlobalInfos._g_strGameCode);
    }
}
