namespace Pelanware.Protocol.Shan;

/// <summary>A new dealer takes the bank.</summary>
[Message(SHANKOEMEE_PK.R_01_SETDEALER)]
public sealed partial class R_01_SETDEALER
{
    public int nTIME; // ms
    public st01_DEALER_INFO stDEALER = new();
}

/// <summary>The dealer and the bank as they stand.</summary>
[Message(SHANKOEMEE_PK.R_01_CURRENTDEALER)]
public sealed partial class R_01_CURRENTDEALER
{
    public st01_DEALER_INFO stDEALER = new();
}

/// <summary>The dealer leaves the bank.</summary>
[Message(SHANKOEMEE_PK.R_01_DEALERCLEAR)]
public sealed partial class R_01_DEALERCLEAR
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
}

/// <summary>The dealer's eight or nine settles the round at once.</summary>
[Message(SHANKOEMEE_PK.R_01_DEALER_9_8OPEN)]
public sealed partial class R_01_DEALER_9_8OPEN
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public int nMOVETIME; // ms
    public int nOPENTIME; // ms
    public int nANITIME; // ms
    public int nMONEYMOVETIME; // ms
    public st01_OPENDATA stUSER = new(); // the dealer's hand
    public List<st01_WINLOSE> lWINLOSE = [];
    public st01_DEALER_INFO stDEALER = new();
}

/// <summary>The dealer's two cards are laid open.</summary>
[Message(SHANKOEMEE_PK.R_01_DEALER_2CARDOPEN)]
public sealed partial class R_01_DEALER_2CARDOPEN
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public int nMOVETIME; // ms
    public int nOPENTIME; // ms
    public int nANITIME; // ms
    public int nMONEYMOVETIME; // ms
    public st01_OPENDATA stUSER = new(); // the dealer's hand
    public List<st01_WINLOSE> lWINLOSE = [];
}

/// <summary>The dealer may act.</summary>
[Message(SHANKOEMEE_PK.R_01_DEALER_ACTIONCHOICE)]
public sealed partial class R_01_DEALER_ACTIONCHOICE
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public stUSER_BASE stDEALER = new();
    public List<stBUTTONSET> lBTNS = [];
}

/// <summary>The dealer's action.</summary>
[Message(SHANKOEMEE_PK.S_01_DEALER_ACTIONCHOICE)]
public sealed partial class S_01_DEALER_ACTIONCHOICE
{
    public int nIDX;
    [Byte] public int nBTNIDX; // the dealer's button, 28 to 33
}

/// <summary>The dealer's third card.</summary>
[Message(SHANKOEMEE_PK.R_01_DEALER_CARDADD)]
public sealed partial class R_01_DEALER_CARDADD
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public int nCHECKTIME; // ms
    public st01_DIVIDEDATA stUSER = new();
}

/// <summary>The dealer has opened the third card.</summary>
[Message(SHANKOEMEE_PK.S_01_DEALER_3CARDOPEN)]
public sealed partial class S_01_DEALER_3CARDOPEN
{
    public int nIDX;
}

/// <summary>The dealer's three cards are laid open.</summary>
[Message(SHANKOEMEE_PK.R_01_DEALER_3CARDOPEN)]
public sealed partial class R_01_DEALER_3CARDOPEN
{
    [Byte] public int nSTEP;
    public int nOPENTIME; // ms
    public int nANITIME; // ms
    public st01_OPENDATA stDEALER = new();
}

/// <summary>The dealer asks to give up the bank.</summary>
[Message(SHANKOEMEE_PK.S_01_REQ_DEALERCANCEL)]
public sealed partial class S_01_REQ_DEALERCANCEL
{
    public int nIDX;
    [Byte] public int nCANCEL; // always 0
}

/// <summary>The dealer gives up.</summary>
[Message(SHANKOEMEE_PK.S_01_REQ_DEALERGIVEUP)]
public sealed partial class S_01_REQ_DEALERGIVEUP
{
    public int nIDX;
}

/// <summary>Switches the dealer's double chance.</summary>
[Message(SHANKOEMEE_PK.S_01_REQ_DEALERDOUBLECHANCESET)]
public sealed partial class S_01_REQ_DEALERDOUBLECHANCESET
{
    public int nIDX;
    [Byte] public int nDOUBLECHANCE; // 1 on, 0 off
}

/// <summary>Sets the dealer's double-chance button.</summary>
[Message(SHANKOEMEE_PK.R_01_DEALERDOUBLECHANCEBTN)]
public sealed partial class R_01_DEALERDOUBLECHANCEBTN
{
    [Byte] public int nDOUBLECHANCE; // 1: on
    [Byte] public int nBTNSTATE; // 1: shown
    public string szMSG = "";
}
