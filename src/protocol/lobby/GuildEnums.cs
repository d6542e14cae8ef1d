namespace Pelanware.Protocol.Lobby;

/// <summary>The result of a guild request. The text to show always comes with it.</summary>
public enum EGuildMSG
{
    _GD_RST = 0,
    _GD_ER_NOT_MASTER = 1,
    _GD_ER_NOT_MEMBER = 2,
    _GD_MAKE_SUCC = 3,
    _GD_MAKE_ER_PAYMENT = 4,
    _GD_MAKE_ER_GDCODE = 5,
    _GD_MAKE_ER_GDNAME = 6,
    _GD_MAKE_ER_GDICON = 7,
    _GD_MK_STATE_SUCC = 8,
    _GD_MK_STATE_ER_NOMATCH = 9,
    _GD_MK_STATE_ER_ALREADY = 10,
    _GD_JOIN_REQ_SUCC = 11,
    _GD_JOIN_ER_48UNDER = 12,
    _GD_JOIN_ER_NODATA = 13,
    _GD_JOIN_ER_ALREADYJOIN = 14,
    _GD_JOIN_ER_REQAGAIN = 15,
    _GD_JOIN_ER_MAXUSER_GD = 16,
    _GD_JOIN_ER_MAXUSER_JOIN = 17,
    _GD_JOIN_ER_MINLV_UNDER = 18,
    _GD_JOIN_ER_INVITED = 19,
    _GD_JOIN_ER_GUILDMAKING = 20,
    _GD_JOIN_INV_ACCEPT_SUCC = 21,
    _GD_JOIN_INV_ER_NODATA = 22,
    _GD_JOIN_INV_REJECT_SUCC = 23,
    _GD_JOIN_REQ_CANCEL_SUCC = 24,
    _GD_JOIN_REQ_ACCEPT_SUCC = 25,
    _GD_JOIN_ER_PAYMENT = 26,
    _GD_JOIN_ER_NOTFIND_USER = 27,
    _GD_JOIN_ER_BLOCK_GUILD = 28,
    _GD_JOIN_ER_GUILD_PERIOD_END = 29,
    _GD_EDIT_SUCC = 30,
    _GD_QUIT_SUCC = 31,
    _GD_QUIT_ER_24HUNDER = 32,
    _GD_GDBREAK_SUCC = 33,
    _GD_GDBREAK_ER_PAYMENT = 34,
    _GD_KICKOUT_SUCC = 35,
    _GD_KICKOUT_ER_NOT_TIME = 36,
    _GD_KICKOUT_ER_NOT_FIND = 37,
    _GD_INVITE_SUCC = 38,
    _GD_INVITE_ER_48UNDER = 39,
    _GD_INVITE_ER_ALREADYJOIN = 40,
    _GD_INVITE_ER_ALREADYINV = 41,
    _GD_INVITE_ER_MINLV_UNDER = 42,
    _GD_INVITE_ER_MAXUSER_GD = 43,
    _GD_INVITE_ER_ALREADY_REQ = 44,
    _GD_INVITE_ER_PAYMENT = 45,
    _GD_INVITE_ER_MAXUSER_INV = 46,
    _GD_INVITE_ER_NOTFIND_USER = 47,
    _GD_INVITE_ER_BLOCK_GUILD = 48,
    _GD_FIND_GIULD_SUCC = 49,
    _GD_FIND_GIULD_ER_NOTFIND = 50,
}

/// <summary>Tells the successes among the guild results from the refusals.</summary>
public static class GuildResults
{
    /// <summary>The successes are the codes with "SUCC" in their names; a code without a name is a refusal.</summary>
    public static bool IsSuccess(this EGuildMSG result) => result.ToString().Contains("SUCC");
}

