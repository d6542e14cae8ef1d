namespace Pelanware.Protocol.Lobby;

/// <summary>Sets the button that shares the app.</summary>
[Message(PK.R_00_REF_SHAREAPP01)]
public sealed partial class R_00_REF_SHAREAPP01
{
    [Byte] public int nBTN_SHARE;
    public string szMESSAGE = "";
}

/// <summary>Asks for a post about the app.</summary>
[Message(PK.S_00_REQ_SHAREAPPINFO01)]
public sealed partial class S_00_REQ_SHAREAPPINFO01
{
    public int nIDX;
}

/// <summary>A post about the app.</summary>
[Message(PK.R_00_DATA_SHAREAPPINFO01)]
public sealed partial class R_00_DATA_SHAREAPPINFO01
{
    public string szSHARECODE = "";
    public string szAPPNAME = "";
    public string szPOSTMSG = "";
    public string szIMGURL = "";
    public string szLINKNAME = "";
    public string szLINKURL = "";
    public string szCAPTION = "";
}

/// <summary>Claims the reward for sharing the app.</summary>
[Message(PK.S_00_REQ_SHAREAPPREWARD01)]
public sealed partial class S_00_REQ_SHAREAPPREWARD01
{
    public int nIDX;
    public string szSHARECODE = "";
    public string szFACEBOOKIDNO = "";
}

/// <summary>Asks for a post about the hand that a mailbox message announced.</summary>
[Message(PK.S_00_REQ_JOKBOSHAREINFO01)]
public sealed partial class S_00_REQ_JOKBOSHAREINFO01
{
    public int nIDX;
    public int nMESSAGEIDX_H;
    public int nMESSAGEIDX_L;
}

/// <summary>A post about a hand.</summary>
[Message(PK.R_00_DATA_JOKBOSHAREINFO01)]
public sealed partial class R_00_DATA_JOKBOSHAREINFO01
{
    public int nMESSAGEIDX_H;
    public int nMESSAGEIDX_L;
    public string szJOKBOCODE = "";
    public string szGAMENAME = "";
    public string szJOKBONAME = "";
    public string szPOSTMSG = "";
    public string szIMGURL = "";
    public string szLINKNAME = "";
    public string szLINKURL = "";
    public string szCAPTION = "";
}

/// <summary>Claims the reward for sharing a hand.</summary>
[Message(PK.S_00_REQ_JOKBOSHAREREWARD01)]
public sealed partial class S_00_REQ_JOKBOSHAREREWARD01
{
    public int nIDX;
    public int nMESSAGEIDX_H;
    public int nMESSAGEIDX_L;
    public string szFACEBOOKIDNO = "";
}

/// <summary>Asks the player to review the app.</summary>
[Message(PK.R_00_SHOW_APPREVIEW01)]
public sealed partial class R_00_SHOW_APPREVIEW01
{
    public string szGUIDEMSG = "";
}

/// <summary>The player agreed to review the app.</summary>
[Message(PK.S_00_REQ_APPREVIEWREWARD01)]
public sealed partial class S_00_REQ_APPREVIEWREWARD01
{
    public int nIDX;
}

/// <summary>The player put the review off.</summary>
[Message(PK.S_00_REQ_APPREVIEWSKIP01)]
public sealed partial class S_00_REQ_APPREVIEWSKIP01
{
    public int nIDX;
}

/// <summary>The review page, to be opened at once.</summary>
[Message(PK.R_00_DATA_APPREVIEWURL01)]
public sealed partial class R_00_DATA_APPREVIEWURL01
{
    public string szREVIEWURL = "";
}

/// <summary>Asks for the service's other games.</summary>
[Message(PK.S_00_REQ_OTHERGAMES01)]
public sealed partial class S_00_REQ_OTHERGAMES01
{
    public int nIDX;
}

/// <summary>The service's other games, to be shown.</summary>
[Message(PK.R_00_SHOW_OTHERGAMES01)]
public sealed partial class R_00_SHOW_OTHERGAMES01
{
    public List<st00_OTHERGAMES01> lGAMELIST = [];
}

/// <summary>The service's other games, to be kept.</summary>
[Message(PK.R_00_DATA_OTHERGAMES01)]
public sealed partial class R_00_DATA_OTHERGAMES01
{
    public List<st00_OTHERGAMES01> lGAMELIST = [];
}

/// <summary>Another game of the service.</summary>
[SubRecord]
public sealed partial class st00_OTHERGAMES01
{
    public string szGAMENAME = "";
    public string szGAMECODE = "";
    public string szSERVICE = "";
    public string szICONIMGURL = "";
    public string szMARKETURL = "";
    public string szEXECODE = ""; // starts the installed app
    public string szINTRODUCTION = "";
}
