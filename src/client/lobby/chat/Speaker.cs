namespace Pelanware.Lobby.Chat;

/// <summary>What the lobby's chats ask about a speaker.</summary>
public static class Speaker
{
    public static bool IsMe(string nick) => nick == cGlobalInfos._g_pacMainMyInfo?.szNICK;
}
