namespace Pelanware.Protocol.Lobby;

/// <summary>What a game lobby offers. The first player count, the first option and a stake of 0 stand for "any".</summary>
[Message(PK.R_00_REF_GAMEPLAYSET01)]
public sealed partial class R_00_REF_GAMEPLAYSET01
{
    public List<st00_GPSPLAYER01> lPLAYERLIST = [];
    public List<st00_GPSANTE01> lANTELIST = [];
    public List<st00_GPSOPTION01> lOPTIONLIST = [];
    [Byte] public int nUSEFILTER_PLAYER;
    [Byte] public int nUSEFILTER_ANTE;
    [Byte] public int nUSEFILTER_OPTION;
}

/// <summary>A choice of player count.</summary>
[SubRecord]
public sealed partial class st00_GPSPLAYER01
{
    public string szFILTERNAME = ""; // the label; may hold markup
    [Byte] public int nCOUNT;
    [Byte] public int nCURRENTSET; // 1: the current choice
    [Byte] public int nCOLOR;
}

/// <summary>A choice of stake.</summary>
[SubRecord]
public sealed partial class st00_GPSANTE01
{
    public string szFILTERNAME = ""; // the least gold needed, as text
    public int nANTEMONEY_H;
    public int nANTEMONEY_L;
    [Byte] public int nCURRENTSET; // 1: the current or recommended stake
    [Byte] public int nBTNSTATE; // BTN_STATE
}

/// <summary>A choice of rule variant.</summary>
[SubRecord]
public sealed partial class st00_GPSOPTION01
{
    public string szFILTERNAME = ""; // the label; may hold markup
    public int nOPTIONIDX; // equals the position in the list
    [Byte] public int nCURRENTSET; // 1: the current choice
    [Byte] public int nCOLOR;
}

/// <summary>Saves the player's choices.</summary>
[Message(PK.S_00_REQ_SAVEGAMEPLAYSET01)]
public sealed partial class S_00_REQ_SAVEGAMEPLAYSET01
{
    public int nIDX;
    [Byte] public int nPLAYERCOUNT;
    public int nANTEMONEY_H;
    public int nANTEMONEY_L;
    public int nOPTIONIDX;
}

/// <summary>Asks for the make-room form, with the current choices.</summary>
[Message(PK.S_00_REQ_MAKEROOMINFO01)]
public sealed partial class S_00_REQ_MAKEROOMINFO01
{
    public int nIDX;
    [Byte] public int nPLAYERCOUNT;
    public int nANTEMONEY_H;
    public int nANTEMONEY_L;
    public int nOPTIONIDX;
}

/// <summary>Opens the make-room form; it fills each group of choices whose filter flag is 1.</summary>
[Message(PK.R_00_SHOW_MAKEROOMFORM01)]
public sealed partial class R_00_SHOW_MAKEROOMFORM01
{
    public List<st00_GPSPLAYER01> lPLAYERLIST = [];
    public List<st00_GPSANTE01> lANTELIST = [];
    public List<st00_GPSOPTION01> lOPTIONLIST = [];
    [Byte] public int nUSEFILTER_PLAYER;
    [Byte] public int nUSEFILTER_ANTE;
    [Byte] public int nUSEFILTER_OPTION;
}
