namespace Pelanware.App.ReuseScroller;

/// <summary>A cell of a recycling list. It is refilled with one item after another, so it must set all that it shows.</summary>
public abstract class BaseCell<T> : Component
{
    /// <summary>-1 until the cell is first filled.</summary>
    public int dataIndex { get; set; } = -1;

    public float Width
    {
        get => Owner.Size.X;
        set => Owner.Size = Owner.Size with { X = value };
    }

    public float Height
    {
        get => Owner.Size.Y;
        set => Owner.Size = Owner.Size with { Y = value };
    }

    // The edges are measured from the cell's anchors. Setting one moves the cell, and zeroes its place on the other axis.
    public float Left
    {
        get => Owner.AnchoredPosition.X + Owner.Rect.Min.X;
        set => Owner.At(value - Owner.Rect.Min.X, 0);
    }

    public float Right
    {
        get => Owner.AnchoredPosition.X + Owner.Rect.Max.X;
        set => Owner.At(value - Owner.Rect.Max.X, 0);
    }

    public float Top
    {
        get => Owner.AnchoredPosition.Y + Owner.Rect.Max.Y;
        set => Owner.At(0, value - Owner.Rect.Max.Y);
    }

    public float Bottom
    {
        get => Owner.AnchoredPosition.Y + Owner.Rect.Min.Y;
        set => Owner.At(0, value - Owner.Rect.Min.Y);
    }

    public abstract void UpdateContent(T item);

    public void SetAnchors(Vector2 min, Vector2 max) => (Owner.AnchorMin, Owner.AnchorMax) = (min, max);

    public void SetOffsetVertical(float top, float bottom)
    {
        Owner.OffsetMin = Owner.OffsetMin with { Y = bottom };
        Owner.OffsetMax = Owner.OffsetMax with { Y = -top };
    }

    public void SetOffsetHorizontal(float left, float right)
    {
        Owner.OffsetMin = Owner.OffsetMin with { X = left };
        Owner.OffsetMax = Owner.OffsetMax with { X = -right };
    }
}
