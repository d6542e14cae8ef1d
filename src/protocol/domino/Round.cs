using Pelanware.Protocol.Room;

namespace Pelanware.Protocol.Domino;

/// <summary>The running table, for a player who joins it.</summary>
[Message(DOMINO_PK.R_07_GAMESTATE)]
public sealed partial class R_07_GAMESTATE
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public stUSER_BASE stSUN = new();
    public List<st07_STATE_PLAYER> lUSERSTATE = [];
    public st07_STATE_BONECHAIN stREG_BONE_INFO = new();
    [Byte] public int nMISSION_NUMBER;
    public int nDECKCOUNT; // bones in the boneyard
}

/// <summary>The bones are dealt.</summary>
[Message(DOMINO_PK.R_07_DIVIDE)]
public sealed partial class R_07_DIVIDE
{
    [Byte] public int nSTEP;
    public int nDIVIDETIME; // ms
    public List<stTIME> lANITIME = [];
    public List<st07_DIVIDEDATA> lUSERS = [];
    public int nDECKCOUNT;
}

/// <summary>The mission die is thrown.</summary>
[Message(DOMINO_PK.R_07_SETMISSION)]
public sealed partial class R_07_SETMISSION
{
    [Byte] public int nSTEP;
    public int nSTEPTIME; // ms
    public List<stTIME> lANITIME = [];
    [Byte] public int nMISSION_NUMBER;
}

/// <summary>A player met the mission.</summary>
[Message(DOMINO_PK.R_07_MISSIONSTATE)]
public sealed partial class R_07_MISSIONSTATE
{
    [Byte] public int nSTEP;
    [Byte] public int nMISSION;
    public stUSER_BASE stTO = new();
    [Byte] public int nMULTI;
    public List<stTIME> lANITIME = [];
}

/// <summary>Whose turn it is.</summary>
[Message(DOMINO_PK.R_07_CURRENTTURN)]
public sealed partial class R_07_CURRENTTURN
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public List<stTIME> lANITIME = [];
    public stUSER_BASE stUSER = new();
    public List<st07_BONE> lAVALIABLE_REG_BONES = [];
}

/// <summary>Plays a bone.</summary>
[Message(DOMINO_PK.S_07_BONEREG)]
public sealed partial class S_07_BONEREG
{
    public int nIDX;
    public st07_REGBONE stREG = new();
    public int nREPLACE_NO; // the open end; -1 on an empty board
}

/// <summary>A bone was played.</summary>
[Message(DOMINO_PK.R_07_BONEREG)]
public sealed partial class R_07_BONEREG
{
    [Byte] public int nSTEP;
    public st07_REGBONE stREG = new();
    public int nSTEPTIME; // ms
    public List<stTIME> lANITIME = [];
    public st07_UPDATE_BONECHAIN stUPDATE_INFO = new();
}

/// <summary>A bone was refused.</summary>
[Message(DOMINO_PK.R_07_BONEREGERROR)]
public sealed partial class R_07_BONEREGERROR;

/// <summary>A player draws from the boneyard.</summary>
[Message(DOMINO_PK.R_07_GETBONEFROMDECK)]
public sealed partial class R_07_GETBONEFROMDECK
{
    [Byte] public int nSTEP;
    public int nSTEPTIME; // ms
    public List<stTIME> lANITIME = [];
    public stUSER_BASE stUSER = new();
    public List<st07_BONE> lBONES = [];
    public int nDECKCOUNT;
}

/// <summary>A player passes.</summary>
[Message(DOMINO_PK.R_07_BONEPASS)]
public sealed partial class R_07_BONEPASS
{
    [Byte] public int nSTEP;
    public int nSTEPTIME; // ms
    public List<stTIME> lANITIME = [];
    public stUSER_BASE stUSER = new();
    public st97_VOICE stVOICETYPE = new();
}

/// <summary>The player who passed pays the one who blocked.</summary>
[Message(DOMINO_PK.R_07_PASSPANALTY)]
public sealed partial class R_07_PASSPANALTY
{
    public stUSER_BASE stGET = new();
    public stUSER_BASE stLOST = new();
    public stINT64 stGET_PENALTY = new();
    public stINT64 stLOSE_PENALTY = new();
    public stUSERMONEY stGET_HAVEMONEY = new();
    public stUSERMONEY stLOSE_HAVEMONEY = new();
    [Byte] public int nMULTI;
    public st07_BONE stLAST_BONE = new(); // the bone that blocked
    public List<stTIME> lANITIME = [];
}

/// <summary>The winner of the round.</summary>
[Message(DOMINO_PK.R_07_SHOWWINNER)]
public sealed partial class R_07_SHOWWINNER
{
    [Byte] public int nSTEP;
    public int nSTEPTIME; // ms
    public List<stTIME> lANITIME = [];
    public stUSER_BASE stWINNER = new();
    [Byte] public int nISALLREG; // 1: played every bone
}

/// <summary>The remaining bones are laid open.</summary>
[Message(DOMINO_PK.R_07_BONEOPEN)]
public sealed partial class R_07_BONEOPEN
{
    [Byte] public int nSTEP;
    [Byte] public int nSTEPTIME; // a single byte in this message alone
    public List<stTIME> lANITIME = [];
    public List<st07_OPENDATA> lBONEDATA = [];
}

/// <summary>The money of the round.</summary>
[Message(DOMINO_PK.R_07_RESULT)]
public sealed partial class R_07_RESULT
{
    [Byte] public int nSTEP;
    public int nSTEPTIME; // ms
    [Byte] public int nGAMETYPE;
    public List<stTIME> lANITIME = [];
    public List<st07_RESULT> lUSER = [];
    [Byte] public int nISJACKPOT;
    public stINT64 stJACKPOTMONEY = new();
    [Byte] public int nMISSION_MULTI;
}
