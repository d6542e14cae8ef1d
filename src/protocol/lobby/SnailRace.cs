namespace Pelanware.Protocol.Lobby;

/// <summary>The state of the retired race of three snails.</summary>
[Message(PK.R_00_SR_GAMEINFO)]
public sealed partial class R_00_SR_GAMEINFO
{
    public string szID = "";
    public string szNICK = "";
    public int nSTEP;
    public int nRAST_SEC;
    public int nRACERANGESEC;
    public List<st00_BUTTONSET> lBTNS = [];
    public List<st00_SR_TOTALBETINFO> lBETINFO = [];
    public st00_INT64 stGAME_IDX = new();
    public st00_INT64 stHAVEMONEY = new();
    public st00_INT64 stMIN_BET = new();
    public st00_INT64 stMAX_BET = new();
    public int nWIN_MULT;
    public int nBETEND_SEC;
}

/// <summary>The bets on one snail.</summary>
[SubRecord]
public sealed partial class st00_SR_TOTALBETINFO
{
    [Byte] public int nSNAIL;
    public st00_INT64 stTOTAL = new();
    public st00_INT64 stUSERBET = new();
    public int nPER;
}

/// <summary>A tick of the countdown.</summary>
[Message(PK.R_00_SR_SEC)]
public sealed partial class R_00_SR_SEC
{
    public int nRAST_SEC;
    public int nRACE_PAST_SEC;
}

/// <summary>Betting opens.</summary>
[Message(PK.R_00_SR_BETSTART)]
public sealed partial class R_00_SR_BETSTART
{
    public st00_INT64 stGAME_IDX = new();
    public int nRAST_SEC;
}

/// <summary>A bet on a snail.</summary>
[SubRecord]
public sealed partial class st00_SR_BET
{
    public int nORDER;
    [Byte] public int nBETPOS;
    public string szNICK = "";
    public string szBETTIME = "";
    public st00_INT64 stBETMONEY = new();
}

/// <summary>Bets on a snail.</summary>
[Message(PK.S_00_REQ_SR_BET)]
public sealed partial class S_00_REQ_SR_BET
{
    public int nIDX;
    public string szGAMECODE = "";
    public string szID = "";
    public string szNICK = "";
    public st00_SR_BET stBET = new();
}

/// <summary>The player's bet was taken.</summary>
[Message(PK.R_00_SR_BET)]
public sealed partial class R_00_SR_BET
{
    public string szGAMECODE = "";
    public string szID = "";
    public string szNICK = "";
    public st00_SR_BET stBET = new();
}

/// <summary>The bets of other players.</summary>
[Message(PK.R_00_SR_OTHERBET)]
public sealed partial class R_00_SR_OTHERBET
{
    public List<st00_SR_BET> lBET = [];
}

/// <summary>Asks for the race's bets.</summary>
[Message(PK.S_00_REQ_SR_BETLIST)]
public sealed partial class S_00_REQ_SR_BETLIST
{
    public int nIDX;
    public string szGAMECODE = "";
    public string szID = "";
    public string szNICK = "";
}

/// <summary>The race's bets so far.</summary>
[Message(PK.R_00_SR_BETLIST)]
public sealed partial class R_00_SR_BETLIST
{
    public string szID = "";
    public string szNICK = "";
    [Byte] public int nCUR;
    [Byte] public int nTOTAL;
    public List<st00_SR_BET> lLIST = [];
}

/// <summary>How each snail runs, and which one wins.</summary>
[Message(PK.R_00_SR_RACE_INFO)]
public sealed partial class R_00_SR_RACE_INFO
{
    public st00_INT64 stGAME_IDX = new();
    public List<st00_SR_RACE> lSNAIL_RED = [];
    public List<st00_SR_RACE> lSNAIL_BLUE = [];
    public List<st00_SR_RACE> lSNAIL_YELLOW = [];
    [Byte] public int nWINNER;
    public int nRACE_PAST_SEC;
}

/// <summary>A stretch of a snail's run.</summary>
[SubRecord]
public sealed partial class st00_SR_RACE
{
    [Byte] public int nORDER;
    public int nSTARTTIME;
    public int nMOVETIME;
    public int nTRAVELRANGE;
    [Byte] public int nEVENT;
}

/// <summary>The player's result of the race.</summary>
[Message(PK.R_00_SR_RESULT_MONEY)]
public sealed partial class R_00_SR_RESULT_MONEY
{
    public string szID = "";
    public string szNICK = "";
    public int nWINLOSE;
    public string szTIME = "";
    public st00_INT64 stRESULTMONEY = new();
    public st00_INT64 stHAVEMONEY = new();
    public List<st00_SR_RESULT> lBETSNAIL = [];
}

/// <summary>The player's result on one snail.</summary>
[SubRecord]
public sealed partial class st00_SR_RESULT
{
    public int nSNAIL;
    public st00_INT64 stRESULTMONEY = new();
    public int nWINLOSE;
}

/// <summary>Asks for the past races.</summary>
[Message(PK.S_00_REQ_SR_HISTORY)]
public sealed partial class S_00_REQ_SR_HISTORY
{
    public int nIDX;
    public string szGAMECODE = "";
    public string szID = "";
    public string szNICK = "";
}

/// <summary>The past races, and how often each snail won.</summary>
[Message(PK.R_00_SR_HISTORY)]
public sealed partial class R_00_SR_HISTORY
{
    public string szID = "";
    public string szNICK = "";
    [Byte] public int nRED_PER;
    [Byte] public int nBLUE_PER;
    [Byte] public int nYELLOW_PER;
    public List<st00_SR_HISTORY> lHISTORYS = [];
}

/// <summary>The finish of a past race.</summary>
[SubRecord]
public sealed partial class st00_SR_HISTORY
{
    public st00_INT64 stGAME_IDX = new();
    [Byte] public int nWINNER;
    [Byte] public int nSECOND;
    [Byte] public int nTHIRD;
}

/// <summary>Asks for the race ranking.</summary>
[Message(PK.S_00_REQ_SR_RANK)]
public sealed partial class S_00_REQ_SR_RANK
{
    public int nIDX;
    public string szGAMECODE = "";
    public string szID = "";
    public string szNICK = "";
}

/// <summary>The race ranking.</summary>
[Message(PK.R_00_SR_RANK)]
public sealed partial class R_00_SR_RANK
{
    public string szID = "";
    public string szNICK = "";
    public List<st00_SR_RANK> lRANKS = [];
}

/// <summary>A line of the race ranking.</summary>
[SubRecord]
public sealed partial class st00_SR_RANK
{
    public int nRANK;
    public string szNICK = "";
    public string szPHOTO = "";
    public st00_INT64 stBETMONEY = new();
}
