namespace Pelanware.Ui;

// Rows, columns and grids. A child keeps the size that it has; a side left at 0 is automatic, and Flex() takes what is spare.
public static partial class Kit
{
    /// <summary>Children side by side, centred, 12 apart.</summary>
    public static SceneObject Row(params IEnumerable<SceneObject> children) =>
        new SceneObject("Row", children).With(new RowLayout { Spacing = 12 });

    /// <summary>Children from top to bottom, centred, 8 apart.</summary>
    public static SceneObject Column(params IEnumerable<SceneObject> children) =>
        new SceneObject("Column", children).With(new ColumnLayout { Spacing = 8 });

    /// <summary>
    /// A framed row of a list, as wide as the list. Unless a child is flexed, the first column or unsized label takes the
    /// spare room and is set to the left.
    /// </summary>
    public static SceneObject Row(string name, float height, params IEnumerable<SceneObject> children)
    {
        var row = Tile(name, 0, height, children).With(new RowLayout { Spacing = 16, Padding = new Insets(16, 4, 16, 4) });
        if (!row.Children.Any(child => child.Get<LayoutItem>()?.Flex > 0))
            row.Children.FirstOrDefault(IsOpenText)?.Flex().AlignLeft();
        return row;

        static bool IsOpenText(SceneObject child) =>
            child.SizeDelta.X == 0 && (child.Get<ColumnLayout>() is not null || child.Get<Label>() is not null);
    }

    /// <summary>Equal cells, row by row from the top. A cell width of 0 shares the grid's width.</summary>
    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<SceneObject> children) =>
        new SceneObject("Grid", children).With(new GridLayout
        {
            Columns = columns,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(12),
            Align = Anchor.Top,
        });

    /// <summary>Takes the spare room of a row or column, and so pushes its neighbours apart.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").Flex();

    /// <summary>A fixed gap in a row or column.</summary>
    public static SceneObject Spacer(float length) => new SceneObject("Spacer").Sized(length);

    /// <summary>The gap between the children of a row, column or grid.</summary>
    public static SceneObject Spaced(this SceneObject target, float gap)
    {
        switch (target.Require<Layout>())
        {
            case RowLayout row:
                row.Spacing = gap;
                break;
            case ColumnLayout column:
                column.Spacing = gap;
                break;
            case GridLayout grid:
                grid.Spacing = new Vector2(gap);
                break;
        }
        return target;
    }

    public static SceneObject Padded(this SceneObject target, float sides, float topAndBottom)
    {
        target.Require<Layout>().Padding = new Insets(sides, topAndBottom, sides, topAndBottom);
        return target;
    }

    /// <summary>Makes a free-standing row or column as large as its content, so that it can be pinned to an edge.</summary>
    public static SceneObject Fitted(this SceneObject target)
    {
        var layout = target.Require<Layout>();
        layout.FitWidth = layout.FitHeight = true;
        return target;
    }

    /// <summary>Sets the width alone. It is then kept, also by a piece that would follow its text.</summary>
    public static SceneObject Wide(this SceneObject target, float width)
    {
        target.Get<Layout>()?.FitWidth = false;
        return target.Sized(width, target.SizeDelta.Y);
    }

    public static SceneObject Tall(this SceneObject target, float height) => target.Sized(target.SizeDelta.X, height);
}
