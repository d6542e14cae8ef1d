namespace Pelanware.Protocol.Domino;

/// <summary>One bone, with the pips of its two ends.</summary>
[SubRecord]
public sealed partial class st07_BONE
{
    public int nFIRST;
    public int nSECOND;
    public int nIDX; // its identity; -1 and -2 hide the face
}

/// <summary>An open end of the chain.</summary>
[SubRecord]
public sealed partial class st07_REGPLACE
{
    public int nREGPLACE_NO; // the server's number for the place
    public int nBONEIDX; // the bone that has this end
    [Byte] public int nBONESEQ; // _emBONESEQ_37: which of its ends
}

/// <summary>The two neighbours of a bone on the board.</summary>
[SubRecord]
public sealed partial class st07_BONECHAIN_NODE
{
    public int nMYIDX;
    public int nFIRSTIDX;
    [Byte] public int nFIRSTSEQ; // _emBONESEQ_37: the neighbour's end that touches; 0 for no neighbour
    public int nSECONDIDX;
    [Byte] public int nSECONDSEQ;
}

/// <summary>A bone and who plays it.</summary>
[SubRecord]
public sealed partial class st07_REGBONE
{
    public stUSER_BASE stUSER = new();
    public st07_BONE stREG_BONE = new();
}

/// <summary>The bones dealt to a player.</summary>
[SubRecord]
public sealed partial class st07_DIVIDEDATA
{
    public stUSER_BASE stUSER = new();
    public List<st07_BONE> lBONES = [];
}

/// <summary>The bones that a player is left with.</summary>
[SubRecord]
public sealed partial class st07_OPENDATA
{
    public stUSER_BASE stUSER = new();
    public List<st07_BONE> lBONES = [];
}

/// <summary>A player's bones at the result.</summary>
[SubRecord]
public sealed partial class st07_RESULTBONE
{
    public stUSER_BASE stUSER = new();
    public List<st07_BONE> lBONES = [];
}

/// <summary>A player's result.</summary>
[SubRecord]
public sealed partial class st07_RESULT
{
    public stUSER_BASE stUSER = new();
    public stUSERMONEY stHAVEMONEY = new();
    public stINT64 stRESULTMONEY = new(); // signed; above 0 marks the winner
}

/// <summary>A player of a running table.</summary>
[SubRecord]
public sealed partial class st07_STATE_PLAYER
{
    public stUSER_BASE stUSER = new();
    [Byte] public int nISPLAYER;
    [Byte] public int nDIS;
    [Byte] public int nEXITBOOKING; // 1: leaves after the round
    [Byte] public int nISWINNER;
    public stINT64 stHAVEMONEY = new();
    public List<st07_BONE> lBONES = [];
    [Byte] public int nMISSION_MULTI;
}

/// <summary>The whole board.</summary>
[SubRecord]
public sealed partial class st07_STATE_BONECHAIN
{
    public List<st07_BONE> lREG_BONES = []; // in the order played
    public List<st07_BONECHAIN_NODE> lCHAIN_INFOS = []; // one for each bone, in the same order
    public List<st07_REGPLACE> lREG_PLACE_INFOS = [];
}

/// <summary>How a played bone changes the board.</summary>
[SubRecord]
public sealed partial class st07_UPDATE_BONECHAIN
{
    public st07_BONE stREG_BONE = new();
    public st07_BONECHAIN_NODE stREG_CHAIN_INFO = new();
    public List<st07_REGPLACE> lNEW_PLACE_INFOS = []; // the ends that it opens
    public st07_BONECHAIN_NODE stLINKED_CHAIN_INFO = new(); // of the bone that it joins
    public st07_REGPLACE stTARGET_PLACE_INFO = new(); // the end that it closes
}

/// <summary>The two halves of an amount. No message carries it, so it has neither reader nor writer.</summary>
public sealed class st07_INT64
{
    public int nHI;
    public int nLO;
}
