/*
 * Checks how an amount splits into stacks of chips, written as count x kind, and where the stacks
 * stand.
 */
using Pelanware.Games.Shan.Views.Chips;

namespace Pelanware.Tests.Client.Games.Shan;

public sealed class ShanChipTests
{
    /// <summary>
    /// In 12,345 the last 45 round up to a fourth chip of 100; 700 takes seven, which break into
    /// stacks of five and two.
    /// </summary>
    [Theory]
    [InlineData(12_345, "1x2 2x1 4x0")]
    [InlineData(1, "1x0")]
    [InlineData(700, "5x0 2x0")]
    [InlineData(51_000, "1x3 1x1")]
    [InlineData(-100, "")]
    public void An_amount_becomes_the_fewest_chips(long gold, string countsByKind) => Assert.Equal(countsByKind,
        string.Join(' ', ChipStacks.Split(gold, [100, 1_000, 10_000, 50_000], 5).Select(stack => $"{stack.Count}x{stack.Kind}")));

    [Theory]
    [InlineData(1, "0,0")]
    [InlineData(2, "-1,0 1,0")]
    [InlineData(3, "-1,0 1,0 0,1")]
    [InlineData(4, "-1,0 1,0 0,1 2,1")]
    public void Stacks_stand_in_two_staggered_rows(int count, string places) => Assert.Equal(places,
        string.Join(' ', Enumerable.Range(0, count).Select(i => ChipStacks.Place(i, count)).Select(at => $"{at.X},{at.Y}")));
}
