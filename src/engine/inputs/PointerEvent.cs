namespace Pelanware.Engine.Inputs;

/// <summary>The pointer at one moment, in view points.</summary>
/// <param name="Delta">The movement since the previous event of this drag.</param>
/// <param name="Hit">The topmost object under the pointer.</param>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Hit, bool IsDragging)
{
    /// <summary>The point under the pointer as the main camera sees it, at z 0.</summary>
    public Vector3 World => Camera.Main.ViewToWorld(Position);

    /// <summary>The point under the pointer on the plane of an object's rectangle, in that object's space.</summary>
    public Vector2 LocalIn(SceneObject target) =>
        Matrix3x2.Invert(Camera.Of(target).LocalToView(target), out var toLocal)
            ? Vector2.Transform(Position, toLocal)
            : Vector2.Zero;
}
