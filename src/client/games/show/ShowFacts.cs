namespace Pelanware.Games.Show;

/// <summary>How the shell and the lobby show Show.</summary>
sealed record ShowFacts() : GameFacts(
    EGAMELIST.GAME04_SHOW, Palette.Sky, Color.Hex(0xCC3A44), Color.Hex(0x4A0C16), CONFIGIDX.SHOW_LOBBY_FIRST, "show",
    (11, 4), (12, 4), (13, 4), (1, 4));
