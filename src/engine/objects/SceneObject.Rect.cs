namespace Pelanware.Engine.Objects;

// The rectangle. Anchors are fractions of the parent's rectangle and the pivot of this one: (0, 0) is the bottom left.
public sealed partial class SceneObject
{
    Vector2 _anchorMin = Anchor.Center, _anchorMax = Anchor.Center, _pivot = Anchor.Center, _anchoredPosition, _sizeDelta;
    Rect _rect;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The pivot's place, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>The size beyond the span between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta += value - Rect.Size;
    }

    /// <summary>The rectangle in this object's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            Settle();
            return _rect;
        }
    }

    Vector2 AnchorPoint => Parent?.Rect.PointAt(_anchorMin + (_anchorMax - _anchorMin) * _pivot) ?? Vector2.Zero;

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * _pivot;
    }
}
