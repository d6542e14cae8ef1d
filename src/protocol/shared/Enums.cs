namespace Pelanware.Protocol.Shared;

/// <summary>The state of a button that a server sets. 0 and 3 hide it; a value outside these leaves it as it is.</summary>
public enum BTN_STATE
{
    BTN_NO_USE = 0,
    BTN_ENABLE = 1,
    BTN_DISABLE = 2,
    BTN_HIDE = 3,
}

/// <summary>The buttons that every room has. Each game numbers its own from 19 up.</summary>
public enum _SYS_BUTTONLIST
{
    _BTN_MENU = 0,
    _BTN_JOKBO = 1,
    _BTN_SOUND_ON = 2,
    _BTN_SOUND_OFF = 3,
    _BTN_HELP = 4,
    _BTN_MENU_END = 5,
    _BTN_EXIT = 6,
    _BTN_LIKE = 7,
    _BTN_FRIEND = 8,
    _BTN_FRIEND_BLOCK = 9,
    _BTN_AUTO_SET = 10,
    _BTN_AUTO_CANCEL = 11,
    _BTN_EMO = 12,
    _BTN_CHAT = 13,
    _BTN_NPC_TIP = 14,
    _BTN_RECTAB_QUEST = 15,
    _BTN_RECTAB_GIFT = 16,
    _BTN_GIULDJOIN = 17,
    _BTN_GIULDINVITE = 18,
    _SYS_BTN_MAX = 19,
}

/// <summary>The state of a chair: _US_NONE is empty, and on _US_INIT the avatar waits out of sight.</summary>
public enum USERSTATE
{
    _US_NONE = 0,
    _US_OBSERVER = 1,
    _US_SIT = 2,
    _US_PLAY = 3,
    _US_DIS = 4,
    _US_INIT = 5,
    _US_TEMP = 99,
}
