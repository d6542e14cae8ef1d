namespace Pelanware.Protocol.Channels;

/// <summary>Reports how many players a channel has.</summary>
[Message(PK.S_99_CR_REQ_UPDATECHANNELSTAT01)]
public sealed partial class S_99_CR_REQ_UPDATECHANNELSTAT01
{
    public int nCURUSER;
}

/// <summary>Asks how crowded each stake is.</summary>
[Message(PK.S_99_CR_REQ_ANTECCUDATA01)]
public sealed partial class S_99_CR_REQ_ANTECCUDATA01
{
    public string szTARGETID = "";
    public string szGAMECODE = "";
    [Byte] public int nCHANNELLEVEL;
    [Byte] public int nPLAYERCOUNT;
    public int nOPTIONIDX;
}

/// <summary>Asks how crowded each stake is, with the player as one record.</summary>
[Message(PK.S_99_CR_REQ_ANTECCUDATA_UNITED)]
public sealed partial class S_99_CR_REQ_ANTECCUDATA_UNITED
{
    public st99_REQUSER01 stUSER = new();
    [Byte] public int nPLAYERCOUNT;
    public int nOPTIONIDX;
}

/// <summary>How crowded each stake is.</summary>
[Message(PK.R_99_CR_REF_ANTECCUDATA01)]
public sealed partial class R_99_CR_REF_ANTECCUDATA01
{
    public string szTARGETID = "";
    public List<st99_CR_ANTECCU01> lANTECCULIST = [];
}

/// <summary>The crowd at one stake.</summary>
[SubRecord]
public sealed partial class st99_CR_ANTECCU01
{
    public int nANTEMONEY_H;
    public int nANTEMONEY_L;
    [Byte] public int nPERCENT;
}

/// <summary>Asks how crowded each channel level is.</summary>
[Message(PK.S_99_CR_REQ_CHLVCCUDATA01)]
public sealed partial class S_99_CR_REQ_CHLVCCUDATA01
{
    public string szTARGETID = "";
    public string szGAMECODE = "";
    [Byte] public int nCHANNELLEVEL;
}

/// <summary>How crowded each channel level is.</summary>
[Message(PK.R_99_CR_REF_CHLVCCUDATA01)]
public sealed partial class R_99_CR_REF_CHLVCCUDATA01
{
    public string szTARGETID = "";
    public List<st99_CR_CHLVCCU01> lCHLVCCULIST = [];
}

/// <summary>The crowd of one channel level.</summary>
[SubRecord]
public sealed partial class st99_CR_CHLVCCU01
{
    [Byte] public int nCHLV;
    [Byte] public int nPERCENT;
    public int nMAXUSER;
    public int nCURUSER;
}
