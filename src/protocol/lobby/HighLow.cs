namespace Pelanware.Protocol.Lobby;

/// <summary>The state of HighLow for a player who opens it.</summary>
[Message(PK.R_00_DS_GAMEINFO)]
public sealed partial class R_00_DS_GAMEINFO
{
    public string szNICK = "";
    public int nSTEP; // EHighLowStep
    public int nSEC;
    public List<st00_BUTTONSET> lBTNS = []; // the chips
    public st00_DS_TOTALBETINFO stHI = new();
    public st00_DS_TOTALBETINFO stLOW = new();
    public st00_INT64 stGAME_IDX = new();
    public st00_INT64 stHAVEMONEY = new();
}

/// <summary>The bets on one side of the round.</summary>
[SubRecord]
public sealed partial class st00_DS_TOTALBETINFO
{
    public st00_INT64 stTOTAL = new();
    public st00_DS_USERBETINFO stUSERBET = new();
    public int nBETCOUNT; // bettors
}

/// <summary>The player's own bet on one side.</summary>
[SubRecord]
public sealed partial class st00_DS_USERBETINFO
{
    public st00_INT64 stTOTAL = new(); // matched
    public st00_INT64 stBOOKING = new(); // still waiting to be matched
}

/// <summary>A HighLow round begins.</summary>
[Message(PK.R_00_DS_GAMESTART)]
public sealed partial class R_00_DS_GAMESTART
{
    public st00_INT64 stGAME_IDX = new();
    public int nSEC;
}

/// <summary>A tick of the countdown.</summary>
[Message(PK.R_00_DS_SEC)]
public sealed partial class R_00_DS_SEC
{
    public int nSEC;
}

/// <summary>A HighLow bet.</summary>
[SubRecord]
public sealed partial class st00_DS_BET
{
    public int nORDER;
    [Byte] public int nBETPOS; // 1 low, 2 high
    public string szNICK = "";
    public string szBETTIME = "";
    public st00_INT64 stBETMONEY = new();
    public st00_INT64 stBOOKING_BET = new(); // still waiting to be matched
}

/// <summary>Bets; only the side and the amount are filled in.</summary>
[Message(PK.S_00_REQ_DS_BET)]
public sealed partial class S_00_REQ_DS_BET
{
    public int nIDX;
    public st00_DS_BET stBET = new();
}

/// <summary>The player's bet was taken. Its amount includes what is still waiting.</summary>
[Message(PK.R_00_DS_BET)]
public sealed partial class R_00_DS_BET
{
    public string szNICK = "";
    public st00_DS_BET stBET = new();
}

/// <summary>Restates the player's whole bet on a side. Its amount is the matched part alone.</summary>
[Message(PK.R_00_DS_BETCHANGE)]
public sealed partial class R_00_DS_BETCHANGE
{
    public string szNICK = "";
    public st00_DS_BET stBET = new();
}

/// <summary>The bets placed since the last such message.</summary>
[Message(PK.R_00_DS_OTHERBET)]
public sealed partial class R_00_DS_OTHERBET
{
    public List<st00_DS_BET> lBET = [];
}

/// <summary>Asks for the round's bets.</summary>
[Message(PK.S_00_REQ_DS_BETLIST)]
public sealed partial class S_00_REQ_DS_BETLIST
{
    public int nIDX;
}

/// <summary>The round's bets so far.</summary>
[Message(PK.R_00_DS_BETLIST)]
public sealed partial class R_00_DS_BETLIST
{
    public string szNICK = "";
    [Byte] public int nCUR;
    [Byte] public int nTOTAL;
    public List<st00_DS_BETLIST> lLIST = [];
}

/// <summary>A line of the round's bets.</summary>
[SubRecord]
public sealed partial class st00_DS_BETLIST
{
    public int nORDER;
    [Byte] public int nBETPOS; // 1 low, 2 high
    public string szTIME = "";
    public string szNICK = "";
    public st00_INT64 stBETMONEY = new();
    [Byte] public int nIN_BETTING; // 1: counts in the round
}

/// <summary>The round's dice.</summary>
[Message(PK.R_00_DS_RESULT_DICE)]
public sealed partial class R_00_DS_RESULT_DICE
{
    public st00_INT64 stGAME_IDX = new();
    [Byte] public int nDICE1;
    [Byte] public int nDICE2;
    [Byte] public int nDICE3;
    [Byte] public int nSCORE; // their sum; below 11 low wins
    [Byte] public int nWINTYPE;
    public int nTIME;
}

/// <summary>The player's result of the round.</summary>
[Message(PK.R_00_DS_RESULT_MONEY)]
public sealed partial class R_00_DS_RESULT_MONEY
{
    public string szNICK = "";
    public int nWINLOSE; // 1 won, 2 lost
    public string szTIME = "";
    public st00_INT64 stRESULTMONEY = new(); // the payout with the stake, or the amount lost
    public st00_INT64 stHAVEMONEY = new();
}

/// <summary>Asks for the past rounds.</summary>
[Message(PK.S_00_REQ_DS_HISTORY)]
public sealed partial class S_00_REQ_DS_HISTORY
{
    public int nIDX;
}

/// <summary>The past rounds, shown in the reverse of this order.</summary>
[Message(PK.R_00_DS_HISTORY)]
public sealed partial class R_00_DS_HISTORY
{
    public string szNICK = "";
    public int nHICNT;
    public int nLOWCNT;
    public List<st00_DS_HISTORY> lHISTORYS = [];
}

/// <summary>A past HighLow round.</summary>
[SubRecord]
public sealed partial class st00_DS_HISTORY
{
    public st00_INT64 stGAME_IDX = new();
    [Byte] public int nDICE1;
    [Byte] public int nDICE2;
    [Byte] public int nDICE3;
    [Byte] public int nSCORE; // the sum of the dice
    [Byte] public int nWINTYPE;
}

/// <summary>Asks for the HighLow ranking.</summary>
[Message(PK.S_00_REQ_DS_RANK)]
public sealed partial class S_00_REQ_DS_RANK
{
    public int nIDX;
}

/// <summary>The HighLow ranking.</summary>
[Message(PK.R_00_DS_RANK)]
public sealed partial class R_00_DS_RANK
{
    public string szNICK = "";
    public List<st00_DS_RANK> lRANKS = [];
}

/// <summary>A line of the HighLow ranking.</summary>
[SubRecord]
public sealed partial class st00_DS_RANK
{
    public int nRANK;
    public string szNICK = "";
    public string szPHOTO = "";
    public st00_INT64 stBETMONEY = new();
}
