namespace Pelanware.Protocol.Lobby;

/// <summary>Asks for the point shop.</summary>
[Message(PK.S_00_REQ_POINT_SHOP)]
public sealed partial class S_00_REQ_POINT_SHOP
{
    public int nIDX;
    [Byte] public int nREFRESH; // 0 to open it, 2 for the periodic refresh
}

/// <summary>The goods of the point shop.</summary>
[Message(PK.R_00_POINT_SHOP)]
public sealed partial class R_00_POINT_SHOP
{
    [Byte] public int nREFRESH; // 1: updates the goods already shown
    public List<st00_POINTGOODS_B> lITEM = [];
}

/// <summary>Goods of the point shop.</summary>
[SubRecord]
public sealed partial class st00_POINTGOODS_B
{
    public string szTITLE = "";
    public string szITEMCODE = ""; // "0" is the exchange of points for gold
    public string szSPRITENAME = ""; // the picture's number
    [Byte] public int nGOODSTYPE; // EGoodsType
    [Byte] public int nSELLTYPE; // ESellType
    public int nLIMITLEVEL;
    [Byte] public int nDATESHOW; // 1: show the days left
    public string szDATE_S = "";
    public string szDATE_E = ""; // with a daily limit the seconds until it resets, otherwise the last day as yyyyMMdd
    public st00_INT64 stSELLPOINT = new();
    [Byte] public int nBUYTYPE; // EBuyType
    public int nBUY_MAXCNT;
    public int nAPPLY_MAXCNT; // the entries that fill a draw
}

/// <summary>The player's gold, points and standing with each of the goods.</summary>
[Message(PK.R_00_POINT_SHOP_USER)]
public sealed partial class R_00_POINT_SHOP_USER
{
    [Byte] public int nREFRESH;
    public st00_INT64 stHAVEMONEY = new();
    public st00_INT64 stHAVEPOINT = new();
    public List<st00_POINTGOODS_U> lITEM = [];
}

/// <summary>The player's standing with one of the goods.</summary>
[SubRecord]
public sealed partial class st00_POINTGOODS_U
{
    public string szITEMCODE = "";
    public int nAPP_CURTOTAL; // everybody's entries into a draw
    public int nBUY_USERCNT; // the player's purchases or entries
    [Byte] public int nCLICKDISABLE; // EPointShopDisableType
}

/// <summary>The point shop's banners.</summary>
[Message(PK.R_00_POINT_SHOP_BANNER)]
public sealed partial class R_00_POINT_SHOP_BANNER
{
    public List<st00_NOTICE_ITEM> lBANNER = [];
}

/// <summary>Asks for the description of some goods, or for the exchange.</summary>
[Message(PK.S_00_REQ_POINT_SHOP_DETAIL)]
public sealed partial class S_00_REQ_POINT_SHOP_DETAIL
{
    public int nIDX;
    public string szITEMCODE = "";
}

/// <summary>Opens the description of some goods.</summary>
[Message(PK.R_00_POINT_SHOP_DETAIL)]
public sealed partial class R_00_POINT_SHOP_DETAIL
{
    public st00_INT64 stHAVEMONEY = new();
    public st00_INT64 stHAVEPOINT = new();
    public st00_POINTGOODS_D stITEM = new();
    public st00_BUTTON stBUYBTN = new(); // when disabled, its text replaces the price
}

/// <summary>Goods with their description.</summary>
[SubRecord]
public sealed partial class st00_POINTGOODS_D
{
    public st00_POINTGOODS_B stBASE = new();
    public string szNOTICE = ""; // a backslash and an n stand for a line break
}

/// <summary>Buys goods or enters a draw.</summary>
[Message(PK.S_00_REQ_POINT_SHOP_BUY)]
public sealed partial class S_00_REQ_POINT_SHOP_BUY
{
    public int nIDX;
    public string szITEMCODE = "";
}

/// <summary>The outcome of a purchase or an entry.</summary>
[Message(PK.R_00_POINT_SHOP_RESULT)]
public sealed partial class R_00_POINT_SHOP_RESULT
{
    [Byte] public int nMESSAGEFORM; // 0 success, 1 a refusal for the ticker
    public string szTITLE = "";
    public string szMSG = "";
    [Byte] public int nCLOSESEC;
    [Byte] public int nERRCODE;
}

/// <summary>Opens or updates the exchange of points for gold.</summary>
[Message(PK.R_00_POINT_SHOP_EXCHANGE)]
public sealed partial class R_00_POINT_SHOP_EXCHANGE
{
    [Byte] public int nREFRESH; // 1: answers an exchange
    public string szSAFESESSIONID = "";
    public st00_INT64 stHAVEMONEY = new();
    public st00_INT64 stHAVEPOINT = new();
    public int nLIMITLEVEL;
    public List<st00_POINTEXCHANGE> lLIST = []; // the first step fixes the rate
    public st00_BUTTON stBUYBTN = new();
}

/// <summary>A step of the exchange: points spent and gold received.</summary>
[SubRecord]
public sealed partial class st00_POINTEXCHANGE
{
    public st00_INT64 stPOINT = new();
    public st00_INT64 stMONEY = new();
}

/// <summary>Exchanges points for gold.</summary>
[Message(PK.S_00_REQ_POINT_SHOP_EXCHANGE)]
public sealed partial class S_00_REQ_POINT_SHOP_EXCHANGE
{
    public int nIDX;
    public string szSAFESESSIONID = "";
    public st00_INT64 stADDMONEY = new();
    public st00_INT64 stEXCHANGEPOINT = new();
}

/// <summary>Asks for the player's entries into draws.</summary>
[Message(PK.S_00_REQ_POINT_SHOP_APPLOG)]
public sealed partial class S_00_REQ_POINT_SHOP_APPLOG
{
    public int nIDX;
}

/// <summary>The player's entries into draws.</summary>
[Message(PK.R_00_POINT_SHOP_APPLOG)]
public sealed partial class R_00_POINT_SHOP_APPLOG
{
    public List<st00_APPLOG> lLOG = [];
}

/// <summary>An entry into a draw.</summary>
[SubRecord]
public sealed partial class st00_APPLOG
{
    public string szDATE = ""; // yyyyMMdd
    public string szTIME = "";
    public string szGOODSNAME = "";
    public string szSTATE = "";
}

/// <summary>Asks for the winners of the draws.</summary>
[Message(PK.S_00_REQ_APPWINNERLIST)]
public sealed partial class S_00_REQ_APPWINNERLIST
{
    public int nIDX;
}

/// <summary>The winners of the draws.</summary>
[Message(PK.R_00_APPWINNER)]
public sealed partial class R_00_APPWINNER
{
    public List<st00_APPWINNER> lLIST = [];
}

/// <summary>The winner of a draw.</summary>
[SubRecord]
public sealed partial class st00_APPWINNER
{
    public string szNICK = "";
    public st00_PHOTO01 stPHOTO = new();
    public string szDATE = ""; // yyyyMMdd
    public string szGOODS = "";
    [Byte] public int nORDER;
}
