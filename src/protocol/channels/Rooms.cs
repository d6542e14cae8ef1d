namespace Pelanware.Protocol.Channels;

/// <summary>One room of a channel.</summary>
[SubRecord]
public sealed partial class st99_CR_ROOM01
{
    public int nROOMNO;
    public int nANTEMONEY_H;
    public int nANTEMONEY_L;
    public int nOPTIONIDX;
    [Byte] public int nCURCOUNT;
    [Byte] public int nMAXCOUNT;
    [Byte] public int nCUROBSCNT;
    [Byte] public int nMAXOBSCNT;
    public List<st99_CR_ROOMUSER01> lUSERLIST = [];
}

/// <summary>A player in a listed room.</summary>
[SubRecord]
public sealed partial class st99_CR_ROOMUSER01
{
    public string szNICK = "";
    [Byte] public int nSEX;
    public string szPHOTO = "";
}

/// <summary>Asks for a player's room list.</summary>
[Message(PK.S_99_CR_REQ_ROOMLIST01)]
public sealed partial class S_99_CR_REQ_ROOMLIST01
{
    public string szTARGETID = "";
    [Byte] public int nLANG;
    [Byte] public int nPLATFORMCODE;
    [Byte] public int nCLIENTCODE;
    public string szGAMECODE = "";
    [Byte] public int nCHANNELLEVEL;
}

/// <summary>Asks for a player's room list, with the player as one record.</summary>
[Message(PK.S_99_CR_REQ_ROOMLIST_UNITED)]
public sealed partial class S_99_CR_REQ_ROOMLIST_UNITED
{
    public st99_REQUSER01 stUSER = new();
    [Byte] public int nPLATFORMCODE;
    [Byte] public int nCLIENTCODE;
}

/// <summary>A player's room list.</summary>
[Message(PK.R_99_CR_REC_ROOMLIST01)]
public sealed partial class R_99_CR_REC_ROOMLIST01
{
    public string szTARGETID = "";
    public List<st99_CR_ROOM01> lROOMLIST = [];
}

/// <summary>Further rooms of a player's room list.</summary>
[Message(PK.R_99_CR_REC_ADDROOMLIST01)]
public sealed partial class R_99_CR_REC_ADDROOMLIST01
{
    public string szTARGETID = "";
    public List<st99_CR_ROOM01> lROOMLIST = [];
}

/// <summary>Reports changed rooms.</summary>
[Message(PK.S_99_CR_REQ_UPDATEROOM01)]
public sealed partial class S_99_CR_REQ_UPDATEROOM01
{
    [Byte] public int nUPDATETYPE;
    public List<st99_CR_ROOM01> lROOMLIST = [];
}

/// <summary>The number that a channel's room has across all channels.</summary>
[Message(PK.R_99_CR_REF_UNIFIEDROOMNO01)]
public sealed partial class R_99_CR_REF_UNIFIEDROOMNO01
{
    public int nCHANNELROOMNO;
    public int nUNIFIEDROOMNO;
}

/// <summary>Asks to let a player into a room.</summary>
[Message(PK.S_99_CR_REQ_ENTERROOM01)]
public sealed partial class S_99_CR_REQ_ENTERROOM01
{
    public string szTARGETID = "";
    public string szTARGETNICK = "";
    [Byte] public int nLANG;
    [Byte] public int nPLATFORMCODE;
    [Byte] public int nCLIENTCODE;
    [Byte] public int nENTERTYPE;
    public string szGAMECODE = "";
    [Byte] public int nCHANNELLEVEL;
    public int nROOMNO;
    public int nTARGETMONEY_H;
    public int nTARGETMONEY_L;
    public int nANTE_H;
    public int nANTE_L;
    public int nOPTIONIDX;
    [Byte] public int nPLAYERCNT;
    [Byte] public int nBUYINPER;
    [Byte] public int nANTEQUICK;
}

