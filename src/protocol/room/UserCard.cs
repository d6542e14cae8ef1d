namespace Pelanware.Protocol.Room;

/// <summary>Asks for the user card of the player with this nick name.</summary>
[Message(COMMON_PK.S_97_REQ_USERINFO)]
public sealed partial class S_97_REQ_USERINFO
{
    public int nIDX;
    public string szID = "";
}

/// <summary>What a room shows about a player whose photo was touched.</summary>
[Message(COMMON_PK.R_97_USERINFO)]
public sealed partial class R_97_USERINFO
{
    public stUSER_BASE stUSER = new();
    [Byte] public int nSEX;
    public stLEVEL stLV = new();
    public stPHOTO_INFO stPHOTO = new();
    public stINT64 stMONEY = new();
    public string szSTATUSMSG = "";
    [Byte] public int nBLOCK;
    [Byte] public int nLIKE; // 1: already liked
    [Byte] public int nADDFRIEND;
    public int nLIKECNT;
    public List<stBUTTONSET> lBTN = []; // by _SYS_BUTTONLIST
    [Byte] public int nACCOUNTTYPE; // E_ACCOUNTTYPE
    public st97_GUILD stGDINFO = new();
}

/// <summary>The guild on a user card.</summary>
[SubRecord]
public sealed partial class st97_GUILD
{
    public string szGD_CODE = "";
    public string szGD_NAME = ""; // empty: no guild
    public string szICON_IDX = ""; // the icon's number, counted from 1
    [Byte] public int nMEMBERTYPE; // EGuildMemberType
}

/// <summary>Likes the player with this nick name.</summary>
[Message(COMMON_PK.S_97_REQ_SENDLIKE)]
public sealed partial class S_97_REQ_SENDLIKE
{
    public int nIDX;
    public string szREQID = "";
}

/// <summary>The outcome of a like.</summary>
[Message(COMMON_PK.R_97_REQ_SENDLIKE)]
public sealed partial class R_97_REQ_SENDLIKE
{
    [Byte] public int nISSUCCESS;
    public string szRESULTMSG = "";
    public string szSUCCESSID = "";
}

/// <summary>Adds the player with this nick name as a friend.</summary>
[Message(COMMON_PK.S_97_REQ_ADDFRIEND)]
public sealed partial class S_97_REQ_ADDFRIEND
{
    public int nIDX;
    public string szREQID = "";
}

/// <summary>Blocks the player with this nick name.</summary>
[Message(COMMON_PK.S_97_REQ_USERBLOCK)]
public sealed partial class S_97_REQ_USERBLOCK
{
    public int nIDX;
    public string szREQID = "";
}

/// <summary>Applies to another player's guild.</summary>
[Message(COMMON_PK.S_97_REQ_GUILDJOIN)]
public sealed partial class S_97_REQ_GUILDJOIN
{
    public int nIDX;
    public string szGD_CODE = "";
}

/// <summary>Invites a player into the master's guild.</summary>
[Message(COMMON_PK.S_97_REQ_GUILDINVITE)]
public sealed partial class S_97_REQ_GUILDINVITE
{
    public int nIDX;
    public string szTARGETNICK = "";
}
