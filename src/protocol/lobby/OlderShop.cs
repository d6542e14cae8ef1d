namespace Pelanware.Protocol.Lobby;

/// <summary>The first form of the shop.</summary>
[Message(PK.R_00_SHOW_SHOP)]
public sealed partial class R_00_SHOW_SHOP
{
    public int nGAMEMONEY_H;
    public int nGAMEMONEY_L;
    public int nCASH_H;
    public int nCASH_L;
    [Byte] public int nREVIEWMODE;
    [Byte] public int nBTN_COUPON;
    [Byte] public int nRECOMMEND;
    [Byte] public int nBTN_SMS;
    [Byte] public int nBTN_CASH;
    public string szCASH_URL = "";
    public string szHELPURL = "";
    [Byte] public int nBTN_VIP;
}

/// <summary>The second form of the shop.</summary>
[Message(PK.R_00_SHOW_SHOP02)]
public sealed partial class R_00_SHOW_SHOP02
{
    public int nGAMEMONEY_H;
    public int nGAMEMONEY_L;
    public int nCASH_H;
    public int nCASH_L;
    [Byte] public int nREVIEWMODE;
    [Byte] public int nBTN_COUPON;
    [Byte] public int nRECOMMEND;
    [Byte] public int nBTN_SMS;
    public List<st00_BUTTON> lSHOPBTNS = [];
    public string szHELPURL = "";
}

/// <summary>The older form of a tab's goods.</summary>
[Message(PK.R_00_REF_GOODSLIST01)]
public sealed partial class R_00_REF_GOODSLIST01
{
    [Byte] public int nGOODSTYPE;
    public List<st00_GOODSDATA01> lGOODSLIST = [];
}

/// <summary>Asks for the goods sold through the store.</summary>
[Message(PK.S_00_REQ_INAPPGOODSLIST01)]
public sealed partial class S_00_REQ_INAPPGOODSLIST01
{
    public int nIDX;
}

/// <summary>The goods sold through the store.</summary>
[Message(PK.R_00_SHOW_INAPPGOODSLIST01)]
public sealed partial class R_00_SHOW_INAPPGOODSLIST01
{
    public List<st00_GOODSDATA01> lGOODSLIST = [];
}

/// <summary>Asks for the goods sold by SMS.</summary>
[Message(PK.S_00_REQ_SMSGOODSLIST01)]
public sealed partial class S_00_REQ_SMSGOODSLIST01
{
    public int nIDX;
}

/// <summary>The goods sold by SMS.</summary>
[Message(PK.R_00_SHOW_SMSGOODSLIST01)]
public sealed partial class R_00_SHOW_SMSGOODSLIST01
{
    public List<st00_SMSGOODSDATA_COP> lSMSGOODSLIST = [];
    public string szGUIDEMSG = "";
    [Byte] public int nISGUIDETABLE;
}

/// <summary>The SMS goods of one phone company.</summary>
[SubRecord]
public sealed partial class st00_SMSGOODSDATA_COP
{
    public List<st00_SMSGOODSDATA01> lVALUES = [];
    public string szCOMPANY = "";
    public string szGUIDEMSG = "";
}

/// <summary>Goods paid for by sending an SMS.</summary>
[SubRecord]
public sealed partial class st00_SMSGOODSDATA01
{
    public string szSMSNUMBER = "";
    public string szSMSTEXT = "";
    public int nRECVALUE;
    public int nRECVALUEBONUS;
    [Byte] public int nONBONUS;
    public int nBONUSPER;
    public int nPAIDVALUE;
    public string szSPRITENAME = "";
    public string szTEXTVALUE = "";
}

/// <summary>Asks for the ways to buy cash.</summary>
[Message(PK.S_00_REQ_CASHBUYPATH01)]
public sealed partial class S_00_REQ_CASHBUYPATH01
{
    public int nIDX;
}

/// <summary>Asks to top up cash.</summary>
[Message(PK.S_00_REQ_CHARGECASH01)]
public sealed partial class S_00_REQ_CHARGECASH01
{
    public int nIDX;
}

/// <summary>The prepaid cards that top up cash.</summary>
[Message(PK.R_00_SHOW_CHARGEPPCARD01)]
public sealed partial class R_00_SHOW_CHARGEPPCARD01
{
    public List<st00_PPCARDINFO01> lPPCARDLIST = [];
}

/// <summary>A brand of prepaid card.</summary>
[SubRecord]
public sealed partial class st00_PPCARDINFO01
{
    public string szCARDNAME = "";
    public string szCARDCODE = "";
    public string szCARDIMGURL = "";
    public string szCHARGEURL = "";
    public List<st00_PPCARDVALUE01> lCARDVALUELIST = [];
}

/// <summary>A denomination of a prepaid card.</summary>
[SubRecord]
public sealed partial class st00_PPCARDVALUE01
{
    public string szITEMCODE = "";
    public int nPAYVALUE_H;
    public int nPAYVALUE_L;
    public int nRECVALUE_H;
    public int nRECVALUE_L;
    public int nBONUSPER;
    public int nRECVALUEBONUS_H;
    public int nRECVALUEBONUS_L;
}
