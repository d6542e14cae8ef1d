namespace Pelanware.Protocol.Shared;

/// <summary>One playing card.</summary>
[SubRecord]
public sealed partial class stCARD
{
    [Byte] public int nNO; // 1 ace to 13 king
    [Byte] public int nTYPE; // 1 clubs, 2 diamonds, 3 hearts, 4 spades
    [Byte] public int nHIGHLIGHT; // 1: drawn highlighted

    public bool IsFaceDown => nNO == 0 || (nNO, nTYPE) is (53, 53);

    /// <summary>1 to 52, by which the faces are looked up.</summary>
    public int CardIndex => nNO + 13 * (nTYPE - 1);
}

/// <summary>A duration that the server fixes for an animation or a wait.</summary>
[SubRecord]
public sealed partial class stTIME
{
    [Byte] public int nINDEX; // a member of the game's own enumeration of timings
    public int nTIME; // ms
}

/// <summary>The state of one button of a room.</summary>
[SubRecord]
public sealed partial class stBUTTONSET
{
    [Byte] public int nINDEX; // _SYS_BUTTONLIST; from 19 up, the game's own buttons
    [Byte] public int nSTATE; // BTN_STATE
    public string szMSG = ""; // the caption; for _BTN_HELP the tutorial's address
    public stINT64 stMONEY = new(); // the amount that the button shows or bets
    [Byte] public int nHIGHLIGHT;
}
