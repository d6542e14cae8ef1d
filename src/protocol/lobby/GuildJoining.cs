namespace Pelanware.Protocol.Lobby;

/// <summary>A guild's identity.</summary>
[SubRecord]
public sealed partial class st00_GUILD
{
    public string szGD_CODE = "";
    public string szGD_NAME = ""; // empty: no guild
    public string szICON_IDX = ""; // the icon's number, counted from 1
    [Byte] public int nMEMBERTYPE; // EGuildMemberType of the profile's owner
}

/// <summary>A guild's details.</summary>
[SubRecord]
public sealed partial class st00_GDINFO
{
    public st00_GUILD stGD = new();
    public string szMASTERNICK = "";
    public int nRANK; // 0: not ranked
    [Byte] public int nLV_LIMIT; // the lowest level that may join; 0: any
    [Byte] public int nCUR_USER;
    [Byte] public int nMAXUSER;
    public string szNOTE = ""; // the introduction
}

/// <summary>A guild of a search result, with the actions open to the player.</summary>
[SubRecord]
public sealed partial class st00_GD_LIST_ITEM
{
    public st00_GDINFO stINFO = new();
    public List<st00_BUTTON> lBTN = []; // by EGuildButton
}

/// <summary>Asks for a tab of the guild search.</summary>
[Message(PK.S_00_REQ_GD_JI_TAB)]
public sealed partial class S_00_REQ_GD_JI_TAB
{
    public int nIDX;
    [Byte] public int nTABIDX; // EGuildButton, 105 to 107
}

/// <summary>A tab of the guild search.</summary>
[Message(PK.R_00_GD_JI)]
public sealed partial class R_00_GD_JI
{
    public List<st00_BUTTON> lTABBTN = []; // by EGuildButton; the disabled one is the one shown
    public List<st00_GD_LIST_ITEM> lLIST = [];
}

/// <summary>Applies to a guild, withdraws an application or answers an invitation.</summary>
[Message(PK.S_00_REQ_GD_JI_AC)]
public sealed partial class S_00_REQ_GD_JI_AC
{
    public int nIDX;
    public string szGD_CODE = "";
    [Byte] public int nTABIDX; // EGuildButton, 105 to 107
    [Byte] public int nACT_BTN; // EGuildButton, 110 to 113
}

/// <summary>The outcome of an action on a guild of the search.</summary>
[Message(PK.R_00_GD_JI_RESULT)]
public sealed partial class R_00_GD_JI_RESULT
{
    [Byte] public int nTABIDX;
    [Byte] public int nACT_BTN;
    public int nRESULT; // EGuildMSG
    public string szMSG = "";
    [Byte] public int nCLOSEPOPUP;
}

/// <summary>Finds a guild by its code.</summary>
[Message(PK.S_00_REQ_GD_FIND)]
public sealed partial class S_00_REQ_GD_FIND
{
    public int nIDX;
    public string szGD_CODE = "";
}

/// <summary>The guild that was found.</summary>
[Message(PK.R_00_GD_DETAILINFO)]
public sealed partial class R_00_GD_DETAILINFO
{
    public st00_GD_LIST_ITEM stGDINFO = new();
}

/// <summary>Invites a player into the master's guild.</summary>
[Message(PK.S_00_REQ_GD_MASTER_INVITE)]
public sealed partial class S_00_REQ_GD_MASTER_INVITE
{
    public int nIDX;
    public string szINVITE_NICK = "";
}

/// <summary>The outcome of an invitation.</summary>
[Message(PK.R_00_GD_MASTER_INVITE_RESULT)]
public sealed partial class R_00_GD_MASTER_INVITE_RESULT
{
    public int nRESULT; // EGuildMSG
    public string szMSG = "";
}
