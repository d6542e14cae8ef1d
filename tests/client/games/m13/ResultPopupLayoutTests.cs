/*
 * Checks the x positions that CardPlaces gives a row of cards from its meld sizes, measuring the
 * steps between melds and those within a meld separately.
 */
using Pelanware.Games.M13.Views;

namespace Pelanware.Tests.Client.Games.M13;

public sealed class ResultPopupLayoutTests
{
    const float Left = M13ResultPopup.leftCardXPos, Right = -M13ResultPopup.leftCardXPos;

    // The steps from each card to the next, for melds of the given sizes.
    [Theory]
    [InlineData(new[] { 13 }, 346 / 12f, 0f)]
    [InlineData(new[] { 3, 3, 3, 4 }, 28f, M13ResultPopup.disBetweenGroups)]
    [InlineData(new[] { 3, 3, 3, 2, 2 }, 25f, M13ResultPopup.disBetweenGroups)]
    [InlineData(new[] { 4, 9 }, M13ResultPopup.disBetweenCards, M13ResultPopup.disBetweenGroups + 20)]
    [InlineData(new[] { 3, 4, 6 }, M13ResultPopup.disBetweenCards, M13ResultPopup.disBetweenGroups)]
    public void Cards_step_evenly_within_a_meld_and_further_between_melds(int[] sizes, float cardGap, float groupGap)
    {
        var places = M13ResultPopup.CardPlaces(sizes);
        Assert.Equal(sizes.Sum(), places.Count);
        Assert.Equal(Left, places[0]);
        // Index of the last card of the meld just passed. Starting at -1, a first meld of 3 gives
        // 2, so the step measured is from card 2 to card 3. The final meld is skipped because no
        // card follows it.
        var last = -1;
        foreach (var size in sizes.SkipLast(1))
        {
            last += size;
            Assert.Equal(groupGap, places[last + 1] - places[last], 3);
        }
        var within = Enumerable.Range(1, places.Count - 1).Where(c => !BeginsMeld(sizes, c));
        Assert.All(within, c => Assert.Equal(cardGap, places[c] - places[c - 1], 3));
    }

    [Fact]
    public void One_meld_of_thirteen_fills_the_cell_and_a_card_beyond_it_stays_at_the_right_end()
    {
        Assert.Equal(Right, M13ResultPopup.CardPlaces([13])[^1], 3);
        // The fourteenth card would step past the right end, so it is held there and shares the
        // thirteenth card's place.
        Assert.Equal([Right, Right], M13ResultPopup.CardPlaces([14])[^2..]);
    }

    /// <summary>
    /// Takes whole melds off the card's index until it falls inside one. With sizes 3, 4, 6, card 3
    /// becomes 0 and begins the second meld, while card 4 becomes 1 and does not.
    /// </summary>
    static bool BeginsMeld(int[] sizes, int card)
    {
        foreach (var size in sizes)
        {
            if (card == 0)
                return true;
            if (card < size)
                return false;
            card -= size;
        }
        return false;
    }
}
