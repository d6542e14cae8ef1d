namespace Pelanware.Protocol.Lobby;

/// <summary>The lobby server accepted the connection and awaits the login.</summary>
[Message(PK.R_00_CONNECTED)]
public sealed partial class R_00_CONNECTED;

/// <summary>Logs in with the credentials that the web login gave.</summary>
[Message(PK.S_00_REQ_LOGIN01)]
public sealed partial class S_00_REQ_LOGIN01
{
    public int nIDX;
    public string szID = "";
    public string szSID = ""; // the web session id
    [Byte] public int nCLIENTCODE; // __CLIENTCODE
    [Byte] public int nPLATFORMCODE; // __PLATFORMCODE
    [Byte] public int nLANGCODE; // __LANGCODE
    public string szVERSION = "";
    public string szPARTNERID = "";
    public string szIMEICODE = "";
    public string szDEVICEINFO = "";
    public string szPUSHDEVICEID = "";
    [Byte] public int nNETWORKTYPE; // 1 on Wi-Fi, otherwise 0
    [Byte] public int nCURSCENECODE; // __SCENECODE; -1 (255 on the wire) in a game scene
    public string szGAMECODE = "";
    [Byte] public int nFORCELOGIN; // 1: replace a session that is open elsewhere
    public string szDEVICEID = "";
}

/// <summary>The login is accepted.</summary>
[Message(PK.R_00_SUCC_LOGIN01)]
public sealed partial class R_00_SUCC_LOGIN01;

/// <summary>The account is connected elsewhere; the player may force the login.</summary>
[Message(PK.R_00_SHOW_ALREADYCONNECTED01)]
public sealed partial class R_00_SHOW_ALREADYCONNECTED01
{
    [Byte] public int nBTN_CHANGEPASS;
    public string szMESSAGE = "";
}

/// <summary>New credentials for the next login.</summary>
[Message(PK.R_00_REF_AUTHINFO01)]
public sealed partial class R_00_REF_AUTHINFO01
{
    public string szID = "";
    public string szSID = "";
}

/// <summary>Logs in again from the main screen.</summary>
[Message(PK.S_00_REQ_RELOGIN_MAIN01)]
public sealed partial class S_00_REQ_RELOGIN_MAIN01
{
    public int nIDX;
    public string szID = "";
    public string szSID = "";
    [Byte] public int nCLIENTCODE;
    [Byte] public int nPLATFORMCODE;
    [Byte] public int nLANGCODE;
    public string szVERSION = "";
    public string szPARTNERID = "";
    [Byte] public int nNETWORKTYPE;
}

/// <summary>Logs in again from a game lobby.</summary>
[Message(PK.S_00_REQ_RELOGIN_LOBBY01)]
public sealed partial class S_00_REQ_RELOGIN_LOBBY01
{
    public int nIDX;
    public string szID = "";
    public string szSID = "";
    [Byte] public int nCLIENTCODE;
    [Byte] public int nPLATFORMCODE;
    [Byte] public int nLANGCODE;
    public string szVERSION = "";
    public string szPARTNERID = "";
    [Byte] public int nNETWORKTYPE;
}

/// <summary>Asks to end the account's other connection.</summary>
[Message(PK.S_00_REQ_DISOTHERCONNECT01)]
public sealed partial class S_00_REQ_DISOTHERCONNECT01
{
    public int nIDX;
}

/// <summary>The client is leaving. The only lobby request without a counter.</summary>
[Message(PK.S_00_DICONNECTED)]
public sealed partial class S_00_DICONNECTED;

/// <summary>Keeps the lobby connection alive.</summary>
[Message(PK.S_00_REQ_PING01)]
public sealed partial class S_00_REQ_PING01
{
    public int nIDX;
}

/// <summary>Answers a ping.</summary>
[Message(PK.R_00_REF_PING01)]
public sealed partial class R_00_REF_PING01;

/// <summary>Announces that pings will be delayed.</summary>
[Message(PK.S_00_REQ_DELAYPING01)]
public sealed partial class S_00_REQ_DELAYPING01
{
    public int nIDX;
    [Byte] public int nPINGDELAYTYPE;
}

/// <summary>The server's time-outs, all in milliseconds.</summary>
[Message(PK.R_00_DATA_TIMEOUT)]
public sealed partial class R_00_DATA_TIMEOUT
{
    public int nLOADING; // of the loading indicator
    public int nWAITPING; // silence after which the connection is ended
    public int nDISPINGTIME;
    public int nINAPPAUTH; // of a purchase's validation
}