/// <summary>The buttons, tabs and actions of the guild screens.</summary>
public enum EGuildButton
{
    _GD_BTN_NONE = 100,
    _GD_BTN_MAKE = 101,
    _GD_BTN_JOIN = 102,
    _GD_BTN_HELP = 103,
    _GD_BTN_MK_PAYMENT = 104,
    _GD_BTN_JI_TAB_RECOMMEND = 105,
    _GD_BTN_JI_TAB_INVITE = 106,
    _GD_BTN_JI_TAB_REQUEST = 107,
    _GD_BTN_JI_TAB_GUILDCODE = 108,
    _GD_BTN_JI_TAB_USERINFO = 109,
    _GD_BTN_JI_REC_JOIN = 110,
    _GD_BTN_JI_INV_ACCEPT = 111,
    _GD_BTN_JI_INV_REJECT = 112,
    _GD_BTN_JI_REQ_CANCEL = 113,
    _GD_BTN_JI_GDCODE_JOIN = 114,
    _GD_BTN_MASTER_INVITE = 115,
    _GD_BTN_MAIN_JOIN_MANAGEMENT = 116,
    _GD_BTN_MAIN_NOTICE_EDIT = 117,
    _GD_BTN_MAIN_HELP = 118,
    _GD_BTN_MAIN_DAYSCORE = 119,
    _GD_BTN_MAIN_ADD_PERIOD = 120,
    _GD_BTN_MAIN_MEMBER_MANAGEMENT = 121,
    _GD_BTN_MAIN_GUILD_BREAK = 122,
    _GD_BTN_MAIN_GUILD_OUT = 123,
    _GD_BTN_JM_LIMIT_LV = 124,
    _GD_BTN_JM_LIMIT_LV_0 = 125,
    _GD_BTN_JM_LIMIT_LV_1 = 126,
    _GD_BTN_JM_LIMIT_LV_2 = 127,
    _GD_BTN_JM_LIMIT_LV_3 = 128,
    _GD_BTN_JM_LIMIT_LV_4 = 129,
    _GD_BTN_JM_LIMIT_LV_5 = 130,
    _GD_BTN_JM_LIMIT_LV_6 = 131,
    _GD_BTN_JM_LIMIT_LV_7 = 132,
    _GD_BTN_JM_LIMIT_LV_8 = 133,
    _GD_BTN_JM_LIMIT_LV_9 = 134,
    _GD_BTN_JM_JOIN_OK = 135,
    _GD_BTN_JM_JOIN_REJECT = 136,
    _GD_BTN_JM_INVITE_CANCEL = 137,
}

/// <summary>The main screen's guild buttons and the gift box's tabs.</summary>
public enum EMainGuildButton
{
    _BTN_INFO_NONE = 14,
    GoldTab = 15,
    PointTab = 16,
    Guild = 17,
    Rank = 18,
    PointShop = 19,
    Support = 20,
}

/// <summary>What a list of guild goods opens: the first payment, the naming form or an extension.</summary>
public enum EGuildMakePopup
{
    _GD_MK_NONE = 20,
    _GD_MK_PAYMEMT = 21,
    _GD_MK_MAKE = 22,
    _GD_MK_ADD_PERIOD = 23,
}

/// <summary>The steps of a guild payment; _GD_PAYMENT_DEL reports a failed store purchase.</summary>
public enum EGuildPayment
{
    _GD_PAYMENT_STATE = 40,
    _GD_PAYMENT_MAKE_INAPP = 41,
    _GD_PAYMENT_MAKE_CASH = 42,
    _GD_PAYMENT_ADDDAY_INAPP = 43,
    _GD_PAYMENT_ADDDAY_CASH = 44,
    _GD_PAYMENT_DEL = 45,
}

/// <summary>A player's standing in a guild.</summary>
public enum EGuildMemberType
{
    None = 0,
    Member = 1,
    New = 2,
    Master = 3,
}

/// <summary>How lately a member was seen.</summary>
public enum EGuildMemberState
{
    _GD_MEMBER_STATE = 30,
    _GD_MEMBER_INGAME = 31,
    _GD_MEMBER_TODAY = 32,
    _GD_MEMBER_NEAR = 33,
    _GD_MEMBER_OLD = 34,
}

/// <summary>Who a line of the guild chat is from.</summary>
public enum _enGUILDCHATTYPE
{
    _GD_CHAT_NORMAL = 0,
    _GD_CHAT_MASTRER = 1,
    _GD_CHAT_SYSTEM = 2,
}

/// <summary>What goods of the point shop are.</summary>
public enum EGoodsType
{
    _PSGT_NONE = 0,
    _PSGT_GOLD = 1,
    _PSGT_PRODUCT = 2,
}

/// <summary>Whether points buy goods outright or an entry into a draw.</summary>
public enum ESellType
{
    _PSSL_NONE = 0,
    _PSSL_BUY = 1,
    _PSSL_APPLY = 2,
}

/// <summary>Whether a buying limit counts by the day or over the whole selling period.</summary>
public enum EBuyType
{
    _PSBY_NONE = 0,
    _PSBY_DAY = 1,
    _PSBY_PERIOD = 2,
}

/// <summary>Why goods cannot be taken: the player's level, the buying limit or a full draw.</summary>
public enum EPointShopDisableType
{
    _PS_BUYOK = 0,
    _PS_DISABLE_LEVEL = 1,
    _PS_DISABLE_BUYMAX = 2,
    _PS_DISABLE_APPLYMAX = 3,
}
