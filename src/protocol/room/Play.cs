namespace Pelanware.Protocol.Room;

/// <summary>The game's new step.</summary>
[Message(COMMON_PK.R_97_GAMESTEP)]
public sealed partial class R_97_GAMESTEP
{
    [Byte] public int nSTEP;
    public int nSTEPTIME; // ms
}

/// <summary>Reports the step that the client has reached.</summary>
[Message(COMMON_PK.S_97_GAMESYNC)]
public sealed partial class S_97_GAMESYNC
{
    public int nIDX;
    [Byte] public int nSTEP;
}

/// <summary>Confirms that a player has reached a step.</summary>
[Message(COMMON_PK.R_97_CHECKOK)]
public sealed partial class R_97_CHECKOK
{
    [Byte] public int nSTEP;
    public stUSER_BASE stUSER = new();
}

/// <summary>The player who leads the round.</summary>
[Message(COMMON_PK.R_97_CURRENTSUN)]
public sealed partial class R_97_CURRENTSUN
{
    public stUSER_BASE stUSER = new();
}

/// <summary>Sets buttons of the room and of the game.</summary>
[Message(COMMON_PK.R_97_BUTTONSET)]
public sealed partial class R_97_BUTTONSET
{
    public List<stBUTTONSET> lBTNS = [];
}

/// <summary>Tells the player that they count as away.</summary>
[Message(COMMON_PK.R_97_AFK)]
public sealed partial class R_97_AFK
{
    [Byte] public int nONOFF; // 1 opens the popup, otherwise closes it
}

/// <summary>The player is back.</summary>
[Message(COMMON_PK.S_97_REQ_AFKOFF)]
public sealed partial class S_97_REQ_AFKOFF
{
    public int nIDX;
    [Byte] public int nONAUTO; // 1: go on with automatic play
}

/// <summary>Switches automatic play.</summary>
[Message(COMMON_PK.S_97_REQ_AUTOSET)]
public sealed partial class S_97_REQ_AUTOSET
{
    public int nIDX;
    [Byte] public int nAUTOSTATE;
    [Byte] public int nBUYIN_IDX;
    [Byte] public int nKEEP_IDX;
    [Byte] public int nSTYLE_IDX;
}

/// <summary>Automatic play was switched.</summary>
[Message(COMMON_PK.R_97_AUTOSET)]
public sealed partial class R_97_AUTOSET
{
    [Byte] public int nISAUTO;
    public List<stBUTTONSET> lBTNS = [];
}

/// <summary>Chooses the player's voice.</summary>
[Message(COMMON_PK.S_97_SETVOICE)]
public sealed partial class S_97_SETVOICE
{
    public int nIDX;
    [Byte] public int nVOICE;
}

/// <summary>The voice in which a player's action is called.</summary>
[SubRecord]
public sealed partial class st97_VOICE
{
    [Byte] public int nSEX;
    [Byte] public int nVOICE;
}
