namespace Pelanware.Engine.Objects;

// The fluent calls that scenes and templates are written in.
public sealed partial class SceneObject
{
    public SceneObject Add(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(this);
        return this;
    }

    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Attach(component);
        return this;
    }

    public SceneObject With<T>(T component, out T attached) where T : Component
    {
        attached = Attach(component);
        return this;
    }

    /// <summary>Hands this object out from the middle of an expression.</summary>
    public SceneObject Out(out SceneObject self) => self = this;

    /// <summary>Hands out the first component of a type on this object or below it.</summary>
    public SceneObject Out<T>(out T component) where T : Component
    {
        component = GetInChildren<T>(includeInactive: true) ?? Require<T>();
        return this;
    }

    public SceneObject Named(string name)
    {
        Name = name;
        return this;
    }

    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    public SceneObject At(float x, float y) => At(new Vector2(x, y));

    public SceneObject At(Vector2 position)
    {
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Pins a point of this rectangle to the same point of the parent's, moved by (x, y).</summary>
    public SceneObject At(Vector2 anchor, float x, float y)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        return At(x, y);
    }

    public SceneObject Pivoted(Vector2 pivot)
    {
        Pivot = pivot;
        return this;
    }

    public SceneObject Sized(float width, float height)
    {
        SizeDelta = new Vector2(width, height);
        return this;
    }

    public SceneObject Sized(float side) => Sized(side, side);

    /// <summary>Stretches over the parent, less a margin.</summary>
    public SceneObject Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public SceneObject Fill(float left, float top, float right, float bottom)
    {
        AnchorMin = Anchor.BottomLeft;
        AnchorMax = Anchor.TopRight;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>Stretches across the parent at the height of an anchor: a top bar is <c>Across(Anchor.Top, 72)</c>.</summary>
    public SceneObject Across(Vector2 anchor, float height, float y = 0, float margin = 0)
    {
        AnchorMin = new Vector2(0, anchor.Y);
        AnchorMax = new Vector2(1, anchor.Y);
        Pivot = new Vector2(0.5f, anchor.Y);
        return Sized(-2 * margin, height).At(0, y);
    }

    /// <summary>Stretches down the parent at the side of an anchor.</summary>
    public SceneObject Down(Vector2 anchor, float width, float x = 0, float margin = 0)
    {
        AnchorMin = new Vector2(anchor.X, 0);
        AnchorMax = new Vector2(anchor.X, 1);
        Pivot = new Vector2(anchor.X, 0.5f);
        return Sized(width, -2 * margin).At(x, 0);
    }

    public SceneObject Scaled(float scale)
    {
        LocalScale = new Vector3(scale);
        return this;
    }

    /// <summary>Turns counter-clockwise in the plane of the screen.</summary>
    public SceneObject Turned(float degrees)
    {
        LocalEuler = new Vector3(0, 0, degrees);
        return this;
    }

    public SceneObject Sorted(Layer layer, int order = 0)
    {
        SortLayer = layer;
        SortOrder = order;
        return this;
    }

    public SceneObject SortedAsGroup(Layer layer, int order = 0)
    {
        IsSortGroup = true;
        return Sorted(layer, order);
    }
}
