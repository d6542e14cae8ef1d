/*
 * Pins down the numbers behind a domino hand on the board: where HandLayout puts the slots, how
 * far it shrinks the bones, and which times DominoTimes gives. HandLayout is called statically
 * with a seat, a bone count and the pivots, seat 0 being the local hand, so these tests need no
 * stage.
 */
using Pelanware.Games.Domino;
using Pelanware.Games.Domino.Views.Board;
using Pelanware.Protocol.Domino;

namespace Pelanware.Tests.Client.Games.Domino;

public class HandLayoutTests
{
    /// <summary>
    /// Each pivot differs from the others, so a layout built on the wrong one fails.
    /// </summary>
    static readonly Vector3[] Pivots = [new(0, 0, 0), new(1, 0, 0), new(2, -1, 0)];

    [Fact]
    public void The_local_hand_is_one_centred_row_up_to_eleven_and_two_from_twelve()
    {
        var seven = HandLayout.PlayerBoneVecterSet(0, 7, Pivots);
        Assert.Equal(7, seven.Length);
        Assert.Equal(-3 * 1.03f, seven[0].X, 4);
        Assert.Equal(3 * 1.03f, seven[6].X, 4);

        // Twelve bones get 22 slots, two rows of eleven. The rows lie half a unit above and below
        // the third pivot's Y of -1, and the twelfth bone sits alone in the middle of the lower
        // row.
        var twelve = HandLayout.PlayerBoneVecterSet(0, 12, Pivots);
        Assert.Equal(22, twelve.Length);
        Assert.All(twelve[..11], slot => Assert.Equal(-0.5f, slot.Y, 4));
        Assert.Equal(new Vector3(2, -1.5f, 0), twelve[11]);
        Assert.Equal(2 - 5 * 0.75f, twelve[0].X, 4);

        var full = HandLayout.PlayerBoneVecterSet(0, 21, Pivots);
        // The lower row is centred on the bones it holds: 21 - 11 = 10, which reach 4.5 steps to
        // either side.
        Assert.Equal(2 - 4.5f * 0.75f, full[11].X, 4);
        Assert.Equal(2 + 4.5f * 0.75f, full[20].X, 4);
    }

    [Theory]
    [InlineData(7, 14, 0, 0.3f)]
    [InlineData(15, 20, 1, 0.215f)]
    [InlineData(21, 30, 2, 0.215f)]
    public void Another_seat_runs_right_from_its_pivot(int bones, int slots, int pivot, float step)
    {
        var layout = HandLayout.PlayerBoneVecterSet(2, bones, Pivots);
        Assert.Equal(slots, layout.Length);
        Assert.Equal(Pivots[pivot], layout[0]);
        Assert.Equal(Pivots[pivot].X + step, layout[1].X, 4);
    }

    [Theory]
    [InlineData(0, 7, 0.85f)]
    [InlineData(0, 9, 0.75f)]
    [InlineData(0, 11, 0.65f)]
    [InlineData(0, 21, 0.5f)]
    [InlineData(1, 14, 0.27f)]
    [InlineData(3, 15, 0.20f)]
    public void A_hand_bone_shrinks_as_the_hand_grows(int seat, int bones, float scale) =>
        Assert.Equal(scale, HandLayout.BoneSizeCheck(seat, bones));

    [Fact]
    public void The_first_time_of_an_index_stays_and_a_missing_one_is_half_a_second()
    {
        var times = new DominoTimes();
        Assert.Equal(0.5f, times.GetTime(EM_TIME_37.OPEN_BONE_TIME));
        times.AddTime(new() { nINDEX = (int)EM_TIME_37.OPEN_BONE_TIME, nTIME = 1200 });
        // The second time for the same index is dropped, so 1200 milliseconds still reads as 1.2
        // seconds.
        times.AddTime(new() { nINDEX = (int)EM_TIME_37.OPEN_BONE_TIME, nTIME = 800 });
        Assert.Equal(1.2f, times.GetTime(EM_TIME_37.OPEN_BONE_TIME));
        Assert.True(times.CheckTimeExist(EM_TIME_37.OPEN_BONE_TIME));
    }
}
