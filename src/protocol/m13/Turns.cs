namespace Pelanware.Protocol.M13;

/// <summary>A player is to draw or to take the face-up card.</summary>
[Message(M13CARD_PK.R_08_TURN_REC)]
public sealed partial class R_08_TURN_REC
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public stUSER_BASE stUSER = new();
    public List<stBUTTONSET> lBTNS = []; // by EM13BUTTON
}

/// <summary>Draws from the pile.</summary>
[Message(M13CARD_PK.S_08_ACTION_RECCARD)]
public sealed partial class S_08_ACTION_RECCARD
{
    public int nIDX;
}

/// <summary>Takes the face-up card.</summary>
[Message(M13CARD_PK.S_08_ACTION_FACEUP)]
public sealed partial class S_08_ACTION_FACEUP
{
    public int nIDX;
    public List<st08_CARD13> lCARDS = []; // the cards of the hand that it melds with
}

/// <summary>A player drew a card or took the face-up card.</summary>
[Message(M13CARD_PK.R_08_REC_CARD)]
public sealed partial class R_08_REC_CARD
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public stUSER_BASE stUSER = new();
    public st08_CARD13 stCARD = new();
    public st08_GROUP stNEW_GROUP = new(); // the group that it joins
    public st08_SCORE stSCR = new();
    public int nDECKCOUNT;
}

/// <summary>A player is to drop a card.</summary>
[Message(M13CARD_PK.R_08_TURN_DROP)]
public sealed partial class R_08_TURN_DROP
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public stUSER_BASE stUSER = new();
    public List<stBUTTONSET> lBTNS = []; // by EM13BUTTON
}

/// <summary>Drops a card.</summary>
[Message(M13CARD_PK.S_08_ACTION_DROP)]
public sealed partial class S_08_ACTION_DROP
{
    public int nIDX;
    public st08_CARD13 stCARD = new();
}

/// <summary>Drops a card and finishes.</summary>
[Message(M13CARD_PK.S_08_ACTION_FINISH)]
public sealed partial class S_08_ACTION_FINISH
{
    public int nIDX;
    [Byte] public int nSPECIAL_JOKBO;
    public st08_CARD13 stDROP = new();
}

/// <summary>A player dropped a card.</summary>
[Message(M13CARD_PK.R_08_DROP_CARD)]
public sealed partial class R_08_DROP_CARD
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public stUSER_BASE stUSER = new();
    [Byte] public int nFINISH; // 1: and finished
    public st08_SCORE stSCR = new();
    public st08_CARD13 stCARD = new();
    public st08_GROUP stMOD_GROUP = new(); // the group that it left
}

/// <summary>An action was refused.</summary>
[Message(M13CARD_PK.R_08_ACTION_ERROR)]
public sealed partial class R_08_ACTION_ERROR
{
    public int nERROR_TYPE; // EM13ACTIONERROR
    public string szMSG = "";
    public int nREQ_NO;
}

/// <summary>Cards of the hand that may not be dropped.</summary>
[Message(M13CARD_PK.R_08_CARD_LOCK)]
public sealed partial class R_08_CARD_LOCK
{
    public List<st08_CARD13> lCARDS = [];
}

/// <summary>Cards of the hand that may be dropped again.</summary>
[Message(M13CARD_PK.R_08_CARD_UNLOCK)]
public sealed partial class R_08_CARD_UNLOCK
{
    public List<st08_CARD13> lCARDS = [];
}

/// <summary>A dropped card moves to a seat's discards.</summary>
[Message(M13CARD_PK.R_08_CARD_DROPMOVE)]
public sealed partial class R_08_CARD_DROPMOVE
{
    public st08_CARD13 stDROP = new();
    public int nMOVETIME; // ms
    [Byte] public int nTO_SERIAL;
}

/// <summary>Asks for a player's discards.</summary>
[Message(M13CARD_PK.S_08_REQ_DROPLIST)]
public sealed partial class S_08_REQ_DROPLIST
{
    public int nIDX;
    public stUSER_BASE stUSER = new();
}

/// <summary>A player's discards.</summary>
[Message(M13CARD_PK.R_08_CARD_DROPLIST)]
public sealed partial class R_08_CARD_DROPLIST
{
    public stUSER_BASE stUSER = new();
    public List<st08_CARD13> lCARDS = [];
}
