/*
 * Maps the four layouts, vertical or horizontal and forward or reversed, onto one axis, so that
 * the rest of the controller places, reuses and builds cells without asking which way the list
 * runs. Edges are read back from the cells and the content on each use. LacksHead and LacksTail
 * compare them to drive the loops that move or build cells, and a cell gets its extent before
 * Place puts it.
 */
namespace Pelanware.App.ReuseScroller;

// Every edge here is a distance along the list from the content's start, whichever way the list runs.
public abstract partial class BaseController<T>
{
    bool IsVertical => scrollDirection == Direction.Vertical;

    float ViewExtent => IsVertical ? Owner.Size.Y : Owner.Size.X;

    /// <summary>
    /// Reversed and vertical, a content 640 high whose top lies at 640 gives 0, the start; scrolled
    /// down to 400 it gives 240.
    /// </summary>
    float ViewHeadEdge => (IsVertical, scrollReverse) switch
    {
        (true, false) => View.Content.AnchoredPosition.Y,
        (true, true) => View.Content.Size.Y - View.Content.AnchoredPosition.Y,
        (false, false) => -View.Content.AnchoredPosition.X,
        (false, true) => View.Content.Size.X + View.Content.AnchoredPosition.X,
    };

    float StartPadding => (IsVertical, scrollReverse) switch
    {
        (true, false) => contentPadding.Top,
        (true, true) => contentPadding.Bottom,
        (false, false) => contentPadding.Left,
        (false, true) => contentPadding.Right,
    };

    float ActiveHeadEdge => ViewHeadEdge - activePadding;
    float ActiveTailEdge => ViewHeadEdge + ViewExtent + activePadding;
    /// <summary>
    /// Needs at least one cell, as does the tail edge below.
    /// </summary>
    float CellsHeadEdge => HeadOf(cells.First!.Value);
    float CellsTailEdge => TailOf(cells.Last!.Value);

    bool LacksHead => cells.First!.Value.dataIndex > 0 && ActiveHeadEdge < CellsHeadEdge - spacing;
    /// <summary>
    /// No upper limit on the index: a short list gets hidden cells until the view is covered.
    /// Unpadded, a view of 400 over cells of 200 spaced by 20 adds a second cell as 400 &gt;= 220,
    /// then stops as 400 &lt; 440.
    /// </summary>
    bool LacksTail => ActiveTailEdge >= CellsTailEdge + spacing;

    float HeadOf(BaseCell<T> cell) => (IsVertical, scrollReverse) switch
    {
        (true, false) => -cell.Top,
        (true, true) => cell.Bottom,
        (false, false) => cell.Left,
        (false, true) => -cell.Right,
    };

    float TailOf(BaseCell<T> cell) => HeadOf(cell) + ExtentOf(cell);

    float ExtentOf(BaseCell<T> cell) => IsVertical ? cell.Height : cell.Width;

    void SetExtent(BaseCell<T> cell, float extent)
    {
        // Each added cell moves the tail by this sum, so at zero or less the filling loop would
        // not end.
        if (extent + spacing <= 0)
            throw new InvalidOperationException($"{this}: cells that take no room can never cover the view.");
        if (IsVertical)
            cell.Height = extent;
        else
            cell.Width = extent;
    }

    void Place(BaseCell<T> cell, float head)
    {
        if (IsVertical)
        {
            // Reversed, the head is the cell's bottom: head 220 and height 200 put the top at 420.
            cell.Top = scrollReverse ? head + cell.Height : -head;
            // Must follow Top, whose setter zeroes the place across the list.
            cell.SetOffsetHorizontal(contentPadding.Left, contentPadding.Right);
        }
        else
        {
            cell.Left = scrollReverse ? -head - cell.Width : head;
            cell.SetOffsetVertical(contentPadding.Top, contentPadding.Bottom);
        }
    }

    void AnchorContent(SceneObject content)
    {
        (content.AnchorMin, content.AnchorMax) = (IsVertical, scrollReverse) switch
        {
            (true, false) => (Anchor.TopLeft, Anchor.TopRight),
            (true, true) => (Anchor.BottomLeft, Anchor.BottomRight),
            (false, false) => (Anchor.BottomLeft, Anchor.TopLeft),
            (false, true) => (Anchor.BottomRight, Anchor.TopRight),
        };
        content.Pivoted(Anchor.TopLeft).At(0, 0).Sized(0);
    }

    void SizeContent()
    {
        var length = IsVertical ? contentPadding.Top + contentPadding.Bottom : contentPadding.Left + contentPadding.Right;
        for (var i = 0; i < cellData.Count; i++)
            length += GetCellSize(i) + (i > 0 ? spacing : 0);
        length = Math.Max(length, ViewExtent);

        // The pivot is at the far end of a reversed list, so that must move for the start to stay where it is.
        var content = View.Content;
        var growth = IsVertical ? new Vector2(0, length - content.SizeDelta.Y) : new Vector2(length - content.SizeDelta.X, 0);
        content.SizeDelta += growth;
        if (scrollReverse)
            content.AnchoredPosition += growth with { X = -growth.X };
        // OnLateUpdate sizes the content again once the view differs from this.
        _viewSize = Owner.Size;
    }
}
