namespace Pelanware.Protocol.Domino;

/// <summary>Everybody picks a face-down bone to decide who leads.</summary>
[Message(DOMINO_PK.R_07_CHOICE_SUN)]
public sealed partial class R_07_CHOICE_SUN
{
    [Byte] public int nSTEP;
    public int nSTEPTIME; // ms
    public List<stTIME> lANITIME = [];
    public List<st07_BONE> lBONES = [];
}

/// <summary>Picks a face-down bone.</summary>
[Message(DOMINO_PK.S_07_CHOICE_BONE)]
public sealed partial class S_07_CHOICE_BONE
{
    public int nIDX;
    [Byte] public int nCHOICE; // its position, counted from 0
}

/// <summary>A player's pick.</summary>
[Message(DOMINO_PK.R_07_CHOICE_BONE)]
public sealed partial class R_07_CHOICE_BONE
{
    public stUSER_BASE stUSER = new();
    [Byte] public int nCHOICE; // its position, counted from 0
    public st07_BONE stBONE = new();
}

/// <summary>A pick was refused.</summary>
[Message(DOMINO_PK.R_07_CHOICE_ERROR)]
public sealed partial class R_07_CHOICE_ERROR
{
    public stUSER_BASE stUSER = new();
    public string szERROR_MSG = "";
}

/// <summary>Who leads.</summary>
[Message(DOMINO_PK.R_07_CHOICERESULT)]
public sealed partial class R_07_CHOICERESULT
{
    [Byte] public int nSTEP;
    public int nSTEPTIME; // ms
    public List<stTIME> lANITIME = [];
    public stUSER_BASE stSUN = new();
}
