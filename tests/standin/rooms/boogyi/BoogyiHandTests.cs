/*
 * Holds the table's valuation of five-card hands against the preview that the board shows for the
 * same cards. HandValue judges the cards in the order given, the first three and then the last
 * two, while HandPreview gets only their ranks.
 */
using Pelanware.Games.Boogyi.Views.Board;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Boogyi;

namespace Pelanware.Tests.StandIn.Rooms.Boogyi;

public sealed class BoogyiHandTests
{
    /// <summary>
    /// 5, 5 and 10 make 20, a multiple of ten, and 4 and 5 then give 9 points. 2, 3 and 6 make 11,
    /// so that hand is worth nothing as laid, though 2, 3 and 5 would make ten.
    /// </summary>
    [Theory]
    [InlineData("5S 5H 10D 4C 5D", HandClass.Points, 9, 4, 3)]
    [InlineData("10S 10H 10D 9C 9D", HandClass.Points, 8, 3, 2)]
    [InlineData("2S 3H 5D 6C 7D", HandClass.Points, 3, 2, 1)]
    [InlineData("2S 3H 6D 5C 7D", HandClass.None, 0, 1, 0)]
    [InlineData("4S 7H 9D 2C 8S", HandClass.Boogyi, 0, 5, 3)]
    [InlineData("9S 9H 9D 2C AS", HandClass.Boogyi, 0, 5, 3)]
    [InlineData("AS 2H 3D 2C AD", HandClass.SmallFive, 0, 10, 4)]
    [InlineData("AS 2H 3D 2C 2D", HandClass.SmallFive, 0, 10, 4)]
    public void A_hand_is_worth(string written, HandClass kind, int points, int multiplier, int theme)
    {
        var cards = PlayingCard.ParseAll(written);
        var value = HandValue.Of(cards);
        Assert.Equal((kind, points, multiplier, theme), (value.Class, value.Points, value.Multiplier, Preview(cards).Theme));
    }

    [Fact]
    public void The_board_previews_every_hand_as_the_table_values_it()
    {
        for (var digits = 0; digits < 100_000; digits += 7)
        {
            // Digits 0 to 9 become ranks 1 to 10, all of one suit: 00007 gives 1, 1, 1, 1 and 8.
            var cards = $"{digits:00000}".Select(digit => new PlayingCard(digit - '0' + 1, 1)).ToList();
            var (value, preview) = (HandValue.Of(cards), Preview(cards));
            Assert.Equal(value.Multiplier, Math.Max(preview.Multiplier, 1));
            Assert.Equal(
                HandValue.Of(HandValue.BestOrder(cards)).Class != HandClass.None, preview.IsSpecial || preview.CanMakeTen);
        }
    }

    static HandPreview Preview(List<PlayingCard> cards) => new([.. cards.Select(card => card.Rank)]);
}
