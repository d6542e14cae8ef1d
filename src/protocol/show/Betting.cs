using Pelanware.Protocol.Room;

namespace Pelanware.Protocol.Show;

/// <summary>Sets the bet buttons.</summary>
[Message(SHOW_PK.R_04_BETBUTTON)]
public sealed partial class R_04_BETBUTTON
{
    public List<stBUTTONSET> lBTNS = [];
}

/// <summary>The blinds are posted.</summary>
[Message(SHOW_PK.R_04_BLINDBET)]
public sealed partial class R_04_BLINDBET
{
    [Byte] public int nSTEP;
    public int nBETTIME; // ms
    public int nMOVETIME; // ms
    public int nBBDELAY; // ms
    public List<st04_BET_DATA> lBLINDBET = [];
    public stINT64 stPOTMONEY = new();
}

/// <summary>Whose turn it is to bet.</summary>
[Message(SHOW_PK.R_04_CURRENTTURN)]
public sealed partial class R_04_CURRENTTURN
{
    [Byte] public int nSTEP;
    public stUSER_BASE stUSER = new();
    public int nTIME; // ms
    public List<stBUTTONSET> lBTNS = [];
    public stINT64 stCALL_MONEY = new();
}

/// <summary>Bets, with the pressed button and its amount.</summary>
[Message(SHOW_PK.S_04_BETTING)]
public sealed partial class S_04_BETTING
{
    public int nIDX;
    [Byte] public int nBTNIDX;
    public stINT64 stBETMONEY = new();
}

/// <summary>A player's bet.</summary>
[Message(SHOW_PK.R_04_BETTING)]
public sealed partial class R_04_BETTING
{
    public stUSER_BASE stUSER = new();
    [Byte] public int nBTNIDX;
    [Byte] public int nISDIE; // 1: folded
    public stUSERMONEY stHAVEMONEY = new();
    public int nMOVETIME; // ms
    public stINT64 stBETMONEY = new();
    public stINT64 stTOTALBETMONEY = new();
    public stINT64 stPOTMONEY = new();
    public st97_VOICE stVOICETYPE = new();
}

/// <summary>Books a bet button for the coming turn, or takes it back.</summary>
[Message(SHOW_PK.S_04_BET_BOOKING)]
public sealed partial class S_04_BET_BOOKING
{
    public int nIDX;
    [Byte] public int nBTNIDX;
}

/// <summary>Confirms a booking.</summary>
[Message(SHOW_PK.R_04_BET_BOOKING)]
public sealed partial class R_04_BET_BOOKING
{
    [Byte] public int nBTNIDX;
    [Byte] public int nISBOOKING;
}

/// <summary>The bets are gathered into the pot.</summary>
[Message(SHOW_PK.R_04_COLLECT_POTMONEY)]
public sealed partial class R_04_COLLECT_POTMONEY
{
    public stINT64 stPOTMONEY = new();
}

/// <summary>Asks for the choices of automatic play.</summary>
[Message(SHOW_PK.S_04_REQ_AUTOINFO)]
public sealed partial class S_04_REQ_AUTOINFO
{
    public int nIDX;
}

/// <summary>The choices of automatic play.</summary>
[Message(SHOW_PK.R_04_AUTOINFO)]
public sealed partial class R_04_AUTOINFO
{
    public List<stBUTTONSET> lBTNS = [];
}
