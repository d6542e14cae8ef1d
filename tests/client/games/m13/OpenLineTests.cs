/*
 * Checks that EvenBreak returns how many melds go on the first line: sizes 3, 3, 3, 4 break after
 * two, giving lines of 6 and 7 cards.
 */
using Pelanware.Games.M13.Views;

namespace Pelanware.Tests.Client.Games.M13;

public class OpenLineTests
{
    [Theory]
    [InlineData(new[] { 3, 3 }, 1)]
    [InlineData(new[] { 3, 3, 3, 4 }, 2)]
    [InlineData(new[] { 4, 3, 3, 3 }, 2)]
    [InlineData(new[] { 9, 1, 1, 1, 1 }, 1)]
    [InlineData(new[] { 1, 1, 1, 1, 9 }, 4)]
    // Two breaks as even: the first is taken.
    [InlineData(new[] { 2, 2, 2 }, 1)]
    [InlineData(new[] { 1, 2, 2, 1 }, 2)]
    public void An_opened_hand_breaks_into_the_two_lines_nearest_in_length(int[] melds, int split) =>
        Assert.Equal(split, PlayerPos_M13.EvenBreak(melds, melds.Sum()));
}
