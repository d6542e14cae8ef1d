using System.Globalization;

namespace Pelanware.Guild.Screen;

/// <summary>A chat record as a line of the guild's chat.</summary>
public static class GuildChatExtender
{
    /// <summary>The player's own lines.</summary>
    public const string OwnColour = "ffe92d";

    /// <summary>Nick and message are shown literally, whatever tags they hold.</summary>
    public static string ToChatString(this st00_GUILD_CHAT chat)
    {
        var time = chat.szTIME.Length >= 12 ? $"{chat.szTIME[8..10]}:{chat.szTIME[10..12]}" : "--:--";
        var message = RichUtil.Literal(MyanmarText.ToZawgyi(chat.szMSG));
        var colour = RichUtil.Literal(chat.szCOLOR);
        if (chat.nMSGTYPE == (int)_enGUILDCHATTYPE._GD_CHAT_SYSTEM)
            return $"<color=#{colour}>[{time}] {message}</color>\n";
        if (chat.szNICK == cGlobalInfos._g_pacMainMyInfo?.szNICK && chat.nMSGTYPE == (int)_enGUILDCHATTYPE._GD_CHAT_NORMAL)
            colour = OwnColour;
        return $"[{time}]<color=#{colour}> {RichUtil.Literal(chat.szNICK)}</color> {message}\n";
    }

    /// <summary>The day of a line; a time that holds no day counts as the earliest.</summary>
    public static DateTime GetDate(this st00_GUILD_CHAT chat) =>
        chat.szTIME.Length >= 8
        && DateTime.TryParseExact(chat.szTIME[..8], "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : DateTime.MinValue;

    public static string ToLogString(this st00_GUILD_CHAT chat) =>
        $"{chat.szTIME} {chat.szNICK} [{chat.nMSGTYPE}] #{chat.szCOLOR}: {chat.szMSG}";
}
