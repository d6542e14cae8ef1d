/*
 * Checks how row, column and grid layouts size and place their children, and when they arrange
 * again. Show puts a box with a layout and children on the stage. Places runs a frame, then writes
 * the active children as "left,top,width,height", so one string covers a whole arrangement. Tests
 * that change something between two calls of Places check that the layout noticed the change by
 * itself.
 */
namespace Pelanware.Tests.Engine.Widgets;

public sealed class LayoutTests : StageTest
{
    [Fact]
    public void A_row_shares_out_what_is_left_and_follows_its_childrens_changes()
    {
        var row = Show(new RowLayout { Padding = new(10, 5, 10, 5), Spacing = 10 }, 400, 50,
            new SceneObject("Back").Fill(), Box(50, 20).Out(out var first), Box(0, 0).Flex(),
            Box(0, 10).Flex(2).Pivoted(Anchor.Right));
        // Inside the padding 380 is left, less two gaps of 10 and the fixed 50 makes 310, shared 1
        // to 2 as 103.3 and 206.7. The filling "Back" takes no part. A child without a height is
        // stretched to 40, one with a height keeps it and is centred.
        Assert.Equal("0,0,400,50 10,15,50,20 70,5,103,40 183,20,207,10", Places(row));

        first.Sized(80, 20);
        row.Sized(400, 70);
        Assert.Equal("0,0,400,70 10,25,80,20 100,5,93,60 203,30,187,10", Places(row));

        first.SetActive(false);
        // A hidden child gives up its gap too: 380 less one gap is 370, shared as 123.3 and 246.7.
        Assert.Equal("0,0,400,70 10,5,123,60 143,30,247,10", Places(row));
    }

    [Fact]
    public void In_a_crowded_row_the_text_gives_way_and_recovers()
    {
        var label = new Label { Text = "A rather long name" };
        var row = Show(new RowLayout { Align = Anchor.Left }, 100, 30, Box(0, 0).With(label), Box(30, 30));
        // The box keeps its 30, and the label gets the 70 that remain.
        Assert.Equal("0,0,70,30 70,0,30,30", Places(row));
        row.Sized(500, 30);
        RunFrames();
        Assert.Equal(label.PreferredSize with { Y = 30 }, label.Owner.Size);
    }

    [Fact]
    public void A_column_stacks_its_children_with_spacing_between_them_and_fits_their_height()
    {
        var column = Show(new ColumnLayout { Spacing = 10, FitHeight = true }, 100, 0, Box(40, 20), Box(60, 30), Box(20, 5));
        Assert.Equal("30,0,40,20 20,30,60,30 40,70,20,5", Places(column));
        // 20 + 30 + 5 and two gaps of 10; there is none after the last child.
        Assert.Equal(75, column.Size.Y);
    }

    [Fact]
    public void A_row_as_wide_as_its_text_gives_way_too_in_a_row_or_a_column_and_its_text_shrinks()
    {
        Label[] amounts = [new() { Text = "999,999,999,999,999,999" }, new() { Text = "999,999,999,999,999,999" }];
        SceneObject Fitted(Label amount) =>
            new SceneObject("Gold", Box(20, 20), Box(0, 0).With(amount)).With(new RowLayout { FitWidth = true });
        var row = Show(new RowLayout(), 200, 30, Box(60, 30), Fitted(amounts[0]));
        var column = Show(new ColumnLayout(), 150, 60, Fitted(amounts[1]));
        RunFrames();

        // The inner row wants the full width of its text but gets 200 - 60 = 140 here and 150 in
        // the column. Less its box of 20, the texts have 120 and 130, hence the limit of 130
        // below.
        Assert.Equal("0,0,60,30 60,0,140,30", Places(row));
        Assert.Equal(150, column.Children[0].Size.X);
        Assert.All(amounts, amount => Assert.True(amount.ShownFontSize < amount.FontSize && amount.Owner.Size.X <= 130));
    }

    [Fact]
    public void Nested_layouts_fit_wrapped_text_in_one_frame_and_then_allocate_nothing()
    {
        var label = new Label { Text = "Hi", Wrap = true };
        var column = new ColumnLayout { FitWidth = true, FitHeight = true, MaxWidth = 150, Padding = new(5, 5, 5, 5) };
        var balloon = Show(column, 0, 0, new SceneObject("Line", Box(40, 10), Box(0, 0).With(label)).With(new RowLayout()));
        RunFrames();
        // The width adds the box of 40 and a padding of 5 on both sides; the height adds the
        // padding alone, as the text is taller than the box.
        Assert.Equal(label.PreferredSize + new Vector2(50, 10), balloon.Size);

        label.Text = "one two three four five";
        RunFrames();
        Assert.Equal(["one two", "three", "four five"], label.ShownLines);
        // At the maximum of 150 the text has 150 - 10 - 40 = 100 to wrap in. Three lines of 24 and
        // the padding make 82, all settled within the one run of frames.
        Assert.Equal(new Vector2(150, 3 * 24 + 10), Vector2.Round(balloon.Size));
        Assert.Equal(0, BytesAllocatedByFrames());
    }

