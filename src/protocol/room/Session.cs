namespace Pelanware.Protocol.Room;

/// <summary>The room server accepted the connection and awaits the connect information.</summary>
[Message(COMMON_PK.R_97_CONNECTED)]
public sealed partial class R_97_CONNECTED;

/// <summary>Who the player is and which room to make or join.</summary>
[Message(COMMON_PK.S_97_CONNECT_INFO)]
public sealed partial class S_97_CONNECT_INFO
{
    public int nIDX;
    public string szID = "";
    public string szPWD = ""; // the session id
    public int nCHANNELNO;
    [Byte] public int nOSTYPE; // __PLATFORMCODE
    [Byte] public int nLANG; // __LANGCODE
    public string szVERSION = "";
    public string szPROVIDEID = ""; // the partner id
    public stINT64 stUSER_ANTE = new();
    [Byte] public int nUSER_OPT;
    [Byte] public int nUSER_PLAYCNT;
    [Byte] public int nMAKE; // 1 make a room, 0 join one
    public st97_ROOM_MAKE stINFO = new();
    [Byte] public int nROOMMOVE;
    public int nFROMCHANNEL;
}

/// <summary>The settings of a room to make or join.</summary>
[SubRecord]
public sealed partial class st97_ROOM_MAKE
{
    public int nROOMNO;
    [Byte] public int nRULE1; // the play option
    [Byte] public int nRULE2;
    [Byte] public int nRULE3;
    [Byte] public int nRULE4;
    [Byte] public int nRULE5;
    public stINT64 stMIN_BETMONEY = new(); // the stake
    [Byte] public int nMAXUSER;
    [Byte] public int nIPBLOCK;
}

/// <summary>The room server accepted the player.</summary>
[Message(COMMON_PK.R_97_CONNECT_OK)]
public sealed partial class R_97_CONNECT_OK
{
    [Byte] public int nCHLVL;
    public string szCHNNAME = "";
}

/// <summary>The room server refused the player.</summary>
[Message(COMMON_PK.R_97_CONNECT_ERROR)]
public sealed partial class R_97_CONNECT_ERROR
{
    [Byte] public int nTYPE; // 0 a popup that leads to the login, 1 a ticker message
    public string szERRMSG = "";
    [Byte] public int nCLOSESEC;
}

/// <summary>Enters a session room.</summary>
[Message(COMMON_PK.S_97_INTOROOM)]
public sealed partial class S_97_INTOROOM
{
    public int nIDX;
    public int nSESSIONINDEX;
}

/// <summary>The player is in the room.</summary>
[Message(COMMON_PK.R_97_INTOROOMOK)]
public sealed partial class R_97_INTOROOMOK
{
    public int nROOMIDX;
    public int nNO;
    [Byte] public int nMAXUSER;
    [Byte] public int nCURCNT;
    [Byte] public int nSERIAL; // the local player's seat
    [Byte] public int nRULE1; // the play option
    [Byte] public int nRULE2;
    [Byte] public int nRULE3;
    [Byte] public int nRULE4;
    [Byte] public int nRULE5;
    public stINT64 stMIN_LIMIT = new(); // the least gold needed to sit
    public stINT64 stMAX_LIMIT = new();
    public stINT64 stANTE = new();
    public stINT64 stMIN_BETMONEY = new();
    public stINT64 stMAX_BETMONEY = new();
    public stINT64 stMIN_DEALERMONEY = new();
    [Byte] public int nCURVIEWPEOPLE; // spectators
    [Byte] public int nMAXVIEWPEOPLE;
}

/// <summary>A new session id for the next connection.</summary>
[Message(COMMON_PK.R_97_SESSIONID)]
public sealed partial class R_97_SESSIONID
{
    public string szSESSIONID = "";
}

/// <summary>Keeps the room connection alive.</summary>
[Message(COMMON_PK.S_97_PING)]
public sealed partial class S_97_PING
{
    public int nIDX;
}

/// <summary>Answers a ping.</summary>
[Message(COMMON_PK.R_97_PING)]
public sealed partial class R_97_PING;

/// <summary>The client is leaving.</summary>
[Message(COMMON_PK.S_97_DISCONNECTED)]
public sealed partial class S_97_DISCONNECTED
{
    public int nIDX;
}
