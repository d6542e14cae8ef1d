namespace Pelanware.Protocol.Lobby;

/// <summary>Sets the message badge and the friends button.</summary>
[Message(PK.R_00_REF_MESSAGECOUNT01)]
public sealed partial class R_00_REF_MESSAGECOUNT01
{
    [Byte] public int nMESSAGECOUNT;
    [Byte] public int nBTNSTATE; // BTN_STATE
}

/// <summary>Asks for the mailbox.</summary>
[Message(PK.S_00_REQ_MESSAGELIST01)]
public sealed partial class S_00_REQ_MESSAGELIST01
{
    public int nIDX;
}

/// <summary>The mailbox.</summary>
[Message(PK.R_00_REF_MESSAGELIST01)]
public sealed partial class R_00_REF_MESSAGELIST01
{
    [Byte] public int nMAXCOUNT;
    [Byte] public int nCURRENTCOUNT;
    public List<st00_MESSAGE01> lMESSAGELIST = [];
}

/// <summary>Further messages of the mailbox.</summary>
[Message(PK.R_00_REF_ADDMESSAGELIST01)]
public sealed partial class R_00_REF_ADDMESSAGELIST01
{
    public List<st00_MESSAGE01> lMESSAGELIST = [];
}

/// <summary>A message in the mailbox.</summary>
[SubRecord]
public sealed partial class st00_MESSAGE01
{
    [Byte] public int nMSGTYPE; // 0 to 5 from a player, 6 and 7 from the system
    public int nIDX_H;
    public int nIDX_L;
    public string szNICK = "";
    [Byte] public int nSEX;
    public st00_PHOTO01 stPHOTO = new();
    public string szMESSAGE = "";
    public string szDATE = "";
    public string szLINK_URL = "";
}

/// <summary>Deletes one message or all of them.</summary>
[Message(PK.S_00_REQ_DELMESSAGE01)]
public sealed partial class S_00_REQ_DELMESSAGE01
{
    public int nIDX;
    [Byte] public int nDELETEALL;
    public int nMESSAGEIDX_H;
    public int nMESSAGEIDX_L;
}

/// <summary>One message or all of them were deleted.</summary>
[Message(PK.R_00_REF_DELMESSAGE01)]
public sealed partial class R_00_REF_DELMESSAGE01
{
    [Byte] public int nDELETEALL;
    public int nMESSAGEIDX_H;
    public int nMESSAGEIDX_L;
    [Byte] public int nMAXCOUNT;
    [Byte] public int nCURRENTCOUNT;
}

/// <summary>Writes to a player.</summary>
[Message(PK.S_00_REQ_SENDMESSAGE01)]
public sealed partial class S_00_REQ_SENDMESSAGE01
{
    public int nIDX;
    public string szNICK = "";
    public string szMESSAGE = "";
    [Byte] public int nUNBLOCK; // 1: the receiver is blocked, and the player writes all the same
}

/// <summary>Asks a player for a gift.</summary>
[Message(PK.S_00_REQ_SENDBEGGING01)]
public sealed partial class S_00_REQ_SENDBEGGING01
{
    public int nIDX;
    public string szNICK = "";
    [Byte] public int nUNBLOCK;
}
