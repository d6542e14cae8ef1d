namespace Pelanware.Protocol.Lobby;

/// <summary>Which client of the service logs in.</summary>
public enum __CLIENTCODE
{
    CARD1 = 0,
    BOARD1 = 1,
    MAX = 2,
}

/// <summary>The platform that the client reports.</summary>
public enum __PLATFORMCODE
{
    UNIDENTIFIED = 0,
    IOS = 1,
    WEB = 2,
    PC = 3,
    FACEBOOK = 4,
    ANDROID = 5,
    EDITOR = 6,
}

/// <summary>English or the local language.</summary>
public enum __LANGCODE
{
    EN = 0,
    LOCAL = 1,
    MAX = 2,
}

/// <summary>Where the client is when it logs in.</summary>
public enum __SCENECODE
{
    LOGIN = 0,
    MAIN = 1,
    LOBBY = 2,
}

/// <summary>How a notice is shown: a popup, the ticker, the ticker with a photo, or not at all.</summary>
public enum __MESSAGEFORM
{
    POPUP = 0,
    TOPSCROLL = 1,
    JACKPOT = 2,
    QUEST = 3,
}

/// <summary>What the OK button of a notice does.</summary>
public enum __OKBTNACTION
{
    NONE = 0,
    LOADSCENE = 1,
    EXITPROGRAM = 2,
    SHOW_LOGINUI = 3,
    OPENURL_BROWSER = 4,
    OPENURL_WEBVIEW = 5,
    OPENURL_EXTCALL = 6,
    RELOGIN = 7,
}

/// <summary>How a player signs in.</summary>
public enum E_ACCOUNTTYPE
{
    ACCOUNTTYPE_NORMAL = 0,
    ACCOUNTTYPE_FACEBOOK = 1,
    ACCOUNTTYPE_GUEST = 2,
}

/// <summary>The counters that the client can ask for again.</summary>
public enum _enREFRESHTYPE
{
    _REF_NONE = 0,
    _REF_GIFTBOXCOUNT = 1,
    _REF_MESSAGECOUNT = 2,
    _REF_GIFT_MSG_COUNT = 3,
    _REF_GUILD_CHAT = 4,
}

/// <summary>A move into or out of the safe box.</summary>
public enum __SAFEMOVETYPE
{
    DEPOSIT = 0,
    DEPOSITALL = 1,
    RETRIEVAL = 2,
    RETRIEVALALL = 3,
    ERROR = 4,
    MAX = 5,
}

/// <summary>The steps of a HighLow round.</summary>
public enum EHighLowStep
{
    IS_STAY = 0,
    IS_STOP = 1,
    IS_READY = 2,
    IS_BET = 3,
    IS_BET_WAIT = 4,
    IS_BET_END = 5,
    IS_DISPLAY_WAIT = 6,
    IS_DISPLAY_END = 7,
    IS_DICE_RESULT = 8,
    IS_DICE_RESULT_WAIT = 9,
    IS_DICE_RESULT_END = 10,
    IS_PERSONAL_RESULT = 11,
    IS_PERSONAL_RESULT_WAIT = 12,
    IS_PERSONAL_RESULT_END = 13,
    IS_CLEAR = 14,
    IS_STOP_WAIT = 15,
    STEP_MAX = 16,
}

/// <summary>The kinds of message in a mailbox. From the sharing notice on they are the system's.</summary>
public enum __MSGTYPE
{
    MSGTYPE__NORMAL = 0,
    MSGTYPE__INVITE = 1,
    MSGTYPE__INVITE_ACCEPT = 2,
    MSGTYPE__INVITE_REJECT = 3,
    MSGTYPE__DEL = 4,
    MSGTYPE__BEGGING = 5,
    MSGTYPE__SYSTEM_FBSHARE = 6,
    MSGTYPE__SYSTEM_NORMAL = 7,
}

/// <summary>The kinds of chat line.</summary>
public enum __CHATTYPE
{
    NORMAL = 0,
    WHISPER = 1,
    SYSTEM = 2,
    NOTICE = 3,
    JACKPOT = 4,
}
