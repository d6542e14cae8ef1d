namespace Pelanware.Games.Shan;

/// <summary>How the shell and the lobby show Shan.</summary>
sealed record ShanFacts() : GameFacts(
    EGAMELIST.GAME01_SHANKOEMEE, Palette.Good, Color.Hex(0x22A876), Color.Hex(0x083B2C), CONFIGIDX.SHAN_LOBBY_FIRST,
    "shankoemee", (4, 4), (5, 3));
