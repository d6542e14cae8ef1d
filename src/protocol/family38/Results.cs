namespace Pelanware.Protocol.Family38;

/// <summary>The showdown.</summary>
[Message(GAME_PK.R_38_CARDOPEN)]
public sealed partial class R_38_CARDOPEN
{
    [Byte] public int nSTEP;
    public int nOPENTIME;
    public List<st38_OPENDATA> lUSER = [];
}

/// <summary>A player's cards at the showdown.</summary>
[SubRecord]
public sealed partial class st38_OPENDATA
{
    public st38_USER_BASE stUSER = new();
    public int nTIME;
    [Byte] public int nJOKBO;
    [Byte] public int nWIN;
    public List<st38_CARD> lCARDS = [];
}

/// <summary>The winners and the losers.</summary>
[Message(GAME_PK.R_38_RESULTANI)]
public sealed partial class R_38_RESULTANI
{
    [Byte] public int nSTEP;
    public int nANITIME;
    public List<st38_RESULTANI> lANIUSER = [];
}

/// <summary>A player's outcome, for its animation.</summary>
[SubRecord]
public sealed partial class st38_RESULTANI
{
    public st38_USER_BASE stUSER = new();
    [Byte] public int nWINLOSE;
    [Byte] public int nJOKBO;
    public List<st38_CARD> lJOKBOCARD = [];
    public List<st38_CARD> lRESULTCARD = [];
}

/// <summary>The pot is paid out.</summary>
[Message(GAME_PK.R_38_RESULTINFO)]
public sealed partial class R_38_RESULTINFO
{
    [Byte] public int nSTEP;
    public int nTIME;
    public st38_INT64 stPOTMONEY = new();
    public List<st38_RESULTDATA> lRESULT = [];
}

/// <summary>A player's payout.</summary>
[SubRecord]
public sealed partial class st38_RESULTDATA
{
    public st38_USER_BASE stUSER = new();
    public st38_INT64 stMONEY = new();
    public st38_INT64 stGAP_MONEY = new();
    [Byte] public int nWINLOSE;
    public int nMOVETIME;
    [Byte] public int nJOKBO;
    public st38_INT64 stRESULTMONEY = new();
}

/// <summary>How full the jackpot is, in per cent.</summary>
[Message(GAME_PK.R_38_JACKPOTPREVIEW)]
public sealed partial class R_38_JACKPOTPREVIEW
{
    public int nANITIME;
    public string szMSG = "";
    [Byte] public int nPER;
}

/// <summary>The jackpot mark changes its holder or its amount.</summary>
[Message(GAME_PK.R_38_JACKPOTPOS)]
public sealed partial class R_38_JACKPOTPOS
{
    public int nMOVETIME;
    [Byte] public int nFROM_POS;
    [Byte] public int nTO_POS;
    public st38_INT64 stMONEY = new();
}

/// <summary>The jackpot opens for the player at a seat serial.</summary>
[Message(GAME_PK.R_38_JACKPOTOPEN)]
public sealed partial class R_38_JACKPOTOPEN
{
    public int nANITIME;
    public st38_INT64 stMONEY = new();
    public string szMSG = "";
    public int nMOVETIME;
    [Byte] public int nTO_POS;
}

/// <summary>The player at a seat serial wins the jackpot.</summary>
[Message(GAME_PK.R_38_RESULTJACKPOT)]
public sealed partial class R_38_RESULTJACKPOT
{
    [Byte] public int nSTEP;
    public int nSTEPTIME;
    [Byte] public int nISJACKPOT;
    public int nANITIME;
    public int nMOVETIME;
    public int nROLLTIME;
    [Byte] public int nTO_POS;
    public st38_INT64 stJACKPOTMONEY = new();
    public st38_INT64 stRESULTTOTAL = new();
}
