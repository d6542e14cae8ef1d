namespace Pelanware.Protocol.Domino;

/// <summary>The packet numbers of Domino (family 07).</summary>
public enum DOMINO_PK
{
    R_07_CHOICE_SUN = 70201,
    S_07_CHOICE_BONE = 70202,
    R_07_CHOICE_BONE = 70203,
    R_07_CHOICE_ERROR = 70204,
    R_07_DIVIDE = 70205,
    S_07_BONEREG = 70206,
    R_07_BONEREG = 70207,
    R_07_BONEREGERROR = 70208,
    R_07_PASSPANALTY = 70209,
    R_07_BONEPASS = 70210,
    R_07_GETBONEFROMDECK = 70211,
    R_07_SETMISSION = 70212,
    R_07_MISSIONSTATE = 70213,
    R_07_RESULT = 70214,
    R_07_GAMESTATE = 70216,
    R_07_BONEOPEN = 70218,
    R_07_CURRENTTURN = 70219,
    R_07_CHOICERESULT = 70220,
    R_07_SHOWWINNER = 70221,

    // Not an upper bound: it only repeats a number above.
    PACKET_MAX = 70207,
}
