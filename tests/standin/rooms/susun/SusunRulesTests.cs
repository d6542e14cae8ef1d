using Pelanware.Protocol.Susun.Rules;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Susun;

namespace Pelanware.Tests.StandIn.Rooms.Susun;

public sealed class SusunRulesTests
{
    /// <summary>Each special hand is named in the results by a number that the results draw, as the board names it.</summary>
    [Theory]
    [InlineData("AC AD 2H 2S 3C 3D 4H 4S 5C 5D 6H 6S 7C", 11)]
    [InlineData("AC 2D 3H 4S 5C 6D 7H 8S 9C 10D JH QS KC", 14)]
    [InlineData("AS 2S 3S 4S 5S 6S 7S 8S 9S 10S JS QS KS", 15)]
    [InlineData("9D 10D JD QD KD 5C 6C 7C 8C 9C AH 2H 3S", 12)]
    [InlineData("AC AD AS KC KD QC QD QH 2C 2D JC JD JS", 107)]
    [InlineData("9C 9D 9H 9S 2C 4D 4H 4S 4C 8D AH 2D 3D", 108)]
    [InlineData("9D 10D JD QD KD 5C 5H 5S 5D 9C AH AC AS", 0)]
    [InlineData("9D 10D JD QD KD 5C 5H 5S 5D 9C 2H 2C 3S", 0)]
    [InlineData("AS KS QS JS 10S 9H 9D 9C 4H 2C 4D 3D 5H", 0)]
    public void A_special_hand_is_named_as_the_board_names_it(string cards, int level)
    {
        var hand = new SusunHand(null!, PlayingCard.ParseAll(cards));
        hand.Judge();
        Assert.Equal(level, hand.SpecialLevel);
        Assert.Equal(level != 0, hand.IsSpecial);
    }

    /// <summary>A doubled row of four or a straight flush keeps its own name; the lucky rows are 100 and their hand.</summary>
    [Theory]
    [InlineData("AS KS QS JS 10S", 0, 9, true)]
    [InlineData("9C 9D 9H 9S 2C", 1, 8, true)]
    [InlineData("QC QD QH 2C 2D", 1, 107, true)]
    [InlineData("QC QD QH 2C 2D", 0, 7, false)]
    [InlineData("JC JD JS", 2, 103, true)]
    [InlineData("JC JD JS 4C 5H", 1, 3, false)]
    [InlineData("4H 2C 3D", 2, 0, false)]
    public void A_row_is_named_and_doubled_by_its_hand_and_place(string cards, int row, int level, bool doubled)
    {
        var indices = PlayingCard.ParseAll(cards).Select(SusunHand.Index).ToArray();
        var word = new TraceJokbo_Susun().GetJokboScore(indices, indices.Length);
        Assert.Equal(level, SusunRules.LevelOf(word, row));
        Assert.Equal(doubled, SusunRules.IsBonus(word, row));
    }
}
