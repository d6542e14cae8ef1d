namespace Pelanware.Protocol.M13;

/// <summary>A card of the double deck.</summary>
[SubRecord]
public sealed partial class st08_CARD13
{
    public stCARD stINFO = new(); // an EM13CARDNUMBER and an EM13CARDTYPE
    public int nUNIQUE_IDX; // 0 to 107, the last four jokers; 110 face down
    public int nIDX; // the face, 0 to 53; -1 face down
    [Byte] public int nSTATE; // a sum of EM13CARDSTATE values
    [Byte] public int nLOCK;
    [Byte] public int nMCARDMULTI; // above 0: a money card with this multiplier

    public bool IsFacedUp => nSTATE % 10 == (int)EM13CARDSTATE.FACEUP || nSTATE >= (int)EM13CARDSTATE.FACEDUP;

    public bool IsFirstDrop => nSTATE % 100 >= (int)EM13CARDSTATE.FIRSTDROPCARD;
}

/// <summary>A meld, or the loose cards of a hand.</summary>
[SubRecord]
public sealed partial class st08_GROUP
{
    [Byte] public int nGROUP_NO; // 0 in requests
    public List<st08_CARD13> lCARDS = [];
    [Byte] public int nTYPE; // EM13GROUP
    [Byte] public int nSTATE;
}

/// <summary>The score of a hand.</summary>
[SubRecord]
public sealed partial class st08_SCORE
{
    [Byte] public int nSEQUENCE_CNT;
    [Byte] public int nSET_CNT;
    public int nSCORE;
    public int nMCARD_SCORE; // of its money cards
    public int nFACEUP_COUNT;
}
