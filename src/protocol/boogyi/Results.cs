namespace Pelanware.Protocol.Boogyi;

/// <summary>The players' cards are laid open.</summary>
[Message(BOOGYI_PK.R_06_CARDOPEN)]
public sealed partial class R_06_CARDOPEN
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public int nOPENTIME; // ms
    public int nANITIME; // ms
    public List<st06_OPENDATA> lUSER = [];
}

/// <summary>The banker's cards are laid open.</summary>
[Message(BOOGYI_PK.R_06_DEALER_CARDOPEN)]
public sealed partial class R_06_DEALER_CARDOPEN
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public int nOPENTIME; // ms
    public int nANITIME; // ms
    public st06_OPENDATA stUSER = new();
}

/// <summary>The losers pay the banker.</summary>
[Message(BOOGYI_PK.R_06_LOSER)]
public sealed partial class R_06_LOSER
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public int nMOVETIME; // ms
    public int nADDMONEYTIME; // ms for adding what a loser owes beyond the bet
    public st06_WINLOSE stDEALER = new();
    public List<st06_WINLOSE> lUSER = [];
}

/// <summary>The banker pays the winners.</summary>
[Message(BOOGYI_PK.R_06_WINNER)]
public sealed partial class R_06_WINNER
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public int nMOVETIME; // ms
    public int nADDMONEYTIME; // ms
    public st06_WINLOSE stDEALER = new();
    public List<st06_WINLOSE> lUSER = [];
}

/// <summary>The money of the round.</summary>
[Message(BOOGYI_PK.R_06_RESULT)]
public sealed partial class R_06_RESULT
{
    [Byte] public int nSTEP;
    public int nTIME; // ms
    public int nMOVETIME; // ms
    public int nANITIME; // ms
    public List<st06_WINLOSE> lWINLOSE = [];
}
