/*
 * Places items in rows of equal cells. ColumnsIn settles the number of columns for a width, and
 * both the content height and Arrange rely on it, so they count the same rows.
 */
namespace Pelanware.Engine.Widgets;

/// <summary>Sets children in equal cells, row by row.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>With a width of 0, the <see cref="Columns"/> share the room.</summary>
    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>
    /// With no fixed number of columns, it asks for room to set all items in one row.
    /// </summary>
    protected override float ContentWidth(List<LayoutItem> items) =>
        Span(Columns > 0 ? Columns : items.Count, CellSize.X, Spacing.X);

    protected override float ContentHeight(List<LayoutItem> items, float width)
    {
        var columns = ColumnsIn(width);
        // Rounds up: 7 items in 3 columns take 3 rows.
        return Span((items.Count + columns - 1) / columns, CellSize.Y, Spacing.Y);
    }

    protected override void Arrange(List<LayoutItem> items, Vector2 room)
    {
        var columns = ColumnsIn(room.X);
        // A room of 320 with a spacing of 10 and 3 columns gives cells of 100.
        var cell = CellSize.X > 0 ? CellSize : CellSize with { X = (room.X + Spacing.X) / columns - Spacing.X };
        var left = (room.X - Span(columns, cell.X, Spacing.X)) * Align.X;
        var top = (room.Y - ContentHeight(items, room.X)) * (1 - Align.Y);
        for (var i = 0; i < items.Count; i++)
            Place(items[i], left + i % columns * (cell.X + Spacing.X), top + i / columns * (cell.Y + Spacing.Y), cell);
    }

    static float Span(int count, float cell, float gap) => count > 0 ? count * (cell + gap) - gap : 0;

    /// <summary>
    /// The small addition keeps rounding from losing a column that fits exactly. The result is at
    /// least 1, as callers divide by it.
    /// </summary>
    int ColumnsIn(float width) =>
        Columns > 0 ? Columns : CellSize.X > 0 ? Math.Max((int)((width + Spacing.X) / (CellSize.X + Spacing.X) + 1e-3f), 1) : 1;
}
