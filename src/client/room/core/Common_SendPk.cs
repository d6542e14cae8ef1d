namespace Pelanware.Room.Core;

/// <summary>The requests that every room can send.</summary>
public static class Common_SendPk
{
    public static void Req_97_CONNECT_INFO() => cGameSocketProcess.GetInstance().req_ConnectGame_97(cGlobalInfos._g_strGameCode);
    public static void Req_97_DISCONNECTED() => new S_97_DISCONNECTED().send();
    public static void Req_97_PING() => new S_97_PING().send();
    public static void Req_97_INTOROOM(int sessionIdx) => new S_97_INTOROOM { nSESSIONINDEX = sessionIdx }.send();
    public static void Req_97_GAMESYNC(int step) => new S_97_GAMESYNC { nSTEP = step }.send();
    public static void Req_97_SETVOICE() => new S_97_SETVOICE().send();

    public static void Req_97_OUTTOSESSIONROOM()
    {
        new S_97_OUTTOSESSIONROOM().send();
        LeaveWatch.Asked();
        // A client that does not know its own chair could not tell that the answer is about it.
        if (GameUtils.st_mySerial == -1)
            PacketManager.Instance.DisConnectGotoLobby();
    }

    /// <param name="bAuto">Whether automatic play is on now; the request asks for the opposite.</param>
    public static void Req_97_REQ_AUTOSET(bool bAuto) => new S_97_REQ_AUTOSET { nAUTOSTATE = bAuto ? 0 : 1 }.send();

    public static void Req_97_REQ_AFKOFF(bool bAuto)
    {
        QNLogger.Log($"[S_97_REQ_AFKOFF] auto : {bAuto}");
        new S_97_REQ_AFKOFF { nONAUTO = bAuto ? 1 : 0 }.send();
    }

    public static void Req_97_REQ_USERINFO(string id) => new S_97_REQ_USERINFO { szID = id }.send();
    public static void Req_97_REQ_SENDLIKE(string id) => new S_97_REQ_SENDLIKE { szREQID = id }.send();
    public static void Req_97_REQ_ADDFRIEND(string id) => new S_97_REQ_ADDFRIEND { szREQID = id }.send();
    public static void Req_97_REQ_USERBLOCK(string id) => new S_97_REQ_USERBLOCK { szREQID = id }.send();

    /// <summary>Square brackets go out as curly ones, so that no line can be taken for a colour code.</summary>
    public static void Req_97_REQ_CHAT(string id, string msg) =>
        new S_97_REQ_CHAT { szREQID = id, szMSG = msg.Replace('[', '{').Replace(']', '}') }.send();

    public static void Req_97_EMOSEND(string id, int emoIdx) => new S_97_EMOSEND { szID = id, nEINDEX = emoIdx }.send();
    public static void Req_97_EMO_TOSEND(string id, int emoIdx) => new S_97_EMO_TOSEND { szTOID = id, nEMOINDEX = emoIdx }.send();
    public static void Req_97_REQ_SENDTO_TIP() => new S_97_REQ_SENDTO_TIP().send();

    public static void Req_97_REQ_RECLIST() => new S_97_REQ_RECLIST().send();
    public static void Req_97_REQ_RECLIST_TAB(int tapIdx) => new S_97_REQ_RECLIST_TAB { nTABIDX = tapIdx }.send();
    public static void Req_97_REQ_QUESTREWARD(string code) => new S_97_REQ_QUESTREWARD { szQUESTCODE = code }.send();
    public static void Req_97_REQ_RECEIVEGIFT(stINT64 giftIdx) => new S_97_REQ_RECEIVEGIFT { stGIFTIDX = giftIdx }.send();
    public static void Req_97_REQ_RECEIVETIMEBOX() => new S_97_REQ_RECEIVETIMEBOX().send();
}
