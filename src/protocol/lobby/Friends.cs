namespace Pelanware.Protocol.Lobby;

/// <summary>Asks to open the friends popup.</summary>
[Message(PK.S_00_REQ_FRIENDFRAME01)]
public sealed partial class S_00_REQ_FRIENDFRAME01
{
    public int nIDX;
}

/// <summary>Opens the friends popup.</summary>
[Message(PK.R_00_SHOW_FRIENDFRAME01)]
public sealed partial class R_00_SHOW_FRIENDFRAME01
{
    [Byte] public int nBTN_ADDFBFRIENDS;
}

/// <summary>Asks for the friend list.</summary>
[Message(PK.S_00_REQ_FRIENDLIST01)]
public sealed partial class S_00_REQ_FRIENDLIST01
{
    public int nIDX;
}

/// <summary>The friend list.</summary>
[Message(PK.R_00_REF_FRIENDLIST01)]
public sealed partial class R_00_REF_FRIENDLIST01
{
    public List<st00_FRIEND01> lFRIENDLIST = [];
}

/// <summary>One friend.</summary>
[SubRecord]
public sealed partial class st00_FRIEND01
{
    public string szNICK = "";
    [Byte] public int nSEX;
    public st00_PHOTO01 stPHOTO = new();
    [Byte] public int nLEVEL;
    [Byte] public int nFRIENDTYPE;
    [Byte] public int nLOCATION; // 0 offline, 3 in a room of szCURRENTGAMECODE, otherwise online
    public string szCURRENTGAMECODE = "";
    [Byte] public int nENABLEJOIN;
    public string szMARKETURL = "";
    public string szEXECODE = "";
}

/// <summary>Adds a friend.</summary>
[Message(PK.S_00_REQ_ADDFRIEND01)]
public sealed partial class S_00_REQ_ADDFRIEND01
{
    public int nIDX;
    public string szNICK = "";
    [Byte] public int nUNBLOCK;
    [Byte] public int nMSG_TYPE; // 1 for a plain request, otherwise the reply to an invitation
    public int nMSGIDX_H; // the invitation being answered, or 0
    public int nMSGIDX_L;
}

/// <summary>A friend was added.</summary>
[Message(PK.R_00_REF_ADDFRIEND01)]
public sealed partial class R_00_REF_ADDFRIEND01
{
    public st00_FRIEND01 stFRIEND = new();
}

/// <summary>A friend's record changed.</summary>
[Message(PK.R_00_REF_MODFRIEND01)]
public sealed partial class R_00_REF_MODFRIEND01
{
    public st00_FRIEND01 stFRIEND = new();
}

/// <summary>Deletes a friend.</summary>
[Message(PK.S_00_REQ_DELFRIEND01)]
public sealed partial class S_00_REQ_DELFRIEND01
{
    public int nIDX;
    public string szNICK = "";
}

/// <summary>A friend was deleted.</summary>
[Message(PK.R_00_REF_DELFRIEND01)]
public sealed partial class R_00_REF_DELFRIEND01
{
    public string szNICK = "";
}

/// <summary>Follows a friend into a room.</summary>
[Message(PK.S_00_REQ_CHASEFRIEND01)]
public sealed partial class S_00_REQ_CHASEFRIEND01
{
    public int nIDX;
    public string szNICK = "";
}

/// <summary>Opens the invitation of Facebook friends.</summary>
[Message(PK.R_00_SHOW_FBINVITEOPEN)]
public sealed partial class R_00_SHOW_FBINVITEOPEN;

/// <summary>Blocks a player.</summary>
[Message(PK.S_00_REQ_BLOCKUSER01)]
public sealed partial class S_00_REQ_BLOCKUSER01
{
    public int nIDX;
    public string szNICK = "";
}

/// <summary>The player is blocked, and no longer a friend.</summary>
[Message(PK.R_00_SUCC_USERBLOCK01)]
public sealed partial class R_00_SUCC_USERBLOCK01
{
    public string szNICK = "";
}

/// <summary>Asks for the block list.</summary>
[Message(PK.S_00_REQ_BLOCKLIST01)]
public sealed partial class S_00_REQ_BLOCKLIST01
{
    public int nIDX;
}

/// <summary>The block list.</summary>
[Message(PK.R_00_REF_BLOCKLIST01)]
public sealed partial class R_00_REF_BLOCKLIST01
{
    public List<st00_BLOCKFRIEND01> lBLOCKLIST = [];
}

/// <summary>A blocked player.</summary>
[SubRecord]
public sealed partial class st00_BLOCKFRIEND01
{
    public int nIDX_H;
    public int nIDX_L;
    public string szNICK = "";
    [Byte] public int nSEX;
    public st00_PHOTO01 stPHOTO = new();
    [Byte] public int nLEVEL;
    [Byte] public int nFRIENDTYPE;
}

/// <summary>Unblocks a player.</summary>
[Message(PK.S_00_REQ_UNBLOCKFRIEND01)]
public sealed partial class S_00_REQ_UNBLOCKFRIEND01
{
    public int nIDX;
    public string szNICK = "";
}

/// <summary>A player was unblocked.</summary>
[Message(PK.R_00_REF_DELBLOCKFRIEND01)]
public sealed partial class R_00_REF_DELBLOCKFRIEND01
{
    public string szNICK = "";
}
