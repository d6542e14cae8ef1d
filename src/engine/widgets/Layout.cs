namespace Pelanware.Engine.Widgets;

/// <summary>
/// Sizes and places its object's active children, before each frame is drawn. Children that fill their parent, such as
/// backgrounds, are left alone. See <see cref="LayoutItem"/> for how large a child is.
/// </summary>
public abstract partial class Layout : Component
{
    readonly List<LayoutItem> _items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children stand when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Makes the object as wide as its content, up to <see cref="MaxWidth"/>.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Makes the object as tall as its content.</summary>
    public bool FitHeight { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public float PreferredWidth => Math.Min(ContentWidth(Collect()) + Margins.X, MaxWidth);
    public float PreferredHeight => HeightAt(Owner.Size.X);

    Vector2 Margins => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    /// <summary>
    /// Runs every layout on an object and below it now, for code that reads the result in the same frame; with
    /// <paramref name="includeInactive"/>, also those below inactive objects, so that they are in place when shown.
    /// </summary>
    public static void Apply(SceneObject root, bool includeInactive = false)
    {
        if (!root.HasLayoutsBelow)
            return;
        if (root.HasLayout && root.Get<Layout>() is { Enabled: true } layout)
            Hooks.Guard(layout, static enabled => enabled.Arrange());
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
                Apply(children[i], includeInactive);
        }
    }

    public float HeightAt(float width) => ContentHeight(Collect(), width - Margins.X) + Margins.Y;

    protected abstract float ContentWidth(List<LayoutItem> items);

    protected abstract float ContentHeight(List<LayoutItem> items, float width);

    /// <param name="room">The size inside the padding.</param>
    protected abstract void Arrange(List<LayoutItem> items, Vector2 room);

    /// <summary>Puts a child's top left corner so far right of and below that of the room.</summary>
    protected void Place(LayoutItem item, float x, float y, Vector2 size) => item.Place(Padding.Left + x, Padding.Top + y, size);

    void Arrange()
    {
        // Inside another layout the size has been settled already.
        if (Owner.Get<LayoutItem>()?.IsPlaced != true)
        {
            if (FitWidth)
                Resize(0, PreferredWidth);
            if (FitHeight)
                Resize(1, PreferredHeight);
        }
        Arrange(Collect(), Owner.Size - Margins);
    }

    void Resize(int axis, float length)
    {
        var span = (Owner.Parent?.Size ?? Vector2.Zero) * (Owner.AnchorMax - Owner.AnchorMin);
        Owner.SizeDelta = Owner.SizeDelta.WithElement(axis, length - span[axis]);
    }

    List<LayoutItem> Collect()
    {
        _items.Clear();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var span = child.AnchorMax - child.AnchorMin;
            if (child.ActiveSelf && (span.X == 0 || span.Y == 0) && child.GetOrAttach<LayoutItem>() is { Ignored: false } item)
                _items.Add(item);
        }
        return _items;
    }
}
