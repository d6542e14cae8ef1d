namespace Pelanware.Protocol.Boogyi;

/// <summary>The buttons that call for the bank and that bet.</summary>
public enum EBoogyiButton
{
    _BTN_NONE = 19,
    _BTN_DEALER_X1 = 20,
    _BTN_DEALER_X2 = 21,
    _BTN_DEALER_X3 = 22,
    _BTN_DEALER_X4 = 23,
    _BTN_BETTING1 = 24,
    _BTN_BETTING2 = 25,
    _BTN_BETTING3 = 26,
    _BTN_BETTING4 = 27,
    _BTN_MAX = 28,
}
