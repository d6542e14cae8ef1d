namespace Pelanware.Protocol.Lobby;

/// <summary>Names the next scene, or a view of the main scene.</summary>
[Message(PK.R_00_SHOW_SCENE01)]
public sealed partial class R_00_SHOW_SCENE01
{
    public string szNEXTSCENE = "";
    [Byte] public int nDISCONNECT;
}

/// <summary>Plays the entry animation of the current scene.</summary>
[Message(PK.R_00_SHOW_INCOMINGUI)]
public sealed partial class R_00_SHOW_INCOMINGUI;

/// <summary>Hides the loading indicator.</summary>
[Message(PK.R_00_OFF_LOADINGCIRCLE01)]
public sealed partial class R_00_OFF_LOADINGCIRCLE01;

/// <summary>A notice, shown as a popup or on the ticker.</summary>
[Message(PK.R_00_SHOW_NOTICEMSG01)]
public sealed partial class R_00_SHOW_NOTICEMSG01
{
    [Byte] public int nMESSAGEFORM; // __MESSAGEFORM
    [Byte] public int nSKIP; // 1: the player may skip the ticker message
    public string szTITLE = "";
    public string szMESSAGE = "";
    [Byte] public int nOKBTNACTION; // __OKBTNACTION; 8 asks yes or no before opening szOPENURL
    public string szNEXTSCENE = "";
    public string szOPENURL = "";
    [Byte] public int nDISCONNECT; // 1: reset the lobby connection first
    [Byte] public int nCLOSESEC; // how long a ticker message stays
    public string szJACKPOT_PHOTO = "";
    public string szJACKPOT_MESSAGE = "";
}

/// <summary>Web pages for the player; the first is opened.</summary>
[Message(PK.R_00_SHOW_WEBURL01)]
public sealed partial class R_00_SHOW_WEBURL01
{
    public List<st00_WEBOPENDATA01> lOPENURLLIST = [];
}

/// <summary>A web page to open.</summary>
[SubRecord]
public sealed partial class st00_WEBOPENDATA01
{
    [Byte] public int nWEBOPENTYPE;
    [Byte] public int nREFRESH;
    public string szURL = ""; // without a query
}

/// <summary>The asset bundle that a game needs: the first of the list.</summary>
[Message(PK.R_00_CHECK_ASSETBUNDLE01)]
public sealed partial class R_00_CHECK_ASSETBUNDLE01
{
    public string szGAMECODE = "";
    public List<st00_ASSETBUNDLE01> lBUNDLELIST = [];
}

/// <summary>One downloadable bundle.</summary>
[SubRecord]
public sealed partial class st00_ASSETBUNDLE01
{
    public string szURL = "";
    public int nVERSIONIDX;
    public int nVOLUME; // its size
}

/// <summary>The game's bundle is present.</summary>
[Message(PK.S_00_REQ_BUNDLECHECKDONE01)]
public sealed partial class S_00_REQ_BUNDLECHECKDONE01
{
    public int nIDX;
    public string szGAMECODE = "";
}
