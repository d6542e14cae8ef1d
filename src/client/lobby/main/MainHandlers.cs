namespace Pelanware.Lobby.Main;

/// <summary>Keeps the list of offered games, and rebuilds the picker from it.</summary>
[LobbyHandler]
public sealed class Main_MainGameList : PacketHandler<R_00_REF_MAINGAMELIST01>
{
    protected override void Handle(R_00_REF_MAINGAMELIST01 message)
    {
        cGlobalInfos._g_pacGameList = message;
        GameButtonManager.Instance?.SetupInfo(message.lGAMELIST);
    }
}

/// <summary>Keeps the player's own record, and redraws the top bar from it.</summary>
[LobbyHandler]
public sealed class Main_MyInfo : PacketHandler<R_00_REF_MAINMYINFO01>
{
    protected override void Handle(R_00_REF_MAINMYINFO01 message)
    {
        cGlobalInfos._g_pacMainMyInfo = message;
        MainTopProfile.Instance?.Initialize(message);
    }
}

/// <summary>Tells the picker how busy each game is.</summary>
[LobbyHandler]
public sealed class Main_CCU : PacketHandler<R_00_REF_GAMECCUDATA01>
{
    protected override void Handle(R_00_REF_GAMECCUDATA01 message) => GameButtonManager.Instance?.SetupCCU(message.lGAMECCULIST);
}
