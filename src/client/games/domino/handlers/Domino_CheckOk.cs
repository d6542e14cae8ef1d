namespace Pelanware.Games.Domino;

/// <summary>The room confirms that a player has reached a step; the table shows nothing of it.</summary>
[GameHandler]
public sealed class Domino_CheckOk : UnshownMessage<R_97_CHECKOK>;
