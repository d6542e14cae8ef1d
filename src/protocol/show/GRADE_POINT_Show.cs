namespace Pelanware.Protocol.Show;

/// <summary>The ranks of a hand, lowest first.</summary>
public enum GRADE_POINT_Show
{
    _TOP = 0,
    _ONEPAIR = 1,
    _TWOPAIR = 2,
    _TRIPLE = 3,
    _STRAIGHT = 4,
    _FLUSH = 5,
    _FULLHOUSE = 6,
    _POKER = 7,
    _NORMAL_SF = 8,
    _ROYAL_SF = 9,

    /// <summary>The count of ranks; on a seat, that none is shown.</summary>
    _JOKBO_MAX = 10,
}
