namespace Pelanware.Protocol.Lobby;

/// <summary>How many gifts of gold and of points are waiting.</summary>
[Message(PK.R_00_REF_GIFTBOXCOUNT02)]
public sealed partial class R_00_REF_GIFTBOXCOUNT02
{
    public st00_BUTTON stGIFTBOX = new();
    [Byte] public int nGOLDCOUNT;
    [Byte] public int nPOINTCOUNT;
}

/// <summary>Asks for a tab of the gift box.</summary>
[Message(PK.S_00_REQ_GIFTBOXINFO02)]
public sealed partial class S_00_REQ_GIFTBOXINFO02
{
    public int nIDX;
    public int nTABIDX; // 15 gold, 16 points, 0 the default
}

/// <summary>The gift box with the gifts of one tab.</summary>
[Message(PK.R_00_SHOW_GIFTBOX02)]
public sealed partial class R_00_SHOW_GIFTBOX02
{
    [Byte] public int nREFRESH;
    public List<st00_BUTTON> lTABBTN = []; // types 15 and 16, each with its count as text; the enabled one is not the one shown
    public List<st00_GIFTDATA02> lGIFTLIST = [];
    public st00_INT64 stPOINT = new(); // the player's points
    [Byte] public int nGOLDCOUNT; // new gifts
    [Byte] public int nPOINTCOUNT;
}

/// <summary>A gift of gold or points.</summary>
[SubRecord]
public sealed partial class st00_GIFTDATA02
{
    public st00_INT64 stIDX = new();
    public string szTYPE = ""; // "GOLD" or "POINT"
    public string szNICK = "";
    [Byte] public int nSEX;
    public st00_PHOTO01 stPHOTO = new();
    public st00_INT64 stREWARD = new();
    public string szMESSAGE = "";
    [Byte] public int nBTN_RECEIVE;
    public int nGIFTNO;
    public string szDATE = ""; // yyyyMMdd
}

/// <summary>Takes one gift, or all gifts of a kind.</summary>
[Message(PK.S_00_REQ_RECEIVEGIFT02)]
public sealed partial class S_00_REQ_RECEIVEGIFT02
{
    public int nIDX;
    public string szTYPE = ""; // "GOLD" or "POINT"
    [Byte] public int nREC_ALL;
    public st00_INT64 stGIFTIDX = new();
}

/// <summary>Gifts were taken; the balances are gold or points, by their kind.</summary>
[Message(PK.R_00_SUCC_RECEIVEGIFT02)]
public sealed partial class R_00_SUCC_RECEIVEGIFT02
{
    public string szTYPE = "";
    [Byte] public int nDELETEALL;
    public st00_INT64 stGIFTIDX = new();
    public st00_INT64 stBEFORE = new();
    public st00_INT64 stAFTER = new();
}

/// <summary>Sets the gift badge and button of the older, gold-only gift box.</summary>
[Message(PK.R_00_REF_GIFTBOXCOUNT01)]
public sealed partial class R_00_REF_GIFTBOXCOUNT01
{
    [Byte] public int nGIFTCOUNT;
    [Byte] public int nBTNSTATE; // BTN_STATE
}

/// <summary>Asks for the gold-only gift box.</summary>
[Message(PK.S_00_REQ_GIFTBOXINFO01)]
public sealed partial class S_00_REQ_GIFTBOXINFO01
{
    public int nIDX;
}

/// <summary>Opens the gold-only gift box.</summary>
[Message(PK.R_00_SHOW_GIFTBOX01)]
public sealed partial class R_00_SHOW_GIFTBOX01
{
    [Byte] public int nBTN_ADDFBFRIENDS;
    public st00_FBFRIENDREWARD01 stREWARDDATA = new();
    public List<st00_GIFTDATA01> lGIFTLIST = [];
}

/// <summary>Refreshes the gold-only gift box.</summary>
[Message(PK.R_00_REF_GIFTBOX01)]
public sealed partial class R_00_REF_GIFTBOX01
{
    public List<st00_GIFTDATA01> lGIFTLIST = [];
}

/// <summary>A gift of the gold-only gift box.</summary>
[SubRecord]
public sealed partial class st00_GIFTDATA01
{
    public int nIDX_H;
    public int nIDX_L;
    public string szNICK = "";
    [Byte] public int nSEX;
    public st00_PHOTO01 stPHOTO = new();
    public int nREWARDMONEY_H;
    public int nREWARDMONEY_L;
    public string szMESSAGE = "";
    [Byte] public int nBTN_RECEIVE;
    public int nGIFTNO;
}

/// <summary>Takes one gift or all gifts of the gold-only gift box.</summary>
[Message(PK.S_00_REQ_RECEIVEGIFT01)]
public sealed partial class S_00_REQ_RECEIVEGIFT01
{
    public int nIDX;
    [Byte] public int nRECEIVEALL;
    public int nGIFTIDX_H;
    public int nGIFTIDX_L;
}

/// <summary>Gifts of the gold-only gift box were taken.</summary>
[Message(PK.R_00_SUCC_RECEIVEGIFT01)]
public sealed partial class R_00_SUCC_RECEIVEGIFT01
{
    [Byte] public int nDELETEALL;
    public int nGIFTIDX_H;
    public int nGIFTIDX_L;
    public int nBEFOREMONEY_H;
    public int nBEFOREMONEY_L;
    public int nAFTERMONEY_H;
    public int nAFTERMONEY_L;
}

/// <summary>Claims the reward for Facebook friends.</summary>
[Message(PK.S_00_REQ_FBFRIENDREWARD01)]
public sealed partial class S_00_REQ_FBFRIENDREWARD01
{
    public int nIDX;
}

/// <summary>The reward for Facebook friends was paid.</summary>
[Message(PK.R_00_SUCC_FBFRIENDREWARD01)]
public sealed partial class R_00_SUCC_FBFRIENDREWARD01
{
    public st00_FBFRIENDREWARD01 stREWARDDATA = new();
}

/// <summary>Progress toward the reward for Facebook friends.</summary>
[SubRecord]
public sealed partial class st00_FBFRIENDREWARD01
{
    public int nMAXFBFRIENDCNT;
    public int nCURFBFRIENDCNT;
    public int nREWARDMONEY_L; // has no high half
    public int nREMAINTIMESEC;
}
