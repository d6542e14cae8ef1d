namespace Pelanware.Protocol.Room;

/// <summary>The whole table: a chair for every seat, taken or not.</summary>
[Message(COMMON_PK.R_97_CHAIRSTATE)]
public sealed partial class R_97_CHAIRSTATE
{
    public List<stCHAIR> lCHAIRS = [];
}

/// <summary>A player moved between chairs; a chair without a seat means coming or going.</summary>
[Message(COMMON_PK.R_97_CHAIRMOD)]
public sealed partial class R_97_CHAIRMOD
{
    public stUSER_BASE stUSER = new();
    public int nNEXTSTATE;
    public stCHAIR stFROM = new();
    public stCHAIR stTO = new();
}

/// <summary>The players of the round that begins.</summary>
[Message(COMMON_PK.R_97_INGAMEUSER)]
public sealed partial class R_97_INGAMEUSER
{
    public List<stUSER_BASE> lUSER = [];
}

/// <summary>Asks to leave the room.</summary>
[Message(COMMON_PK.S_97_OUTTOSESSIONROOM)]
public sealed partial class S_97_OUTTOSESSIONROOM
{
    public int nIDX;
}

/// <summary>A player booked to leave after the round, or took it back.</summary>
[Message(COMMON_PK.R_97_EXITBOOKING)]
public sealed partial class R_97_EXITBOOKING
{
    public stUSER_BASE stUSER = new();
    [Byte] public int nEXIT; // 1: booked
}

/// <summary>A player leaves the room.</summary>
[Message(COMMON_PK.R_97_EXIT)]
public sealed partial class R_97_EXIT
{
    public stUSER_BASE stUSER = new();
    public string szIP = "";
    public int nPORT;
    public int nCHNO;
}

/// <summary>A player has left the room.</summary>
[Message(COMMON_PK.R_97_OTHERPLAYERLEFT)]
public sealed partial class R_97_OTHERPLAYERLEFT
{
    public stUSER_BASE stOUT = new();
    public stUSER_BASE stHOST = new();
}

/// <summary>A player of a session room.</summary>
[SubRecord]
public sealed partial class st97_SESSIONUSERINFO
{
    public stUSER_BASE stUSER = new();
    [Byte] public int nUSERSTATE;
    [Byte] public int nISHOST;
    public stLEVEL stLV = new();
    public stPHOTO_INFO stPHOTO = new();
    [Byte] public int nSEX;
    public stINT64 stMONEY = new();
    public string szUSERIP = "";
}

/// <summary>An entry of a list of user ids.</summary>
[SubRecord]
public sealed partial class st97_USERIDLIST
{
    public string szUSERID = "";
}
