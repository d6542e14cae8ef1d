/*
 * Checks the ranking of Show hands while they are still being dealt, from two cards up to five.
 * HandRank.Of yields the grade, the cards that make it and the index of the top card, and
 * CompareTo orders two such ranks. Suits order the cards for display but do not decide between
 * hands.
 */
using Pelanware.Protocol.Show;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Show;
using static Pelanware.Protocol.Show.GRADE_POINT_Show;

namespace Pelanware.Tests.StandIn.Rooms.Show;

public class HandRankTests
{
    /// <summary>
    /// The third column holds only the cards that make the grade, without kickers: 9C 4D 9H gives
    /// "9H 9C". Equal ranks run spades, hearts, diamonds, clubs, and in a straight up to five the
    /// ace goes last.
    /// </summary>
    [Theory]
    [InlineData("2C 9H", _TOP, "9H")]
    [InlineData("KD AS", _TOP, "AS")]
    [InlineData("9C 9H", _ONEPAIR, "9H 9C")]
    [InlineData("9C 4D 9H", _ONEPAIR, "9H 9C")]
    [InlineData("4C 9D 4H 9S", _TWOPAIR, "9S 9D 4H 4C")]
    [InlineData("7C 7D 7H", _TRIPLE, "7H 7D 7C")]
    [InlineData("7C 7D 7H 7S", _POKER, "7S 7H 7D 7C")]
    [InlineData("7C 7D 7H 2S 2D", _FULLHOUSE, "7H 7D 7C 2S 2D")]
    [InlineData("6C 7D 8H 9S 10D", _STRAIGHT, "10D 9S 8H 7D 6C")]
    [InlineData("AC 2D 3H 4S 5D", _STRAIGHT, "5D 4S 3H 2D AC")]
    [InlineData("10C JD QH KS AD", _STRAIGHT, "AD KS QH JD 10C")]
    [InlineData("2H 9H JH 4H KH", _FLUSH, "KH JH 9H 4H 2H")]
    [InlineData("5S 6S 7S 8S 9S", _NORMAL_SF, "9S 8S 7S 6S 5S")]
    [InlineData("AD 2D 3D 4D 5D", _NORMAL_SF, "5D 4D 3D 2D AD")]
    [InlineData("10H JH QH KH AH", _ROYAL_SF, "AH KH QH JH 10H")]
    [InlineData("JC QD KH AS 2D", _TOP, "AS")] // no wrapping round the ace
    [InlineData("2H 3H 4H 5H", _TOP, "5H")] // four cards make neither a straight nor a flush
    public void Ranks_the_cards_dealt_so_far(string cards, GRADE_POINT_Show grade, string making)
    {
        var rank = HandRank.Of(PlayingCard.ParseAll(cards));
        Assert.Equal(grade, rank.Grade);
        Assert.Equal(making, string.Join(' ', rank.Making));
    }

    [Theory]
    [InlineData("AS 3D", "KH QH", 1)] // the ace is high
    [InlineData("9C 9D 2H", "9H 9S AC", -1)] // a kicker decides between equal pairs
    [InlineData("10C 10D", "9H 9S", 1)]
    [InlineData("5C 5D 5H 2S 2D", "4C 4D 4H AS AD", 1)] // a full house goes by its three
    [InlineData("AC 2D 3H 4S 5D", "2C 3D 4H 5S 6D", -1)] // the wheel is the lowest straight
    [InlineData("2H 9H JH 4H KH", "2S 9S JS 4S KS", 0)] // suits never break a tie
    [InlineData("KC KD 3H 3S 7D", "KH KS 3C 3D 8D", -1)]
    [InlineData("6C 7D 8H 9S 10D", "2H 9H JH 4H KH", -1)]
    public void Compares_hands_by_rank_then_heights(string mine, string theirs, int expected) =>
        Assert.Equal(expected, Math.Sign(HandRank.Of(PlayingCard.ParseAll(mine)).CompareTo(HandRank.Of(PlayingCard.ParseAll(theirs)))));

    /// <summary>
    /// For 2C 9H the nine counts: 8 + 13 × 2 = 34.
    /// </summary>
    [Theory]
    [InlineData("AS 3D", 39)] // the ace of spades: 0 + 13 × 3
    [InlineData("2C 9H", 34)]
    public void The_top_card_travels_as_an_index_from_0(string cards, int topNo) =>
        Assert.Equal(topNo, HandRank.Of(PlayingCard.ParseAll(cards)).TopNo);
}
