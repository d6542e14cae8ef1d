namespace Pelanware.Protocol.M13;

/// <summary>Makes a meld.</summary>
[Message(M13CARD_PK.S_08_ACTION_GROUP_NEW)]
public sealed partial class S_08_ACTION_GROUP_NEW
{
    public int nIDX;
    public st08_GROUP stNEW_GROUP = new();
    public int nREQ_NO; // counts the group requests; the answer echoes it
}

/// <summary>Moves a card between groups.</summary>
[Message(M13CARD_PK.S_08_ACTION_GROUP_MOVE)]
public sealed partial class S_08_ACTION_GROUP_MOVE
{
    public int nIDX;
    public st08_CARD13 stCARD = new();
    [Byte] public int nTO_GROUPNO; // 0 unless it joins a meld
    [Byte] public int nISNEW; // 1: stNEW_GROUP is a meld
    public st08_GROUP stNEW_GROUP = new();
    public int nREQ_NO;
}

/// <summary>The groups of the hand that a request changed.</summary>
[Message(M13CARD_PK.R_08_GROUP_CHANGE)]
public sealed partial class R_08_GROUP_CHANGE
{
    public List<st08_GROUP> lCHANGE = [];
    public int nREQ_NO;
    public st08_SCORE stSCR = new();
}

/// <summary>Asks the server to group the hand.</summary>
[Message(M13CARD_PK.S_08_REQ_AUTOGROUP)]
public sealed partial class S_08_REQ_AUTOGROUP
{
    public int nIDX;
    public int nREQ_NO;
}

/// <summary>The whole hand as the server grouped it.</summary>
[Message(M13CARD_PK.R_08_GROUP_AUTO)]
public sealed partial class R_08_GROUP_AUTO
{
    public List<st08_GROUP> lGROUPS = [];
    public int nREQ_NO;
    public st08_SCORE stSCR = new();
}

/// <summary>These players are to declare their hands.</summary>
[Message(M13CARD_PK.R_08_MOD_START)]
public sealed partial class R_08_MOD_START
{
    public List<stUSER_BASE> lUSER = [];
}

/// <summary>The seconds left for declaring.</summary>
[Message(M13CARD_PK.R_08_MOD_SEC)]
public sealed partial class R_08_MOD_SEC
{
    public int nSEC;
}

/// <summary>Declares the hand: its melds, then the loose cards.</summary>
[Message(M13CARD_PK.S_08_ACTION_MOD_END)]
public sealed partial class S_08_ACTION_MOD_END
{
    public int nIDX;
    public List<st08_GROUP> lGROUPS = [];
}

/// <summary>A player has declared.</summary>
[Message(M13CARD_PK.R_08_MOD_END)]
public sealed partial class R_08_MOD_END
{
    public stUSER_BASE stUSER = new();
}
