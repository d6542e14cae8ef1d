/*
 * Checks the x positions and the panel width that LayOut gives for different numbers of money
 * cards.
 */
using Pelanware.Games.M13.Views.Seats;
using static Pelanware.Games.M13.Views.Seats.MoneyCardPanel_M13;

namespace Pelanware.Tests.Client.Games.M13;

public class MoneyCardPanelTests
{
    [Fact]
    public void Money_cards_fan_from_the_right_and_no_more_than_eight_are_laid()
    {
        const float d = disBetweenCards;
        Assert.Equal([0f], LayOut(1).Xs);
        Assert.Equal([under2LastCardXPos, -under2LastCardXPos], LayOut(2).Xs);
        Assert.Equal([3 * d, d, -d, -3 * d], LayOut(4).Xs);
        var nine = LayOut(9).Xs;
        Assert.Equal(8, nine.Count);
        Assert.Equal(maxLastCardXPos, nine[0]);
        // Steps are an eighth of the full span, so the eighth card, seven steps along, ends at
        // minus three quarters of maxLastCardXPos, short of the mirrored left end.
        Assert.Equal(maxLastCardXPos - 2 * maxLastCardXPos / 8 * 7, nine[^1], 3);
        Assert.Empty(LayOut(0).Xs);
        Assert.True(LayOut(0).Width < LayOut(3).Width && LayOut(1).Width == LayOut(2).Width && LayOut(3).Width < LayOut(5).Width);
    }
}
