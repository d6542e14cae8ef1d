/*
 * Checks how ChipManager_M13 picks places for chips: it draws a spot from chipPosList, notes its
 * index in usedChipPosIndexList and adds jitter within the chip area. The draws are random, so the
 * tests check what must hold for any draw.
 */
using Pelanware.Games.M13.Views.Table;

namespace Pelanware.Tests.Client.Games.M13;

public sealed class ChipSpotTests
{
    /// <summary>
    /// Spots lie 40 apart from X = -80, so five of them end at 80. The range counts from the centre
    /// to each side.
    /// </summary>
    static ChipManager_M13 Area(int spots, int tries = 8, float jitter = 0) => new()
    {
        chipCenterPos = Vector2.Zero,
        posRange = new Vector2(100, 40),
        repositionTryCount = tries,
        randomPosDif = new Vector2(jitter),
        chipPosList = [.. Enumerable.Range(0, spots).Select(i => new Vector2(i * 40 - 80, 0))],
    };

    [Fact]
    public void Each_chip_takes_a_spot_of_its_own_while_there_are_free_ones_and_a_new_tax_game_forgets_them()
    {
        // So many tries make it practically certain that the last free spot is found.
        var chips = Area(5, tries: 200);
        var places = Enumerable.Range(0, 5).Select(_ => chips.GetRandomPos()).ToList();
        Assert.Equal(5, places.Distinct().Count());
        Assert.Equal(5, chips.usedChipPosIndexList.Distinct().Count());
        chips.ClearPos();
        Assert.Empty(chips.usedChipPosIndexList);
    }

    [Fact]
    public void With_every_spot_taken_the_last_spot_drawn_is_used_again()
    {
        // Without retries a draw may repeat a spot, so the loop goes on until all three have come
        // up.
        var chips = Area(3, tries: 0);
        while (chips.usedChipPosIndexList.Distinct().Count() < 3)
            chips.GetRandomPos();
        var before = chips.usedChipPosIndexList.Count;
        chips.GetRandomPos();
        Assert.Equal(before + 1, chips.usedChipPosIndexList.Count);
        Assert.Equal(3, chips.usedChipPosIndexList.Distinct().Count());
    }

    [Fact]
    public void A_chip_near_the_edge_stays_inside_the_chip_area_whatever_its_jitter()
    {
        // A spot at 80 with a jitter of 60 could land at 140, beyond the limit of 100.
        var chips = Area(5, jitter: 60);
        for (var i = 0; i < 200; i++)
        {
            var at = chips.GetRandomPos();
            Assert.InRange(at.X, -100, 100);
            Assert.InRange(at.Y, -40, 40);
        }
    }
}
