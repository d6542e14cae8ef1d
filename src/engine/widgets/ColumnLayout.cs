/*
 * Stacks items in a column and shares out the height that is left. The two content methods report
 * the size that the items ask for, and Arrange places them in the room given. All heights are
 * taken at the width from WidthOf, so measuring and placing agree.
 */
namespace Pelanware.Engine.Widgets;

/// <summary>Sets children from top to bottom.</summary>
public sealed class ColumnLayout : Layout
{
    public float Spacing { get; set; }

    /// <summary>Gives every child the column's width, whatever its own.</summary>
    public bool Stretch { get; set; }

    protected override float ContentWidth(List<LayoutItem> items)
    {
        var width = 0f;
        foreach (var item in items)
            width = Math.Max(width, item.Width);
        return width;
    }

    protected override float ContentHeight(List<LayoutItem> items, float width)
    {
        var height = Spacing * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
            height += item.HeightAt(WidthOf(item, width));
        return height;
    }

    protected override void Arrange(List<LayoutItem> items, Vector2 room)
    {
        // In a room of 100 with a spacing of 10, a fixed item of 30 leaves 50 for two flexible
        // ones; weights 1 and 2 get 16.7 and 33.3.
        float spare = room.Y - Spacing * (items.Count - 1), flex = 0;
        foreach (var item in items)
        {
            if (item.Flex > 0)
                flex += item.Flex;
            else
                spare -= item.HeightAt(WidthOf(item, room.X));
        }

        // Flexible items use up the spare height; otherwise an Align.Y of 1 puts the column at the
        // top and 0 at the bottom.
        var y = flex > 0 ? 0 : spare * (1 - Align.Y);
        foreach (var item in items)
        {
            var width = WidthOf(item, room.X);
            var height = item.Flex > 0 ? Math.Max(spare, 0) * item.Flex / flex : item.HeightAt(width);
            Place(item, (room.X - width) * Align.X, y, new Vector2(width, height));
            y += height + Spacing;
        }
    }

    /// <summary>
    /// Without room, an item keeps its own width. One that neither stretches nor gives way may
    /// stick out.
    /// </summary>
    float WidthOf(LayoutItem item, float room) =>
        room <= 0 ? item.Width
        : Stretch || item.IsAutomatic(0) ? room
        : item.GivesWay ? Math.Min(item.Width, room)
        : item.Width;
}
