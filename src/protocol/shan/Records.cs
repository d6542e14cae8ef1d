namespace Pelanware.Protocol.Shan;

/// <summary>The cards that a player is dealt or draws.</summary>
[SubRecord]
public sealed partial class st01_DIVIDEDATA
{
    public stUSER_BASE stUSER = new();
    public int nMOVE_TIME; // ms of one card's flight
    public int nDELAY_TIME; // ms between two cards
    [Byte] public int nJOKBO1; // E_JOKBO1
    [Byte] public int nJOKBO2; // E_JOKBO2
    [Byte] public int nJOKBO_NO; // points
    [Byte] public int nJOKBO_MULT; // the payout multiplier
    public List<stCARD> lCARDS = [];
}

/// <summary>A hand laid open.</summary>
[SubRecord]
public sealed partial class st01_OPENDATA
{
    public stUSER_BASE stUSER = new();
    public int nTIME; // ms
    [Byte] public int nJOKBO1; // E_JOKBO1
    [Byte] public int nJOKBO2; // E_JOKBO2
    [Byte] public int nJOKBO_NO; // points
    [Byte] public int nJOKBO_MULT;
    [Byte] public int nWINLOSE; // 2 beat the dealer, 3 lost
    public List<stCARD> lCARDS = [];
}

/// <summary>A player's bet of this round.</summary>
[SubRecord]
public sealed partial class st01_BET_DATA
{
    public stUSER_BASE stUSER = new();
    public stINT64 stBETMONEY = new();
}

/// <summary>A player's settlement.</summary>
[SubRecord]
public sealed partial class st01_WINLOSE
{
    public stUSER_BASE stUSER = new();
    [Byte] public int nWINLOSE; // 2 beat the dealer, 3 lost
    public int nTIME; // ms
    public int nMOVETIME; // ms
    [Byte] public int nJOKBO1; // E_JOKBO1
    [Byte] public int nJOKBO2; // E_JOKBO2
    [Byte] public int nJOKBO_NO; // points
    [Byte] public int nJOKBO_MULT;
    public stINT64 stRESULTMONEY = new();
    public stUSERMONEY stHAVEMONEY = new();
}

/// <summary>A player of a running table.</summary>
[SubRecord]
public sealed partial class st01_STATE_PLAYER
{
    public stUSER_BASE stUSER = new();
    public stUSERMONEY stHAVEMONEY = new();
    [Byte] public int nISPLAYER; // 3: takes part in the round
    [Byte] public int nDIS;
    [Byte] public int nISOPEN; // 1: the cards lie open
    [Byte] public int nJOKBO1; // E_JOKBO1
    [Byte] public int nJOKBO2; // E_JOKBO2
    [Byte] public int nJOKBO_NO; // points
    [Byte] public int nJOKBO_MULT;
    [Byte] public int nWINLOSE;
    public List<stCARD> lCARDS = [];
    public st01_BET_DATA stCURBET = new();
}

/// <summary>The dealer and the bank.</summary>
[SubRecord]
public sealed partial class st01_DEALER_INFO
{
    public stUSER_BASE stUSER = new(); // without a seat: no dealer
    public stINT64 stDEALER_MONEY = new(); // in the bank
    public stINT64 stRESULTMONEY = new(); // the bank's result of the round
    [Byte] public int nCNT; // the bank's round counter; 99 for none
    public stUSERMONEY stHAVEMONEY = new(); // the dealer's own
}
