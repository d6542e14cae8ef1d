namespace Pelanware.App;

/// <summary>The table games by their codes.</summary>
public enum EGAMELIST
{
    UNSELECTED = 0,
    GAME01_SHANKOEMEE = 1,
    GAME04_SHOW = 4,
    GAME05_THIRTEENPOKER = 5,
    GAME06_BOOGYI = 6,
    GAME07_DOMINO = 7,
    GAME08_M13 = 8,
}

public static class GameCodes
{
    /// <summary>The two-digit text that names the game on the wire and in its scene's name.</summary>
    public static string Code(this EGAMELIST game) => $"0{(int)game}";
}
