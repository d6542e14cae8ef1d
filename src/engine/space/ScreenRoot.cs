namespace Pelanware.Engine.Space;

/// <summary>Keeps its object over the whole view with one local unit a design pixel, whatever the camera's units.</summary>
public sealed class ScreenRoot : Component
{
    static readonly List<ScreenRoot> _all = [];

    // What the last fit was worked out from: while none of it changes, the fit holds, and the frame spends nothing on it.
    Fitted _fitted;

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
        if (_fitted == Fitted.Of(this, camera))
            return;
        var inherited = Owner.Parent?.WorldScale.Y ?? 1;
        Owner.SizeDelta = Screen.Size;
        Owner.LocalScale = new Vector3(inherited == 0 ? 0 : camera.UnitsPerPixel / inherited);
        var center = camera.ViewToWorld(Vector2.Zero);
        Owner.AnchoredPosition = (Owner.Parent?.ToLocal(center) ?? center).AsVector2();
        _fitted = Fitted.Of(this, camera);
    }

    /// <summary>The poses, the camera's height and the screen's size that a fit follows from, and the pose that it gave.</summary>
    readonly record struct Fitted(Camera Camera, long CameraPose, float ViewHeight, Vector2 ScreenSize, long ParentPose, long Pose)
    {
        public static Fitted Of(ScreenRoot root, Camera camera) => new(
            camera, camera.Owner.PoseStamp, camera.ViewHeight, Screen.Size, root.Owner.Parent?.PoseStamp ?? 0, root.Owner.PoseStamp);
    }
}
