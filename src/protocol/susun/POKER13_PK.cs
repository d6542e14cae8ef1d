namespace Pelanware.Protocol.Susun;

/// <summary>The packet numbers of Susun (family 05).</summary>
public enum POKER13_PK
{
    R_05_DIVIDE = 50201,
    R_05_AUTOJOKBO = 50202,
    S_05_SETJOKBO = 50203,
    R_05_SETJOKBO = 50204,
    S_05_CARDINFO = 50205,
    R_05_CARDINFO = 50206,
    R_05_MODSTART = 50207,
    R_05_RESULTPART = 50208,
    R_05_RESULTALLKILL = 50209,
    R_05_RESULT = 50210,
    R_05_GAMESTATE = 50211,
    R_05_CHECKOK = 50212,
    R_05_MOD_TIMER = 50213,

    // Not an upper bound: it only repeats a number above.
    PACKET_MAX = 50206,
}
