/*
 * Checks that a scrolling list which reuses a few cells shows the right items in the right places.
 * Show puts a list on the stage with items numbered from 0; the tests then scroll, reload or
 * replace the data and call ExpectInView. That helper derives the expected places from the items
 * themselves, so an item's value must equal its index.
 */
namespace Pelanware.Tests.Client.App;

public sealed class RecyclingListTests : StageTest
{
    /// <summary>
    /// A cell takes 200 and the gap 20, so item n starts at 220n. Twenty items take 20 * 220 - 20 =
    /// 4380, which leaves 3780 to scroll.
    /// </summary>
    const float Pitch = 220, View = 600;

    [Theory]
    [InlineData(Direction.Vertical, false)]
    [InlineData(Direction.Vertical, true)]
    [InlineData(Direction.Horizontal, false)]
    [InlineData(Direction.Horizontal, true)]
    public void Whatever_is_in_view_is_shown_in_its_place_after_any_jump(Direction direction, bool reverse)
    {
        var list = Show(new ListView<int> { cellObject = Cell, scrollDirection = direction, scrollReverse = reverse }, 20);
        Assert.Equal((4380 - View, 3), (list.View.Range, list.Cells.Count));
        ExpectInView(list, 0);
        // At 250 items 1 to 3 are in view; at 190 the last 10 units of item 0 show too, hence up
        // to four cells.
        foreach (var distance in (float[])[250, 190, 3780, 1000, 1001, 0])
        {
            list.View.Offset = reverse ? list.View.Range - distance : distance;
            RunFrames(2);
            ExpectInView(list, distance);
        }
        Assert.InRange(list.Cells.Count, 3, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reload_keeps_the_place_follows_a_shrinking_list_and_a_new_list_starts_over(bool reverse)
    {
        var list = Show(new ListView<int> { cellObject = Cell, scrollReverse = reverse }, 20);
        // Half of 3780 is 1890 from either end, so one expectation serves both directions.
        list.View.Offset = list.View.Range / 2;
        list.CellData.AddRange([20, 21]);
        list.ReloadData();
        ExpectInView(list, 1890);

        list.CellData.RemoveRange(2, 20);
        list.ReloadData();
        // Items 0 and 1 fill only 420 of 600, so the view is given time to settle back at 0.
        RunSeconds(2);
        ExpectInView(list, 0);

        list.CellData = [];
        Assert.DoesNotContain(list.Cells, cell => cell.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_list_starts_over_in_the_cells_already_built(bool reverse)
    {
        var list = Show(new ListView<int> { cellObject = Cell, scrollReverse = reverse }, 20);
        list.View.Offset = list.View.Range / 2;
        RunFrames(2);
        var built = list.Cells.Select(cell => cell.Owner).ToHashSet();

        list.CellData = [.. Enumerable.Range(0, 20)];
        ExpectInView(list, 0);
        RunFrames(2);
        ExpectInView(list, 0);
        // Assert.Subset takes the permitted superset first: no cell from outside the old set may
        // appear.
        Assert.Subset(built, list.Cells.Select(cell => cell.Owner).ToHashSet());
        Assert.All(built, cell => Assert.True(cell.IsAlive));
    }

    [Theory]
    [InlineData(int.MaxValue, 1)]
    [InlineData(2, 2)]
    [InlineData(1, 3)]
    public void An_empty_list_filled_ahead_builds_hidden_cells_that_cover_its_view_once(int most, int calls)
    {
        var list = new ListView<int> { cellObject = Cell };
        Stage.Instantiate(Kit.Recycling("List", list).Sized(View));
        var made = 0;
        // The count includes the call that returns false: with most at 2, the calls build 2 cells
        // and then 1.
        for (var left = true; left; made++)
        {
            var before = list.Cells.Count;
            left = list.FillAhead(most);
            Assert.InRange(list.Cells.Count - before, 1, most);
        }
        var built = list.Cells.ToList();
        Assert.False(list.FillAhead(most));
        Assert.Equal((3, calls), (built.Count, made));
        Assert.Equal(built, list.Cells);
        Assert.DoesNotContain(built, cell => cell.IsActive);

        list.CellData.AddRange([0, 1]);
        list.ReloadData();
        ExpectInView(list, 0);
    }

    /// <summary>
    /// With size and spacing both 0, no number of cells could cover the view.
    /// </summary>
    [Fact]
    public void Cells_that_take_no_room_are_refused() =>
        Assert.Throws<InvalidOperationException>(
            () => Show(new ListView<int> { cellObject = Cell, defaultCellSize = 0, spacing = 0 }, 1));

    static SceneObject Cell() => new SceneObject("Cell").With(new NumberCell());

    static void ExpectInView(ListView<int> list, float scrolled)
    {
        var sign = list.scrollReverse ? -1 : 1;
        foreach (var item in list.CellData.Where(item => item * Pitch + 200 > scrolled && item * Pitch < scrolled + View))
        {
            var centre = Assert.Single(
                list.Cells, cell => cell is NumberCell { IsActive: true } shown && shown.Item == item).Owner.Position;
            // Positions count from the middle of the view, with Y upwards. Unscrolled, item 0
            // needs 100 = 300 + along, so along is -200 and Y is 200, or -200 in reverse.
            var along = list.scrollDirection == Direction.Vertical ? -centre.Y : centre.X;
            Assert.Equal(item * Pitch + 100 - scrolled, View / 2 + sign * along, 0.5f);
        }
    }

    ListView<int> Show(ListView<int> list, int items)
    {
        Stage.Instantiate(Kit.Recycling("List", list).Sized(View));
        list.CellData = [.. Enumerable.Range(0, items)];
        RunFrames(2);
        return list;
    }

    sealed class NumberCell : BaseCell<int>
    {
        /// <summary>
        /// Starts at -1, which is no item, so an unfilled cell cannot pass for item 0.
        /// </summary>
        public int Item { get; private set; } = -1;

        public override void UpdateContent(int item) => Item = item;
    }
}
