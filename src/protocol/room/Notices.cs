namespace Pelanware.Protocol.Room;

/// <summary>A message from the game.</summary>
[Message(COMMON_PK.R_97_GAMEMESSAGE)]
public sealed partial class R_97_GAMEMESSAGE
{
    public string szMSG = "";
    [Byte] public int nTYPE; // 1 and 3 the ticker, 5 said by the dealer, otherwise a popup
    [Byte] public int nDISCONNECT; // 1: leave the room afterwards
    [Byte] public int nBUYIN;
    [Byte] public int nREQ_GOSHAP;
    [Byte] public int nCLOSESEC; // 0 means 2
    public int nQUEST; // 0 a plain ticker message; 1, 10 and 11 the quest layout
}

/// <summary>A message from the room.</summary>
[Message(COMMON_PK.R_97_MESSAGE)]
public sealed partial class R_97_MESSAGE
{
    public string szMSG = "";
    [Byte] public int nTYPE; // 0 a popup, 1 and 3 the ticker, 5 said by the dealer
    [Byte] public int nDISCONNECT; // 1: leave the room first
    [Byte] public int nERRORTYPE;
    [Byte] public int nCLOSESEC;
}

/// <summary>A notice of the service, passed on to the players in rooms.</summary>
[Message(PK.R_99_CR_EXE_SENDMESSAGE_TEXT01)]
public sealed partial class R_99_CR_EXE_SENDMESSAGE_TEXT01
{
    [Byte] public int nTARGETTYPE;
    public string szTARGETID = "";
    public string szGAMECODE = "";
    [Byte] public int nCHANNELLEVEL;
    public int nCHNO;
    public int nROOMNO;
    [Byte] public int nMESSAGEFORM; // __MESSAGEFORM
    [Byte] public int nSKIP;
    public string szTITLE = "";
    public string szMESSAGE = "";
    [Byte] public int nOKBTNACTION; // 1: OK loads szNEXTSCENE
    public string szNEXTSCENE = "";
    public string szOPENURL = "";
    [Byte] public int nDISCONNECT; // 1: end the connection and return to the login
    [Byte] public int nCLOSESEC;
    public int nMSGTYPE;
    public string szJACKPOT_PHOTO = "";
    public string szJACKPOT_MESSAGE = "";
}
