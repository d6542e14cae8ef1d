namespace Pelanware.Lobby.Chat;

/// <summary>Makes what a player wrote fit to be shown.</summary>
public static class ChatText
{
    /// <summary>Labels obey tags in angle and in square brackets, so both kinds become round.</summary>
    public static string Untagged(string text) => text.Replace('<', '(').Replace('>', ')').Replace('[', '(').Replace(']', ')');

    public static bool IsMe(string nick) => nick == cGlobalInfos._g_pacMainMyInfo?.szNICK;
}
