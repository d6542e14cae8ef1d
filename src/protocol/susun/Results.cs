namespace Pelanware.Protocol.Susun;

/// <summary>Compares one row, or settles the special hands.</summary>
[Message(POKER13_PK.R_05_RESULTPART)]
public sealed partial class R_05_RESULTPART
{
    [Byte] public int nSTEP;
    public int nSTEPTIME; // ms
    [Byte] public int nMAUBINH; // 0 a row, otherwise the special hands
    public List<stTIME> lANITIME = []; // the first is the cards' opening
    public List<st05_RESULTCARD> lCARDS = []; // in the same order of players as lWINLOSE
    public List<st05_RESULT_PARTINFO> lWINLOSE = [];
}

/// <summary>The row that a player lays open.</summary>
[SubRecord]
public sealed partial class st05_RESULTCARD
{
    public stUSER_BASE stUSER = new();
    [Byte] public int nJOKBO;
    public List<stCARD> lCARDS = [];
}

/// <summary>One player's view of a comparison.</summary>
[SubRecord]
public sealed partial class st05_RESULT_PARTINFO
{
    public stUSER_BASE stUSER = new();
    public List<stTIME> lANITIME = [];
    [Byte] public int nSETFAILED; // 1: the arrangement failed
    [Byte] public int nMAUBINH; // 1: settled by a special hand
    public List<st05_RESULT_PART> lWINLOSE = []; // the player's own result, and each other player's result against them
}

/// <summary>The result of a comparison, seen by the player it names.</summary>
[SubRecord]
public sealed partial class st05_RESULT_PART
{
    public stUSER_BASE stUSER = new();
    [Byte] public int nWINLOSE; // 1 neither, 2 won, 3 lost
    [Byte] public int nJOKBO; // 0 to 10 a row's hand, above that a special hand
    [Byte] public int nMULTI;
    [Byte] public int nSETFAILED; // 1: the arrangement failed
    [Byte] public int nMAUBINH; // not 0: the result of a special hand
    public stINT64 stRESULTMONEY = new();
    public stINT64 stRESULTTOTAL = new();
    public stUSERMONEY stHAVEMONEY = new();
}

/// <summary>Settles the players who won or lost every row.</summary>
[Message(POKER13_PK.R_05_RESULTALLKILL)]
public sealed partial class R_05_RESULTALLKILL
{
    [Byte] public int nSTEP;
    public int nSTEPTIME; // ms
    public List<st05_RESULT_ALLKILL> lUSER = [];
    public List<st05_ALLKILL> lKILLINFO = []; // coins fly from each entry's player to those of its lTOUSER
}

/// <summary>A player's all-kills, made and suffered.</summary>
[SubRecord]
public sealed partial class st05_RESULT_ALLKILL
{
    public stUSER_BASE stUSER = new();
    public List<stTIME> lANITIME = [];
    [Byte] public int nKILL; // 1: made an all-kill
    [Byte] public int nKILLED; // not 0: suffered one
    public stINT64 stKILLEDMONEY = new();
    public List<st05_ALLKILL> lKILL = [];
    public List<st05_ALLKILL> lKILLED = [];
}

/// <summary>A payment of an all-kill, with the payments that branch from it.</summary>
[SubRecord]
public sealed partial class st05_ALLKILL
{
    public stUSER_BASE stUSER = new();
    public stINT64 stKILLMONEY = new();
    public stINT64 stRESULTTOTAL = new();
    public stUSERMONEY stHAVEMONEY = new();
    public List<st05_ALLKILL> lTOUSER = [];
}

/// <summary>The money of the round.</summary>
[Message(POKER13_PK.R_05_RESULT)]
public sealed partial class R_05_RESULT
{
    [Byte] public int nSTEP;
    public int nSTEPTIME; // ms
    public List<st05_RESULT_DATA> lUSER = [];
}

/// <summary>A player's result of the round.</summary>
[SubRecord]
public sealed partial class st05_RESULT_DATA
{
    public stUSER_BASE stUSER = new();
    public List<stTIME> lANITIME = [];
    public stUSERMONEY stHAVEMONEY = new();
    [Byte] public int nMAUBINH;
    [Byte] public int nSETFAILED; // 1: the arrangement failed
    public stINT64 stRESULTMONEY = new(); // signed
}

/// <summary>A hand laid open.</summary>
[SubRecord]
public sealed partial class st05_OPENDATA
{
    public stUSER_BASE stUSER = new();
    public int nTIME; // ms
    public List<stCARD> lCARDS = [];
}
