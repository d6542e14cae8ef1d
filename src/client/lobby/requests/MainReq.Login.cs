namespace Pelanware.Lobby.Requests;

// The lobby login.
public static partial class MainReq
{
    public static void InfoLogin()
    {
        new S_00_REQ_LOGIN01
        {
            szID = cGlobalInfos._g_strLoginID,
            szSID = cGlobalInfos._g_strLoginPassword,
            nCLIENTCODE = (int)cGlobalInfos._g_eClientCode,
            nPLATFORMCODE = (int)cGlobalInfos._g_ePlatformCode,
            nLANGCODE = Config.getInt(CONFIGIDX.LANGUAGE),
            szVERSION = cGlobalInfos._g_strVersion,
            szPARTNERID = cGlobalInfos._g_strPartnerID,
            szIMEICODE = cGlobalInfos._g_strIMEINumber,
            szDEVICEINFO = cGlobalInfos.IsPlatformAndroid() ? "FCMPUSH" : $"[{Device.Type}][{Device.Name}]{Device.Model}",
            szPUSHDEVICEID = Config.getInt(CONFIGIDX.OPTION_PUSH) == 1 ? cGlobalInfos._g_strPushDeviceId : "",
            nNETWORKTYPE = Device.Reachability == Reachability.LocalNetwork ? 1 : 0,
            nCURSCENECODE = cGlobalInfos.GetSceneCode(),
            szGAMECODE = cGlobalInfos._g_strGameCode,
            nFORCELOGIN = cSocketProcess._nReconnect,
            szDEVICEID = Device.UniqueId,
        }.SendWaiting();

        if (GameSocket.isActive)
        {
            // A take-over was first asked for while the connection was down; that held login must not follow this one.
            if (cSocketProcess._nReconnect == 1)
                GameSocket.ClearDelayPacket();
            cSocketProcess._nReconnect = 0;
        }
        else
        {
            webConnectInfo.Instance?.GetConnectInfo(cGlobalInfos._g_strLoginID);
        }
        cSocketProcess._bProcessPing = true;
    }
}
