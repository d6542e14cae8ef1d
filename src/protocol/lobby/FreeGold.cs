namespace Pelanware.Protocol.Lobby;

/// <summary>How long until free gold can be taken again.</summary>
[Message(PK.R_00_FREECHARGETIME)]
public sealed partial class R_00_FREECHARGETIME
{
    public int nTIME_SEC;
}

/// <summary>Asks for the free-gold boxes.</summary>
[Message(PK.S_00_REQ_FREECHARGEFORM01)]
public sealed partial class S_00_REQ_FREECHARGEFORM01
{
    public int nIDX;
}

/// <summary>Opens the free-gold boxes. Those not picked show amounts drawn from the range.</summary>
[Message(PK.R_00_SHOW_FREECHARGEFORM01)]
public sealed partial class R_00_SHOW_FREECHARGEFORM01
{
    [Byte] public int nREMAINCOUNT;
    public int nMIN_MONEY_L; // the range has no high halves
    public int nMAX_MONEY_L; // exclusive
    [Byte] public int nSPEED;
    [Byte] public int nBTN_SHOT;
    public int nREMAINTIME;
}

/// <summary>The player picked a box.</summary>
[Message(PK.S_00_REQ_FREECHARGE01)]
public sealed partial class S_00_REQ_FREECHARGE01
{
    public int nIDX;
    public int nSHOT_MONEY_L; // always 0: the server decides the amount
}

/// <summary>Free gold was won: the difference of the two balances.</summary>
[Message(PK.R_00_SUCC_FREECHARGE01)]
public sealed partial class R_00_SUCC_FREECHARGE01
{
    public int nBEFOREMONEY_H;
    public int nBEFOREMONEY_L;
    public int nAFTERMONEY_H;
    public int nAFTERMONEY_L;
    [Byte] public int nREMAINCOUNT;
    public int nREMAINTIME;
}

/// <summary>Free gold was refused.</summary>
[Message(PK.R_00_FAIL_FREECHARGE01)]
public sealed partial class R_00_FAIL_FREECHARGE01;

/// <summary>Opens the guide to getting gold.</summary>
[Message(PK.R_00_SHOW_FREEMONEYLINK01)]
public sealed partial class R_00_SHOW_FREEMONEYLINK01
{
    public string szTITLE = "";
    public List<st00_FREEMONEYLINK01> lLINKLIST = [];
}

/// <summary>One way to get gold.</summary>
[SubRecord]
public sealed partial class st00_FREEMONEYLINK01
{
    [Byte] public int nISFREE;
    [Byte] public int nLINKIDX;
    public string szTITLE = "";
    public string szGUIDEMSG = "";
}

/// <summary>The player chose a way to get gold.</summary>
[Message(PK.S_00_REQ_FREEMONEYLINK01)]
public sealed partial class S_00_REQ_FREEMONEYLINK01
{
    public int nIDX;
    [Byte] public int nLINKIDX;
}

/// <summary>The server gave the player gold.</summary>
[Message(PK.R_00_SHOW_MONEYREWARD01)]
public sealed partial class R_00_SHOW_MONEYREWARD01
{
    public string szTITLE = "";
    public string szMESSAGE = "";
    public int nDELAYSEC;
    public int nBEFORE_H;
    public int nBEFORE_L;
    public int nAFTER_H;
    public int nAFTER_L;
}

/// <summary>Asks for the coupon form.</summary>
[Message(PK.S_00_REQ_COUPONFORM01)]
public sealed partial class S_00_REQ_COUPONFORM01
{
    public int nIDX;
}

/// <summary>The coupon form.</summary>
[Message(PK.R_00_SHOW_COUPONFORM01)]
public sealed partial class R_00_SHOW_COUPONFORM01
{
    public string szGUIDEMSG = "";
    [Byte] public int nCODELENGTH;
}

/// <summary>Redeems a coupon.</summary>
[Message(PK.S_00_REQ_COUPONREWARD01)]
public sealed partial class S_00_REQ_COUPONREWARD01
{
    public int nIDX;
    public string szCOUPONCODE = "";
}

/// <summary>The coupon was accepted.</summary>
[Message(PK.R_00_SUCC_COUPONREWARD01)]
public sealed partial class R_00_SUCC_COUPONREWARD01;
