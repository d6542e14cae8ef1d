namespace Pelanware.Protocol.Lobby;

/// <summary>Asks for the send-gold form.</summary>
[Message(PK.S_00_REQ_SENDGIFTFORM01)]
public sealed partial class S_00_REQ_SENDGIFTFORM01
{
    public int nIDX;
}

/// <summary>The send-gold form.</summary>
[Message(PK.R_00_REF_SENDGIFTFORM01)]
public sealed partial class R_00_REF_SENDGIFTFORM01
{
    public int nMYMONEY_H;
    public int nMYMONEY_L;
    public int nMAXMONEY_H; // the most that one gift may carry
    public int nMAXMONEY_L;
    [Byte] public int nCURRENTCOUNT; // gifts sent so far
    [Byte] public int nMAXCOUNT;
    public int nFEE; // in thousandths of a per cent
    public List<st00_ADJMONEYITEM01> lITEMLIST = [];
}

/// <summary>Sends gold to a player; the amount is without the fee.</summary>
[Message(PK.S_00_REQ_SENDGIFT01)]
public sealed partial class S_00_REQ_SENDGIFT01
{
    public int nIDX;
    public string szNICK = "";
    public int nGAMEMONEY_H;
    public int nGAMEMONEY_L;
}

/// <summary>The gold was sent.</summary>
[Message(PK.R_00_SUCC_SENDGIFT01)]
public sealed partial class R_00_SUCC_SENDGIFT01
{
    public int nMYMONEY_H;
    public int nMYMONEY_L;
    [Byte] public int nCURRENTCOUNT;
    [Byte] public int nMAXCOUNT;
    public int nFEE; // in thousandths of a per cent
}

/// <summary>Asks for a page of the gift history.</summary>
[Message(PK.S_00_REQ_GIFTHISTORY01)]
public sealed partial class S_00_REQ_GIFTHISTORY01
{
    public int nIDX;
    [Byte] public int nREQPAGE; // counted from 1
}

/// <summary>A page of the gift history.</summary>
[Message(PK.R_00_GIFTHISTORY01)]
public sealed partial class R_00_GIFTHISTORY01
{
    [Byte] public int nCURPAGE;
    [Byte] public int nMAXPAGE;
    public List<st00_GIFTHISTORY01> lHISTORYLIST = [];
}

/// <summary>An entry of the gift history.</summary>
[SubRecord]
public sealed partial class st00_GIFTHISTORY01
{
    public string szNICK = "";
    public string szDATE = "";
    public st00_INT64 stGIFTMONEY = new();
}
