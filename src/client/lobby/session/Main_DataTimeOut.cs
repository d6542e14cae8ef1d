namespace Pelanware.Lobby.Session;

/// <summary>Takes over the server's time-outs.</summary>
[LobbyHandler]
public sealed class Main_DataTimeOut : PacketHandler<R_00_DATA_TIMEOUT>
{
    protected override void Handle(R_00_DATA_TIMEOUT message)
    {
        Adopt(ref cGlobalInfos._g_fPingTime, message.nWAITPING);
        Adopt(ref cGlobalInfos._g_fLoadingTime, message.nLOADING);
        Adopt(ref cGlobalInfos._g_fInappAuthTime, message.nINAPPAUTH);
        Adopt(ref cGlobalInfos._g_fDisPingTime, message.nDISPINGTIME);
    }

    // A limit of nothing would end every connection at once, and one of days would never notice a dead one.
    static void Adopt(ref float seconds, int milliseconds)
    {
        if (milliseconds is > 0 and <= 600_000)
            seconds = milliseconds / 1000f;
    }
}
