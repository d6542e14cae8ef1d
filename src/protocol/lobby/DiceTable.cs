namespace Pelanware.Protocol.Lobby;

/// <summary>The state of the retired dice table: three dice and several bet positions.</summary>
[Message(PK.R_00_AD_GAMEINFO)]
public sealed partial class R_00_AD_GAMEINFO
{
    public string szNICK = "";
    public int nSTEP;
    public int nSEC;
    public List<st00_BUTTONSET> lBTNS = [];
    public st00_INT64 stGAME_IDX = new();
    public List<st00_AD_TABLE_PART> lBETTABLE = [];
    public st00_INT64 stTOTALBETMONEY = new();
    public st00_INT64 stHAVEMONEY = new();
}

/// <summary>The bets on one position.</summary>
[SubRecord]
public sealed partial class st00_AD_TABLE_PART
{
    [Byte] public int nBETPOS;
    public st00_INT64 stTOTALBETMONEY = new();
    public st00_INT64 stMYBETMONEY = new();
}

/// <summary>A tick of the countdown.</summary>
[Message(PK.R_00_AD_SEC)]
public sealed partial class R_00_AD_SEC
{
    public int nSEC;
}

/// <summary>The dice are shaken.</summary>
[Message(PK.R_00_AD_SHUFFLE)]
public sealed partial class R_00_AD_SHUFFLE
{
    public st00_INT64 stGAME_IDX = new();
    public int nANITIME;
}

/// <summary>Betting opens.</summary>
[Message(PK.R_00_AD_BETSTART)]
public sealed partial class R_00_AD_BETSTART
{
    public st00_INT64 stGAME_IDX = new();
    public int nSEC;
}

/// <summary>A bet on one position.</summary>
[SubRecord]
public sealed partial class st00_AD_BET
{
    public int nORDER;
    [Byte] public int nBETPOS;
    public string szNICK = "";
    public st00_INT64 stBETMONEY = new();
    public st00_INT64 stTOTALBETMONEY = new();
}

/// <summary>Bets on a position.</summary>
[Message(PK.S_00_REQ_AD_BET)]
public sealed partial class S_00_REQ_AD_BET
{
    public int nIDX;
    public st00_AD_BET stBET = new();
}

/// <summary>The player's bet was taken.</summary>
[Message(PK.R_00_AD_BET)]
public sealed partial class R_00_AD_BET
{
    public string szNICK = "";
    public st00_AD_BET stBET = new();
}

/// <summary>The bets of other players.</summary>
[Message(PK.R_00_AD_OTHERBET)]
public sealed partial class R_00_AD_OTHERBET
{
    public List<st00_AD_BET> lBET = [];
}

/// <summary>The round's bets so far.</summary>
[Message(PK.R_00_AD_BETLIST)]
public sealed partial class R_00_AD_BETLIST
{
    public string szNICK = "";
    [Byte] public int nCUR;
    [Byte] public int nTOTAL;
    public List<st00_AD_BETLIST> lLIST = [];
}

/// <summary>A line of the round's bets.</summary>
[SubRecord]
public sealed partial class st00_AD_BETLIST
{
    public int nORDER;
    [Byte] public int nBETPOS;
    public string szNICK = "";
    public st00_INT64 stBETMONEY = new();
}

/// <summary>The dice and the positions that win.</summary>
[Message(PK.R_00_AD_RESULT_DICE)]
public sealed partial class R_00_AD_RESULT_DICE
{
    public st00_INT64 stGAME_IDX = new();
    public int nTIME;
    [Byte] public int nDICE1;
    [Byte] public int nDICE2;
    [Byte] public int nDICE3;
    public List<st00_AD_WIN> lWINPOS = [];
}

/// <summary>What one position won.</summary>
[SubRecord]
public sealed partial class st00_AD_WIN
{
    [Byte] public int nBETPOS;
    public st00_INT64 stRESULTMONEY = new();
}

/// <summary>The money on the winning and the losing positions.</summary>
[Message(PK.R_00_AD_RESULT_TABLEMONEY)]
public sealed partial class R_00_AD_RESULT_TABLEMONEY
{
    public string szTIME = "";
    public List<st00_AD_TABLE_PART> lWINPOS = [];
    public List<st00_AD_TABLE_PART> lLOSEPOS = [];
}

/// <summary>The player's result of the round.</summary>
[Message(PK.R_00_AD_RESULT_MONEY)]
public sealed partial class R_00_AD_RESULT_MONEY
{
    public string szNICK = "";
    public string szTIME = "";
    public List<st00_AD_WIN> lWINPOS = [];
    public st00_INT64 stWINMONEY = new();
    public st00_INT64 stRESULTMONEY = new();
    public st00_INT64 stHAVEMONEY = new();
}

/// <summary>The past rounds, and how often each position won.</summary>
[Message(PK.R_00_AD_HISTORY)]
public sealed partial class R_00_AD_HISTORY
{
    public string szNICK = "";
    public List<st00_AD_PER> lPER = [];
    public List<st00_AD_HISTORY> lHISTORYS = [];
}

/// <summary>How often a position won, in per cent.</summary>
[SubRecord]
public sealed partial class st00_AD_PER
{
    [Byte] public int nBETPOS;
    [Byte] public int nPER;
}

/// <summary>The dice of a past round.</summary>
[SubRecord]
public sealed partial class st00_AD_HISTORY
{
    public st00_INT64 stGAME_IDX = new();
    [Byte] public int nDICE1;
    [Byte] public int nDICE2;
    [Byte] public int nDICE3;
}
