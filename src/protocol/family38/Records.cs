namespace Pelanware.Protocol.Family38;

/// <summary>An amount of gold: nHI × 100000000 + nLO.</summary>
[SubRecord]
public sealed partial class st38_INT64
{
    public int nHI;
    public int nLO;
}

/// <summary>A player in a room.</summary>
[SubRecord]
public sealed partial class st38_USER_BASE
{
    [Byte] public int nSERIAL;
    public string szID = "";
}

/// <summary>A player's photo.</summary>
[SubRecord]
public sealed partial class st38_PHOTO_INFO
{
    [Byte] public int nCONN;
    public string szPHOTO = "";
    public int nPHOTOVER;
    public int nBIG_PHOTO;
}

/// <summary>One chair of a room and who sits on it.</summary>
[SubRecord]
public sealed partial class st38_CHAIR
{
    public st38_USER_BASE stUSER = new();
    public st38_PHOTO_INFO stPHOTO = new();
    [Byte] public int nSEX;
    public st38_INT64 stMONEY = new();
    public st38_INT64 stGAP_MONEY = new();
    [Byte] public int nSTATE;
    [Byte] public int nEXIT;
    [Byte] public int nSTANDUP;
    [Byte] public int nHIDDEN;
}

/// <summary>A player's level, with the points at which it begins and ends.</summary>
[SubRecord]
public sealed partial class st38_LEVEL
{
    [Byte] public int nLEVEL;
    public st38_INT64 stPOINT = new();
    public st38_INT64 stMIN_POINT = new();
    public st38_INT64 stMAX_POINT = new();
    [Byte] public int nISLEVELUP;
}

/// <summary>One player's level-up in a room.</summary>
[SubRecord]
public sealed partial class st38_LEVELUP
{
    public st38_USER_BASE stUSER = new();
    public st38_LEVEL stLV = new();
    public st38_INT64 stBONUSMONEY = new();
    public st38_INT64 stFREEMONEY = new();
}

/// <summary>One playing card.</summary>
[SubRecord]
public sealed partial class st38_CARD
{
    [Byte] public int nNO;
    [Byte] public int nTYPE;
}

/// <summary>A duration that the server fixes for an animation or a wait.</summary>
[SubRecord]
public sealed partial class st38_TIME
{
    [Byte] public int nINDEX;
    public int nTIME;
}

/// <summary>The state of one button of a room.</summary>
[SubRecord]
public sealed partial class st38_BUTTONSET
{
    [Byte] public int nINDEX;
    [Byte] public int nSTATE;
    public string szMSG = "";
    public st38_INT64 stMONEY = new();
}

/// <summary>The voice in which a player's action is called.</summary>
[SubRecord]
public sealed partial class st38_VOICE
{
    [Byte] public int nSEX;
    [Byte] public int nVOICE;
}

/// <summary>A player of a session room.</summary>
[SubRecord]
public sealed partial class st38_SESSIONUSERINFO
{
    public st38_USER_BASE stUSER = new();
    [Byte] public int nUSERSTATE;
    [Byte] public int nISHOST;
    public st38_LEVEL stLV = new();
    public st38_PHOTO_INFO stPHOTO = new();
    [Byte] public int nSEX;
    public st38_INT64 stMONEY = new();
    public string szUSERIP = "";
}

/// <summary>An entry of a list of user ids.</summary>
[SubRecord]
public sealed partial class st38_USERIDLIST
{
    public string szUSERID = "";
}
