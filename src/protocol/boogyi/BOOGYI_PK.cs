namespace Pelanware.Protocol.Boogyi;

/// <summary>The packet numbers of Boogyi (family 06).</summary>
public enum BOOGYI_PK
{
    R_06_GAMESTART = 60201,
    R_06_DIVIDE = 60202,
    R_06_DEAL_MULTI = 60203,
    S_06_DEAL_MULTI = 60204,
    R_06_DEAL_INFO = 60205,
    R_06_DEAL_ORDERCARD = 60206,
    R_06_SETDEALER = 60207,
    R_06_BETTINGSTART = 60208,
    S_06_BETTING = 60209,
    R_06_BETTING = 60210,
    R_06_MODCARDSTART = 60211,
    S_06_MODCARD = 60212,
    S_06_MODEND = 60213,
    R_06_MODEND = 60214,
    R_06_REQCARDDATA = 60215,
    S_06_MODCOMPLETE = 60216,
    R_06_AUTOMOD = 60217,
    R_06_CARDOPEN = 60218,
    R_06_DEALER_CARDOPEN = 60219,
    R_06_LOSER = 60220,
    R_06_WINNER = 60221,
    R_06_RESULT = 60222,
    R_06_GAMESTATE = 60223,
    S_06_MODEND_CANCEL = 60224,
    R_06_MODEND_CANCEL = 60225,

    // Not an upper bound: it only repeats a number above.
    PACKET_MAX = 60225,
}
