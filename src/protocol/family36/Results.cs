namespace Pelanware.Protocol.Family36;

/// <summary>Compares one row, or settles the special hands.</summary>
[Message(GAME_PK.R_36_RESULTPART)]
public sealed partial class R_36_RESULTPART
{
    [Byte] public int nSTEP;
    public int nSTEPTIME;
    [Byte] public int nMAUBINH;
    public List<st36_TIME> lANITIME = [];
    public List<st36_RESULTCARD> lCARDS = [];
    public List<st36_RESULT_PARTINFO> lWINLOSE = [];
}

/// <summary>The row that a player lays open.</summary>
[SubRecord]
public sealed partial class st36_RESULTCARD
{
    public st36_USER_BASE stUSER = new();
    [Byte] public int nJOKBO;
    public List<st36_BCARD> lCARDS = [];
}

/// <summary>One player's view of a comparison.</summary>
[SubRecord]
public sealed partial class st36_RESULT_PARTINFO
{
    public st36_USER_BASE stUSER = new();
    public List<st36_TIME> lANITIME = [];
    [Byte] public int nSETFAILED;
    [Byte] public int nMAUBINH;
    public List<st36_RESULT_PART> lWINLOSE = [];
}

/// <summary>The result of a comparison, seen by the player it names.</summary>
[SubRecord]
public sealed partial class st36_RESULT_PART
{
    public st36_USER_BASE stUSER = new();
    [Byte] public int nWINLOSE;
    [Byte] public int nJOKBO;
    [Byte] public int nMULTI;
    [Byte] public int nSETFAILED;
    [Byte] public int nMAUBINH;
    public st36_INT64 stRESULTMONEY = new();
    public st36_INT64 stRESULTTOTAL = new();
    public st36_USERMONEY stHAVEMONEY = new();
}

/// <summary>Settles the players who won or lost every row.</summary>
[Message(GAME_PK.R_36_RESULTALLKILL)]
public sealed partial class R_36_RESULTALLKILL
{
    [Byte] public int nSTEP;
    public int nSTEPTIME;
    public List<st36_RESULT_ALLKILL> lUSER = [];
    public List<st36_ALLKILL> lKILLINFO = [];
}

/// <summary>A player's all-kills, made and suffered.</summary>
[SubRecord]
public sealed partial class st36_RESULT_ALLKILL
{
    public st36_USER_BASE stUSER = new();
    public List<st36_TIME> lANITIME = [];
    [Byte] public int nKILL;
    [Byte] public int nKILLED;
    public st36_INT64 stKILLEDMONEY = new();
    public List<st36_ALLKILL> lKILL = [];
    public List<st36_ALLKILL> lKILLED = [];
}

/// <summary>A payment of an all-kill, with the payments that branch from it.</summary>
[SubRecord]
public sealed partial class st36_ALLKILL
{
    public st36_USER_BASE stUSER = new();
    public st36_INT64 stKILLMONEY = new();
    public st36_INT64 stRESULTTOTAL = new();
    public st36_USERMONEY stHAVEMONEY = new();
    public List<st36_ALLKILL> lTOUSER = [];
}

/// <summary>The money of the round.</summary>
[Message(GAME_PK.R_36_RESULT)]
public sealed partial class R_36_RESULT
{
    [Byte] public int nSTEP;
    public int nSTEPTIME;
    public List<st36_RESULT_DATA> lUSER = [];
}

/// <summary>A player's result of the round.</summary>
[SubRecord]
public sealed partial class st36_RESULT_DATA
{
    public st36_USER_BASE stUSER = new();
    public List<st36_TIME> lANITIME = [];
    public st36_USERMONEY stHAVEMONEY = new();
    [Byte] public int nMAUBINH;
    [Byte] public int nSETFAILED;
    public st36_INT64 stRESULTMONEY = new();
}

/// <summary>A hand laid open.</summary>
[SubRecord]
public sealed partial class st36_OPENDATA
{
    public st36_USER_BASE stUSER = new();
    public int nTIME;
    public List<st36_BCARD> lCARDS = [];
}

/// <summary>How full the jackpot is, in per cent.</summary>
[Message(GAME_PK.R_36_JACKPOTPREVIEW)]
public sealed partial class R_36_JACKPOTPREVIEW
{
    public List<st36_TIME> lANITIME = [];
    public string szMSG = "";
    [Byte] public int nPER;
}

/// <summary>The jackpot mark changes its holder or its amount.</summary>
[Message(GAME_PK.R_36_JACKPOTPOS)]
public sealed partial class R_36_JACKPOTPOS
{
    public List<st36_TIME> lANITIME = [];
    [Byte] public int nFROM_POS;
    [Byte] public int nTO_POS;
    public st36_INT64 stMONEY = new();
}

/// <summary>The jackpot opens for the player at a seat serial.</summary>
[Message(GAME_PK.R_36_JACKPOTOPEN)]
public sealed partial class R_36_JACKPOTOPEN
{
    public st36_INT64 stMONEY = new();
    public string szMSG = "";
    [Byte] public int nTO_POS;
    public List<st36_TIME> lANITIME = [];
}

/// <summary>The player at a seat serial wins the jackpot.</summary>
[Message(GAME_PK.R_36_RESULTJACKPOT)]
public sealed partial class R_36_RESULTJACKPOT
{
    [Byte] public int nSTEP;
    public int nSTEPTIME;
    [Byte] public int nISJACKPOT;
    public List<st36_TIME> lANITIME = [];
    [Byte] public int nTO_POS;
    public st36_INT64 stJACKPOTMONEY = new();
    public st36_INT64 stRESULTTOTAL = new();
    public st36_USERMONEY stHAVEMONEY = new();
}
