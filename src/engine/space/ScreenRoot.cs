namespace Pelanware.Engine.Space;

/// <summary>Keeps its object over the whole view with one local unit a design pixel, whatever the camera's units.</summary>
public sealed class ScreenRoot : Component
{
    static readonly List<ScreenRoot> _all = [];

    /// <summary>A screen-sized root for widgets, sorted as one group.</summary>
    public static SceneObject Create(string name, Layer layer, int order, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, children).Sized(Screen.Size.X, Screen.Size.Y).SortedAsGroup(layer, order).With(new ScreenRoot());

    internal static void FitAll()
    {
        _all.RemoveAll(static root => !root.IsActive);
        foreach (var root in _all)
            root.Fit();
    }

    internal override void Prepare()
    {
        if (!_all.Contains(this))
            _all.Add(this);
        Fit();
    }

    void Fit()
    {
        var camera = Camera.Of(Owner);
        var inherited = Owner.Parent?.WorldScale.Y ?? 1;
        Owner.SizeDelta = Screen.Size;
        Owner.LocalScale = new Vector3(inherited == 0 ? 0 : camera.UnitsPerPixel / inherited);
        var center = camera.ViewToWorld(Vector2.Zero);
        Owner.AnchoredPosition = (Owner.Parent?.ToLocal(center) ?? center).AsVector2();
    }
}
