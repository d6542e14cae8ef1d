/*
 * Gives names to the numbers that M13 messages carry as plain integers. A sender writes the number
 * and a receiver reads it back through the enum, as with nERROR_TYPE and EM13ACTIONERROR,
 * nSPECIAL_JOKBO and EM13SPECIALJOKBO, or lBTNS and EM13BUTTON. Both ends must therefore agree on
 * each value, and renumbering a member on one side changes what the other understands. The enums
 * hold no logic; ranges and gaps in their numbers matter to code that compares or counts with
 * them.
 */
namespace Pelanware.Protocol.M13;

/// <summary>The kind of a group; NONE holds the loose cards.</summary>
public enum EM13GROUP
{
    NONE = 0,
    SEQUENCE = 1,
    SET = 2,
}

/// <summary>Where a card has been. The units, the tens and the hundreds add up.</summary>
public enum EM13CARDSTATE
{
    NONE = 0,
    DROP = 1,
    FACEUP = 2,
    /// <summary>
    /// Equals DROP + FACEUP, so the units are one choice and not bit flags. Read them with % 10:
    /// 112 is FACEDUP + FIRSTDROPCARD + FACEUP, and 112 % 10 gives 2.
    /// </summary>
    LOCK0 = 3,
    FIRSTDROPCARD = 10,
    FACEDUP = 100,
}

/// <summary>A card's suit.</summary>
public enum EM13CARDTYPE
{
    NONE = 0,
    CLOVER = 1,
    DIA = 2,
    HEART = 3,
    SPADE = 4,
    /// <summary>
    /// Ends the four suits, not the enum: a loop from CLOVER to below MAX leaves out JOKER, which
    /// lies above it.
    /// </summary>
    MAX = 5,
    JOKER = 6,
}

/// <summary>A card's rank. The ace is NO_a below the two and NO_A above the king.</summary>
public enum EM13CARDNUMBER
{
    NO_a = 1,
    NO_2 = 2,
    NO_3 = 3,
    NO_4 = 4,
    NO_5 = 5,
    NO_6 = 6,
    NO_7 = 7,
    NO_8 = 8,
    NO_9 = 9,
    NO_10 = 10,
    NO_J = 11,
    NO_Q = 12,
    NO_K = 13,
    /// <summary>
    /// Differs from NO_a only in case and is not equal to it, so a test for an ace must check both
    /// 1 and 14.
    /// </summary>
    NO_A = 14,
    /// <summary>
    /// Follows NO_A by one, so a run check that only compares differences would take 14, 15 for
    /// neighbouring ranks.
    /// </summary>
    NO_JK_B = 15,
    NO_JK_R = 16,
    NO_MAX = 17,
}

/// <summary>The special hands.</summary>
public enum EM13SPECIALJOKBO
{
    _J1_NONE = 0,
    _JNORMAL = 1,
    /// <summary>
    /// From here each joker form is even and its jokerless form is the next odd number, so halving
    /// gives the kind: 4 / 2 and 5 / 2 are both 2.
    /// </summary>
    _ALL_SEQUENCES_JOKER = 2,
    _ALL_SEQUENCES = 3,
    _DRAGON_STRAIGHT_JOKER = 4,
    _DRAGON_STRAIGHT = 5,
    _PURE_DRAGON_STRAIGHT_JOKER = 6,
    _PURE_DRAGON_STRAIGHT = 7,
}

/// <summary>The buttons of the M13 table.</summary>
public enum EM13BUTTON
{
    /// <summary>
    /// Not 0, so an unset value of this enum matches no member.
    /// </summary>
    _BTN_NONE = 19,
    _BTN_BEFORERESULT = 20,
    _BTN_AUTOGROUP = 21,
    _BTN_DROP = 22,
    _BTN_NEWCARD = 23,
    _BTN_FACEUP = 24,
    _BTN_FINISH = 25,
    /// <summary>
    /// The five list buttons are consecutive, so subtracting this one gives an index from 0 to 4:
    /// _BTN_DROPLIST_3 gives 28 - 26 = 2.
    /// </summary>
    _BTN_DROPLIST_1 = 26,
    _BTN_DROPLIST_2 = 27,
    _BTN_DROPLIST_3 = 28,
    _BTN_DROPLIST_4 = 29,
    _BTN_DROPLIST_5 = 30,
    _BTN_MAX = 31,
}

