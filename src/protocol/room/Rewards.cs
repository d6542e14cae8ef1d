namespace Pelanware.Protocol.Room;

/// <summary>How many quest rewards and gifts are waiting.</summary>
[Message(COMMON_PK.R_97_REWORD_COUNT)]
public sealed partial class R_97_REWORD_COUNT
{
    public stUSER_BASE stUSER = new();
    public int nQUEST_COUNT;
    public int nGIFT_COUNT;
}

/// <summary>Asks for the quests and the gifts.</summary>
[Message(COMMON_PK.S_97_REQ_RECLIST)]
public sealed partial class S_97_REQ_RECLIST
{
    public int nIDX;
}

/// <summary>Asks for the quests or the gifts.</summary>
[Message(COMMON_PK.S_97_REQ_RECLIST_TAB)]
public sealed partial class S_97_REQ_RECLIST_TAB
{
    public int nIDX;
    public int nTABIDX; // _BTN_RECTAB_QUEST or _BTN_RECTAB_GIFT
}

/// <summary>The player's quests.</summary>
[Message(COMMON_PK.R_97_RECLIST_QUEST)]
public sealed partial class R_97_RECLIST_QUEST
{
    public stINT64 stSUBMONEY = new(); // rewards taken and not yet paid out
    public List<stBUTTONSET> lTAB = []; // the quest tab, then the gift tab; the enabled one is not the one shown
    public List<st97_QUEST> lQUESTLIST = [];
    public int nREC_COUNT;
}

/// <summary>A quest as a room shows it.</summary>
[SubRecord]
public sealed partial class st97_QUEST
{
    public string szQUESTCODE = "";
    public string szTITLE = "";
    public int nCURVALUE;
    public int nMAXVALUE; // above 3000 both values are seconds
    public stINT64 stREWARDMONEY = new();
    [Byte] public int nQUESTSTATE; // 0 reward ready, 1 in progress, 2 received; st00_QUEST01 swaps 0 and 1
}

/// <summary>Claims a quest's reward.</summary>
[Message(COMMON_PK.S_97_REQ_QUESTREWARD)]
public sealed partial class S_97_REQ_QUESTREWARD
{
    public int nIDX;
    public string szQUESTCODE = "";
}

/// <summary>The player's gifts.</summary>
[Message(COMMON_PK.R_97_RECLIST_GIFT)]
public sealed partial class R_97_RECLIST_GIFT
{
    public stINT64 stSUBMONEY = new(); // rewards taken and not yet paid out
    public List<stBUTTONSET> lTAB = []; // the quest tab, then the gift tab; the enabled one is not the one shown
    public List<st97_GIFTDATA> lGITFLIST = [];
    public int nREC_COUNT;
}

/// <summary>A gift as a room shows it.</summary>
[SubRecord]
public sealed partial class st97_GIFTDATA
{
    public stINT64 stGIFTIDX = new();
    public string szNICK = "";
    public stINT64 stREWARDMONEY = new();
    [Byte] public int nBTN_RECEIVE;
    public int nGIFTNO;
}

/// <summary>Takes a gift.</summary>
[Message(COMMON_PK.S_97_REQ_RECEIVEGIFT)]
public sealed partial class S_97_REQ_RECEIVEGIFT
{
    public int nIDX;
    public stINT64 stGIFTIDX = new();
}

/// <summary>The state of the time-bonus box.</summary>
[Message(COMMON_PK.R_97_TIMEBONUS_BOX)]
public sealed partial class R_97_TIMEBONUS_BOX
{
    [Byte] public int nENABLE; // 1: shown
    [Byte] public int nBOXTYPE; // 1 bronze, 2 silver, 3 gold
    public stINT64 stSUBMONEY = new();
    public int nREADY_OPEN; // 0 waiting, 1 ready, 2 opened
    public int nTIMESTATE; // 1: the countdown runs
    public int nSEC;
}

/// <summary>Opens the time-bonus box.</summary>
[Message(COMMON_PK.S_97_REQ_RECEIVETIMEBOX)]
public sealed partial class S_97_REQ_RECEIVETIMEBOX
{
    public int nIDX;
}

/// <summary>The rewards taken and not yet paid out.</summary>
[Message(COMMON_PK.R_97_SUBMONEY)]
public sealed partial class R_97_SUBMONEY
{
    public stINT64 stSUBMONEY = new();
}

/// <summary>A player's waiting rewards were paid out.</summary>
[Message(COMMON_PK.R_97_ADD_SUBMONEY)]
public sealed partial class R_97_ADD_SUBMONEY
{
    public stUSER_BASE stUSER = new();
    public stUSERMONEY stHAVEMONEY = new();
    public stINT64 stSUBMONEY = new(); // what was paid out
}

/// <summary>Players who reached a new level.</summary>
[Message(COMMON_PK.R_97_LEVELUP)]
public sealed partial class R_97_LEVELUP
{
    public List<stLEVELUP> lUSERS = [];
}

/// <summary>A player's progress within the level.</summary>
[Message(COMMON_PK.R_97_LEVELGAGE)]
public sealed partial class R_97_LEVELGAGE
{
    public stUSER_BASE stUSER = new();
    public stLEVEL stLV = new();
}

/// <summary>The running game events.</summary>
[Message(COMMON_PK.R_97_GAME_EVENT_LIST)]
public sealed partial class R_97_GAME_EVENT_LIST
{
    public stUSER_BASE stUSER = new();
    public List<st97_EVENT_INFO> lEVENT = [];
}

/// <summary>An event gauge of a room.</summary>
[SubRecord]
public sealed partial class st97_EVENT_INFO
{
    public string szGAMECODE = ""; // a game code, or "CO" for the coin event
    public int nGAUGE_MAX;
    public List<st97_GAUGE> lGAUGE = [];
    public int nGAUGE_CUR;
    public string szMSG = ""; // a backslash and an n stand for a line break
    public int nORDER; // the event with the smallest value is shown
    public int nREWORDCNT;
}

/// <summary>A reward stage of an event gauge, from its first count to its last.</summary>
[SubRecord]
public sealed partial class st97_GAUGE
{
    public int nGAUGE_S;
    public int nGAUGE_E;
    public int nORDER;
}

/// <summary>Tips the dealer.</summary>
[Message(COMMON_PK.S_97_REQ_SENDTO_TIP)]
public sealed partial class S_97_REQ_SENDTO_TIP
{
    public int nIDX;
}

/// <summary>A player tipped the dealer.</summary>
[Message(COMMON_PK.R_97_SENDTO_TIP)]
public sealed partial class R_97_SENDTO_TIP
{
    public stUSER_BASE stUSER = new();
    public int nTIME; // ms of the chips' flight
    public stUSERMONEY stHAVEMONEY = new();
    public stINT64 stTIP = new();
    public string szTIP_MSG = "";
}
