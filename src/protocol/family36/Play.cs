namespace Pelanware.Protocol.Family36;

/// <summary>The game's new step.</summary>
[Message(GAME_PK.R_36_GAMESTEP)]
public sealed partial class R_36_GAMESTEP
{
    [Byte] public int nSTEP;
    public int nSTEPTIME;
}

/// <summary>Reports the step that the client has reached.</summary>
[Message(GAME_PK.S_36_GAMESYNC)]
public sealed partial class S_36_GAMESYNC
{
    public int nIDX;
    [Byte] public int nSTEP;
}

/// <summary>Confirms that a player has reached a step.</summary>
[Message(GAME_PK.R_36_CHECKOK)]
public sealed partial class R_36_CHECKOK
{
    [Byte] public int nSTEP;
    public st36_USER_BASE stUSER = new();
}

/// <summary>The running table, for a player who joins it.</summary>
[Message(GAME_PK.R_36_GAMESTATE)]
public sealed partial class R_36_GAMESTATE
{
    [Byte] public int nSTEP;
    public int nTIME;
    public st36_USER_BASE stSUN = new();
    public List<st36_STATE_PLAYER> lUSERSTATE = [];
    [Byte] public int nISJACKPOT;
    [Byte] public int nTO_POS;
    public st36_INT64 stJACKPOTMONEY = new();
}

/// <summary>A player of a running table.</summary>
[SubRecord]
public sealed partial class st36_STATE_PLAYER
{
    public st36_USER_BASE stUSER = new();
    [Byte] public int nISPLAYER;
    [Byte] public int nDIS;
    [Byte] public int nEXITBOOKING;
    [Byte] public int nSET;
    [Byte] public int nJOKBO;
    [Byte] public int nMULTI;
    [Byte] public int nMAUBINH;
    public st36_INT64 stRESULTMONEY = new();
    public List<st36_BCARD> lCARDS = [];
}

/// <summary>The player who leads the round.</summary>
[Message(GAME_PK.R_36_CURRENTSUN)]
public sealed partial class R_36_CURRENTSUN
{
    public st36_USER_BASE stUSER = new();
}

/// <summary>Sets buttons of the room and of the game.</summary>
[Message(GAME_PK.R_36_BUTTONSET)]
public sealed partial class R_36_BUTTONSET
{
    public List<st36_BUTTONSET> lBTNS = [];
}

/// <summary>Thirteen cards are dealt to everybody.</summary>
[Message(GAME_PK.R_36_DIVIDE)]
public sealed partial class R_36_DIVIDE
{
    [Byte] public int nSTEP;
    public int nDIVIDETIME;
    public List<st36_DIVIDEDATA> lUSERS = [];
}

/// <summary>The cards dealt to a player.</summary>
[SubRecord]
public sealed partial class st36_DIVIDEDATA
{
    public st36_USER_BASE stUSER = new();
    public List<st36_TIME> lANITIME = [];
    public List<st36_BCARD> lCARDS = [];
}

/// <summary>The time for arranging begins.</summary>
[Message(GAME_PK.R_36_MODSTART)]
public sealed partial class R_36_MODSTART
{
    [Byte] public int nSTEP;
    public int nTIME;
    public List<st36_BCARD> lCARDS = [];
}

/// <summary>The arrangement that the server chose in automatic play.</summary>
[Message(GAME_PK.R_36_AUTOJOKBO)]
public sealed partial class R_36_AUTOJOKBO
{
    public st36_USER_BASE stUSER = new();
    [Byte] public int nOVER;
    public List<st36_BCARD> lLINE1 = [];
    public List<st36_BCARD> lLINE2 = [];
    public List<st36_BCARD> lLINE3 = [];
}

/// <summary>The player's current arrangement.</summary>
[Message(GAME_PK.S_36_CARDINFO)]
public sealed partial class S_36_CARDINFO
{
    public int nIDX;
    [Byte] public int nSTEP;
    public List<st36_BCARD> lCARD = [];
}

/// <summary>The server's copy of the player's arrangement.</summary>
[Message(GAME_PK.R_36_CARDINFO)]
public sealed partial class R_36_CARDINFO
{
    public List<st36_BCARD> lCARD = [];
    [Byte] public int nSETFAILED;
}

/// <summary>The player's final arrangement.</summary>
[Message(GAME_PK.S_36_SETJOKBO)]
public sealed partial class S_36_SETJOKBO
{
    public int nIDX;
    [Byte] public int nOVER;
    public List<st36_BCARD> lCARDS = [];
}

/// <summary>A player has finished arranging.</summary>
[Message(GAME_PK.R_36_SETJOKBO)]
public sealed partial class R_36_SETJOKBO
{
    public st36_USER_BASE stUSER = new();
    [Byte] public int nOVER;
}
