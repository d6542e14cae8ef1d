namespace Pelanware.Lobby.Main;

/// <summary>What the server says of a game besides the state of its button.</summary>
[Flags]
public enum MainGameButtonFlag { None = 0, Hot = 1, New = 2, Maintenance = 4, ComingSoon = 8 }

public static class MainGameButtonFlags
{
    public static MainGameButtonFlag Of(st00_GAMELISTDATA01 game) =>
        (game.nISHOT == 1 ? MainGameButtonFlag.Hot : 0)
        | (game.nISNEW != 0 ? MainGameButtonFlag.New : 0)
        | (game.nISMAINTENANCE == 1 ? MainGameButtonFlag.Maintenance : 0)
        | (game.nISCOMINGSOON == 1 ? MainGameButtonFlag.ComingSoon : 0);
}
