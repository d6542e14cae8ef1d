namespace Pelanware.Protocol.Family36;

/// <summary>Asks for the user card of the player with this nick name.</summary>
[Message(GAME_PK.S_36_REQ_USERINFO)]
public sealed partial class S_36_REQ_USERINFO
{
    public int nIDX;
    public string szID = "";
}

/// <summary>What a room shows about a player whose photo was touched.</summary>
[Message(GAME_PK.R_36_USERINFO)]
public sealed partial class R_36_USERINFO
{
    public st36_USER_BASE stUSER = new();
    [Byte] public int nSEX;
    public st36_LEVEL stLV = new();
    public st36_PHOTO_INFO stPHOTO = new();
    public st36_INT64 stMONEY = new();
    public string szSTATUSMSG = "";
    [Byte] public int nBLOCK;
    [Byte] public int nLIKE;
    [Byte] public int nADDFRIEND;
    public int nLIKECNT;
    public List<st36_BUTTONSET> lBTN = [];
}

/// <summary>Likes the player with this nick name.</summary>
[Message(GAME_PK.S_36_REQ_SENDLIKE)]
public sealed partial class S_36_REQ_SENDLIKE
{
    public int nIDX;
    public string szREQID = "";
}

/// <summary>The outcome of a like.</summary>
[Message(GAME_PK.R_36_REQ_SENDLIKE)]
public sealed partial class R_36_REQ_SENDLIKE
{
    [Byte] public int nISSUCCESS;
    public string szRESULTMSG = "";
    public string szSUCCESSID = "";
}

/// <summary>Adds the player with this nick name as a friend.</summary>
[Message(GAME_PK.S_36_REQ_ADDFRIEND)]
public sealed partial class S_36_REQ_ADDFRIEND
{
    public int nIDX;
    public string szREQID = "";
}

/// <summary>Blocks the player with this nick name.</summary>
[Message(GAME_PK.S_36_REQ_USERBLOCK)]
public sealed partial class S_36_REQ_USERBLOCK
{
    public int nIDX;
    public string szREQID = "";
}

/// <summary>Says a line in the room.</summary>
[Message(GAME_PK.S_36_REQ_CHAT)]
public sealed partial class S_36_REQ_CHAT
{
    public int nIDX;
    public string szREQID = "";
    public string szMSG = "";
}

/// <summary>A chat line of a player.</summary>
[Message(GAME_PK.R_36_CHAT)]
public sealed partial class R_36_CHAT
{
    public string szMSGID = "";
    public string szMSG = "";
}

/// <summary>A system line for the chat log.</summary>
[Message(GAME_PK.R_36_CHATSTATE)]
public sealed partial class R_36_CHATSTATE
{
    public string szMSG = "";
    [Byte] public int nBLOCK;
}

/// <summary>Shows an emoticon over the player's own seat.</summary>
[Message(GAME_PK.S_36_EMOSEND)]
public sealed partial class S_36_EMOSEND
{
    public int nIDX;
    public string szID = "";
    [Byte] public int nEINDEX;
}

/// <summary>An emoticon over a player's seat.</summary>
[Message(GAME_PK.R_36_EMOSEND)]
public sealed partial class R_36_EMOSEND
{
    public string szID = "";
    [Byte] public int nEINDEX;
}

/// <summary>Throws an emoticon at a player, named by nick name.</summary>
[Message(GAME_PK.S_36_EMO_TOSEND)]
public sealed partial class S_36_EMO_TOSEND
{
    public int nIDX;
    public string szTOID = "";
    [Byte] public int nEMOINDEX;
}

/// <summary>An emoticon thrown from one player to another, both named by nick name.</summary>
[Message(GAME_PK.R_36_EMO_TOSEND)]
public sealed partial class R_36_EMO_TOSEND
{
    public string szFROMID = "";
    public string szTOID = "";
    [Byte] public int nEMOINDEX;
}

/// <summary>Tips the dealer.</summary>
[Message(GAME_PK.S_36_REQ_SENDTO_TIP)]
public sealed partial class S_36_REQ_SENDTO_TIP
{
    public int nIDX;
}

/// <summary>A player tipped the dealer.</summary>
[Message(GAME_PK.R_36_SENDTO_TIP)]
public sealed partial class R_36_SENDTO_TIP
{
    public st36_USER_BASE stUSER = new();
    public int nTIME;
    public st36_USERMONEY stHAVEMONEY = new();
    public st36_INT64 stTIP = new();
    public string szTIP_MSG = "";
}

/// <summary>Chooses the player's voice.</summary>
[Message(GAME_PK.S_36_SETVOICE)]
public sealed partial class S_36_SETVOICE
{
    public int nIDX;
    [Byte] public int nVOICE;
}
