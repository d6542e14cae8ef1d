namespace Pelanware.Protocol.Lobby;

/// <summary>Sets the safe-box button of the player's own profile.</summary>
[Message(PK.R_00_REF_SAFESTATE01)]
public sealed partial class R_00_REF_SAFESTATE01
{
    [Byte] public int nISSAVED;
    [Byte] public int nBTNSTATE; // BTN_STATE
}

/// <summary>Asks to open the safe box; the server asks for a new password or for the password.</summary>
[Message(PK.S_00_REQ_SAFEOPENCHECK01)]
public sealed partial class S_00_REQ_SAFEOPENCHECK01
{
    public int nIDX;
}

/// <summary>Asks for a new safe-box password.</summary>
[Message(PK.R_00_SHOW_SETSAFEPASS01)]
public sealed partial class R_00_SHOW_SETSAFEPASS01
{
    public string szGUIDEMSG = "";
}

/// <summary>Asks for the safe-box password.</summary>
[Message(PK.R_00_SHOW_INPUTSAFEPASS01)]
public sealed partial class R_00_SHOW_INPUTSAFEPASS01;

/// <summary>Opens the safe box once the web API has accepted the password.</summary>
[Message(PK.S_00_REQ_SAFEOPEN01)]
public sealed partial class S_00_REQ_SAFEOPEN01
{
    public int nIDX;
}

/// <summary>The open safe box.</summary>
[Message(PK.R_00_SHOW_SAFE01)]
public sealed partial class R_00_SHOW_SAFE01
{
    public string szSAFESESSIONID = ""; // goes back with every move
    public int nSAFEMONEY_H;
    public int nSAFEMONEY_L;
    public int nMYMONEY_H;
    public int nMYMONEY_L;
    public int nREMAINCOUNT;
    public List<st00_ADJMONEYITEM01> lMONEYITEMLIST = [];
}

/// <summary>Asks to refresh the open safe box.</summary>
[Message(PK.S_00_REQ_SAFESAFE01)]
public sealed partial class S_00_REQ_SAFESAFE01
{
    public int nIDX;
}

/// <summary>Refreshes the open safe box.</summary>
[Message(PK.R_00_REF_SAFESAFE01)]
public sealed partial class R_00_REF_SAFESAFE01
{
    public int nSAFEMONEY_H;
    public int nSAFEMONEY_L;
    public int nMYMONEY_H;
    public int nMYMONEY_L;
    public int nREMAINCOUNT;
    public List<st00_ADJMONEYITEM01> lMONEYITEMLIST = [];
}

/// <summary>Moves gold into or out of the safe box.</summary>
[Message(PK.S_00_REQ_SAFEINOUT01)]
public sealed partial class S_00_REQ_SAFEINOUT01
{
    public int nIDX;
    public string szSAFESESSIONID = "";
    [Byte] public int nMOVETYPE; // __SAFEMOVETYPE
    public int nMOVEMONEY_H;
    public int nMOVEMONEY_L;
}

/// <summary>The balances after a move.</summary>
[Message(PK.R_00_SUCC_SAFEINOUT01)]
public sealed partial class R_00_SUCC_SAFEINOUT01
{
    public int nSAFEMONEY_H;
    public int nSAFEMONEY_L;
    public int nMYMONEY_H;
    public int nMYMONEY_L;
    public int nREMAINCOUNT;
}

/// <summary>Asks for the first page of the moves.</summary>
[Message(PK.S_00_REQ_SAFEHISTORY01)]
public sealed partial class S_00_REQ_SAFEHISTORY01
{
    public int nIDX;
}

/// <summary>The first page of the moves.</summary>
[Message(PK.R_00_REF_SAFEHISTORY01)]
public sealed partial class R_00_REF_SAFEHISTORY01
{
    [Byte] public int nCURRENTPAGE;
    [Byte] public int nMAXPAGE;
    public List<st00_SAFEHISTORY01> lSAFEHISTORYLIST = [];
}

/// <summary>Asks for a further page of the moves.</summary>
[Message(PK.S_00_REQ_SAFEHISTORYMORE01)]
public sealed partial class S_00_REQ_SAFEHISTORYMORE01
{
    public int nIDX;
    [Byte] public int nREQPAGE;
}

/// <summary>A further page of the moves.</summary>
[Message(PK.R_00_ADD_SAFEHISTORY01)]
public sealed partial class R_00_ADD_SAFEHISTORY01
{
    [Byte] public int nADDEDPAGE;
    [Byte] public int nMAXPAGE;
    public List<st00_SAFEHISTORY01> lSAFEHISTORYLIST = [];
}

/// <summary>A past move, with the safe box's balance after it.</summary>
[SubRecord]
public sealed partial class st00_SAFEHISTORY01
{
    public string szDATE = "";
    [Byte] public int nMOVETYPE; // 0 a deposit, otherwise a withdrawal
    public int nMOVEMONEY_H;
    public int nMOVEMONEY_L;
    public int nCURRENTMONEY_H;
    public int nCURRENTMONEY_L;
}

/// <summary>Asks for the form of the recovery e-mail address.</summary>
[Message(PK.S_00_REQ_EMAIL_FORM)]
public sealed partial class S_00_REQ_EMAIL_FORM
{
    public int nIDX;
}

/// <summary>Opens the form of the recovery e-mail address.</summary>
[Message(PK.R_00_SHOW_INPUT_EMAIL)]
public sealed partial class R_00_SHOW_INPUT_EMAIL;

/// <summary>Stores the recovery e-mail address.</summary>
[Message(PK.S_00_REQ_SET_EMAIL)]
public sealed partial class S_00_REQ_SET_EMAIL
{
    public int nIDX;
    public string szEMAIL = "";
}

/// <summary>Asks for help with a forgotten safe-box password.</summary>
[Message(PK.S_00_REQ_FIND_PWD)]
public sealed partial class S_00_REQ_FIND_PWD
{
    public int nIDX;
}

/// <summary>Opens the password help.</summary>
[Message(PK.R_00_SHOW_FIND_PWD)]
public sealed partial class R_00_SHOW_FIND_PWD
{
    public string szPWDINFO = ""; // the placeholder of the e-mail field
}
