namespace Pelanware.Protocol.Lobby;

/// <summary>Opens the guilds: the first choices, or the player's own guild.</summary>
[Message(PK.S_00_REQ_GD)]
public sealed partial class S_00_REQ_GD
{
    public int nIDX;
}

/// <summary>Refuses any guild request.</summary>
[Message(PK.R_00_GD_ERR)]
public sealed partial class R_00_GD_ERR
{
    public string szMSG = "";
    [Byte] public int nCLOSEPOPUP; // 1: the guild screen closes too
}

/// <summary>Sets the main screen's guild buttons.</summary>
[Message(PK.R_00_BUTTONLIST)]
public sealed partial class R_00_BUTTONLIST
{
    public List<st00_BUTTON> lBTN = []; // by EMainGuildButton
}

/// <summary>The first choices of a player without a guild.</summary>
[Message(PK.R_00_GD_M_NOR)]
public sealed partial class R_00_GD_M_NOR
{
    public List<st00_BUTTON> lBTN = []; // by EGuildButton
}

/// <summary>Chooses between making a guild and joining one.</summary>
[Message(PK.S_00_REQ_GD_M_NOR_AC)]
public sealed partial class S_00_REQ_GD_M_NOR_AC
{
    public int nIDX;
    [Byte] public int nBTNIDX; // _GD_BTN_MAKE or _GD_BTN_JOIN
}

/// <summary>The periods on sale for a new guild or for an extension.</summary>
[Message(PK.R_00_GD_MK_GOODSLIST)]
public sealed partial class R_00_GD_MK_GOODSLIST
{
    [Byte] public int nTYPE; // EGuildMakePopup
    public List<st00_GUILDGOODS> lITEM = [];
    public st00_BUTTON stPAYMENT = new();
    [Byte] public int nLIMIT_LV;
    public string szCASHURL = "";
    public string szINAPPURL = ""; // the validation path under the web server's base address
    [Byte] public int nHIDECASH;
}

/// <summary>One paid period of a guild.</summary>
[SubRecord]
public sealed partial class st00_GUILDGOODS
{
    public string szITEMCODE = ""; // the store's product id, and the goods number of a web payment
    public string szSPRITENAME = "";
    public string szPERIOD = ""; // days, the bonus included
    public string szADDPERIOD = ""; // bonus days; "0" for none
    [Byte] public int nEVENT;
    public st00_INT64 stSALECASH = new(); // the price on the web
    public st00_INT64 stSALEINAPP = new(); // the price in the store
}

/// <summary>Announces a step of a guild payment.</summary>
[Message(PK.S_00_REQ_GUILD_PAYMENT_STATE)]
public sealed partial class S_00_REQ_GUILD_PAYMENT_STATE
{
    public int nIDX;
    [Byte] public int nTYPE; // EGuildPayment
}

/// <summary>The server is ready for the announced payment.</summary>
[Message(PK.R_00__GUILD_PAYMENT_STATE)]
public sealed partial class R_00__GUILD_PAYMENT_STATE
{
    [Byte] public int nTYPE;
    public int nRESULT;
    public string szMSG = "";
    [Byte] public int nCLOSEPOPUP;
}

/// <summary>Asks for the guild icons.</summary>
[Message(PK.S_00_REQ_GD_MK_ICON)]
public sealed partial class S_00_REQ_GD_MK_ICON
{
    public int nIDX;
}

/// <summary>The guild icons.</summary>
[Message(PK.R_00_GD_MK_ICON)]
public sealed partial class R_00_GD_MK_ICON
{
    public List<st00_GDICON> lLIST = [];
}

/// <summary>A guild icon.</summary>
[SubRecord]
public sealed partial class st00_GDICON
{
    [Byte] public int nSTATE; // 1: on offer
    public string szIDX = ""; // its number, counted from 1
    [Byte] public int nORDER;
}

/// <summary>Makes a guild.</summary>
[Message(PK.S_00_REQ_GD_MK_MAKE)]
public sealed partial class S_00_REQ_GD_MK_MAKE
{
    public int nIDX;
    public string szICON = ""; // the icon's number, counted from 1
    public string szGD_NAME = ""; // 4 to 8 Latin letters
    public string szGD_CODE = ""; // five digits
}

/// <summary>Whether the guild was made.</summary>
[Message(PK.R_00_GD_MK_RESULT)]
public sealed partial class R_00_GD_MK_RESULT
{
    public int nRESULT; // EGuildMSG
    public string szMSG = "";
    public string szEND_DATE = ""; // the last paid day, yyyyMMdd
}

/// <summary>Asks whether a guild may be made.</summary>
[Message(PK.S_00_REQ_GD_MK_CHEK)]
public sealed partial class S_00_REQ_GD_MK_CHEK
{
    public int nIDX;
}

/// <summary>Whether a guild may be made.</summary>
[Message(PK.R_00_GD_MK_CHEK)]
public sealed partial class R_00_GD_MK_CHEK
{
    public int nRESULT;
    public string szMSG = "";
    [Byte] public int nCLOSEPOPUP;
}
