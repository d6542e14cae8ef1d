namespace Pelanware.Protocol.Show;

/// <summary>A hand begins with these players.</summary>
[Message(SHOW_PK.R_04_STARTPLAYER)]
public sealed partial class R_04_STARTPLAYER
{
    public List<stUSER_BASE> lUSER = [];
}

/// <summary>The running table, for a player who joins it.</summary>
[Message(SHOW_PK.R_04_GAMESTATE)]
public sealed partial class R_04_GAMESTATE
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public stINT64 stPOTMONEY = new();
    public stUSER_BASE stSUN = new(); // the lead player
    public stUSER_BASE stTURN = new();
    public List<st04_STATE_PLAYER> lUSERSTATE = [];
}

/// <summary>The first cards are dealt.</summary>
[Message(SHOW_PK.R_04_DIVIDE)]
public sealed partial class R_04_DIVIDE
{
    [Byte] public int nSTEP;
    public int nDIVIDETIME; // ms
    public int nCHECKTIME; // ms
    public List<st04_DIVIDEDATA> lUSERS = [];
}

/// <summary>A further card is dealt.</summary>
[Message(SHOW_PK.R_04_CARDADD)]
public sealed partial class R_04_CARDADD
{
    [Byte] public int nSTEP;
    public int nDIVIDETIME; // ms
    public int nCHECKTIME; // ms
    public stUSER_BASE stSUN = new(); // the lead player
    public List<st04_DIVIDEDATA> lUSER = [];
}

/// <summary>Offers to swap the first card with the fourth.</summary>
[Message(SHOW_PK.R_04_CARDSWAP)]
public sealed partial class R_04_CARDSWAP
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public stUSER_BASE stUSER = new();
    public stCARD stCARD1 = new();
    public stCARD stCARD4 = new();
    public List<stBUTTONSET> lBTNS = [];
}

/// <summary>Answers the offer to swap.</summary>
[Message(SHOW_PK.S_04_CARDSWAP_ANSWER)]
public sealed partial class S_04_CARDSWAP_ANSWER
{
    public int nIDX;
    public int nANSWER; // 2 swap, 1 keep
}

/// <summary>A player's cards after the offer to swap.</summary>
[Message(SHOW_PK.R_04_CARDSWAPEND)]
public sealed partial class R_04_CARDSWAPEND
{
    public stUSER_BASE stUSER = new();
    public int nISSWAP;
    public List<stCARD> lCARDS = [];
}

/// <summary>The fourth cards are laid open.</summary>
[Message(SHOW_PK.R_04_4THCARDOPEN)]
public sealed partial class R_04_4THCARDOPEN
{
    [Byte] public int nSTEP;
    public stUSER_BASE stSUNUSER = new(); // the lead player
    public List<st04_DIVIDEDATA> lUSERS = [];
}

/// <summary>The showdown.</summary>
[Message(SHOW_PK.R_04_CARDOPEN)]
public sealed partial class R_04_CARDOPEN
{
    [Byte] public int nSTEP;
    public int nOPENTIME; // ms
    public List<st04_OPENDATA> lUSER = [];
}

/// <summary>The winners and the losers.</summary>
[Message(SHOW_PK.R_04_RESULTANI)]
public sealed partial class R_04_RESULTANI
{
    [Byte] public int nSTEP;
    public int nANITIME; // ms
    public List<st04_RESULTANI> lANIUSER = [];
}

/// <summary>The pot is paid out.</summary>
[Message(SHOW_PK.R_04_RESULTINFO)]
public sealed partial class R_04_RESULTINFO
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public stINT64 stPOTMONEY = new();
    public List<st04_RESULTDATA> lRESULT = [];
}
