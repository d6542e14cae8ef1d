namespace Pelanware.Protocol.Family38;

/// <summary>The room server accepted the connection and awaits the connect information.</summary>
[Message(GAME_PK.R_38_CONNECTED)]
public sealed partial class R_38_CONNECTED;

/// <summary>Who the player is and which room to make or join.</summary>
[Message(GAME_PK.S_38_CONNECT_INFO)]
public sealed partial class S_38_CONNECT_INFO
{
    public int nIDX;
    public string szID = "";
    public string szPWD = "";
    public int nCHANNELNO;
    [Byte] public int nOSTYPE;
    [Byte] public int nLANG;
    public string szVERSION = "";
    public string szPROVIDEID = "";
    public st38_INT64 stUSER_ANTE = new();
    [Byte] public int nUSER_OPT;
    [Byte] public int nUSER_PLAYCNT;
    [Byte] public int nMAKE;
    public st38_ROOM_MAKE stINFO = new();
    [Byte] public int nROOMMOVE;
    public int nFROMCHANNEL;
}

/// <summary>The settings of a room to make or join.</summary>
[SubRecord]
public sealed partial class st38_ROOM_MAKE
{
    public int nROOMNO;
    [Byte] public int nRULE1;
    [Byte] public int nRULE2;
    [Byte] public int nRULE3;
    [Byte] public int nRULE4;
    [Byte] public int nRULE5;
    public st38_INT64 stMIN_BETMONEY = new();
    [Byte] public int nMAXUSER;
    [Byte] public int nIPBLOCK;
}

/// <summary>The room server accepted the player.</summary>
[Message(GAME_PK.R_38_CONNECT_OK)]
public sealed partial class R_38_CONNECT_OK
{
    [Byte] public int nCHLVL;
    public string szCHNNAME = "";
}

/// <summary>The room server refused the player.</summary>
[Message(GAME_PK.R_38_CONNECT_ERROR)]
public sealed partial class R_38_CONNECT_ERROR
{
    [Byte] public int nTYPE;
    public string szERRMSG = "";
    [Byte] public int nCLOSESEC;
}

/// <summary>Enters a session room.</summary>
[Message(GAME_PK.S_38_INTOROOM)]
public sealed partial class S_38_INTOROOM
{
    public int nIDX;
    public int nSESSIONINDEX;
}

/// <summary>The player is in the room.</summary>
[Message(GAME_PK.R_38_INTOROOMOK)]
public sealed partial class R_38_INTOROOMOK
{
    public int nROOMIDX;
    public int nNO;
    [Byte] public int nMAXUSER;
    [Byte] public int nCURCNT;
    [Byte] public int nSERIAL;
    [Byte] public int nRULE1;
    [Byte] public int nRULE2;
    [Byte] public int nRULE3;
    [Byte] public int nRULE4;
    [Byte] public int nRULE5;
    public st38_INT64 stMIN_LIMIT = new();
    public st38_INT64 stMAX_LIMIT = new();
    public st38_INT64 stMIN_BETMONEY = new();
    public st38_INT64 stMAX_BETMONEY = new();
    [Byte] public int nCURVIEWPEOPLE;
    [Byte] public int nMAXVIEWPEOPLE;
}

/// <summary>A new session id for the next connection.</summary>
[Message(GAME_PK.R_38_SESSIONID)]
public sealed partial class R_38_SESSIONID
{
    public string szSESSIONID = "";
}

/// <summary>Keeps the room connection alive.</summary>
[Message(GAME_PK.S_38_PING)]
public sealed partial class S_38_PING
{
    public int nIDX;
}

/// <summary>Answers a ping.</summary>
[Message(GAME_PK.R_38_PING)]
public sealed partial class R_38_PING;

/// <summary>A message from the room.</summary>
[Message(GAME_PK.R_38_MESSAGE)]
public sealed partial class R_38_MESSAGE
{
    public string szMSG = "";
    [Byte] public int nTYPE;
    [Byte] public int nDISCONNECT;
    [Byte] public int nCLOSESEC;
}

/// <summary>A message from the game.</summary>
[Message(GAME_PK.R_38_GAMEMESSAGE)]
public sealed partial class R_38_GAMEMESSAGE
{
    public string szMSG = "";
    [Byte] public int nTYPE;
    [Byte] public int nDISCONNECT;
    [Byte] public int nBUYIN;
    [Byte] public int nREQ_GOSHAP;
    [Byte] public int nCLOSESEC;
    public int nQUEST;
}

/// <summary>The client is leaving.</summary>
[Message(GAME_PK.S_38_DISCONNECTED)]
public sealed partial class S_38_DISCONNECTED
{
    public int nIDX;
}

/// <summary>Asks to move to another room.</summary>
[Message(GAME_PK.S_38_REQ_MOVEROOM)]
public sealed partial class S_38_REQ_MOVEROOM
{
    public int nIDX;
}

/// <summary>The room to move to, and its server.</summary>
[Message(GAME_PK.R_38_MOVEOK)]
public sealed partial class R_38_MOVEOK
{
    [Byte] public int nRECONNECT;
    public string szIP = "";
    public int nPORT;
    public int nCHNO;
    public int nROOMNO;
    public st38_INT64 stUSER_ANTE = new();
    [Byte] public int nUSER_OPT;
    [Byte] public int nUSER_PLAYCNT;
    [Byte] public int nMAKE;
    public st38_ROOM_MAKE stROOMINFO = new();
    public int nFROMCHANNEL;
}
