namespace Pelanware.Protocol.Show;

/// <summary>A player's bets of this hand.</summary>
[SubRecord]
public sealed partial class st04_BET_DATA
{
    public stUSER_BASE stUSER = new();
    public stUSERMONEY stHAVEMONEY = new();
    public stINT64 stTOTALBETMONEY = new();
    public int nBEFOREBETTYPE; // the button of the last bet
}

/// <summary>The cards dealt to a player.</summary>
[SubRecord]
public sealed partial class st04_DIVIDEDATA
{
    public stUSER_BASE stUSER = new();
    public int nMOVE_TIME; // ms of one card's flight
    public int nDELAY_TIME; // ms between two cards
    [Byte] public int nJOKBO1; // the hand rank so far
    [Byte] public int nTOPNO; // that hand's top card
    public List<stCARD> lCARDS = [];
}

/// <summary>A player's cards at the showdown.</summary>
[SubRecord]
public sealed partial class st04_OPENDATA
{
    public stUSER_BASE stUSER = new();
    public int nTIME; // ms
    [Byte] public int nJOKBO; // the hand rank
    [Byte] public int nWIN;
    public List<stCARD> lCARDS = [];
}

/// <summary>A player's outcome, for its animation.</summary>
[SubRecord]
public sealed partial class st04_RESULTANI
{
    public stUSER_BASE stUSER = new();
    [Byte] public int nWINLOSE; // 2: won
    [Byte] public int nJOKBO; // the hand rank
    public List<stCARD> lJOKBOCARD = []; // the cards that make the hand
    public List<stCARD> lRESULTCARD = [];
}

/// <summary>A player's payout.</summary>
[SubRecord]
public sealed partial class st04_RESULTDATA
{
    public stUSER_BASE stUSER = new();
    public stUSERMONEY stHAVEMONEY = new();
    [Byte] public int nWINLOSE;
    public int nMOVETIME; // ms
    [Byte] public int nJOKBO; // the hand rank
    public stINT64 stRESULTMONEY = new();
}

/// <summary>A player of a running table.</summary>
[SubRecord]
public sealed partial class st04_STATE_PLAYER
{
    public stUSER_BASE stUSER = new();
    [Byte] public int nISPLAYER;
    [Byte] public int nDIS;
    [Byte] public int nDIE; // 1: folded
    [Byte] public int nISOPEN; // 1: the cards lie open
    [Byte] public int nJOKBO; // the hand rank
    [Byte] public int nRANK;
    [Byte] public int nRESULT_STATE;
    public stINT64 stRESULTMONEY = new();
    public List<stCARD> lCARDS = [];
    public st04_BET_DATA stCURBET = new();
}
