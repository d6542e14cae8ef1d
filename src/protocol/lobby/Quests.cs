namespace Pelanware.Protocol.Lobby;

/// <summary>Asks to open the quests.</summary>
[Message(PK.S_00_REQ_QUESTLIST01)]
public sealed partial class S_00_REQ_QUESTLIST01
{
    public int nIDX;
}

/// <summary>Opens the quests on the current tab.</summary>
[Message(PK.R_00_SHOW_QUESTFRAME01)]
public sealed partial class R_00_SHOW_QUESTFRAME01
{
    public string szGUIDEMSG = "";
    public List<st00_QUESTTAB01> lTABLIST = [];
    public List<st00_QUEST01> lQUESTLIST = [];
}

/// <summary>A tab of the quests.</summary>
[SubRecord]
public sealed partial class st00_QUESTTAB01
{
    [Byte] public int nTABIDX; // counted from 1
    [Byte] public int nCOMPLETECNT;
    [Byte] public int nQUESTCNT;
    [Byte] public int nREWORDCNT; // rewards waiting
    [Byte] public int nCURTAB; // 1: the tab being shown
    [Byte] public int nEVENTLABLE; // not 0: marked as an event
}

/// <summary>One quest.</summary>
[SubRecord]
public sealed partial class st00_QUEST01
{
    public string szQUESTCODE = "";
    public string szICONCODE = ""; // names the reward animation
    public string szTITLE = "";
    public string szMESSAGE = "";
    public int nCURVALUE;
    public int nMAXVALUE;
    public int nREWARDMONEY_H;
    public int nREWARDMONEY_L;
    [Byte] public int nQUESTSTATE; // 0 in progress, 1 reward ready, 2 received; st97_QUEST swaps 0 and 1
    [Byte] public int nEVENTLABLE; // not 0: marked as an event
}

/// <summary>Asks for the quests of a tab.</summary>
[Message(PK.S_00_REQ_QUESTTAB01)]
public sealed partial class S_00_REQ_QUESTTAB01
{
    public int nIDX;
    [Byte] public int nTABIDX;
}

/// <summary>The quests of a tab.</summary>
[Message(PK.R_00_REF_QUESTLIST01)]
public sealed partial class R_00_REF_QUESTLIST01
{
    [Byte] public int nQUESTTABIDX;
    public List<st00_QUEST01> lQUESTLIST = [];
}

/// <summary>Claims a quest's reward.</summary>
[Message(PK.S_00_REQ_QUESTREWARD01)]
public sealed partial class S_00_REQ_QUESTREWARD01
{
    public int nIDX;
    public string szQUESTCODE = "";
}

/// <summary>A quest's reward was paid.</summary>
[Message(PK.R_00_SUCC_QUESTREWARD01)]
public sealed partial class R_00_SUCC_QUESTREWARD01
{
    public List<st00_QUESTTAB01> lTABLIST = [];
    public st00_QUEST01 stREWARDQUEST = new();
    public int nBEFOREMONEY_H;
    public int nBEFOREMONEY_L;
    public int nAFTERMONEY_H;
    public int nAFTERMONEY_L;
}

/// <summary>How many quest rewards are waiting.</summary>
[Message(PK.R_00_REF_QUESTNOTICE01)]
public sealed partial class R_00_REF_QUESTNOTICE01
{
    public int nREWARDCNT;
}
