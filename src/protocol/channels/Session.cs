namespace Pelanware.Protocol.Channels;

/// <summary>An amount of gold: nHI × 100000000 + nLO.</summary>
[SubRecord]
public sealed partial class st99_INT64
{
    public int nHI;
    public int nLO;
}

/// <summary>The player on whose behalf a request is made.</summary>
[SubRecord]
public sealed partial class st99_REQUSER01
{
    public string szID = "";
    public string szNICK = "";
    public st99_INT64 stHAVEMONEY = new();
    [Byte] public int nLANG;
    public string szGCODE = "";
    [Byte] public int nCHLEVEL;
}

/// <summary>The room-list service accepted the connection.</summary>
[Message(PK.R_99_CR_CONNECTED)]
public sealed partial class R_99_CR_CONNECTED;

/// <summary>Authenticates a channel. No request of this family carries a counter.</summary>
[Message(PK.S_99_CR_REQ_AUTHCHANNEL01)]
public sealed partial class S_99_CR_REQ_AUTHCHANNEL01
{
    [Byte] public int nCHANNELTYPE;
    public string szIP = "";
    public int nPORT;
    public int nCHNO;
    public string szAUTHKEY = "";
}

/// <summary>The channel is authenticated.</summary>
[Message(PK.R_99_CR_SUCC_AUTHCHANNEL01)]
public sealed partial class R_99_CR_SUCC_AUTHCHANNEL01;

/// <summary>Keeps the connection alive.</summary>
[Message(PK.S_99_CR_REQ_PING01)]
public sealed partial class S_99_CR_REQ_PING01;

/// <summary>Answers a ping.</summary>
[Message(PK.R_99_CR_REC_PING01)]
public sealed partial class R_99_CR_REC_PING01;

/// <summary>The channel is leaving.</summary>
[Message(PK.S_99_CR_DICONNECTED)]
public sealed partial class S_99_CR_DICONNECTED;

/// <summary>Switches a channel's service.</summary>
[Message(PK.R_99_CR_SET_CHANNELSERVICE01)]
public sealed partial class R_99_CR_SET_CHANNELSERVICE01
{
    [Byte] public int nTARGETTYPE;
    [Byte] public int nSERVICE;
    public string szGAMECODE = "";
    [Byte] public int nCHLV;
    public int nCHANNELNO;
    public string szMSG = "";
}

/// <summary>Asks to disconnect a player.</summary>
[Message(PK.S_99_CR_REQ_DISCONNECTUSER01)]
public sealed partial class S_99_CR_REQ_DISCONNECTUSER01
{
    public string szID = "";
    [Byte] public int nLANG;
    [Byte] public int nPLATFORMCODE;
    [Byte] public int nCLIENTCODE;
}

/// <summary>Orders a player to be disconnected.</summary>
[Message(PK.R_99_CR_EXE_DISCONNECTUSER01)]
public sealed partial class R_99_CR_EXE_DISCONNECTUSER01
{
    public string szTARGETID = "";
    [Byte] public int nTARGETTYPE;
    public string szGAMECODE = "";
    [Byte] public int nCHANNELLEVEL;
    public int nROOMNO;
    [Byte] public int nMESSAGEFORM;
    public int nTITLE;
    public int nMESSAGE;
}

/// <summary>Asks to pass a notice on to players.</summary>
[Message(PK.S_99_CR_REQ_PASSMESSAGE01)]
public sealed partial class S_99_CR_REQ_PASSMESSAGE01
{
    public int nMSGTYPE;
    public string szTARGETID = "";
    [Byte] public int nMESSAGEFORM;
    public string szTITLE = "";
    public string szMESSAGE = "";
    public string szJACKPOT_ID = "";
    public string szJACKPOT_NICK = "";
    public string szJACKPOT_PHOTO = "";
    public int nJACKPOT_GMONEY_H;
    public int nJACKPOT_GMONEY_L;
    public int nJACKPOT_JMONEY_H;
    public int nJACKPOT_JMONEY_L;
    public int nJACKPOT_ANTE_H;
    public int nJACKPOT_ANTE_L;
    public int nJACKPOT_ROOMNO;
}

/// <summary>A notice for players, its texts given by their numbers.</summary>
[Message(PK.R_99_CR_EXE_SENDMESSAGE_IDX01)]
public sealed partial class R_99_CR_EXE_SENDMESSAGE_IDX01
{
    [Byte] public int nCR_TARGETTYPE;
    public string szCR_TARGETID = "";
    public string szCR_GAMECODE = "";
    [Byte] public int nCR_CHANNELLEVEL;
    public int nCR_CHNO;
    public int nCR_ROOMNO;
    [Byte] public int nCR_MESSAGEFORM;
    [Byte] public int nSKIP;
    public int nCR_TITLE;
    public int nCR_MESSAGE;
    [Byte] public int nOKBTNACTION;
    public string szNEXTSCENE = "";
    public string szOPENURL = "";
    [Byte] public int nDISCONNECT;
    [Byte] public int nCLOSESEC;
    public int nCR_MSGTYPE;
}