/// <summary>The steps of an M13 game.</summary>
public enum EM13Step
{
    IS_STOP = 0,
    IS_START = 1,
    IS_START_WAIT = 2,
    IS_TAX_BETTING = 3,
    IS_TAX_BETTING_WAIT = 4,
    IS_TAX_BETTING_END = 5,
    IS_DIVIDE = 6,
    IS_DIVIDE_WAIT = 7,
    IS_DIVIDE_END = 8,
    IS_TAX_CARDOPEN = 9,
    IS_TAX_CARDOPEN_WAIT = 10,
    IS_TAX_CARDOPEN_END = 11,
    IS_TAX_RESULT = 12,
    IS_TAX_RESULT_WAIT = 13,
    IS_TAX_RESULT_END = 14,
    IS_SORTTIME = 15,
    IS_SORTTIME_WAIT = 16,
    IS_SORTTIME_END = 17,
    IS_FIRST_DROP = 18,
    IS_FIRST_DROP_WAIT = 19,
    IS_FIRST_DROP_END = 20,
    /// <summary>
    /// Has no _WAIT or _END partner, unlike IS_TURN_REC_CARD, so adding 1 or 2 to a step does not
    /// reliably reach its wait or end.
    /// </summary>
    IS_NEXT_TURN_SVR = 21,
    IS_TURN_REC_CARD = 22,
    IS_TURN_REC_CARD_WAIT = 23,
    IS_TURN_REC_CARD_END = 24,
    IS_TURN_DELAY_SVR = 25,
    IS_TURN_DROP_CARD = 26,
    IS_TURN_DROP_CARD_WAIT = 27,
    IS_TURN_DROP_CARD_END = 28,
    IS_FINISH_SVR = 29,
    IS_FINISH_OPEN = 30,
    IS_FINISH_OPEN_WAIT = 31,
    IS_FINISH_OPEN_END = 32,
    IS_MOD_CARD = 33,
    IS_MOD_CARD_WAIT = 34,
    IS_MOD_CARD_END = 35,
    IS_RESULT_SVR = 36,
    IS_RESULT_CARDOPEN = 37,
    IS_RESULT_CARDOPEN_WAIT = 38,
    IS_RESULT_CARDOPEN_END = 39,
    IS_RESULT_WINLOSE = 40,
    IS_RESULT_WINLOSE_WAIT = 41,
    IS_RESULT_WINLOSE_END = 42,
    IS_RESULT_CHOICE_J_SVR = 43,
    IS_RESULT_SYSTEMJACKPOT = 44,
    IS_RESULT_SYSTEMJACKPOT_WAIT = 45,
    IS_RESULT_SYSTEMJACKPOT_END = 46,
    IS_RESULT_JACKPOT = 47,
    IS_RESULT_JACKPOT_WAIT = 48,
    IS_RESULT_JACKPOT_END = 49,
    IS_MONEYCARD_START = 50,
    IS_MONEYCARD_OPEN = 51,
    IS_MONEYCARD_OPEN_WAIT = 52,
    IS_MONEYCARD_OPEN_END = 53,
    IS_RESULT_POPUP_SVR = 54,
    IS_GAME_END = 55,
    IS_GAME_END_WAIT = 56,
    IS_GAME_END_END = 57,
    /// <summary>
    /// Belongs with IS_STOP at 0 despite its high number, so a greater value does not prove a later
    /// phase.
    /// </summary>
    IS_STOP_WAIT = 58,
    _STEP_MAX = 59,
}

/// <summary>Why the server refused an action.</summary>
public enum EM13ACTIONERROR
{
    /// <summary>
    /// Codes run in blocks by action, such as 1 to 9 for drops and 24 to 31 for new groups. The
    /// same reason has a different number in each block: _STEP is 1, 11, 24, 32 and 45.
    /// </summary>
    _ER_NONE = 0,
    _ER_DROP_STEP = 1,
    _ER_DROP_UNIQUEIDX = 2,
    _ER_DROP_STEP_OVER = 3,
    _ER_DROP_SERIAL = 4,
    _ER_DROP_TURN = 5,
    _ER_DROP_INGAME = 6,
    _ER_DROP_CARD_CNT = 7,
    _ER_DROP_NOTFIND = 8,
    _ER_DROP_LOCK = 9,
    _ER_FACEUP_SERIAL = 10,
    _ER_FACEUP_STEP = 11,
    _ER_FACEUP_CNT = 12,
    _ER_FACEUP_CARD_CNT = 13,
    _ER_FACEUP_CARD_NOTFIND = 14,
    _ER_FACEUP_IS_GROUPCARD = 15,
    _ER_FACEUP_GROUPFAIL = 16,
    _ER_CHKMOD_RESEND = 17,
    _ER_CHKMOD_FINISH_SEND = 18,
    _ER_CHKMOD_NOTFIND = 19,
    _ER_CHKMOD_TYPE_DIFF = 20,
    _ER_CHKMOD_GRNO_DIFF = 21,
    _ER_CHKMOD_GROUP_FAIL = 22,
    _ER_CHKMOD_REMAKE_GROUP = 23,
    _ER_GROUP_STEP = 24,
    _ER_GROUP_ENDMOD = 25,
    _ER_GROUP_FINISH = 26,
    _ER_GROUP_CARDCNT = 27,
    /// <summary>
    /// The _REQNO codes occur only in the blocks for making, moving and automatic grouping, whose
    /// requests carry nREQ_NO.
    /// </summary>
    _ER_GROUP_REQNO = 28,
    _ER_GROUP_NOTFIND = 29,
    _ER_GROUP_REGROUP = 30,
    _ER_GROUP_FAIL = 31,
    _ER_GRMOVE_STEP = 32,
    _ER_GRMOVE_ENDMOD = 33,
    _ER_GRMOVE_FINISH = 34,
    _ER_GRMOVE_CARDCNT = 35,
    _ER_GRMOVE_REQNO = 36,
    _ER_GRMOVE_NOTFIND = 37,
    _ER_GRMOVE_GROUPNO = 38,
    _ER_GRMOVE_ADDFALSE = 39,
    _ER_GRMOVE_GRCARD_NOTFIND = 40,
    _ER_GRMOVE_GRCARD_REGROUP = 41,
    _ER_GRMOVE_GRCARD_FAIL = 42,
    _ER_GRMOVE_SAME_GROUP = 43,
    _ER_GRMOVE_NORMAL_CARD_NONGROUP = 44,
    _ER_GRAUTO_STEP = 45,
    _ER_GRAUTO_ENDMOD = 46,
    _ER_GRAUTO_FINISH = 47,
    _ER_GRAUTO_REQNO = 48,
    _ER_MAX = 49,
}
