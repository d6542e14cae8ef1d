namespace Pelanware.Protocol.Shan;

/// <summary>A round begins with these players.</summary>
[Message(SHANKOEMEE_PK.R_01_GAMESTART)]
public sealed partial class R_01_GAMESTART
{
    [Byte] public int nSTEP;
    public List<stUSER_BASE> lUSER = [];
}

/// <summary>The running table, for a player who joins it.</summary>
[Message(SHANKOEMEE_PK.R_01_GAMESTATE)]
public sealed partial class R_01_GAMESTATE
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public st01_DEALER_INFO stDEALER = new();
    public List<st01_STATE_PLAYER> lUSERSTATE = [];
}

/// <summary>Betting opens.</summary>
[Message(SHANKOEMEE_PK.R_01_BETTINGSTART)]
public sealed partial class R_01_BETTINGSTART
{
    [Byte] public int nSTEP;
    public int nBETTIME; // ms
    public st01_DEALER_INFO stDEALER = new();
    public List<stBUTTONSET> lBTNS = [];
}

/// <summary>Bets the amount of the pressed button.</summary>
[Message(SHANKOEMEE_PK.S_01_BETTING)]
public sealed partial class S_01_BETTING
{
    public int nIDX;
    [Byte] public int nBTNIDX; // the bet button, 19 to 23
}

/// <summary>A player's bet.</summary>
[Message(SHANKOEMEE_PK.R_01_BETTING)]
public sealed partial class R_01_BETTING
{
    public stUSER_BASE stUSER = new();
    public int nMOVETIME; // ms
    public stUSERMONEY stHAVEMONEY = new();
    public stINT64 stBETMONEY = new();
    public stINT64 stTOTALBET = new();
    [Byte] public int nBET_END; // 1: that player's betting is over
}

/// <summary>Two cards are dealt to everybody.</summary>
[Message(SHANKOEMEE_PK.R_01_DIVIDE)]
public sealed partial class R_01_DIVIDE
{
    [Byte] public int nSTEP;
    public int nDIVIDETIME; // ms
    public List<st01_DIVIDEDATA> lUSERS = [];
    public List<stBUTTONSET> lBTNS = [];
}

/// <summary>The players' eights and nines are laid open.</summary>
[Message(SHANKOEMEE_PK.R_01_9_8OPEN)]
public sealed partial class R_01_9_8OPEN
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public int nOPENTIME; // ms
    public int nANITIME; // ms
    public List<st01_OPENDATA> lUSERS = [];
}

/// <summary>The players may draw or stand.</summary>
[Message(SHANKOEMEE_PK.R_01_CHOICETURN)]
public sealed partial class R_01_CHOICETURN
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public List<stBUTTONSET> lBTNS = [];
}

/// <summary>Draws or stands.</summary>
[Message(SHANKOEMEE_PK.S_01_REQ_CARDADD)]
public sealed partial class S_01_REQ_CARDADD
{
    public int nIDX;
    [Byte] public int nADD; // the button: 24 book a draw, 25 book a stand, 26 draw, 27 stand
}

/// <summary>The buttons after a booking.</summary>
[Message(SHANKOEMEE_PK.R_01_BOOKING_AUTO)]
public sealed partial class R_01_BOOKING_AUTO
{
    public List<stBUTTONSET> lBTNS = [];
}

/// <summary>A player's third card.</summary>
[Message(SHANKOEMEE_PK.R_01_CARDADD)]
public sealed partial class R_01_CARDADD
{
    [Byte] public int nSTEP;
    public int nCHECKTIME; // ms
    public st01_DIVIDEDATA stUSER = new();
}

/// <summary>A player stands.</summary>
[Message(SHANKOEMEE_PK.R_01_CARDPASS)]
public sealed partial class R_01_CARDPASS
{
    [Byte] public int nSTEP;
    public stUSER_BASE stUSER = new();
}

/// <summary>The dealer chose the three-card open: the listed hands are opened and settled.</summary>
[Message(SHANKOEMEE_PK.R_01_RESULT_3CARDOPEN)]
public sealed partial class R_01_RESULT_3CARDOPEN
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public int nOPENTIME; // ms
    public int nANITIME; // ms
    public int nMONEYMOVETIME; // ms
    public List<st01_OPENDATA> lUSERS = [];
    public List<st01_WINLOSE> lWINLOSE = [];
    public st01_DEALER_INFO stDEALER = new();
}

/// <summary>Opens and settles every remaining hand.</summary>
[Message(SHANKOEMEE_PK.R_01_RESULT_ALLCARDOPEN)]
public sealed partial class R_01_RESULT_ALLCARDOPEN
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public int nOPENTIME; // ms
    public int nANITIME; // ms
    public int nMONEYMOVETIME; // ms
    public List<st01_OPENDATA> lUSERS = [];
    public List<st01_WINLOSE> lWINLOSE = [];
    public st01_DEALER_INFO stDEALER = new();
}

/// <summary>The money of the round.</summary>
[Message(SHANKOEMEE_PK.R_01_RESULT)]
public sealed partial class R_01_RESULT
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public List<st01_WINLOSE> lWINLOSE = [];
    public st01_DEALER_INFO stDEALER = new();
}
