namespace Pelanware.Protocol.Susun;

/// <summary>Thirteen cards are dealt to everybody.</summary>
[Message(POKER13_PK.R_05_DIVIDE)]
public sealed partial class R_05_DIVIDE
{
    [Byte] public int nSTEP;
    public int nDIVIDETIME; // ms
    public List<st05_DIVIDEDATA> lUSERS = [];
}

/// <summary>The cards dealt to a player.</summary>
[SubRecord]
public sealed partial class st05_DIVIDEDATA
{
    public stUSER_BASE stUSER = new();
    public List<stTIME> lANITIME = [];
    public List<stCARD> lCARDS = [];
}

/// <summary>The time for arranging begins.</summary>
[Message(POKER13_PK.R_05_MODSTART)]
public sealed partial class R_05_MODSTART
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public List<stCARD> lCARDS = [];
}

/// <summary>The seconds left for arranging.</summary>
[Message(POKER13_PK.R_05_MOD_TIMER)]
public sealed partial class R_05_MOD_TIMER
{
    public int nSEC;
}

/// <summary>The arrangement that the server chose in automatic play.</summary>
[Message(POKER13_PK.R_05_AUTOJOKBO)]
public sealed partial class R_05_AUTOJOKBO
{
    public stUSER_BASE stUSER = new();
    [Byte] public int nOVER;
    public List<stCARD> lLINE1 = []; // all thirteen cards: rows of five, five and three
    public List<stCARD> lLINE2 = [];
    public List<stCARD> lLINE3 = [];
}

/// <summary>The player's current arrangement.</summary>
[Message(POKER13_PK.S_05_CARDINFO)]
public sealed partial class S_05_CARDINFO
{
    public int nIDX;
    [Byte] public int nSTEP;
    public List<stCARD> lCARD = []; // rows of five, five and three
}

/// <summary>The server's copy of the player's arrangement.</summary>
[Message(POKER13_PK.R_05_CARDINFO)]
public sealed partial class R_05_CARDINFO
{
    public List<stCARD> lCARD = []; // rows of five, five and three
    [Byte] public int nSETFAILED;
}

/// <summary>The player's final arrangement.</summary>
[Message(POKER13_PK.S_05_SETJOKBO)]
public sealed partial class S_05_SETJOKBO
{
    public int nIDX;
    [Byte] public int nOVER;
    public List<stCARD> lCARDS = []; // rows of five, five and three
}

/// <summary>A player has finished arranging.</summary>
[Message(POKER13_PK.R_05_SETJOKBO)]
public sealed partial class R_05_SETJOKBO
{
    public stUSER_BASE stUSER = new();
    [Byte] public int nOVER;
}

/// <summary>Confirms that a player has reached a step.</summary>
[Message(POKER13_PK.R_05_CHECKOK)]
public sealed partial class R_05_CHECKOK
{
    [Byte] public int nSTEP;
    public stUSER_BASE stUSER = new();
}

/// <summary>The running table, for a player who joins it.</summary>
[Message(POKER13_PK.R_05_GAMESTATE)]
public sealed partial class R_05_GAMESTATE
{
    [Byte] public int nSTEP;
    public int nTIME; // ms left for arranging
    public stUSER_BASE stSUN = new();
    public List<st05_STATE_PLAYER> lUSERSTATE = [];
    [Byte] public int nISJACKPOT;
    [Byte] public int nTO_POS;
    public stINT64 stJACKPOTMONEY = new();
}

/// <summary>A player of a running table.</summary>
[SubRecord]
public sealed partial class st05_STATE_PLAYER
{
    public stUSER_BASE stUSER = new();
    [Byte] public int nISPLAYER;
    [Byte] public int nDIS;
    [Byte] public int nEXITBOOKING;
    [Byte] public int nSET; // not 0: has finished arranging
    [Byte] public int nJOKBO;
    [Byte] public int nMULTI;
    [Byte] public int nMAUBINH;
    public stINT64 stRESULTMONEY = new();
    public List<stCARD> lCARDS = [];
}
