namespace Pelanware.Protocol.Boogyi;

/// <summary>A round begins with these players.</summary>
[Message(BOOGYI_PK.R_06_GAMESTART)]
public sealed partial class R_06_GAMESTART
{
    [Byte] public int nSTEP;
    public List<stUSER_BASE> lUSER = [];
}

/// <summary>The running table, for a player who joins it.</summary>
[Message(BOOGYI_PK.R_06_GAMESTATE)]
public sealed partial class R_06_GAMESTATE
{
    [Byte] public int nSTEP;
    public int nTIME; // ms of the whole step
    public int nRESTTIME; // ms of it left
    public List<st06_STATE_PLAYER> lUSERSTATE = [];
}

/// <summary>The cards are dealt.</summary>
[Message(BOOGYI_PK.R_06_DIVIDE)]
public sealed partial class R_06_DIVIDE
{
    [Byte] public int nSTEP;
    public int nDIVIDETIME; // ms
    public List<st06_DIVIDEDATA> lUSERS = [];
}

/// <summary>The players may call for the bank.</summary>
[Message(BOOGYI_PK.R_06_DEAL_MULTI)]
public sealed partial class R_06_DEAL_MULTI
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public List<stBUTTONSET> lBTNS = [];
}

/// <summary>Calls for the bank.</summary>
[Message(BOOGYI_PK.S_06_DEAL_MULTI)]
public sealed partial class S_06_DEAL_MULTI
{
    public int nIDX;
    [Byte] public int nBTNIDX; // EBoogyiButton
}

/// <summary>A player's call for the bank.</summary>
[Message(BOOGYI_PK.R_06_DEAL_INFO)]
public sealed partial class R_06_DEAL_INFO
{
    public stUSER_BASE stUSER = new();
    public int nMULTI; // 1 to 4
}

/// <summary>The cards drawn to decide the banker.</summary>
[Message(BOOGYI_PK.R_06_DEAL_ORDERCARD)]
public sealed partial class R_06_DEAL_ORDERCARD
{
    [Byte] public int nSTEP;
    public int nDIVIDETIME; // ms
    public List<st06_LAST_CARD> lORDERCARD = [];
}

/// <summary>The banker of the round.</summary>
[Message(BOOGYI_PK.R_06_SETDEALER)]
public sealed partial class R_06_SETDEALER
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public stUSER_BASE stDEALER = new();
}

/// <summary>Betting opens.</summary>
[Message(BOOGYI_PK.R_06_BETTINGSTART)]
public sealed partial class R_06_BETTINGSTART
{
    [Byte] public int nSTEP;
    public int nBETTIME; // ms
    public List<stBUTTONSET> lBTNS = [];
}

/// <summary>Bets the amount of the pressed button.</summary>
[Message(BOOGYI_PK.S_06_BETTING)]
public sealed partial class S_06_BETTING
{
    public int nIDX;
    [Byte] public int nBTNIDX; // EBoogyiButton
}

/// <summary>A player's bet.</summary>
[Message(BOOGYI_PK.R_06_BETTING)]
public sealed partial class R_06_BETTING
{
    public st06_BET_DATA stBET = new();
}
