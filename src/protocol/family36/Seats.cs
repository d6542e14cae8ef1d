namespace Pelanware.Protocol.Family36;

/// <summary>The whole table: a chair for every seat, taken or not.</summary>
[Message(GAME_PK.R_36_CHAIRSTATE)]
public sealed partial class R_36_CHAIRSTATE
{
    public List<st36_CHAIR> lCHAIRS = [];
}

/// <summary>A player moved between chairs; a chair without a seat means coming or going.</summary>
[Message(GAME_PK.R_36_CHAIRMOD)]
public sealed partial class R_36_CHAIRMOD
{
    public st36_USER_BASE stUSER = new();
    public int nNEXTSTATE;
    public st36_CHAIR stFROM = new();
    public st36_CHAIR stTO = new();
}

/// <summary>Asks to leave the room.</summary>
[Message(GAME_PK.S_36_OUTTOSESSIONROOM)]
public sealed partial class S_36_OUTTOSESSIONROOM
{
    public int nIDX;
}

/// <summary>A player booked to leave after the round, or took it back.</summary>
[Message(GAME_PK.R_36_EXITBOOKING)]
public sealed partial class R_36_EXITBOOKING
{
    public st36_USER_BASE stUSER = new();
    [Byte] public int nEXIT;
}

/// <summary>A player leaves the room.</summary>
[Message(GAME_PK.R_36_EXIT)]
public sealed partial class R_36_EXIT
{
    public st36_USER_BASE stUSER = new();
    public string szIP = "";
    public int nPORT;
    public int nCHNO;
}

/// <summary>A player has left the room.</summary>
[Message(GAME_PK.R_36_OTHERPLAYERLEFT)]
public sealed partial class R_36_OTHERPLAYERLEFT
{
    public st36_USER_BASE stOUT = new();
    public st36_USER_BASE stHOST = new();
}

/// <summary>Tells the player that they count as away.</summary>
[Message(GAME_PK.R_36_AFK)]
public sealed partial class R_36_AFK
{
    [Byte] public int nONOFF;
}

/// <summary>The player is back.</summary>
[Message(GAME_PK.S_36_REQ_AFKOFF)]
public sealed partial class S_36_REQ_AFKOFF
{
    public int nIDX;
    [Byte] public int nONAUTO;
}

/// <summary>Switches automatic play.</summary>
[Message(GAME_PK.S_36_REQ_AUTOSET)]
public sealed partial class S_36_REQ_AUTOSET
{
    public int nIDX;
    [Byte] public int nAUTOSTATE;
}

/// <summary>Automatic play was switched.</summary>
[Message(GAME_PK.R_36_AUTOSET)]
public sealed partial class R_36_AUTOSET
{
    [Byte] public int nISAUTO;
    public List<st36_BUTTONSET> lBTNS = [];
}

/// <summary>A player's progress within the level.</summary>
[Message(GAME_PK.R_36_LEVELGAGE)]
public sealed partial class R_36_LEVELGAGE
{
    public st36_USER_BASE stUSER = new();
    public st36_LEVEL stLV = new();
}

/// <summary>Players who reached a new level.</summary>
[Message(GAME_PK.R_36_LEVELUP)]
public sealed partial class R_36_LEVELUP
{
    public List<st36_LEVELUP> lUSERS = [];
}
