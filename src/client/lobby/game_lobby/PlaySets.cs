namespace Pelanware.Lobby.GameLobby;

/// <summary>What the pad, the room list and the room form share about the server's lists of choices.</summary>
static class PlaySets
{
    /// <summary>An entry's name as a rich label shows it.</summary>
    public static string Caption(string filterName) => MyanmarText.ToZawgyi(RichUtil.ConvertBBCodeToHTML(filterName));

    /// <summary>The position after this one, wrapping round to "any".</summary>
    public static int Next(int position, ICollection? entries) => position + 1 < entries?.Count ? position + 1 : 0;

    public static string Short(long stake) => stake.ToStringWithKMB(false, 3, true, false);
}
