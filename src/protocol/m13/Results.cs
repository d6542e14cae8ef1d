namespace Pelanware.Protocol.M13;

/// <summary>The player who finished lays the hand open.</summary>
[Message(M13CARD_PK.R_08_FINISH_OPEN)]
public sealed partial class R_08_FINISH_OPEN
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public int nOPENTIME; // ms
    public int nANITIME; // ms
    [Byte] public int nSPECIAL_JOKBO; // EM13SPECIALJOKBO
    [Byte] public int nFINISH;
    public stUSER_BASE stUSER = new();
    public List<st08_GROUP> lGROUPS = [];
    public stUSER_BASE stPENALTY_USER = new(); // without a seat: nobody
    public int nPENALTY_MULT;
}

/// <summary>Every hand is laid open.</summary>
[Message(M13CARD_PK.R_08_CARDOPEN)]
public sealed partial class R_08_CARDOPEN
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public int nTIME_SECTION1; // ms until the scores show
    public int nTIME_SECTION2; // ms until the end
    public int nOPENTIME; // ms
    public int nTICK_ROLL; // ms for each point of the rolling score
    public int nUPDOWN; // ms of the score's bounce
    public List<st08_OPENDATA> lUSERS = [];
    public stUSER_BASE stPENALTY_USER = new();
    public int nPENALTY_MULT;
}

/// <summary>A hand laid open.</summary>
[SubRecord]
public sealed partial class st08_OPENDATA
{
    public stUSER_BASE stUSER = new();
    public List<st08_GROUP> lGROUPS = [];
    [Byte] public int nWINLOSE;
    public st08_SCORE stSCR = new();
}

/// <summary>The money of the game.</summary>
[Message(M13CARD_PK.R_08_RESULT)]
public sealed partial class R_08_RESULT
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public int nTIME_SECTION1; // ms until the win effects
    public int nTIME_SECTION2; // ms until the end
    public int nTIME_SECTION3; // ms
    public int nMOVETIME; // ms
    public int nCLOSETIME; // ms
    public List<st08_WINLOSE> lWINLOSE = [];
}

/// <summary>A player's result of the game.</summary>
[SubRecord]
public sealed partial class st08_WINLOSE
{
    public stUSER_BASE stUSER = new();
    [Byte] public int nWINLOSE; // 2 won, 3 lost
    public stINT64 stRESULTMONEY = new();
    public stUSERMONEY stHAVEMONEY = new();
}

/// <summary>A player wins the jackpot.</summary>
[Message(M13CARD_PK.R_08_SYSTEMJACKPOT)]
public sealed partial class R_08_SYSTEMJACKPOT
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    [Byte] public int nISJACKPOT;
    public List<stTIME> lANITIME = [];
    public stUSER_BASE stUSER = new();
    public stINT64 stJACKPOTMONEY = new();
    public stINT64 stRESULTTOTAL = new();
    public stUSERMONEY stHAVEMONEY = new();
}

/// <summary>The money cards are paid out.</summary>
[Message(M13CARD_PK.R_08_MONEYCARD_OPEN)]
public sealed partial class R_08_MONEYCARD_OPEN
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public int nTIME_SECTION1; // ms for which the cards are shown
    public int nTIME_SECTION2; // ms until the win effects
    public int nTIME_SECTION3; // ms until the end
    public int nOPENTIME; // ms
    public int nMOVETIME; // ms
    public List<st08_CARD13> lMONEYCARDS = [];
    public List<st08_MONEYCARD> lUSERS = [];
}

/// <summary>A player's money cards and their payout.</summary>
[SubRecord]
public sealed partial class st08_MONEYCARD
{
    public stUSER_BASE stUSER = new();
    public int nMCARD_SCORE;
    public List<st08_CARD13> lMCARDS = [];
    [Byte] public int nWINLOSE; // 2 won, 3 lost
    public stINT64 stRESULTMONEY = new();
    public stUSERMONEY stHAVEMONEY = new();
}

/// <summary>The summary of the game.</summary>
[Message(M13CARD_PK.R_08_RESULT_POPUP)]
public sealed partial class R_08_RESULT_POPUP
{
    public int nNEXTSTARTTIME; // ms until the next game
    public List<st08_POPUP_WINLOSE> lWINLOSE = [];
}

/// <summary>A player's row of the summary.</summary>
[SubRecord]
public sealed partial class st08_POPUP_WINLOSE
{
    public stUSER_BASE stUSER = new();
    public string szPHOTO = "";
    [Byte] public int nWINLOSE;
    public List<st08_GROUP> lGROUPS = [];
    [Byte] public int nSPECIAL_JOKBO; // EM13SPECIALJOKBO
    [Byte] public int nFINISH; // 1: finished
    public int nSCORE;
    public int nMCARD_SCORE;
    public stINT64 stTAXRESULT = new();
    public stINT64 stMCARDRESULT = new();
    public stINT64 stRESULT = new(); // above 0 marks a winner
    public int nPENALTY_MULT; // not 0: carries the penalty
}
