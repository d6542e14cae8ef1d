namespace Pelanware.Protocol.Lobby;

/// <summary>Asks for the notice or the event banners.</summary>
[Message(PK.S_00_REQ_NOTICE_TAB)]
public sealed partial class S_00_REQ_NOTICE_TAB
{
    public int nIDX;
    public int nTAB; // 1 notices, 2 events
}

/// <summary>The event banners.</summary>
[Message(PK.R_00_NOTICE_EVENT)]
public sealed partial class R_00_NOTICE_EVENT
{
    public int nEVENTBTN; // BTN_STATE of the events tab
    public int nNOITCEBTN; // BTN_STATE of the notices tab
    public int nEVENT_NEWCNT;
    public int nNOTICE_NEWCNT;
    public List<st00_NOTICE_ITEM> lEVENT = [];
}

/// <summary>The notice banners.</summary>
[Message(PK.R_00_NOTICE_LIST)]
public sealed partial class R_00_NOTICE_LIST
{
    public int nEVENTBTN; // BTN_STATE of the events tab
    public int nNOITCEBTN; // BTN_STATE of the notices tab
    public int nEVENT_NEWCNT;
    public int nNOTICE_NEWCNT;
    public List<st00_NOTICE_ITEM> lNOTICE = [];
}

/// <summary>A banner.</summary>
[SubRecord]
public sealed partial class st00_NOTICE_ITEM
{
    [Byte] public int nNEW;
    [Byte] public int nLINKTYPE; // what a touch opens: 1 szURL_LINK, 2 to 9 a game, some from 11 up a lobby feature
    public string szIMG_LINK = "";
    public string szURL_LINK = "";
}

/// <summary>How many events and notices are new.</summary>
[Message(PK.R_00_NOTICE_NEWCOUNT)]
public sealed partial class R_00_NOTICE_NEWCOUNT
{
    public int nEVENT_NEWCNT;
    public int nNOTICE_NEWCNT;
}

/// <summary>Asks for the notices.</summary>
[Message(PK.S_00_REQ_NOTICEINFO01)]
public sealed partial class S_00_REQ_NOTICEINFO01
{
    public int nIDX;
}

/// <summary>Sets the button of the event page.</summary>
[Message(PK.R_00_EVENTWEBVIEWBTN01)]
public sealed partial class R_00_EVENTWEBVIEWBTN01
{
    [Byte] public int nBTNSTATE;
    [Byte] public int nISEVENT;
    public string szNAME_LC = ""; // in the local language
    public string szNAME_EN = "";
}

/// <summary>Asks for the event page.</summary>
[Message(PK.S_00_REQ_EVENTWEBVIEW01)]
public sealed partial class S_00_REQ_EVENTWEBVIEW01
{
    public int nIDX;
}

/// <summary>The event page, to be opened at once.</summary>
[Message(PK.R_00_EVENTWEBVIEW01)]
public sealed partial class R_00_EVENTWEBVIEW01
{
    public string szLINK_URL = "";
}

/// <summary>The address of the ranking page.</summary>
[Message(PK.R_00_RANK_URL01)]
public sealed partial class R_00_RANK_URL01
{
    public string szLINK_URL = "";
}

/// <summary>Asks for the game events.</summary>
[Message(PK.S_00_REQ_EVENTLIST)]
public sealed partial class S_00_REQ_EVENTLIST
{
    public int nIDX;
}

/// <summary>The running game events.</summary>
[Message(PK.R_00_GAME_EVENT_LIST)]
public sealed partial class R_00_GAME_EVENT_LIST
{
    public List<st00_EVENT_INFO> lEVENT = [];
}

/// <summary>An event gauge of the lobby.</summary>
[SubRecord]
public sealed partial class st00_EVENT_INFO
{
    public string szGCODE = ""; // a game code, or "CO" for the coin event
    public int nGAUGE_MAX;
    public List<st00_GAUGE> lGAUGE = [];
    public int nGAUGE_CUR;
    public string szLINKURL = "";
    public string szHELPMSG = ""; // a backslash and an n stand for a line break
    public int nORDER; // the event with the smallest value is shown
}

/// <summary>A reward stage of an event gauge, from its first count to its last.</summary>
[SubRecord]
public sealed partial class st00_GAUGE
{
    public int nGAUGE_S;
    public int nGAUGE_E;
    public int nORDER;
}
