namespace Pelanware.Protocol.Shan;

/// <summary>The buttons of a Shan table. A booking makes a choice ahead of its turn.</summary>
public enum E_BTN
{
    _BTN_BETTING1 = 19,
    _BTN_BETTING2 = 20,
    _BTN_BETTING3 = 21,
    _BTN_BETTING4 = 22,
    _BTN_BETTING5 = 23,
    _BTN_BOOKING_CARD_ADD = 24,
    _BTN_BOOKING_CARD_NOADD = 25,
    _BTN_CARD_ADD = 26,
    _BTN_CARD_NOADD = 27,
    _BTN_BOOKING_DEALER_3CARD_OPEN = 28,
    _BTN_BOOKING_DEALER_CARD_ADD = 29,
    _BTN_BOOKING_DEALER_ALL_OPEN = 30,
    _BTN_DEALER_3CARD_OPEN = 31,
    _BTN_DEALER_CARD_ADD = 32,
    _BTN_DEALER_ALL_OPEN = 33,
    _BTN_MAX = 34,
}
