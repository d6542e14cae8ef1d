using Pelanware.Protocol.M13;
namespace Pelanware.Games.M13.Views.Hand;

/// <summary>The size classes of a card, each one scale.</summary>
public enum E_CardSizeTypeM13
{
    BOARD = 0,
    HAND = 1,
    DISCARD = 2,
    ONAIR = 3,
    MCARD = 4,
}
