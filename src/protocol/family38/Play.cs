namespace Pelanware.Protocol.Family38;

/// <summary>The game's new step.</summary>
[Message(GAME_PK.R_38_GAMESTEP)]
public sealed partial class R_38_GAMESTEP
{
    [Byte] public int nSTEP;
    public int nSTEPTIME;
}

/// <summary>Reports the step that the client has reached.</summary>
[Message(GAME_PK.S_38_GAMESYNC)]
public sealed partial class S_38_GAMESYNC
{
    public int nIDX;
    [Byte] public int nSTEP;
}

/// <summary>Confirms that a player has reached a step.</summary>
[Message(GAME_PK.R_38_CHECKOK)]
public sealed partial class R_38_CHECKOK
{
    [Byte] public int nSTEP;
    public st38_USER_BASE stUSER = new();
}

/// <summary>The running table, for a player who joins it.</summary>
[Message(GAME_PK.R_38_GAMESTATE)]
public sealed partial class R_38_GAMESTATE
{
    [Byte] public int nSTEP;
    public int nTIME;
    public st38_INT64 stPOTMONEY = new();
    public st38_USER_BASE stSUN = new();
    public st38_USER_BASE stTURN = new();
    public List<st38_STATE_PLAYER> lUSERSTATE = [];
}

/// <summary>A player of a running table.</summary>
[SubRecord]
public sealed partial class st38_STATE_PLAYER
{
    public st38_USER_BASE stUSER = new();
    [Byte] public int nISPLAYER;
    [Byte] public int nDIS;
    [Byte] public int nDIE;
    [Byte] public int nGIVEUP;
    [Byte] public int nISOPEN;
    [Byte] public int nJOKBO;
    [Byte] public int nRANK;
    [Byte] public int nRESULT_STATE;
    public st38_INT64 stRESULTMONEY = new();
    public List<st38_CARD> lCARDS = [];
    public st38_BET_DATA stCURBET = new();
}

/// <summary>A hand begins with these players.</summary>
[Message(GAME_PK.R_38_STARTPLAYER)]
public sealed partial class R_38_STARTPLAYER
{
    public List<st38_USER_BASE> lUSER = [];
}

/// <summary>The player who leads the round.</summary>
[Message(GAME_PK.R_38_CURRENTSUN)]
public sealed partial class R_38_CURRENTSUN
{
    public st38_USER_BASE stUSER = new();
    public int nTIME;
}

/// <summary>Sets buttons of the room and of the game.</summary>
[Message(GAME_PK.R_38_BUTTONSET)]
public sealed partial class R_38_BUTTONSET
{
    public List<st38_BUTTONSET> lBTNS = [];
}

/// <summary>The first cards are dealt.</summary>
[Message(GAME_PK.R_38_DIVIDE)]
public sealed partial class R_38_DIVIDE
{
    [Byte] public int nSTEP;
    public int nDIVIDETIME;
    public int nCHECKTIME;
    public List<st38_DIVIDEDATA> lUSERS = [];
}

/// <summary>A further card is dealt.</summary>
[Message(GAME_PK.R_38_CARDADD)]
public sealed partial class R_38_CARDADD
{
    [Byte] public int nSTEP;
    public int nDIVIDETIME;
    public int nCHECKTIME;
    public List<st38_DIVIDEDATA> lUSER = [];
}

/// <summary>The cards dealt to a player.</summary>
[SubRecord]
public sealed partial class st38_DIVIDEDATA
{
    public st38_USER_BASE stUSER = new();
    public int nMOVE_TIME;
    public int nDELAY_TIME;
    [Byte] public int nJOKBO1;
    [Byte] public int nTOPNO;
    public List<st38_CARD> lCARDS = [];
}

/// <summary>Community cards are laid open.</summary>
[Message(GAME_PK.R_38_COMCARDOPEN)]
public sealed partial class R_38_COMCARDOPEN
{
    [Byte] public int nSTEP;
    public int nOPENTIME;
    public int nDELAYTIME;
    public List<st38_COMCARD> lCARDS = [];
}

/// <summary>A community card.</summary>
[SubRecord]
public sealed partial class st38_COMCARD
{
    [Byte] public int nISNEW;
    public st38_CARD stCARD = new();
}

/// <summary>The best hand that the player can make so far.</summary>
[Message(GAME_PK.R_38_JOKBONOTICE)]
public sealed partial class R_38_JOKBONOTICE
{
    [Byte] public int nISHAND;
    public string szHAND = "";
    [Byte] public int nHANDLEVEL;
    [Byte] public int nJOKBO;
    [Byte] public int nJOKBOLEVEL;
    public List<st38_CARD> lJOKBOCARD = [];
}
