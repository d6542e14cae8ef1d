namespace Pelanware.Protocol.Family38;

/// <summary>The whole table: a chair for every seat, taken or not.</summary>
[Message(GAME_PK.R_38_CHAIRSTATE)]
public sealed partial class R_38_CHAIRSTATE
{
    public List<st38_CHAIR> lCHAIRS = [];
}

/// <summary>A player moved between chairs; a chair without a seat means coming or going.</summary>
[Message(GAME_PK.R_38_CHAIRMOD)]
public sealed partial class R_38_CHAIRMOD
{
    public st38_USER_BASE stUSER = new();
    public int nNEXTSTATE;
    public st38_CHAIR stFROM = new();
    public st38_CHAIR stTO = new();
}

/// <summary>Asks to leave the room.</summary>
[Message(GAME_PK.S_38_OUTTOSESSIONROOM)]
public sealed partial class S_38_OUTTOSESSIONROOM
{
    public int nIDX;
}

/// <summary>A player booked to leave after the round, or took it back.</summary>
[Message(GAME_PK.R_38_EXITBOOKING)]
public sealed partial class R_38_EXITBOOKING
{
    public st38_USER_BASE stUSER = new();
    [Byte] public int nEXIT;
}

/// <summary>A player leaves the room.</summary>
[Message(GAME_PK.R_38_EXIT)]
public sealed partial class R_38_EXIT
{
    public st38_USER_BASE stUSER = new();
    public string szIP = "";
    public int nPORT;
    public int nCHNO;
}

/// <summary>A player has left the room.</summary>
[Message(GAME_PK.R_38_OTHERPLAYERLEFT)]
public sealed partial class R_38_OTHERPLAYERLEFT
{
    public st38_USER_BASE stOUT = new();
    public st38_USER_BASE stHOST = new();
}

/// <summary>Tells the player that they count as away.</summary>
[Message(GAME_PK.R_38_AFK)]
public sealed partial class R_38_AFK
{
    [Byte] public int nONOFF;
}

/// <summary>The player is back.</summary>
[Message(GAME_PK.S_38_REQ_AFKOFF)]
public sealed partial class S_38_REQ_AFKOFF
{
    public int nIDX;
    [Byte] public int nONAUTO;
}

/// <summary>A player's progress within the level.</summary>
[Message(GAME_PK.R_38_LEVELGAGE)]
public sealed partial class R_38_LEVELGAGE
{
    public st38_USER_BASE stUSER = new();
    public st38_LEVEL stLV = new();
}

/// <summary>Players who reached a new level.</summary>
[Message(GAME_PK.R_38_LEVELUP)]
public sealed partial class R_38_LEVELUP
{
    public List<st38_LEVELUP> lUSERS = [];
}

/// <summary>Takes a seat.</summary>
[Message(GAME_PK.S_38_REQ_SITDOWN)]
public sealed partial class S_38_REQ_SITDOWN
{
    public int nIDX;
    [Byte] public int nSERIAL;
}

/// <summary>The seat was refused.</summary>
[Message(GAME_PK.R_38_SITERR)]
public sealed partial class R_38_SITERR
{
    public string szERRMSG = "";
    [Byte] public int nCLOSESEC;
}

/// <summary>Asks to stand up.</summary>
[Message(GAME_PK.S_38_REQ_STANDUP)]
public sealed partial class S_38_REQ_STANDUP
{
    public int nIDX;
}

/// <summary>A player booked to stand up, or took it back.</summary>
[Message(GAME_PK.R_38_STANDUPBOOKING)]
public sealed partial class R_38_STANDUPBOOKING
{
    public st38_USER_BASE stUSER = new();
    [Byte] public int nSTANDUP;
}

/// <summary>Standing up was refused.</summary>
[Message(GAME_PK.R_38_STANDUPERR)]
public sealed partial class R_38_STANDUPERR
{
    public string szERRMSG = "";
}

/// <summary>Asks for the buy-in limits of a seat.</summary>
[Message(GAME_PK.S_38_REQ_BUYIN_INFO)]
public sealed partial class S_38_REQ_BUYIN_INFO
{
    public int nIDX;
    public int nSIT_NO;
}

/// <summary>The buy-in limits of a seat.</summary>
[Message(GAME_PK.R_38_BUYININFO)]
public sealed partial class R_38_BUYININFO
{
    public int nSIT_NO;
    public st38_INT64 stMONEY = new();
    public st38_INT64 stMIN_BUYIN = new();
    public st38_INT64 stMAX_BUYIN = new();
    public int nBUYIN_PER;
    [Byte] public int nAUTOBUYIN;
}

/// <summary>Buys in.</summary>
[Message(GAME_PK.S_38_REQ_BUYINSET)]
public sealed partial class S_38_REQ_BUYINSET
{
    public int nIDX;
    public int nSIT_NO;
    public st38_INT64 stBUYINMONEY = new();
    public int nBUYIN_PER;
    [Byte] public int nAUTOBUYIN;
}

/// <summary>A player's buy-in.</summary>
[Message(GAME_PK.R_38_BUYIN)]
public sealed partial class R_38_BUYIN
{
    public st38_USER_BASE stUSER = new();
    public st38_INT64 stBUYIN = new();
}
