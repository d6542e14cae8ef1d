namespace Pelanware.Engine.Widgets;

/// <summary>
/// A child of a <see cref="Layout"/>. It keeps the size that it was given. A side left at 0 is automatic: along a row or
/// column it is as long as the child's text or content, and across one it takes all the room.
/// </summary>
public sealed class LayoutItem : Component
{
    Vector2 _given, _placed = new(float.NaN);
    SceneObject? _placedIn;

    /// <summary>Above 0, the child's length is this share of what the others leave of the row or column.</summary>
    public float Flex { get; set; }

    /// <summary>The layout neither moves nor counts this child.</summary>
    public bool Ignored { get; set; }

    internal bool IsPlaced => !Ignored && _placedIn is not null && _placedIn == Owner.Parent;

    /// <summary>The width that the child asks for.</summary>
    internal float Width =>
        Inner is { FitWidth: true } fitted ? fitted.PreferredWidth
        : Given.X > 0 ? Given.X
        : Inner?.PreferredWidth ?? Owner.Get<Label>()?.PreferredWidth ?? PictureSize.X;

    Layout? Inner => Owner.Get<Layout>() is { Enabled: true } layout ? layout : null;

    Vector2 PictureSize =>
        Given == Vector2.Zero && Owner.Get<Sprite>() is { Picture: { Slice: null } picture } sprite && Inner is null
            ? picture.Size * sprite.PictureScale
            : Vector2.Zero;

    // A side that is not as the layout left it has been set by somebody else since.
    Vector2 Given
    {
        get
        {
            var size = Owner.SizeDelta;
            for (var axis = 0; axis < 2; axis++)
            {
                if (size[axis] != _placed[axis])
                    _given[axis] = Owner.AnchorMin[axis] == Owner.AnchorMax[axis] ? size[axis] : 0;
            }
            _placed = size;
            return _given;
        }
    }

    /// <summary>The child's width follows its content, so that in a crowded row or a narrow column it may be narrowed.</summary>
    internal bool GivesWay => Given.X <= 0 && PictureSize == Vector2.Zero;

    internal bool IsAutomatic(int axis) =>
        Given[axis] <= 0 && PictureSize == Vector2.Zero && (axis == 0 ? Inner?.FitWidth : Inner?.FitHeight) != true;

    /// <summary>The height that the child asks for at some width.</summary>
    internal float HeightAt(float width) =>
        Inner is { FitHeight: true } fitted ? fitted.HeightAt(width)
        : Given.Y > 0 ? Given.Y
        : Inner?.HeightAt(width) ?? Owner.Get<Label>()?.HeightAt(width) ?? PictureSize.Y;

    internal void Place(float left, float top, Vector2 size)
    {
        _given = Given;
        _placedIn = Owner.Parent;
        Owner.AnchorMin = Owner.AnchorMax = Anchor.TopLeft;
        Owner.SizeDelta = _placed = size;
        Owner.AnchoredPosition = new Vector2(left, -top - size.Y) + size * Owner.Pivot;
    }
}

/// <summary>The builder's calls for the children of layouts.</summary>
public static class LayoutBuilding
{
    public static SceneObject Flex(this SceneObject child, float share = 1)
    {
        child.GetOrAttach<LayoutItem>().Flex = share;
        return child;
    }

    public static SceneObject OutsideLayout(this SceneObject child)
    {
        child.GetOrAttach<LayoutItem>().Ignored = true;
        return child;
    }
}
