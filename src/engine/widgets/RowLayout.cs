/*
 * Settles widths before anything else: Share fills _widths, index for index with the items passed
 * in, and ContentHeight and Arrange read it only after calling Share with their own room. Heights
 * come second because a child's height can depend on the width it ended up with. ContentWidth has
 * no room to divide, so it just adds up what the children ask for and the gaps.
 */
namespace Pelanware.Engine.Widgets;

/// <summary>Sets children from left to right. Where they are too wide, those of automatic width give way.</summary>
public sealed class RowLayout : Layout
{
    readonly List<float> _widths = [];

    public float Spacing { get; set; }

    protected override float ContentWidth(List<LayoutItem> items)
    {
        var width = Gaps(items);
        foreach (var item in items)
            width += item.Width;
        return width;
    }

    protected override float ContentHeight(List<LayoutItem> items, float width)
    {
        Share(items, width);
        var height = 0f;
        for (var i = 0; i < items.Count; i++)
            height = Math.Max(height, items[i].HeightAt(_widths[i]));
        return height;
    }

    protected override void Arrange(List<LayoutItem> items, Vector2 room)
    {
        var x = (room.X - Share(items, room.X)) * Align.X;
        for (var i = 0; i < items.Count; i++)
        {
            var height = items[i].IsAutomatic(1) && room.Y > 0 ? room.Y : items[i].HeightAt(_widths[i]);
            // Align.Y grows upwards while Place measures down from the top, so an Align.Y of 1
            // gives a distance of 0.
            Place(items[i], x, (room.Y - height) * (1 - Align.Y), new Vector2(_widths[i], height));
            x += _widths[i] + Spacing;
        }
    }

    float Gaps(List<LayoutItem> items) => Spacing * Math.Max(items.Count - 1, 0);

    /// <summary>Settles each child's width, and gives the width that they take together.</summary>
    float Share(List<LayoutItem> items, float room)
    {
        _widths.Clear();
        float rigid = Gaps(items), yielding = 0, flex = 0;
        foreach (var item in items)
        {
            // In a known room a flexible child starts at 0 and gets only its part of the spare
            // width.
            _widths.Add(item.Flex > 0 && room > 0 ? 0 : item.Width);
            flex += item.Flex;
            if (item.GivesWay)
                yielding += _widths[^1];
            else
                rigid += _widths[^1];
        }

        var spare = room > 0 ? room - rigid - yielding : 0;
        var taken = Gaps(items);
        for (var i = 0; i < items.Count; i++)
        {
            // With room 200, rigid 80 and yielding 150, spare is -30 and yielding widths shrink by
            // 120 / 150. If rigid alone fills the room, nothing shrinks and the row overflows.
            if (spare > 0 && flex > 0)
                _widths[i] += spare * items[i].Flex / flex;
            else if (spare < 0 && room > rigid && items[i].GivesWay)
                _widths[i] *= (room - rigid) / yielding;
            taken += _widths[i];
        }
        return taken;
    }
}
