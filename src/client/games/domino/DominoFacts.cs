namespace Pelanware.Games.Domino;

/// <summary>How the shell and the lobby show Domino, whose medallion has two bones in place of cards.</summary>
sealed record DominoFacts() : GameFacts(
    EGAMELIST.GAME07_DOMINO, Color.Hex(0x6CE0E4), Color.Hex(0x22AEB4), Color.Hex(0x07363F), CONFIGIDX.DOMINO_LOBBY_FIRST,
    "domino");
