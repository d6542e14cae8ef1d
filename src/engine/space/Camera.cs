namespace Pelanware.Engine.Space;

/// <summary>
/// A flat view along z, centred on its object. The main camera shows everything but what lies below an overlay camera;
/// a scene without one is seen at one unit a design pixel.
/// </summary>
public sealed class Camera : Component
{
    static readonly Camera _fallback = new SceneObject("Camera").Attach(new Camera());
    static Camera? _main;

    public static Camera Main => _main is { IsActive: true } ? _main : _fallback;

    /// <summary>The world units that the design's 720 pixels of height show.</summary>
    public float ViewHeight { get; set; } = Screen.DesignSize.Y;

    /// <summary>Above 0 this is an overlay, which shows only its own descendants, over the cameras of lower depth.</summary>
    public byte Depth { get; init; }

    public float UnitsPerPixel => ViewHeight / Screen.DesignSize.Y;

    /// <summary>The camera that shows an object.</summary>
    public static Camera Of(SceneObject target)
    {
        for (var node = target; node is not null; node = node.Parent)
        {
            if (node.ScopesDrawing && node.Get<Camera>() is { Depth: > 0, Enabled: true } overlay)
                return overlay;
        }
        return Main;
    }

    public Vector2 WorldToView(Vector3 world) => (world - Owner.Position).AsVector2() / UnitsPerPixel;

    public Vector3 ViewToWorld(Vector2 view, float z = 0) => new(Owner.Position.AsVector2() + view * UnitsPerPixel, z);

    /// <summary>From the plane of an object's rectangle to view points.</summary>
    public Matrix3x2 LocalToView(SceneObject target)
    {
        ref readonly var m = ref target.LocalToWorld;
        var origin = WorldToView(m.Translation);
        var k = 1 / UnitsPerPixel;
        return new Matrix3x2(m.M11 * k, m.M12 * k, m.M21 * k, m.M22 * k, origin.X, origin.Y);
    }

    internal override void Prepare()
    {
        if (Depth == 0)
            _main = this;
        ScreenRoot.FitAll();
    }

    // Held in a static, a camera would keep its whole scene in memory after the scene was left.
    protected internal override void OnDestroyed()
    {
        if (_main == this)
            _main = null;
    }
}
