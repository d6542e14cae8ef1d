namespace Pelanware.Protocol.Lobby;

/// <summary>Makes a room.</summary>
[Message(PK.S_00_REQ_CREATEROOM01)]
public sealed partial class S_00_REQ_CREATEROOM01
{
    public int nIDX;
    [Byte] public int nPLAYERCOUNT;
    public int nANTEMONEY_H;
    public int nANTEMONEY_L;
    public int nOPTIONIDX;
}

/// <summary>Joins any room that fits.</summary>
[Message(PK.S_00_REQ_QUICKJOIN01)]
public sealed partial class S_00_REQ_QUICKJOIN01
{
    public int nIDX;
    [Byte] public int nPLAYERCOUNT;
    public int nANTEMONEY_H;
    public int nANTEMONEY_L;
    public int nOPTIONIDX;
}

/// <summary>Joins a listed room.</summary>
[Message(PK.S_00_REQ_ENTERROOM01)]
public sealed partial class S_00_REQ_ENTERROOM01
{
    public int nIDX;
    public int nROOMNO;
}

/// <summary>Offers to play at a recommended stake.</summary>
[Message(PK.R_00_RECOMMOND_ANTE)]
public sealed partial class R_00_RECOMMOND_ANTE
{
    public string szMSG = "";
}

/// <summary>Accepts the recommended stake.</summary>
[Message(PK.S_00_REQ_JOIN_RECOMMOND_ANTE)]
public sealed partial class S_00_REQ_JOIN_RECOMMOND_ANTE
{
    public int nIDX;
}

/// <summary>A notice about the chosen stake.</summary>
[Message(PK.R_00_SHOW_ANTENOTICE01)]
public sealed partial class R_00_SHOW_ANTENOTICE01
{
    public string szMESSAGE = "";
    [Byte] public int nREQPACKET;
}

/// <summary>Sets the button that returns to the last room.</summary>
[Message(PK.R_00_REF_RECENTROOM01)]
public sealed partial class R_00_REF_RECENTROOM01
{
    [Byte] public int nBTN_RECENTROOM; // not 0: usable
}

/// <summary>Returns to the last room.</summary>
[Message(PK.S_00_REQ_RECENTROOM01)]
public sealed partial class S_00_REQ_RECENTROOM01
{
    public int nIDX;
}

/// <summary>A game that the player left is still running.</summary>
[Message(PK.R_00_SHOW_RECONNECTGAME01)]
public sealed partial class R_00_SHOW_RECONNECTGAME01
{
    public string szGAMENAME = "";
    public string szGAMECODE = "";
    [Byte] public int nCHANNELLEVEL;
    public int nROOMNO;
    public string szMESSAGE = "";
}

/// <summary>Answers the offer to return to a running game.</summary>
[Message(PK.S_00_REQ_RECONNECTGAME01)]
public sealed partial class S_00_REQ_RECONNECTGAME01
{
    public int nIDX;
    [Byte] public int nRECONNECT; // 1: return
}

/// <summary>The room server to connect to and the room to ask it for. The nUS fields are the player's own choices.</summary>
[Message(PK.R_00_RECON_GAMECHANNEL01)]
public sealed partial class R_00_RECON_GAMECHANNEL01
{
    public string szIP = "";
    public int nPORT;
    public int nCHNO;
    [Byte] public int nISCREATE; // 1: make a new room
    public int nANTE_H;
    public int nANTE_L;
    public int nOPTIONIDX;
    [Byte] public int nPLAYERCNT;
    public int nROOMNO;
    public string szGAMECODE = "";
    public int nUS_ANTE_H;
    public int nUS_ANTE_L;
    public int nUS_OPTIONIDX;
    public int nUS_PLAYERCNT;
}
