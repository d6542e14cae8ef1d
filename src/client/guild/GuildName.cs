using System.Globalization;

namespace Pelanware.Guild;

/// <summary>A guild's name after its emblem, as every guild screen writes it.</summary>
public static class GuildName
{
    /// <summary>The emblem's number counts from 1, its picture from 0; a number that is none shows no emblem.</summary>
    public static string Titled(string iconIndex, string name) =>
        (int.TryParse(iconIndex, CultureInfo.InvariantCulture, out var icon) ? $"<sprite name=icon_{icon - 1}>" : "")
        + RichUtil.Literal(name);

    public static string Titled(st00_GUILD guild) => Titled(guild.szICON_IDX, guild.szGD_NAME);
}
