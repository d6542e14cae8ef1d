namespace Pelanware.Protocol.Lobby;

/// <summary>The player's own record.</summary>
[Message(PK.R_00_REF_MAINMYINFO01)]
public sealed partial class R_00_REF_MAINMYINFO01
{
    public string szID = "";
    public string szNICK = "";
    [Byte] public int nSEX; // 0 male, otherwise female
    public st00_PHOTO01 stPHOTO = new();
    [Byte] public int nACCOUNTTYPE; // E_ACCOUNTTYPE
    public string szFACEBOOKIDNO = "";
    public int nMYMONEY_H;
    public int nMYMONEY_L;
    public int nMYCASH_H;
    public int nMYCASH_L;
    public string szUSERIP = "";
    public st00_USERLEVEL01 stMYLEVEL = new();
}

/// <summary>Refreshes the changeable fields of the player's own record.</summary>
[Message(PK.R_00_REF_MAINMYASSET01)]
public sealed partial class R_00_REF_MAINMYASSET01
{
    public string szNICK = "";
    [Byte] public int nSEX;
    public st00_PHOTO01 stPHOTO = new();
    public int nMYMONEY_H;
    public int nMYMONEY_L;
    public int nMYCASH_H;
    public int nMYCASH_L;
    public st00_USERLEVEL01 stMYLEVEL = new();
}

/// <summary>The player's own record as a game lobby shows it.</summary>
[Message(PK.R_00_REF_LOBBYMYINFO01)]
public sealed partial class R_00_REF_LOBBYMYINFO01
{
    public string szNICK = "";
    [Byte] public int nSEX;
    public st00_PHOTO01 stPHOTO = new();
    public int nMYMONEY_H;
    public int nMYMONEY_L;
    public int nCASH_H;
    public int nCASH_L;
    public st00_USERLEVEL01 stMYLEVEL = new();
}

/// <summary>Asks for the player's current gold.</summary>
[Message(PK.S_00_REQ_REFRESHASSET01)]
public sealed partial class S_00_REQ_REFRESHASSET01
{
    public int nIDX;
    [Byte] public int nTYPE;
}

/// <summary>The player's current gold and cash.</summary>
[Message(PK.R_00_REF_REFRESHASSET01)]
public sealed partial class R_00_REF_REFRESHASSET01
{
    public int nGAMEMONEY_H;
    public int nGAMEMONEY_L;
    public int nCASH_H;
    public int nCASH_L;
}

/// <summary>Asks the server to send some counters again.</summary>
[Message(PK.S_00_REQ_REFRESH)]
public sealed partial class S_00_REQ_REFRESH
{
    public int nIDX;
    public int nREFRESHTYPE; // _enREFRESHTYPE
}

/// <summary>The play time that the player has left.</summary>
[Message(PK.R_00_REF_REMAINPLAYTIME01)]
public sealed partial class R_00_REF_REMAINPLAYTIME01
{
    public int nREMAINTIMESEC;
}

/// <summary>Asks the player to choose a nick name.</summary>
[Message(PK.R_00_SHOW_NICKNAMESET01)]
public sealed partial class R_00_SHOW_NICKNAMESET01
{
    public string szGUIDEMSG = "";
}

/// <summary>The chosen nick name and sex.</summary>
[Message(PK.S_00_REQ_SETNICKNAME01)]
public sealed partial class S_00_REQ_SETNICKNAME01
{
    public int nIDX;
    [Byte] public int nSEX; // 0 male, 1 female
    public string szNICK = ""; // 6 to 12 Latin letters and digits
}

/// <summary>The nick name is accepted.</summary>
[Message(PK.R_00_SUCC_SETNICKNAME01)]
public sealed partial class R_00_SUCC_SETNICKNAME01
{
    [Byte] public int nSEX;
    public string szNICK = "";
}

/// <summary>Asks for the review state of an uploaded photo.</summary>
[Message(PK.S_00_REQ_PHOTOSTATE01)]
public sealed partial class S_00_REQ_PHOTOSTATE01
{
    public int nIDX;
}

/// <summary>The review state of the player's photo.</summary>
[Message(PK.R_00_REF_PHOTOSTATE01)]
public sealed partial class R_00_REF_PHOTOSTATE01
{
    public string szPHOTO = "";
    [Byte] public int nCURRENTSTATE; // 0 under review, 1 registered, 2 rejected
}

/// <summary>Sets the button that invites a guest to link an account.</summary>
[Message(PK.R_00_FACEBOOK_JOINSTATE)]
public sealed partial class R_00_FACEBOOK_JOINSTATE
{
    [Byte] public int nBTNSTATE; // BTN_STATE
    [Byte] public int nSHOWMSG; // 1: show szTEXT in a balloon
    public string szTEXT = "";
}

/// <summary>Facts about the player for the main screen's guidance.</summary>
[Message(PK.R_00_DATA_MAINGUIDEINFO01)]
public sealed partial class R_00_DATA_MAINGUIDEINFO01
{
    [Byte] public int nISFIRSTLOGIN;
    [Byte] public int nISDAYFIRSTLOGIN;
    [Byte] public int nSAFEUSELEVEL; // the level that unlocks the safe box
    [Byte] public int nUNLOCKEDSAFE;
    public int nSAFEMONEY_H;
    public int nSAFEMONEY_L;
    [Byte] public int nINPHOTOREVIEW;
    [Byte] public int nBUYMYFEE;
    public int nQUESTREWARDCNT;
}
