namespace Pelanware.Protocol.Lobby;

/// <summary>Asks for a player's profile.</summary>
[Message(PK.S_00_REQ_USERINFO01)]
public sealed partial class S_00_REQ_USERINFO01
{
    public int nIDX;
    public string szNICK = "";
}

/// <summary>Finds a player by nick name; the answer is the profile.</summary>
[Message(PK.S_00_REQ_SEARCHUSER01)]
public sealed partial class S_00_REQ_SEARCHUSER01
{
    public int nIDX;
    public string szNICK = "";
}

/// <summary>A player's profile. The nBTN fields are BTN_STATE values.</summary>
[Message(PK.R_00_SHOW_USERINFO_FRAME02)]
public sealed partial class R_00_SHOW_USERINFO_FRAME02
{
    [Byte] public int nISME;
    [Byte] public int nISBLOCKEDUSER;
    public string szNICK = "";
    [Byte] public int nSEX;
    public st00_PHOTO01 stPHOTO = new();
    public st00_INT64 stGAMEMONEY = new();
    public int nLIKECOUNT;
    public string szSTATUSMSG = ""; // travels in Zawgyi, not Unicode
    public st00_USERLEVEL01 stUSERLEVEL = new();
    [Byte] public int nBTN_PHOTOCHANGE;
    [Byte] public int nBTN_GIFTHISTORY;
    [Byte] public int nBTN_ADDFRIEND;
    [Byte] public int nBTN_MESSAGE;
    [Byte] public int nBTN_BEGGING;
    [Byte] public int nBTN_GIFT;
    [Byte] public int nISLIKED;
    [Byte] public int nISFRIEND;
    [Byte] public int nACCOUNTTYPE; // E_ACCOUNTTYPE
    public st00_GUILD stGD = new();
    public st00_BUTTON stJOIN = new(); // _GD_BTN_JI_GDCODE_JOIN or _GD_BTN_MASTER_INVITE
}

/// <summary>The older form of a player's profile.</summary>
[Message(PK.R_00_SHOW_USERINFO_FRAME01)]
public sealed partial class R_00_SHOW_USERINFO_FRAME01
{
    [Byte] public int nISME;
    [Byte] public int nISBLOCKEDUSER;
    public string szNICK = "";
    [Byte] public int nSEX;
    public st00_PHOTO01 stPHOTO = new();
    public st00_INT64 stGAMEMONEY = new();
    public st00_INT64 stCASH = new();
    public int nLIKECOUNT;
    public string szSTATUSMSG = "";
    public st00_USERLEVEL01 stUSERLEVEL = new();
    [Byte] public int nBTN_GIFT;
    [Byte] public int nISLIKED;
    [Byte] public int nISFRIEND;
    [Byte] public int nHIDECASH;
}

/// <summary>The shown player's record in each game.</summary>
[Message(PK.R_00_REF_USERINFO_GAME02)]
public sealed partial class R_00_REF_USERINFO_GAME02
{
    public List<st00_GAMERECORD02> lRECORDSETLIST = [];
}

/// <summary>A player's record in one game.</summary>
[SubRecord]
public sealed partial class st00_GAMERECORD02
{
    public string szGAMECODE = "";
    public int nWINCNT;
    public int nLOSECNT;
    public int nDM_WINCNT;
    public int nBESTWINMONEY_H;
    public int nBESTWINMONEY_L;
    public int nTODAYWINMONEY_H;
    public int nTODAYWINMONEY_L;
}

/// <summary>The older form of the shown player's records.</summary>
[Message(PK.R_00_REF_USERINFO_GAME01)]
public sealed partial class R_00_REF_USERINFO_GAME01
{
    public List<st00_GAMERECORD01> lRECORDSETLIST = [];
}

/// <summary>The older form of a player's record in one game.</summary>
[SubRecord]
public sealed partial class st00_GAMERECORD01
{
    [Byte] public int nDEFAULT;
    public string szGAMECODE = "";
    public string szBESTWINMONEYJOKBO = ""; // the hand rank of the best win
    public int nBESTWINMONEY_H;
    public int nBESTWINMONEY_L;
    public string szBESTJOKBOMONTH = ""; // the best hand rank of the month
    public int nBESTJOKBOMONEY_H;
    public int nBESTJOKBOMONEY_L;
    public int nTOTALGAMECOUNT;
    public int nWINGAMECOUNT;
    public int nDM_WINGAMECOUNT;
    [ShortCount] public List<int> lJOKBOCOUNTLIST = []; // a count for each hand rank of the game
}

/// <summary>Stores the player's status message and voice.</summary>
[Message(PK.S_00_REQ_SETSTATUSMSG01)]
public sealed partial class S_00_REQ_SETSTATUSMSG01
{
    public int nIDX;
    public string szSTATUSMSG = ""; // travels in Zawgyi, not Unicode
    [Byte] public int nSEX; // the voice: 0 male, 1 female
}

/// <summary>Likes a player.</summary>
[Message(PK.S_00_REQ_USERLIKE01)]
public sealed partial class S_00_REQ_USERLIKE01
{
    public int nIDX;
    public string szNICK = "";
}

/// <summary>The like was counted.</summary>
[Message(PK.R_00_SUCC_USERLIKE01)]
public sealed partial class R_00_SUCC_USERLIKE01
{
    public string szNICK = "";
    public int nLIKECOUNT;
}
