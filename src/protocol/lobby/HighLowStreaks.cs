namespace Pelanware.Protocol.Lobby;

/// <summary>The win-streak prize of a HighLow round.</summary>
[Message(PK.R_00_DS_WINSTREAK_STATE)]
public sealed partial class R_00_DS_WINSTREAK_STATE
{
    public int nSTATE;
    public st00_INT64 stGAME_IDX = new();
    public st00_INT64 stMAXMONEY = new();
    public st00_INT64 stCURMONEY = new();
    public int nSTARTPER;
    public int nENDPER;
    public int nCURPER;
    [Byte] public int nSHOW_ENDMSG;
}

/// <summary>A player's win streak.</summary>
[Message(PK.R_00_DS_WINSTREAK_USERINFO)]
public sealed partial class R_00_DS_WINSTREAK_USERINFO
{
    public string szNICK = "";
    public int nWINCOUNT;
    public string szWINSTRKMSG = "";
}

/// <summary>The player's result of a round, with the win streak.</summary>
[Message(PK.R_00_DS_RESULT_MONEY_WS)]
public sealed partial class R_00_DS_RESULT_MONEY_WS
{
    public string szNICK = "";
    public int nWINLOSE;
    public string szTIME = "";
    public st00_INT64 stRESULTMONEY = new();
    public st00_INT64 stHAVEMONEY = new();
    public st00_INT64 stTOTALBETMONEY = new();
    public int nWINCOUNT;
    public string szWINSTRKMSG = "";
    public int nWINNER_PER;
    public st00_INT64 stWINSTRKMONEY = new();
}

/// <summary>Asks for the win-streak ranking.</summary>
[Message(PK.S_00_REQ_DS_WINSTREAK_RANK)]
public sealed partial class S_00_REQ_DS_WINSTREAK_RANK
{
    public int nIDX;
}

/// <summary>The win-streak ranking.</summary>
[Message(PK.R_00_DS_WINSTREAK_RANK)]
public sealed partial class R_00_DS_WINSTREAK_RANK
{
    public string szNICK = "";
    public List<st00_DS_WINSTREAK_RANK> lRANKS = [];
}

/// <summary>A line of the win-streak ranking.</summary>
[SubRecord]
public sealed partial class st00_DS_WINSTREAK_RANK
{
    public int nRANK;
    public string szNICK = "";
    public string szPHOTO = "";
    public int nWINCOUNT;
    public st00_INT64 stRESULTMONEY = new();
}

/// <summary>Asks for the round's bets with their win-streak amounts.</summary>
[Message(PK.S_00_REQ_DS_BETLIST_WS)]
public sealed partial class S_00_REQ_DS_BETLIST_WS
{
    public int nIDX;
}

/// <summary>The round's bets with their win-streak amounts.</summary>
[Message(PK.R_00_DS_BETLIST_WS)]
public sealed partial class R_00_DS_BETLIST_WS
{
    public string szNICK = "";
    [Byte] public int nCUR;
    [Byte] public int nTOTAL;
    public List<st00_DS_BETLIST_WS> lLIST = [];
}

/// <summary>A line of the round's bets with its win-streak amount.</summary>
[SubRecord]
public sealed partial class st00_DS_BETLIST_WS
{
    public int nORDER;
    [Byte] public int nBETPOS;
    public string szTIME = "";
    public string szNICK = "";
    public st00_INT64 stBETMONEY = new();
    [Byte] public int nIN_BETTING;
    public st00_INT64 stWS_MONEY = new();
}

/// <summary>A HighLow bet with a win-streak amount.</summary>
[SubRecord]
public sealed partial class st00_DS_BET_WS
{
    public int nORDER;
    [Byte] public int nBETPOS;
    public string szNICK = "";
    public string szBETTIME = "";
    public st00_INT64 stBETMONEY = new();
    public st00_INT64 stBOOKING_BET = new();
    public st00_INT64 stWS_MONEY = new();
}

/// <summary>Bets with a win-streak amount.</summary>
[Message(PK.S_00_REQ_DS_BET_WS)]
public sealed partial class S_00_REQ_DS_BET_WS
{
    public int nIDX;
    public st00_DS_BET_WS stBET = new();
}

/// <summary>The player's win-streak bet was taken.</summary>
[Message(PK.R_00_DS_BET_WS)]
public sealed partial class R_00_DS_BET_WS
{
    public string szNICK = "";
    public st00_DS_BET_WS stBET = new();
}

/// <summary>The win-streak bets of other players.</summary>
[Message(PK.R_00_DS_OTHERBET_WS)]
public sealed partial class R_00_DS_OTHERBET_WS
{
    public List<st00_DS_BET_WS> lBET = [];
}
