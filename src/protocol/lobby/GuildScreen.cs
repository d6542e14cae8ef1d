namespace Pelanware.Protocol.Lobby;

/// <summary>Opens or refreshes the screen of the player's guild.</summary>
[Message(PK.R_00_GD_M_POPUP)]
public sealed partial class R_00_GD_M_POPUP
{
    [Byte] public int nTYPE;
    [Byte] public int nREFRESH;
    public List<st00_BUTTON> lBTN = []; // by EGuildButton, 116 to 123
    public st00_GDINFO stINFO = new();
    public string szEND_DATE = ""; // the last paid day, yyyyMMdd
    public st00_INT64 stSCORE = new();
}

/// <summary>Asks for the guild screen again.</summary>
[Message(PK.S_00_REQ_GD_M_POPUP_REF)]
public sealed partial class S_00_REQ_GD_M_POPUP_REF
{
    public int nIDX;
    public string szGD_CODE = "";
}

/// <summary>Asks for join management, the daily score or an extension.</summary>
[Message(PK.S_00_REQ_GD_M_POPUP_AC)]
public sealed partial class S_00_REQ_GD_M_POPUP_AC
{
    public int nIDX;
    [Byte] public int nBTNIDX; // EGuildButton
    public string szGD_CODE = "";
}

/// <summary>The guild's members.</summary>
[Message(PK.R_00_GD_M_MEMBERLIST)]
public sealed partial class R_00_GD_M_MEMBERLIST
{
    public List<st00_GDMEMBER> lLIST = [];
}

/// <summary>A player in a guild's lists.</summary>
[SubRecord]
public sealed partial class st00_GDUSER
{
    public string szNICK = "";
    [Byte] public int nLEVEL;
    public string szPHOTO = "";
}

/// <summary>A member, with the score and the points earned.</summary>
[SubRecord]
public sealed partial class st00_GDMEMBER
{
    [Byte] public int nGDLV; // EGuildMemberType
    public st00_GDUSER stUSER = new();
    public st00_INT64 stGD_SCORE = new();
    public st00_INT64 stPOINT = new();
    [Byte] public int nSTATE; // EGuildMemberState
}

/// <summary>The rules of the daily score, and today's score.</summary>
[Message(PK.R_00_GD_M_DAYSCORE)]
public sealed partial class R_00_GD_M_DAYSCORE
{
    public st00_TEXT_VAL stLOGIN = new();
    public st00_TEXT_VAL st2UNDER = new();
    public st00_TEXT_VAL st2OVER = new();
    public st00_TEXT_VAL stTODAY = new();
    public int nMAX;
}

/// <summary>The guild's notice.</summary>
[Message(PK.R_00_GD_M_NOTICE)]
public sealed partial class R_00_GD_M_NOTICE
{
    [Byte] public int nEDIT;
    public string szGD_CODE = "";
    [ShortCount] public List<string> lNOTICE = []; // pieces, to be joined with nothing between them
}

/// <summary>Replaces the guild's notice.</summary>
[Message(PK.S_00_REQ_GD_M_NOTICE_EDIT)]
public sealed partial class S_00_REQ_GD_M_NOTICE_EDIT
{
    public int nIDX;
    public string szGD_CODE = "";
    [ShortCount] public List<string> lNOTICE = []; // always three pieces
}

/// <summary>Says a line in the guild chat.</summary>
[Message(PK.S_00_REQ_GD_CHAT)]
public sealed partial class S_00_REQ_GD_CHAT
{
    public int nIDX;
    public string szGD_CODE = "";
    public string szMSG = "";
}

/// <summary>A new line of the guild chat.</summary>
[Message(PK.R_00_GD_CHAT)]
public sealed partial class R_00_GD_CHAT
{
    public string szGD_CODE = "";
    public st00_GUILD_CHAT stCHAT = new();
}

/// <summary>A page of the guild chat.</summary>
[Message(PK.R_00_GD_CHATLIST)]
public sealed partial class R_00_GD_CHATLIST
{
    [Byte] public int nCUR_PAGE; // page 1 replaces what is shown
    [Byte] public int nMAX_PAGE;
    public string szGD_CODE = "";
    public List<st00_GUILD_CHAT> lCHATLIST = []; // newest first
}

/// <summary>A line of the guild chat.</summary>
[SubRecord]
public sealed partial class st00_GUILD_CHAT
{
    public string szTIME = ""; // yyyyMMddHHmm
    public string szNICK = "";
    public string szMSG = "";
    public string szCOLOR = ""; // RRGGBB
    [Byte] public int nMSGTYPE; // _enGUILDCHATTYPE
}

/// <summary>Asks for the guild ranking.</summary>
[Message(PK.S_00_REQ_GUILD_RANK)]
public sealed partial class S_00_REQ_GUILD_RANK
{
    public int nIDX;
}

/// <summary>The guild ranking.</summary>
[Message(PK.R_00_GUILD_RANK)]
public sealed partial class R_00_GUILD_RANK
{
    public List<st00_GDRANK> lLIST = [];
}

/// <summary>A guild of the ranking.</summary>
[SubRecord]
public sealed partial class st00_GDRANK
{
    public int nRANK; // 0: not ranked
    public string szGD_NAME = "";
    public string szICON_IDX = "";
    public st00_INT64 stSCORE = new();
    public int nUPDOWN; // places gained or lost
    [Byte] public int nMYGUILD; // 1: the player's own guild
}
