namespace Pelanware.Protocol.Lobby;

/// <summary>A player present in a game lobby.</summary>
[SubRecord]
public sealed partial class st00_LOBBYUSER01
{
    public string szNICK = "";
    [Byte] public int nSEX;
    public st00_PHOTO01 stPHOTO = new();
    [Byte] public int nLEVEL;
}

/// <summary>The players present when the lobby opens.</summary>
[Message(PK.R_00_REF_LOBBYUSERLIST01)]
public sealed partial class R_00_REF_LOBBYUSERLIST01
{
    public List<st00_LOBBYUSER01> lUSERLIST = [];
}

/// <summary>A player came into the lobby.</summary>
[Message(PK.R_00_REF_LOBBYUSERIN01)]
public sealed partial class R_00_REF_LOBBYUSERIN01
{
    public st00_LOBBYUSER01 stUSER = new();
}

/// <summary>A player left the lobby.</summary>
[Message(PK.R_00_REF_LOBBYUSEROUT01)]
public sealed partial class R_00_REF_LOBBYUSEROUT01
{
    public string szNICK = "";
}

/// <summary>Says a line in the lobby chat.</summary>
[Message(PK.S_00_REQ_LOBBYCHAT01)]
public sealed partial class S_00_REQ_LOBBYCHAT01
{
    public int nIDX;
    public string szMESSAGE = "";
}

/// <summary>A line of the lobby chat, the player's own included.</summary>
[Message(PK.R_00_REF_LOBBYCHAT02)]
public sealed partial class R_00_REF_LOBBYCHAT02
{
    public st00_LOBBYUSER01 stUSER = new();
    [Byte] public int nCHATTYPE; // 2 a system line, otherwise a player's
    public string szMESSAGE = "";
}

/// <summary>The older form of a chat line, with the nick name alone.</summary>
[Message(PK.R_00_REF_LOBBYCHAT01)]
public sealed partial class R_00_REF_LOBBYCHAT01
{
    [Byte] public int nCHATTYPE;
    public string szNICK = "";
    public string szMESSAGE = "";
}

/// <summary>Allows or blocks the lobby chat.</summary>
[Message(PK.R_00_REF_LOBBYCHATLOCK)]
public sealed partial class R_00_REF_LOBBYCHATLOCK
{
    [Byte] public int nBTN_LOCK; // 1 allowed, otherwise blocked
}

/// <summary>Shows an emoticon to the lobby.</summary>
[Message(PK.S_00_REQ_LOBBYEMOTICON01)]
public sealed partial class S_00_REQ_LOBBYEMOTICON01
{
    public int nIDX;
    [Byte] public int nEMOTICONIDX;
}

/// <summary>An emoticon to play at its sender's place.</summary>
[Message(PK.R_00_SHOW_LOBBYEMOTICON02)]
public sealed partial class R_00_SHOW_LOBBYEMOTICON02
{
    public st00_LOBBYUSER01 stUSER = new();
    [Byte] public int nEMOTICONIDX;
}

/// <summary>The older form of an emoticon, with the nick name alone.</summary>
[Message(PK.R_00_SHOW_LOBBYEMOTICON01)]
public sealed partial class R_00_SHOW_LOBBYEMOTICON01
{
    public string szNICK = "";
    [Byte] public int nEMOTICONIDX;
}
