namespace Pelanware.Protocol.Lobby;

/// <summary>Sets the main screen's shop button.</summary>
[Message(PK.R_00_REF_SHOPTOOLTIP01)]
public sealed partial class R_00_REF_SHOPTOOLTIP01
{
    [Byte] public int nONEVENT;
    public string szTIPMSG = "";
    [Byte] public int nBTNSTATE; // BTN_STATE
}

/// <summary>Asks to open the shop.</summary>
[Message(PK.S_00_REQ_SHOPINFO01)]
public sealed partial class S_00_REQ_SHOPINFO01
{
    public int nIDX;
}

/// <summary>Opens the shop.</summary>
[Message(PK.R_00_SHOW_SHOP03)]
public sealed partial class R_00_SHOW_SHOP03
{
    public st00_INT64 stGAMEMONEY = new();
    public st00_INT64 stGAMECASH = new();
    public st00_BUTTON stCOUPON = new();
    public st00_BUTTON stINAPP = new(); // the store's tab
    public st00_BUTTON stCASH = new(); // the web payment's tab
    public string szCASH_URL = "";
}

/// <summary>Asks for the goods of a tab.</summary>
[Message(PK.S_00_REQ_GOODSLIST01)]
public sealed partial class S_00_REQ_GOODSLIST01
{
    public int nIDX;
    [Byte] public int nGOODSTYPE; // 1 store, 0 web payment
}

/// <summary>The goods of a tab.</summary>
[Message(PK.R_00_REF_GOODSLIST03)]
public sealed partial class R_00_REF_GOODSLIST03
{
    [Byte] public int nGOODSTYPE; // 1 store, 0 web payment
    public List<st00_GOODSDATA03> lGOODSLIST = [];
}

/// <summary>A pack of gold.</summary>
[SubRecord]
public sealed partial class st00_GOODSDATA03
{
    public string szITEMCODE = ""; // the store's product id
    public string szSPRITENAME = ""; // its first digit picks the animation
    [Byte] public int nONBONUS;
    public int nBONUSPER;
    [Byte] public int nEVENT;
    [Byte] public int nPAYTYPE;
    public st00_INT64 stRECVALUE = new(); // the gold received
    public st00_INT64 stPAYVALUE = new(); // US cents
    public st00_INT64 stBASICVALUE = new(); // the gold without the bonus
    [Byte] public int nISUSE;
}

/// <summary>Shows the button of a special offer, with the time left.</summary>
[Message(PK.R_00_SHOW_SPECIALGOODS_BTN)]
public sealed partial class R_00_SHOW_SPECIALGOODS_BTN
{
    public int nTIME_SEC;
}

/// <summary>Asks for the special offer.</summary>
[Message(PK.S_00_REQ_SPECIALGOODS)]
public sealed partial class S_00_REQ_SPECIALGOODS
{
    public int nIDX;
}

/// <summary>The special offer.</summary>
[Message(PK.R_00_SHOW_SPECIALGOODS)]
public sealed partial class R_00_SHOW_SPECIALGOODS
{
    public int nTIME_SEC;
    public string szLVGRADE = ""; // picks the VIP grade's picture
    public string szMSG1 = "";
    public string szMSG2 = "";
    [Byte] public int nGOODSBTN;
    public st00_GOODSDATA01 stGOODSINFO = new();
    [Byte] public int nCASHBTN; // BTN_STATE of the web payment
    public string szCASHURL = "";
}

/// <summary>The goods of an offer, a VIP grade or an older list.</summary>
[SubRecord]
public sealed partial class st00_GOODSDATA01
{
    public string szITEMCODE = ""; // the store's product id; empty when not sold there
    public string szSPRITENAME = "";
    [Byte] public int nONBONUS;
    public int nBONUSPER;
    [Byte] public int nISHOT;
    [Byte] public int nPAYTYPE;
    public int nRECVALUE_H; // the gold received
    public int nRECVALUE_L;
    public int nPAYVALUE_H; // US cents
    public int nPAYVALUE_L;
    public int nBASICVALUE_H; // the gold without the bonus
    public int nBASICVALUE_L;
    [Byte] public int nISUSE;
}

/// <summary>Asks for the VIP grades.</summary>
[Message(PK.S_00_REQ_LEVELSHOP)]
public sealed partial class S_00_REQ_LEVELSHOP
{
    public int nIDX;
}

/// <summary>The VIP grades, lowest first.</summary>
[Message(PK.R_00_SHOW_LEVELSHOP)]
public sealed partial class R_00_SHOW_LEVELSHOP
{
    public int nLEVEL; // the player's grade; 0 for none
    public string szLVGRADENAME = "";
    public List<st00_LVGRADE> lLVINFO = [];
}

/// <summary>A VIP grade and what it brings.</summary>
[SubRecord]
public sealed partial class st00_LVGRADE
{
    [Byte] public int nGRADE;
    public string szNAME = "";
    public int nLV_MIN;
    public int nLV_MAX;
    public string szLIMIT_LV = "";
    public st00_INT64 stBONUSMONEY = new();
    public st00_INT64 stLVUPMONEY = new();
    public st00_INT64 stFREEMONEY = new();
    [Byte] public int nSAFEBOX; // bit 0 the safe box, bit 1 the use of gold
    [Byte] public int nGRADEIMG;
    [Byte] public int nGOODSBTN; // BTN_STATE of the store purchase
    public st00_GOODSDATA01 stGOODSINFO = new();
    [Byte] public int nCASHBTN; // BTN_STATE of the web payment
    public string szCASHURL = "";
}
