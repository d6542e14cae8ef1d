using System.Text.RegularExpressions;

namespace Pelanware.Lobby.GameLobby;

/// <summary>What the pad, the room list and the room form share about the server's lists of choices.</summary>
static partial class PlaySets
{
    /// <summary>An entry's name as a rich label shows it.</summary>
    public static string Caption(string filterName) => MyanmarText.ToZawgyi(RichUtil.ConvertBBCodeToHTML(filterName));

    /// <summary>An entry's name without the server's colour, for a toggle whose own tone shows whether it is chosen.</summary>
    public static string Plain(string filterName) => MyanmarText.ToZawgyi(ColourCode().Replace(filterName, ""));

    /// <summary>The position after this one, wrapping round to "any".</summary>
    public static int Next(int position, ICollection? entries) => position + 1 < entries?.Count ? position + 1 : 0;

    public static string Short(long stake) => stake.ToStringWithKMB(false, 3, true, false);

    [GeneratedRegex(@"\[(?:[0-9A-Fa-f]{6}|\\)\]")]
    private static partial Regex ColourCode();
}
