namespace Pelanware.Lobby.Session;

/// <summary>Takes over the server's time-outs.</summary>
[LobbyHandler]
public sealed class Main_DataTimeOut : PacketHandler<R_00_DATA_TIMEOUT>
{
    protected override void Handle(R_00_DATA_TIMEOUT message)
    {
        cGlobalInfos._g_fPingTime = message.nWAITPING / 1000f;
        cGlobalInfos._g_fLoadingTime = message.nLOADING / 1000f;
        cGlobalInfos._g_fInappAuthTime = message.nINAPPAUTH / 1000f;
        cGlobalInfos._g_fDisPingTime = message.nDISPINGTIME / 1000f;
    }
}
