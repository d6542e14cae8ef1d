namespace Pelanware.Protocol.Family38;

/// <summary>A death match waits for its players.</summary>
[Message(GAME_PK.R_38_DMREADY)]
public sealed partial class R_38_DMREADY
{
    [Byte] public int nISSHOW;
    public string szMSG = "";
    public int nREMAINSEC;
    public int nSTARTDELAY;
    [Byte] public int nCURUSERCNT;
    [Byte] public int nSTARTUSERCNT;
}

/// <summary>The round, the stake and the buy-in of a death match.</summary>
[Message(GAME_PK.R_38_DMROOMINFO)]
public sealed partial class R_38_DMROOMINFO
{
    [Byte] public int nROUNDNUM;
    public st38_INT64 stANTE = new();
    public st38_INT64 stSTARTBUYIN = new();
    public st38_INT64 stCURBUYIN = new();
}

/// <summary>Who leads the death match.</summary>
[Message(GAME_PK.R_38_DMSUNSELECTION)]
public sealed partial class R_38_DMSUNSELECTION
{
    [Byte] public int nSTEP;
    public st38_USER_BASE stUSER = new();
    public int nANITIME;
}

/// <summary>A round of the death match begins.</summary>
[Message(GAME_PK.R_38_DMROUND)]
public sealed partial class R_38_DMROUND
{
    [Byte] public int nSTEP;
    [Byte] public int nROUNDNUM;
    public int nANITIME;
    public st38_INT64 stANTE = new();
}

/// <summary>These players may buy in again.</summary>
[Message(GAME_PK.R_38_DMREBUYINTURN)]
public sealed partial class R_38_DMREBUYINTURN
{
    [Byte] public int nSTEP;
    public int nTURNTIME;
    public List<st38_USER_BASE> lUSERS = [];
}

/// <summary>The offer to buy in again.</summary>
[Message(GAME_PK.R_38_DMREBUYIN)]
public sealed partial class R_38_DMREBUYIN
{
    [Byte] public int nROUND;
    public st38_INT64 stMYMONEY = new();
    public int nMYCASH;
    [Byte] public int nBUYINBTN;
    [Byte] public int nCASHBTN;
    public st38_INT64 stBUYIN = new();
    public st38_INT64 stANTE = new();
    public int nPRICE;
    public string szMSG = "";
    public int nREMAINSEC;
    public st38_INT64 stMYCURBUYIN = new();
    public st38_INT64 stNEEDBUYIN = new();
}

/// <summary>Answers the offer to buy in again.</summary>
[Message(GAME_PK.S_38_REQ_DMREBUYIN)]
public sealed partial class S_38_REQ_DMREBUYIN
{
    public int nIDX;
    [Byte] public int nREQCODE;
}

/// <summary>A player has bought in again.</summary>
[Message(GAME_PK.R_38_DMREBUYINDONE)]
public sealed partial class R_38_DMREBUYINDONE
{
    [Byte] public int nALL;
    public st38_USER_BASE stUSER = new();
    public st38_INT64 stBUYINMONEY = new();
}

/// <summary>How often each player has bought in again.</summary>
[Message(GAME_PK.R_38_DMREBUYINCNT)]
public sealed partial class R_38_DMREBUYINCNT
{
    public List<st38_DM_REBUYINCNT> lUSERS = [];
}

/// <summary>How often a player has bought in again.</summary>
[SubRecord]
public sealed partial class st38_DM_REBUYINCNT
{
    public st38_USER_BASE stUSER = new();
    [Byte] public int nCNT;
}

/// <summary>The buy-ins of players who gave up are shared out.</summary>
[Message(GAME_PK.R_38_DMGIVEUPBUYIN)]
public sealed partial class R_38_DMGIVEUPBUYIN
{
    [Byte] public int nSTEP;
    public st38_INT64 stTOTALMONEY = new();
    public int nMOVETIME;
    public List<st38_DM_GIVEUPBUYIN> lBUYINS = [];
}

/// <summary>A share of a buy-in that moves from one seat to another.</summary>
[SubRecord]
public sealed partial class st38_DM_GIVEUPBUYIN
{
    [Byte] public int nFROMSERIAL;
    [Byte] public int nTOSERIAL;
    public st38_INT64 stMONEY = new();
}

/// <summary>The money of the death match.</summary>
[Message(GAME_PK.R_38_DMRESULTINFO)]
public sealed partial class R_38_DMRESULTINFO
{
    [Byte] public int nSTEP;
    public int nMOVETIME;
    public List<st38_DM_RESULTDATA> lRESULT = [];
}

/// <summary>A player's result of the death match.</summary>
[SubRecord]
public sealed partial class st38_DM_RESULTDATA
{
    public st38_USER_BASE stUSER = new();
    public st38_INT64 stWINMONEY = new();
    public st38_INT64 stMONEY = new();
    public List<st38_DM_RESULTMONEY> lGETS = [];
}

/// <summary>What a player gets from one seat.</summary>
[SubRecord]
public sealed partial class st38_DM_RESULTMONEY
{
    [Byte] public int nSERIAL;
    public st38_INT64 stMONEY = new();
}

/// <summary>The winners of the death match.</summary>
[Message(GAME_PK.R_38_DMWINNER)]
public sealed partial class R_38_DMWINNER
{
    [Byte] public int nSTEP;
    public List<st38_DM_WINNER> lWINNERS = [];
    public int nDELAYTIME;
    public int nANITIME;
    public int nMOVETIME;
}

/// <summary>A winner of the death match.</summary>
[SubRecord]
public sealed partial class st38_DM_WINNER
{
    public st38_USER_BASE stUSER = new();
    public st38_INT64 stWINMONEY = new();
    public st38_INT64 stMONEY = new();
    public string szPHOTO = "";
    [Byte] public int nSEX;
    public st38_INT64 stTOTALWINMONEY = new();
}
