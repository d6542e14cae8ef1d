namespace Pelanware.Protocol.Show;

/// <summary>The packet numbers of Show (family 04).</summary>
public enum SHOW_PK
{
    R_04_STARTPLAYER = 40201,
    R_04_BETBUTTON = 40202,
    R_04_BLINDBET = 40203,
    R_04_DIVIDE = 40204,
    R_04_CURRENTTURN = 40205,
    S_04_BETTING = 40206,
    S_04_BET_BOOKING = 40207,
    R_04_BET_BOOKING = 40208,
    R_04_BETTING = 40209,
    R_04_COLLECT_POTMONEY = 40210,
    R_04_CARDOPEN = 40211,
    R_04_RESULTANI = 40212,
    R_04_RESULTINFO = 40213,
    R_04_GAMESTATE = 40214,
    R_04_CARDADD = 40215,
    S_04_REQ_AUTOINFO = 40216,
    R_04_AUTOINFO = 40217,
    R_04_CARDSWAP = 40218,
    S_04_CARDSWAP_ANSWER = 40219,
    R_04_4THCARDOPEN = 40220,
    R_04_CARDSWAPEND = 40221,

    // Not an upper bound: it only repeats a number above.
    PACKET_MAX = 40220,
}
