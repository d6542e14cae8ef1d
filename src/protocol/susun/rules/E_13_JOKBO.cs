namespace Pelanware.Protocol.Susun.Rules;

/// <summary>The hand numbers that the server's results, the result widget and the voices share.</summary>
public enum E_13_JOKBO
{
    _TOP = 0,
    _ONEPAIR = 1,
    _TWOPAIR = 2,
    _TRIPLE = 3,
    _STRAIGHT = 4,
    _STRAIGHT_MT = 5,
    _FLUSH = 6,
    _FULLHOUSE = 7,
    _POKER = 8,
    _NORMAL_SF = 9,
    _ROYAL_SF = 10,
    _SPECIAL_PAIR6 = 11,
    _SPECIAL_ST3 = 12,
    _SPECIAL_FLUSH3 = 13,
    _SPECIAL_ST13 = 14,
    _SPECIAL_ST_FL13 = 15,
    SING_COLOR = 16,
    LUCKY_THREE_HOUSE = 17,
    LUCKY_FULL_HOUSE = 18,
    DOUBLE_FOUR_HOUSE = 19,
    DOUBLE_STRAIGHT_FLUSH = 20,
    STF_FOUR_HOUSE = 21,
    SPECIAL_JOKBO = 22,
}
