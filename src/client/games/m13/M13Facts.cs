namespace Pelanware.Games.M13;

/// <summary>How the shell and the lobby show M13.</summary>
sealed record M13Facts() : GameFacts(
    EGAMELIST.GAME08_M13, Color.Hex(0xFFB070), Color.Hex(0xE0862C), Color.Hex(0x56240A), CONFIGIDX.M13_LOBBY_FIRST,
    "myanmar13poker", (7, 3), (8, 3), (9, 3));