/// <summary>Asks to let a player into a room, with the player as one record.</summary>
[Message(PK.S_99_CR_REQ_ENTERROOM_UNITED)]
public sealed partial class S_99_CR_REQ_ENTERROOM_UNITED
{
    public st99_REQUSER01 stUSER = new();
    [Byte] public int nPLATFORMCODE;
    [Byte] public int nCLIENTCODE;
    [Byte] public int nENTERTYPE;
    public int nROOMNO;
    public st99_INT64 stANTE = new();
    public int nOPTIONIDX;
    [Byte] public int nPLAYERCNT;
    [Byte] public int nBUYINPER;
    [Byte] public int nANTEQUICK;
}

/// <summary>Asks to make a room for a player.</summary>
[Message(PK.S_99_CR_REQ_CREATEROOM01)]
public sealed partial class S_99_CR_REQ_CREATEROOM01
{
    public string szTARGETID = "";
    public string szTARGETNICK = "";
    [Byte] public int nLANG;
    [Byte] public int nPLATFORMCODE;
    [Byte] public int nCLIENTCODE;
    public string szGAMECODE = "";
    [Byte] public int nCHANNELLEVEL;
    public int nANTEMONEY_H;
    public int nANTEMONEY_L;
    public int nTARGETMONEY_H;
    public int nTARGETMONEY_L;
    public int nOPTIONIDX;
    [Byte] public int nPLAYERCNT;
}

/// <summary>Asks to make a room, with the player as one record.</summary>
[Message(PK.S_99_CR_REQ_CREATEROOM_UNITED)]
public sealed partial class S_99_CR_REQ_CREATEROOM_UNITED
{
    public st99_REQUSER01 stUSER = new();
    [Byte] public int nPLATFORMCODE;
    [Byte] public int nCLIENTCODE;
    public st99_INT64 stANTE = new();
    public int nOPTIONIDX;
    [Byte] public int nPLAYERCNT;
}

/// <summary>The room server that a player is to connect to.</summary>
[Message(PK.R_99_CR_REC_RECON_CHANNEL01)]
public sealed partial class R_99_CR_REC_RECON_CHANNEL01
{
    public string szTARGETID = "";
    public string szIP = "";
    public int nPORT;
    public int nCHNO;
    [Byte] public int nISCREATE;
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

/// <summary>A stake to recommend to a player.</summary>
[Message(PK.R_99_CR_RECOMMEND_ANTE01)]
public sealed partial class R_99_CR_RECOMMEND_ANTE01
{
    public string szTARGETID = "";
    public string szGAMECODE = "";
    [Byte] public int nCHANNELLEVEL;
    public int nCHNO;
    public int nROOMNO;
    public int nMSGTYPE;
    public st99_INT64 stANTE = new();
    public int nOPTIONIDX;
    public int nPLAYERCNT;
}

/// <summary>Asks to move a player to another channel.</summary>
[Message(PK.S_99_CR_REQ_CHANGECHANNEL01)]
public sealed partial class S_99_CR_REQ_CHANGECHANNEL01
{
    public string szID = "";
    public int nFROMCHNO;
    public int nCURROOMNO;
    public int nUSERMONEY_H;
    public int nUSERMONEY_L;
}

/// <summary>Where a player moves to.</summary>
[Message(PK.R_99_CR_DATA_MOVECHANNEL01)]
public sealed partial class R_99_CR_DATA_MOVECHANNEL01
{
    public string szID = "";
    public int nFROMCHNO;
    public string szIP = "";
    public int nPORT;
    public int nCHNO;
    [Byte] public int nISCREATE;
    public int nANTE_H;
    public int nANTE_L;
    public int nOPTIONIDX;
    [Byte] public int nPLAYERCNT;
    public int nROOMNO;
    public int nUS_ANTE_H;
    public int nUS_ANTE_L;
    public int nUS_OPTIONIDX;
    public int nUS_PLAYERCNT;
}

/// <summary>Asks to forget a player's move.</summary>
[Message(PK.S_99_CR_REQ_DELMOVECHANNELINFO)]
public sealed partial class S_99_CR_REQ_DELMOVECHANNELINFO
{
    public string szID = "";
}

/// <summary>Orders a player's move to be forgotten.</summary>
[Message(PK.R_99_CR_EXE_DELMOVECHANNELINFO01)]
public sealed partial class R_99_CR_EXE_DELMOVECHANNELINFO01
{
    public string szID = "";
}
