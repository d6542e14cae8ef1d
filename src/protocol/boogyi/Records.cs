namespace Pelanware.Protocol.Boogyi;

/// <summary>The value of a five-card hand.</summary>
[SubRecord]
public sealed partial class st06_JOKBOINFO
{
    [Byte] public int nSET_FAIL; // not 0: the arrangement failed
    [Byte] public int nJOKBO; // 0 no hand, 1 a points hand, 2 to 4 special hands
    [Byte] public int nJOKBO_NO; // points, 0 to 9
    [Byte] public int nJOKBO_MULT; // the payout multiplier

    public override string ToString() => $"[JokBoIdx : {nJOKBO}(x{nJOKBO_MULT}), No:{nJOKBO_NO} isFail : {nSET_FAIL}]";
}

/// <summary>The cards dealt to a player.</summary>
[SubRecord]
public sealed partial class st06_DIVIDEDATA
{
    public stUSER_BASE stUSER = new();
    public int nMOVE_TIME; // ms of one card's flight
    public int nDELAY_TIME; // ms between two cards
    public List<stCARD> lCARDS = [];
}

/// <summary>A single card of a player: the fifth card, or the card drawn for the bank.</summary>
[SubRecord]
public sealed partial class st06_LAST_CARD
{
    public stUSER_BASE stUSER = new();
    public int nMOVE_TIME; // ms
    public st06_JOKBOINFO stJOKBO = new();
    [Byte] public int nWINLOSE;
    public stCARD stCARD = new();
}

/// <summary>A hand laid open.</summary>
[SubRecord]
public sealed partial class st06_OPENDATA
{
    public stUSER_BASE stUSER = new();
    public int nTIME; // ms
    public st06_JOKBOINFO stJOKBO = new();
    [Byte] public int nWINLOSE; // 2: won
    public List<stCARD> lCARDS = []; // as arranged
}

/// <summary>A player's bet.</summary>
[SubRecord]
public sealed partial class st06_BET_DATA
{
    public int nTIME; // ms of the chip's flight
    public stUSER_BASE stUSER = new();
    [Byte] public int nBTNIDX; // EBoogyiButton; any but a bet button means no bet yet
    public stINT64 stBETMONEY = new();
    public stUSERMONEY stHAVEMONEY = new();
}

/// <summary>A player's settlement.</summary>
[SubRecord]
public sealed partial class st06_WINLOSE
{
    public stUSER_BASE stUSER = new();
    [Byte] public int nWINLOSE;
    public int nTIME; // ms
    public int nMOVETIME; // ms
    [Byte] public int nRANK;
    public st06_JOKBOINFO stJOKBO = new();
    public stINT64 stBETMONEY = new();
    public stINT64 stRESULTMONEY = new();
    public stUSERMONEY stHAVEMONEY = new();
}

/// <summary>A player of a running table.</summary>
[SubRecord]
public sealed partial class st06_STATE_PLAYER
{
    public stUSER_BASE stUSER = new();
    public stUSERMONEY stHAVEMONEY = new();
    [Byte] public int nISPLAYER;
    [Byte] public int nDIS;
    [Byte] public int nISOPEN;
    [Byte] public int nDEALER; // 1: the banker
    [Byte] public int nMODEND; // 1: has finished arranging
    public st06_JOKBOINFO stJOKBO = new();
    [Byte] public int nWINLOSE; // 2: won
    public List<stCARD> lCARDS = [];
    public st06_BET_DATA stCURBET = new();
    public int nDEAL_MULTI; // the call for the bank, 1 to 4; 0 for none
    public st06_LAST_CARD stORDERCARD = new();
}
