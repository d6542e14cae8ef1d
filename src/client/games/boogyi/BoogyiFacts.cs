namespace Pelanware.Games.Boogyi;

/// <summary>How the shell and the lobby show Boogyi.</summary>
sealed record BoogyiFacts() : GameFacts(
    EGAMELIST.GAME06_BOOGYI, Palette.Bad, Color.Hex(0x3480DC), Color.Hex(0x0C2652), CONFIGIDX.BOOGYI_LOBBY_FIRST,
    "boogyi", (2, 2), (8, 1), (10, 3));
