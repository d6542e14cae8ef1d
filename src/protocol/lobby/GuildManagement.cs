namespace Pelanware.Protocol.Lobby;

/// <summary>Leaves the guild.</summary>
[Message(PK.S_00_REQ_GD_M_QUIT)]
public sealed partial class S_00_REQ_GD_M_QUIT
{
    public int nIDX;
    public string szGD_CODE = "";
}

/// <summary>Whether the player has left.</summary>
[Message(PK.R_00_GD_M_QUIT_RESULT)]
public sealed partial class R_00_GD_M_QUIT_RESULT
{
    public int nRESULT; // EGuildMSG
    public string szMSG = "";
    [Byte] public int nCLOSEPOPUP;
}

/// <summary>Disbands the guild.</summary>
[Message(PK.S_00_REQ_GD_M_GDBREAK)]
public sealed partial class S_00_REQ_GD_M_GDBREAK
{
    public int nIDX;
    public string szGD_CODE = "";
}

/// <summary>Whether the guild was disbanded.</summary>
[Message(PK.R_00_GD_M_GDBREAK_RESULT)]
public sealed partial class R_00_GD_M_GDBREAK_RESULT
{
    public int nRESULT; // EGuildMSG
    public string szMSG = "";
    [Byte] public int nCLOSEPOPUP;
}

/// <summary>Expels a member.</summary>
[Message(PK.S_00_REQ_GD_M_KICKOUT)]
public sealed partial class S_00_REQ_GD_M_KICKOUT
{
    public int nIDX;
    public string szGD_CODE = "";
    public string szKICKOUT_NICK = "";
}

/// <summary>Whether the member was expelled.</summary>
[Message(PK.R_00_GD_M_KICKOUT_RESULT)]
public sealed partial class R_00_GD_M_KICKOUT_RESULT
{
    public int nRESULT; // EGuildMSG
    public string szMSG = "";
}

/// <summary>Asks what the members earned from one day to another, both given as yyyyMMdd.</summary>
[Message(PK.S_00_REQ_GD_M_MEMBER_MANAGEMENT)]
public sealed partial class S_00_REQ_GD_M_MEMBER_MANAGEMENT
{
    public int nIDX;
    public string szGD_CODE = "";
    public string szSTART = "";
    public string szEND = "";
}

/// <summary>What the members earned from one day to another, both given as yyyyMMdd.</summary>
[Message(PK.R_00_GD_M_MEMBER_MANAGEMENT)]
public sealed partial class R_00_GD_M_MEMBER_MANAGEMENT
{
    public List<st00_GDMEMBER> lLIST = [];
    public string szSTART = "";
    public string szEND = "";
    public int nKICKPOINT;
}

/// <summary>The guild's open applications and invitations.</summary>
[Message(PK.R_00_GD_M_JOIN_MANAGEMENT)]
public sealed partial class R_00_GD_M_JOIN_MANAGEMENT
{
    public st00_BUTTON stLVCHANGE_BTN = new();
    public List<st00_GDUSER> lREQLIST = [];
    public st00_BUTTON stREQOK_BTN = new();
    public st00_BUTTON stREQCANCEL_BTN = new();
    public int nRMAXCNT; // the most applications
    public List<st00_GDUSER> lINVITELIST = [];
    public st00_BUTTON stINVCANCEL_BTN = new();
    public int nIMAXCNT; // the most invitations
}

/// <summary>Accepts or rejects an application, or withdraws an invitation.</summary>
[Message(PK.S_00_REQ_GD_JM_CONFIRM)]
public sealed partial class S_00_REQ_GD_JM_CONFIRM
{
    public int nIDX;
    public string szGD_CODE = "";
    public string szNICK = "";
    [Byte] public int nBTNIDX; // EGuildButton, 135 to 137
}

/// <summary>The outcome of a decision on an application or an invitation.</summary>
[Message(PK.R_00_GD_JM_CONFIRM_RESULT)]
public sealed partial class R_00_GD_JM_CONFIRM_RESULT
{
    public int nRESULT; // EGuildMSG
    public string szMSG = "";
    [Byte] public int nCLOSEPOPUP;
}

/// <summary>Asks for the choices of level limit.</summary>
[Message(PK.S_00_REQ_GD_JM_LIMITLV)]
public sealed partial class S_00_REQ_GD_JM_LIMITLV
{
    public int nIDX;
    public string szGD_CODE = "";
}

/// <summary>The choices of level limit, each with its level as text.</summary>
[Message(PK.R_00_GD_JM_LIMITLVLIST)]
public sealed partial class R_00_GD_JM_LIMITLVLIST
{
    public List<st00_BUTTON> lLVBTN = [];
}

/// <summary>Sets the lowest level that may join.</summary>
[Message(PK.S_00_REQ_GD_JM_CHANGE_LIMITLV)]
public sealed partial class S_00_REQ_GD_JM_CHANGE_LIMITLV
{
    public int nIDX;
    public string szGD_CODE = "";
    public int nLVIDX; // EGuildButton, 125 to 134
}

/// <summary>Replaces the guild's introduction.</summary>
[Message(PK.S_00_REQ_GD_JM_CHANGE_NOTE)]
public sealed partial class S_00_REQ_GD_JM_CHANGE_NOTE
{
    public int nIDX;
    public string szGD_CODE = "";
    public string szNOTE = "";
}
