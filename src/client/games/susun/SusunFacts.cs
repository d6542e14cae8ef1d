namespace Pelanware.Games.Susun;

/// <summary>How the shell and the lobby show Susun.</summary>
sealed record SusunFacts() : GameFacts(
    EGAMELIST.GAME05_THIRTEENPOKER, Color.Hex(0xD0A4FF), Color.Hex(0x9450C8), Color.Hex(0x2A1046),
    CONFIGIDX.POKER13_LOBBY_FIRST, "13poker", (1, 1), (1, 2), (1, 3));
