namespace Pelanware.Protocol.Boogyi;

/// <summary>Arranging begins with the player's fifth card.</summary>
[Message(BOOGYI_PK.R_06_MODCARDSTART)]
public sealed partial class R_06_MODCARDSTART
{
    [Byte] public int nSTEP;
    public int nMODTIME; // ms for arranging
    public int nOPENTIME; // ms for peeking before the card opens by itself
    public stUSER_BASE stUSER = new();
    public st06_LAST_CARD stLASTCARD = new();
}

/// <summary>Two cards changed places.</summary>
[Message(BOOGYI_PK.S_06_MODCARD)]
public sealed partial class S_06_MODCARD
{
    public int nIDX;
    public stCARD stFROM = new();
    public stCARD stTO = new();
}

/// <summary>The player's finished arrangement.</summary>
[Message(BOOGYI_PK.S_06_MODEND)]
public sealed partial class S_06_MODEND
{
    public int nIDX;
    public List<stCARD> lCARD = []; // the group of three, then the group of two
}

/// <summary>A player has finished arranging.</summary>
[Message(BOOGYI_PK.R_06_MODEND)]
public sealed partial class R_06_MODEND
{
    public stUSER_BASE stUSER = new();
    public st06_JOKBOINFO stJOKBO = new();
}

/// <summary>Reopens the player's finished arrangement.</summary>
[Message(BOOGYI_PK.S_06_MODEND_CANCEL)]
public sealed partial class S_06_MODEND_CANCEL
{
    public int nIDX;
}

/// <summary>A player's arrangement is open again.</summary>
[Message(BOOGYI_PK.R_06_MODEND_CANCEL)]
public sealed partial class R_06_MODEND_CANCEL
{
    public stUSER_BASE stUSER = new();
}

/// <summary>Asks a player for the arrangement as it stands.</summary>
[Message(BOOGYI_PK.R_06_REQCARDDATA)]
public sealed partial class R_06_REQCARDDATA
{
    public stUSER_BASE stUSER = new();
}

/// <summary>The arrangement as it stands.</summary>
[Message(BOOGYI_PK.S_06_MODCOMPLETE)]
public sealed partial class S_06_MODCOMPLETE
{
    public int nIDX;
    public List<stCARD> lCARD = []; // the group of three, then the group of two
}

/// <summary>The arrangement that the server chose in automatic play.</summary>
[Message(BOOGYI_PK.R_06_AUTOMOD)]
public sealed partial class R_06_AUTOMOD
{
    public st06_JOKBOINFO stJOKBO = new();
    public List<stCARD> lCARD = [];
}
