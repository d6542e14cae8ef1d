namespace Pelanware.Protocol.Family36;

/// <summary>A death match waits for its players.</summary>
[Message(GAME_PK.R_36_DMREADY)]
public sealed partial class R_36_DMREADY
{
    [Byte] public int nISSHOW;
    public string szMSG = "";
    public int nREMAINSEC;
    public int nSTARTDELAY;
    [Byte] public int nCURUSERCNT;
    [Byte] public int nSTARTUSERCNT;
}

/// <summary>The round, the stake and the buy-in of a death match.</summary>
[Message(GAME_PK.R_36_DMROOMINFO)]
public sealed partial class R_36_DMROOMINFO
{
    [Byte] public int nROUNDNUM;
    public st36_INT64 stANTE = new();
    public st36_INT64 stSTARTBUYIN = new();
    public st36_INT64 stCURBUYIN = new();
}

/// <summary>Who leads the death match.</summary>
[Message(GAME_PK.R_36_DMSUNSELECTION)]
public sealed partial class R_36_DMSUNSELECTION
{
    [Byte] public int nSTEP;
    public st36_USER_BASE stUSER = new();
    public int nANITIME;
}

/// <summary>A round of the death match begins.</summary>
[Message(GAME_PK.R_36_DMROUND)]
public sealed partial class R_36_DMROUND
{
    [Byte] public int nSTEP;
    [Byte] public int nROUNDNUM;
    public int nANITIME;
    public st36_INT64 stANTE = new();
}

/// <summary>These players may buy in again.</summary>
[Message(GAME_PK.R_36_DMREBUYINTURN)]
public sealed partial class R_36_DMREBUYINTURN
{
    [Byte] public int nSTEP;
    public int nTURNTIME;
    public List<st36_USER_BASE> lUSERS = [];
}

/// <summary>The offer to buy in again.</summary>
[Message(GAME_PK.R_36_DMREBUYIN)]
public sealed partial class R_36_DMREBUYIN
{
    [Byte] public int nROUND;
    public st36_INT64 stMYMONEY = new();
    public int nMYCASH;
    [Byte] public int nBUYINBTN;
    [Byte] public int nCASHBTN;
    public st36_INT64 stBUYIN = new();
    public st36_INT64 stANTE = new();
    public int nPRICE;
    public string szMSG = "";
    public int nREMAINSEC;
    public st36_INT64 stMYCURBUYIN = new();
    public st36_INT64 stNEEDBUYIN = new();
}

/// <summary>Answers the offer to buy in again.</summary>
[Message(GAME_PK.S_36_REQ_DMREBUYIN)]
public sealed partial class S_36_REQ_DMREBUYIN
{
    public int nIDX;
    [Byte] public int nREQCODE;
}

/// <summary>A player has bought in again.</summary>
[Message(GAME_PK.R_36_DMREBUYINDONE)]
public sealed partial class R_36_DMREBUYINDONE
{
    [Byte] public int nALL;
    public st36_USER_BASE stUSER = new();
    public st36_INT64 stBUYINMONEY = new();
}

/// <summary>The buy-ins of players who gave up are shared out.</summary>
[Message(GAME_PK.R_36_DMGIVEUPBUYIN)]
public sealed partial class R_36_DMGIVEUPBUYIN
{
    [Byte] public int nSTEP;
    public st36_INT64 stTOTALMONEY = new();
    public int nMOVETIME;
    public List<st36_DM_GIVEUPBUYIN> lBUYINS = [];
}

/// <summary>A share of a buy-in that moves from one seat to another.</summary>
[SubRecord]
public sealed partial class st36_DM_GIVEUPBUYIN
{
    [Byte] public int nFROMSERIAL;
    [Byte] public int nTOSERIAL;
    public st36_INT64 stMONEY = new();
}

/// <summary>The money of the death match.</summary>
[Message(GAME_PK.R_36_DMRESULTINFO)]
public sealed partial class R_36_DMRESULTINFO
{
    [Byte] public int nSTEP;
    public int nMOVETIME;
    public List<st36_DM_RESULTDATA> lRESULT = [];
}

/// <summary>A player's result of the death match.</summary>
[SubRecord]
public sealed partial class st36_DM_RESULTDATA
{
    public st36_USER_BASE stUSER = new();
    public st36_INT64 stWINMONEY = new();
    public st36_INT64 stMONEY = new();
    public List<st36_DM_RESULTMONEY> lGETS = [];
}

/// <summary>What a player gets from one seat.</summary>
[SubRecord]
public sealed partial class st36_DM_RESULTMONEY
{
    [Byte] public int nSERIAL;
    public st36_INT64 stMONEY = new();
}

/// <summary>The winners of the death match.</summary>
[Message(GAME_PK.R_36_DMWINNER)]
public sealed partial class R_36_DMWINNER
{
    [Byte] public int nSTEP;
    public List<st36_DM_WINNER> lWINNERS = [];
    public int nDELAYTIME;
    public int nANITIME;
    public int nMOVETIME;
}

/// <summary>A winner of the death match.</summary>
[SubRecord]
public sealed partial class st36_DM_WINNER
{
    public st36_USER_BASE stUSER = new();
    public st36_INT64 stWINMONEY = new();
    public st36_INT64 stMONEY = new();
    public string szPHOTO = "";
    [Byte] public int nSEX;
    public st36_INT64 stTOTALWINMONEY = new();
}
