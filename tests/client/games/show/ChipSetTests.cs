/*
 * Checks on the chip set's template that the columns run left to right in index order, with the
 * middle one at zero and the positions summing to zero.
 */
using Pelanware.Games.Show.Views;

namespace Pelanware.Tests.Client.Games.Show;

public sealed class ChipSetTests : StageTest
{
    [Fact]
    public void A_set_stands_its_columns_side_by_side_centred_on_the_point_it_flies_from()
    {
        var set = Show_ChipSet.Template();
        var columns = Enumerable.Range(0, Show_ChipSet.Bundles).Select(b => set.Find($"Bundle{b}")!.LocalPosition.X).ToList();
        Assert.Equal(0, columns[Show_ChipSet.Bundles / 2]);
        Assert.Equal(0, columns.Sum(), 3);
        Assert.Equal(columns.Order(), columns);
    }
}
