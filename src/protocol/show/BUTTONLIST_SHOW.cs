namespace Pelanware.Protocol.Show;

/// <summary>The buttons of the bar, by the ids of the server's button list. They start at 19.</summary>
public enum BUTTONLIST_SHOW
{
    _BTN_RAISE_POT1 = 19,
    _BTN_RAISE_POT2 = 20,
    _BTN_RAISE_POT3 = 21,
    _BTN_CHECK = 22,
    _BTN_CALL = 23,
    _BTN_FOLD = 24,
    _BTN_ANYCALL = 25,
    _BTN_CHECKFOLD = 26,
    _BTN_BOOKINGFOLD = 27,
    _BTN_BOOKINGCHECKFOLD = 28,
    _BTN_BOOKINGCHECK = 29,
    _BTN_BOOKINGCALL = 30,
    _BTN_BOOKINGANYCALL = 31,
    _BTN_SWAP_CANCEL = 32,
    _BTN_SWAP_DO = 33,
    _BTN_BET_MAX = 34,
    _BTN_MAX = 35,
}
