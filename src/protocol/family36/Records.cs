namespace Pelanware.Protocol.Family36;

/// <summary>An amount of gold. Converts to and from <c>long</c>; compare amounts by their Value.</summary>
[SubRecord]
public sealed partial class st36_INT64
{
    public int nHI;
    public int nLO;

    public long Value => WireAmount.Join(nHI, nLO);

    public static implicit operator long(st36_INT64 amount) => amount.Value;

    public static implicit operator st36_INT64(long value)
    {
        var (high, low) = WireAmount.Split(value);
        return new st36_INT64 { nHI = high, nLO = low };
    }
}

/// <summary>A player in a room.</summary>
[SubRecord]
public sealed partial class st36_USER_BASE
{
    [Byte] public int nSERIAL;
    public string szID = "";
}

/// <summary>A player's gold after an event.</summary>
[SubRecord]
public sealed partial class st36_USERMONEY
{
    public st36_INT64 stHAVEMONEY = new();
    public st36_INT64 stGAPMONEY = new();
}

/// <summary>A player's photo.</summary>
[SubRecord]
public sealed partial class st36_PHOTO_INFO
{
    [Byte] public int nCONN;
    public string szPHOTO = "";
    public int nPHOTOVER;
    public int nBIG_PHOTO;
}

/// <summary>One chair of a room and who sits on it.</summary>
[SubRecord]
public sealed partial class st36_CHAIR
{
    public st36_USER_BASE stUSER = new();
    public st36_PHOTO_INFO stPHOTO = new();
    [Byte] public int nSEX;
    public st36_USERMONEY stHAVEMONEY = new();
    [Byte] public int nSTATE;
    [Byte] public int nEXIT;
    [Byte] public int nSTANDUP;
    [Byte] public int nHIDDEN;
}

/// <summary>A player's level, with the points at which it begins and ends.</summary>
[SubRecord]
public sealed partial class st36_LEVEL
{
    [Byte] public int nLEVEL;
    public st36_INT64 stPOINT = new();
    public st36_INT64 stMIN_POINT = new();
    public st36_INT64 stMAX_POINT = new();
    [Byte] public int nISLEVELUP;
}

/// <summary>One player's level-up in a room.</summary>
[SubRecord]
public sealed partial class st36_LEVELUP
{
    public st36_USER_BASE stUSER = new();
    public st36_LEVEL stLV = new();
    public st36_INT64 stBONUSMONEY = new();
    public st36_INT64 stFREEMONEY = new();
}

/// <summary>One playing card.</summary>
[SubRecord]
public sealed partial class st36_CARD
{
    [Byte] public int nNO;
    [Byte] public int nTYPE;
}

/// <summary>A duration that the server fixes for an animation or a wait.</summary>
[SubRecord]
public sealed partial class st36_TIME
{
    [Byte] public int nINDEX;
    public int nTIME;
}

/// <summary>The state of one button of a room.</summary>
[SubRecord]
public sealed partial class st36_BUTTONSET
{
    [Byte] public int nINDEX;
    [Byte] public int nSTATE;
    public string szMSG = "";
    public st36_INT64 stMONEY = new();
}

/// <summary>The voice in which a player's action is called.</summary>
[SubRecord]
public sealed partial class st36_VOICE
{
    [Byte] public int nSEX;
    [Byte] public int nVOICE;
}

/// <summary>A player of a session room.</summary>
[SubRecord]
public sealed partial class st36_SESSIONUSERINFO
{
    public st36_USER_BASE stUSER = new();
    [Byte] public int nUSERSTATE;
    [Byte] public int nISHOST;
    public st36_LEVEL stLV = new();
    public st36_PHOTO_INFO stPHOTO = new();
    [Byte] public int nSEX;
    public st36_INT64 stMONEY = new();
    public string szUSERIP = "";
}

/// <summary>An entry of a list of user ids.</summary>
[SubRecord]
public sealed partial class st36_USERIDLIST
{
    public string szUSERID = "";
}

/// <summary>A card with the rank of the hand that it belongs to.</summary>
[SubRecord]
public sealed partial class st36_BCARD
{
    public st36_CARD stINFO = new();
    [Byte] public int nJOKBO;
}
