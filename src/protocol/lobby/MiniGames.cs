namespace Pelanware.Protocol.Lobby;

/// <summary>The mini-games and their lobby buttons.</summary>
[Message(PK.R_00_MINIGAMELIST)]
public sealed partial class R_00_MINIGAMELIST
{
    public List<st00_MINIGAME01> lLIST = [];
}

/// <summary>A mini-game's button and its badges.</summary>
[SubRecord]
public sealed partial class st00_MINIGAME01
{
    public string szGAMECODE = "";
    [Byte] public int nBTNSTATE; // BTN_STATE
    [Byte] public int nISNEW;
    [Byte] public int nISHOT;
    [Byte] public int nISCOMINGSOON;
    [Byte] public int nISMAINTENANCE;
}

/// <summary>Which mini-games the player's level has unlocked.</summary>
[Message(PK.R_00_MINI_LOCKSTATE)]
public sealed partial class R_00_MINI_LOCKSTATE
{
    public List<st00_MINI_LOCK> lLIST = [];
}

/// <summary>The lock of one mini-game.</summary>
[SubRecord]
public sealed partial class st00_MINI_LOCK
{
    public string szGAMECODE = "";
    public int nLIMIT_LV;
    [Byte] public int nLOCK; // 1: locked
    public string szLOCK_MSG = "";
    [Byte] public int nOPEN_ACTION; // 1: play the unlocking now
}

/// <summary>Joins a mini-game.</summary>
[Message(PK.S_00_REQ_OPENMINIGAME)]
public sealed partial class S_00_REQ_OPENMINIGAME
{
    public int nIDX;
    public string szGAMECODE = "";
}

/// <summary>Leaves a mini-game.</summary>
[Message(PK.S_00_REQ_CLOSEMINIGAME)]
public sealed partial class S_00_REQ_CLOSEMINIGAME
{
    public int nIDX;
    public string szGAMECODE = "";
}

/// <summary>The server closed a mini-game.</summary>
[Message(PK.R_00_MINI_CLOSEGAME)]
public sealed partial class R_00_MINI_CLOSEGAME
{
    public string szGAMECODE = "";
}

/// <summary>A mini-game's new step.</summary>
[Message(PK.R_00_MINI_STEP)]
public sealed partial class R_00_MINI_STEP
{
    public string szGAMECODE = "";
    public int nSTEP; // EHighLowStep
    public int nTIME;
}

/// <summary>Says a line in a mini-game's chat.</summary>
[Message(PK.S_00_REQ_MINI_CHAT)]
public sealed partial class S_00_REQ_MINI_CHAT
{
    public int nIDX;
    public string szGAMECODE = "";
    public string szMESSAGE = "";
}

/// <summary>A line of a mini-game's chat.</summary>
[Message(PK.R_00_MINI_CHAT)]
public sealed partial class R_00_MINI_CHAT
{
    public string szGAMECODE = "";
    [Byte] public int nCHATTYPE; // 2 a system line, otherwise a player's
    public string szNICK = "";
    public string szMESSAGE = "";
}

/// <summary>Asks for the player's past results.</summary>
[Message(PK.S_00_REQ_MINI_BET_RESULT_HIS)]
public sealed partial class S_00_REQ_MINI_BET_RESULT_HIS
{
    public int nIDX;
    public string szGAMECODE = "";
}

/// <summary>The player's past results.</summary>
[Message(PK.R_00_MINI_BET_RESULT_HIS)]
public sealed partial class R_00_MINI_BET_RESULT_HIS
{
    public string szGAMECODE = "";
    public List<st00_BET_RESULT_HIS> lHIS = [];
}

/// <summary>A past result of the player.</summary>
[SubRecord]
public sealed partial class st00_BET_RESULT_HIS
{
    public st00_INT64 stGAME_IDX = new();
    public string szDATE = "";
    [Byte] public int nWINTYPE; // the winning side: 1 low, otherwise high
    public st00_INT64 stRESULT_MONEY = new(); // net, signed
}

/// <summary>A player of a mini-game reached a new level.</summary>
[Message(PK.R_00_LEVELUP)]
public sealed partial class R_00_LEVELUP
{
    public string szNICK = "";
    public st00_PHOTO01 stPHOTO = new();
    public st00_USERLEVEL01 stMYLEVEL = new();
}
