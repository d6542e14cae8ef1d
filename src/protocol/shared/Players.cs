namespace Pelanware.Protocol.Shared;

/// <summary>A player in a room.</summary>
[SubRecord]
public sealed partial class stUSER_BASE
{
    [Byte] public int nSERIAL; // the server's seat number; 255 and 99 mean no seat
    public string szID = ""; // the nick name
}

/// <summary>A player's gold after an event.</summary>
[SubRecord]
public sealed partial class stUSERMONEY
{
    public stINT64 stHAVEMONEY = new();
    public stINT64 stGAPMONEY = new(); // the change
}

/// <summary>A player's photo and VIP grade.</summary>
[SubRecord]
public sealed partial class stPHOTO_INFO
{
    [Byte] public int nCONN;
    public string szPHOTO = "";
    public int nPHOTOVER;
    public int nBIG_PHOTO; // 1: a large photo exists
    public int nVIPTYPE;
}

/// <summary>One chair of a room and who sits on it.</summary>
[SubRecord]
public sealed partial class stCHAIR
{
    public stUSER_BASE stUSER = new();
    public stPHOTO_INFO stPHOTO = new();
    [Byte] public int nSEX; // 0 male, otherwise female
    public stUSERMONEY stHAVEMONEY = new();
    [Byte] public int nSTATE; // USERSTATE
    [Byte] public int nEXIT; // 1: booked to leave after the round
    [Byte] public int nSTANDUP;
    [Byte] public int nHIDDEN;
}

/// <summary>A player's level, with the points at which it begins and ends.</summary>
[SubRecord]
public sealed partial class stLEVEL
{
    [Byte] public int nLEVEL;
    public stINT64 stPOINT = new();
    public stINT64 stMIN_POINT = new();
    public stINT64 stMAX_POINT = new();
    [Byte] public int nISLEVELUP;
}

/// <summary>One player's level-up in a room.</summary>
[SubRecord]
public sealed partial class stLEVELUP
{
    public stUSER_BASE stUSER = new();
    public stLEVEL stLV = new();
    public stINT64 stBONUSMONEY = new();
    public stINT64 stFREEMONEY = new();
}
