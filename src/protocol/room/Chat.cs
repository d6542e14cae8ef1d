namespace Pelanware.Protocol.Room;

/// <summary>Says a line in the room.</summary>
[Message(COMMON_PK.S_97_REQ_CHAT)]
public sealed partial class S_97_REQ_CHAT
{
    public int nIDX;
    public string szREQID = ""; // the sender's nick name
    public string szMSG = "";
}

/// <summary>A chat line of a player.</summary>
[Message(COMMON_PK.R_97_CHAT)]
public sealed partial class R_97_CHAT
{
    public string szMSGID = ""; // the sender's nick name
    public string szMSG = "";
}

/// <summary>A system line for the chat log.</summary>
[Message(COMMON_PK.R_97_CHATSTATE)]
public sealed partial class R_97_CHATSTATE
{
    public string szMSG = "";
    [Byte] public int nBLOCK;
}

/// <summary>Shows an emoticon over the player's own seat.</summary>
[Message(COMMON_PK.S_97_EMOSEND)]
public sealed partial class S_97_EMOSEND
{
    public int nIDX;
    public string szID = ""; // the sender's nick name
    [Byte] public int nEINDEX; // counted from 0
}

/// <summary>An emoticon over a player's seat.</summary>
[Message(COMMON_PK.R_97_EMOSEND)]
public sealed partial class R_97_EMOSEND
{
    public string szID = ""; // the sender's nick name
    [Byte] public int nEINDEX; // counted from 0
}

/// <summary>Throws an emoticon at a player, named by nick name.</summary>
[Message(COMMON_PK.S_97_EMO_TOSEND)]
public sealed partial class S_97_EMO_TOSEND
{
    public int nIDX;
    public string szTOID = "";
    [Byte] public int nEMOINDEX; // counted from 1
}

/// <summary>An emoticon thrown from one player to another, both named by nick name.</summary>
[Message(COMMON_PK.R_97_EMO_TOSEND)]
public sealed partial class R_97_EMO_TOSEND
{
    public string szFROMID = "";
    public string szTOID = "";
    [Byte] public int nEMOINDEX; // counted from 1
}
