namespace Pelanware.Protocol.Lobby;

/// <summary>Asks to open the room list.</summary>
[Message(PK.S_00_REQ_ROOMLIST01)]
public sealed partial class S_00_REQ_ROOMLIST01
{
    public int nIDX;
}

/// <summary>Opens the room list.</summary>
[Message(PK.R_00_SHOW_ROOMLIST01)]
public sealed partial class R_00_SHOW_ROOMLIST01
{
    public List<st00_ROOM01> lROOMLIST = [];
}

/// <summary>Asks to refresh the open room list.</summary>
[Message(PK.S_00_REQ_ROOMLISTREF01)]
public sealed partial class S_00_REQ_ROOMLISTREF01
{
    public int nIDX;
}

/// <summary>Replaces the open room list.</summary>
[Message(PK.R_00_REF_ROOMLIST01)]
public sealed partial class R_00_REF_ROOMLIST01
{
    public List<st00_ROOM01> lROOMLIST = [];
}

/// <summary>Appends rooms to the open room list.</summary>
[Message(PK.R_00_ADD_ROOMLIST01)]
public sealed partial class R_00_ADD_ROOMLIST01
{
    public List<st00_ROOM01> lROOMLIST = [];
}

/// <summary>One room of a room list.</summary>
[SubRecord]
public sealed partial class st00_ROOM01
{
    public int nROOMNO;
    public int nANTEMONEY_H;
    public int nANTEMONEY_L;
    public int nOPTIONIDX; // a position in the play settings' option list
    [Byte] public int nCURCOUNT; // players
    [Byte] public int nMAXCOUNT; // seats
    public List<st00_ROOMUSER01> lUSERLIST = [];
}

/// <summary>A player shown on a room's cell.</summary>
[SubRecord]
public sealed partial class st00_ROOMUSER01
{
    public string szNICK = "";
    [Byte] public int nSEX;
    public st00_PHOTO01 stPHOTO = new();
}
