/*
 * Checks how Shan hands of two or three cards are valued and which of two wins. Points are the sum
 * of the cards modulo ten, with court cards as 0.
 */
using Pelanware.Protocol.Shan;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Shan;

namespace Pelanware.Tests.StandIn.Rooms.Shan;

public sealed class ShanHandTests
{
    /// <summary>
    /// Two cards worth 9 are _KOE9, but 2H 3H 4H makes 9 from three and stays _NUMBER.
    /// </summary>
    [Theory]
    [InlineData("AS KD", 1, E_JOKBO1._NUMBER, 1)]
    [InlineData("10H QH", 0, E_JOKBO1._NUMBER, 2)]
    [InlineData("9C 9D", 8, E_JOKBO1._SHIT8, 1)]
    [InlineData("4S 5S", 9, E_JOKBO1._KOE9, 2)]
    [InlineData("2H 3H 4H", 9, E_JOKBO1._NUMBER, 3)]
    [InlineData("2H 3H 3S", 8, E_JOKBO1._NUMBER, 1)]
    [InlineData("7H 7C 7S", 1, E_JOKBO1._TRIPLE, 5)]
    public void A_hand_is_worth(string cards, int points, E_JOKBO1 kind, int multiplier)
    {
        var hand = Hand(cards);
        Assert.Equal((points, kind, multiplier), (hand.Points, hand.Kind, hand.Multiplier));
    }

    /// <summary>
    /// Two cards worth 8 beat even a triple. At equal points two cards beat three, then the highest
    /// card decides, with the ace on top, and last its suit.
    /// </summary>
    [Theory]
    [InlineData("4S 5D", "KS 8S")]
    [InlineData("3C 5D", "2H 3H 4H")]
    [InlineData("3C 5D", "AH AD AS")]
    [InlineData("KH KD KS", "2H 3H 4H")]
    [InlineData("2C 2D 3S", "KS 6S")]
    [InlineData("2C 4D", "KS QS 6H")]
    [InlineData("AC 5D", "KS 6H")]
    [InlineData("KS 6C", "KH 6S")]
    public void The_first_hand_beats_the_second(string better, string worse) =>
        Assert.Equal((true, false), (Hand(better).Beats(Hand(worse)), Hand(worse).Beats(Hand(better))));

    static ShanHand Hand(string cards) => new(PlayingCard.ParseAll(cards));
}
