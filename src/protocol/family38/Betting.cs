namespace Pelanware.Protocol.Family38;

/// <summary>Sets the bet buttons.</summary>
[Message(GAME_PK.R_38_BETBUTTON)]
public sealed partial class R_38_BETBUTTON
{
    public List<st38_BUTTONSET> lBTNS = [];
}

/// <summary>The blinds are posted.</summary>
[Message(GAME_PK.R_38_BLINDBET)]
public sealed partial class R_38_BLINDBET
{
    [Byte] public int nSTEP;
    public int nBETTIME;
    public int nMOVETIME;
    public int nBBDELAY;
    public List<st38_BET_DATA> lBLINDBET = [];
}

/// <summary>A player's bets of this hand.</summary>
[SubRecord]
public sealed partial class st38_BET_DATA
{
    public st38_USER_BASE stUSER = new();
    public st38_INT64 stMONEY = new();
    public st38_INT64 stGAP_MONEY = new();
    public st38_INT64 stTOTALBETMONEY = new();
    public int nBEFOREBETTYPE;
}

/// <summary>Whose turn it is to bet.</summary>
[Message(GAME_PK.R_38_CURRENTTURN)]
public sealed partial class R_38_CURRENTTURN
{
    [Byte] public int nSTEP;
    public st38_USER_BASE stUSER = new();
    public int nTIME;
    public List<st38_BUTTONSET> lBTNS = [];
    public st38_RAISE_BTN stRAISE = new();
    public st38_INT64 stCALL_MONEY = new();
}

/// <summary>The buttons and the gauge of a raise.</summary>
[SubRecord]
public sealed partial class st38_RAISE_BTN
{
    public List<st38_BUTTONSET> lBTN = [];
    public st38_INT64 stBUYIN_MONEY = new();
    public st38_INT64 stRAISE_MONEY = new();
    public int nGAGE_CELL_COUNT;
    public st38_INT64 stGAGE_CELL_MONEY = new();
}

/// <summary>Bets, with the pressed button and its amount.</summary>
[Message(GAME_PK.S_38_BETTING)]
public sealed partial class S_38_BETTING
{
    public int nIDX;
    [Byte] public int nBTNIDX;
    public st38_INT64 stBETMONEY = new();
}

/// <summary>A player's bet.</summary>
[Message(GAME_PK.R_38_BETTING)]
public sealed partial class R_38_BETTING
{
    public st38_USER_BASE stUSER = new();
    [Byte] public int nBTNIDX;
    [Byte] public int nISDIE;
    public st38_INT64 stMONEY = new();
    public st38_INT64 stGAP_MONEY = new();
    public int nMOVETIME;
    public st38_INT64 stBETMONEY = new();
    public st38_INT64 stTOTALBETMONEY = new();
    public st38_VOICE stVOICETYPE = new();
}

/// <summary>Books a bet button for the coming turn, or takes it back.</summary>
[Message(GAME_PK.S_38_BET_BOOKING)]
public sealed partial class S_38_BET_BOOKING
{
    public int nIDX;
    [Byte] public int nBTNIDX;
}

/// <summary>Confirms a booking.</summary>
[Message(GAME_PK.R_38_BET_BOOKING)]
public sealed partial class R_38_BET_BOOKING
{
    [Byte] public int nBTNIDX;
    [Byte] public int nISBOOKING;
}

/// <summary>A player gives the hand up.</summary>
[Message(GAME_PK.R_38_GIVEUP)]
public sealed partial class R_38_GIVEUP
{
    public st38_USER_BASE stUSER = new();
    public int nMOVETIME;
    public st38_INT64 stBETMONEY = new();
}

/// <summary>Asks for the choices of automatic play.</summary>
[Message(GAME_PK.S_38_REQ_AUTOINFO)]
public sealed partial class S_38_REQ_AUTOINFO
{
    public int nIDX;
}

/// <summary>The choices of automatic play.</summary>
[Message(GAME_PK.R_38_AUTOINFO)]
public sealed partial class R_38_AUTOINFO
{
    public List<st38_BUTTONSET> lBTNS = [];
}

/// <summary>Switches automatic play.</summary>
[Message(GAME_PK.S_38_REQ_AUTOSET)]
public sealed partial class S_38_REQ_AUTOSET
{
    public int nIDX;
    [Byte] public int nBUYIN_IDX;
    [Byte] public int nKEEP_IDX;
    [Byte] public int nSTYLE_IDX;
    [Byte] public int nAUTOSTATE;
}

/// <summary>Automatic play was switched.</summary>
[Message(GAME_PK.R_38_AUTOSET)]
public sealed partial class R_38_AUTOSET
{
    [Byte] public int nISAUTO;
    public List<st38_BUTTONSET> lBTNS = [];
}
