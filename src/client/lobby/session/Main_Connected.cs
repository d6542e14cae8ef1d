namespace Pelanware.Lobby.Session;

/// <summary>Answers the lobby server's greeting with the login.</summary>
[LobbyHandler]
public sealed class Main_Connected : PacketHandler<R_00_CONNECTED>
{
    protected override void Handle(R_00_CONNECTED message)
    {
        if (!cGlobalInfos._g_bLogin || cSocketProcess._nReconnect == 0)
            MainReq.InfoLogin();
        cSocketProcess.ResetPingTime();
    }
}