    [Fact]
    public void A_layout_arranges_wherever_it_is_put_moved_or_taken_off()
    {
        var row = Box(100, 20).Add(Box(30, 20), Box(30, 20));
        var holder = Stage.Instantiate(new SceneObject("Holder", new SceneObject("Branch", row)));
        RunFrames();
        // Attached to an object already on the stage, the layout must still arrange.
        row.Attach(new RowLayout { Align = Anchor.Left });
        Assert.Equal("0,0,30,20 30,0,30,20", Places(row));

        var other = Stage.Instantiate(new SceneObject("Other"));
        // After the move, a change of size has to reach the layout through its new ancestors.
        row.SetParent(other);
        row.Children[0].Sized(50, 20);
        Assert.Equal("0,0,50,20 50,0,30,20", Places(row));

        // Changed while hidden, it arranges again once shown.
        other.SetActive(false);
        RunFrames();
        row.Children[0].Sized(40, 20);
        other.SetActive(true);
        Assert.Equal("0,0,40,20 40,0,30,20", Places(row));

        // A second layout below the first, brought in with its branch, still arranges once the first is gone.
        var inner = Box(100, 20).With(new RowLayout { Align = Anchor.Right }).Add(Box(10, 20));
        row.Children[1].Add(new SceneObject("Wrap", inner));
        // With the outer layout gone, the inner one must hear of its child's change directly: 20
        // wide and aligned right in 100, it starts at 80.
        row.Get<RowLayout>()!.Destroy();
        RunFrames();
        inner.Children[0].Sized(20, 20);
        Assert.Equal("80,0,20,20", Places(inner));
        Assert.Empty(holder.GetAllInChildren<Layout>(includeInactive: true));
    }

    [Fact]
    public void Arranging_at_once_reaches_the_layouts_below_and_if_asked_those_below_hidden_objects()
    {
        SceneObject Row() => Box(100, 20).With(new RowLayout { Align = Anchor.Left }).Add(Box(30, 20), Box(30, 20));
        var (shown, hidden) = (Row(), Row());
        var root = Stage.Instantiate(
            new SceneObject("Root", new SceneObject("Shown", shown), new SceneObject("Hidden", hidden).Inactive()));
        static float Gap(SceneObject row) => row.Children[1].LocalPosition.X - row.Children[0].LocalPosition.X;

        Layout.Apply(root);
        // No frame is run, so Apply itself does the arranging. The hidden row's children still lie
        // on one spot, a gap of 0, until inactive objects are asked for.
        Assert.Equal((30, 0), (Gap(shown), Gap(hidden)));
        Layout.Apply(root, includeInactive: true);
        Assert.Equal(30, Gap(hidden));
    }

    [Theory]
    [InlineData(40, 0, "5,0,40,20 55,0,40,20 5,30,40,20", 50)]
    [InlineData(0, 3, "0,0,27,20 37,0,27,20 73,0,27,20", 20)]
    public void A_grid_fills_row_by_row(float cellWidth, int columns, string places, float height)
    {
        var layout = new GridLayout { CellSize = new(cellWidth, 20), Spacing = new(10), Columns = columns, FitHeight = true };
        var grid = Show(layout, 100, 0, Box(1, 1), Box(1, 1).Inactive(), Box(1, 1), Box(1, 1));
        // With no column count, as many cells as fit are used: two of 40 and a gap take 90, and
        // the spare 10 is split, so the first starts at 5. With three columns and no width, each
        // gets (100 - 20) / 3 = 26.7. The inactive child takes no cell.
        Assert.Equal(places, Places(grid));
        Assert.Equal(height, grid.Size.Y);
    }

    static SceneObject Box(float width, float height) => new SceneObject("Box").Sized(width, height);

    static SceneObject Show(Layout layout, float width, float height, params SceneObject[] children) =>
        Stage.Instantiate(Box(width, height).With(layout).Add(children));

    /// <summary>After a frame, each active child's left, top, width and height from the parent's top left.</summary>
    string Places(SceneObject parent)
    {
        RunFrames();
        var origin = parent.Rect.PointAt(Anchor.TopLeft);
        return string.Join(' ', parent.Children.Where(child => child.ActiveSelf).Select(child =>
        {
            // LocalPosition is where the pivot lies, and the child's Rect leads from there to its
            // corner. Since y points up, offsets downwards are negative; Abs makes them positive,
            // and x loses its sign as well.
            var corner = child.LocalPosition.AsVector2() + child.Rect.PointAt(Anchor.TopLeft) - origin;
            return $"{Math.Abs(corner.X):0},{Math.Abs(corner.Y):0},{child.Size.X:0},{child.Size.Y:0}";
        }));
    }
}
