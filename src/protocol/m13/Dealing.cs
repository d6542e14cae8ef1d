namespace Pelanware.Protocol.M13;

/// <summary>A game begins with these players.</summary>
[Message(M13CARD_PK.R_08_GAMESTART)]
public sealed partial class R_08_GAMESTART
{
    [Byte] public int nSTEP;
    public List<stUSER_BASE> lUSER = [];
}

/// <summary>The running table, for a player who joins it.</summary>
[Message(M13CARD_PK.R_08_GAMESTATE)]
public sealed partial class R_08_GAMESTATE
{
    [Byte] public int nSTEP; // EM13Step
    public int nTIME; // ms of the whole turn
    public int nRESTTIME; // ms of it left
    public int nDECK_COUNT;
    public st08_CARD13 stTAXCARD = new();
    public List<st08_CARD13> lCENTERDROP = []; // the face-up spot
    public stINT64 stTOT_BETMONEY = new();
    public stUSER_BASE stTURN = new();
    public List<st08_STATE_PLAYER> lUSERSTATE = [];
}

/// <summary>A player of a running table.</summary>
[SubRecord]
public sealed partial class st08_STATE_PLAYER
{
    public stUSER_BASE stUSER = new();
    public stUSERMONEY stHAVEMONEY = new();
    [Byte] public int nISPLAYER; // 3: takes part in the game
    [Byte] public int nDIS;
    [Byte] public int nWINLOSE; // 2: won
    [Byte] public int nSPECIAL_JOKBO; // EM13SPECIALJOKBO
    [Byte] public int nFINISH;
    public List<st08_GROUP> lGROUPS = [];
    public stINT64 stBETMONEY = new(); // the tax bet
    public List<st08_CARD13> lFACEUP = [];
    public List<st08_CARD13> lDROPLIST = []; // the discards
    public st08_SCORE stSCR = new();
}

/// <summary>The draw pile is laid out.</summary>
[Message(M13CARD_PK.R_08_DECK)]
public sealed partial class R_08_DECK
{
    [Byte] public int nSTEP;
    public int nCOUNT;
}

/// <summary>Everybody pays into the tax game.</summary>
[Message(M13CARD_PK.R_08_TAX_BETTING)]
public sealed partial class R_08_TAX_BETTING
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public List<st08_BETMONEY> lBET = [];
}

/// <summary>A player's tax bet.</summary>
[SubRecord]
public sealed partial class st08_BETMONEY
{
    public stUSER_BASE stUSER = new();
    public int nMOVE_TIME; // ms
    public stINT64 stMONEY = new();
}

/// <summary>Thirteen cards are dealt to everybody.</summary>
[Message(M13CARD_PK.R_08_DIVIDE)]
public sealed partial class R_08_DIVIDE
{
    [Byte] public int nSTEP;
    public int nDIVIDETIME; // ms
    public int nDECKMOVETIME; // ms
    public List<st08_DIVIDEDATA> lUSERS = [];
    public int nDECKCOUNT;
}

/// <summary>The cards dealt to a player.</summary>
[SubRecord]
public sealed partial class st08_DIVIDEDATA
{
    public stUSER_BASE stUSER = new();
    public int nMOVE_TIME; // ms
    public int nDELAY_TIME; // ms
    public int nOPEN_TIME; // ms
    public List<st08_CARD13> lCARDS = [];
}

/// <summary>The tax card is turned up.</summary>
[Message(M13CARD_PK.R_08_TAX_CARD)]
public sealed partial class R_08_TAX_CARD
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public st08_CARD13 stTAXCARD = new();
    public int nDECKCOUNT;
}

/// <summary>The tax game is settled.</summary>
[Message(M13CARD_PK.R_08_TAX_RESULT)]
public sealed partial class R_08_TAX_RESULT
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public List<st08_TAXRESULT> lRESULT = [];
}

/// <summary>A player's result of the tax game.</summary>
[SubRecord]
public sealed partial class st08_TAXRESULT
{
    public stUSER_BASE stUSER = new();
    public int nC_OP_TIME; // ms: the cards fly to their places
    public int nC_VI_TIME; // ms: the winning cards shine
    public int nM_MO_TIME; // ms: the chips move to the winners
    public int nM_VI_TIME; // ms: the cards fade and return
    public int nC_MO_TIME; // ms: the tax card moves
    public List<st08_CARD13> lCARDS = [];
    [Byte] public int nWINLOSE; // 2: won
    public stINT64 stRESULTMONEY = new();
    public stUSERMONEY stHAVEMONEY = new();
}

/// <summary>The first card is laid face up.</summary>
[Message(M13CARD_PK.R_08_FIRST_DROPCARD)]
public sealed partial class R_08_FIRST_DROPCARD
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public st08_CARD13 stDROPCARD = new();
    public int nDECKCOUNT;
    public st08_SCORE stSCR = new();
}
