namespace Pelanware.Games.Peek;

/// <summary>
/// The space in which a widget measures: that of its parent. Distances are then the same under any camera, and the card may
/// be moved or scaled while it bends.
/// </summary>
public sealed class CardSpace(SceneObject root)
{
    /// <summary>The position of an object below the root.</summary>
    public Vector3 this[SceneObject target]
    {
        get => From(target).Translation;
        set
        {
            if (Matrix4x4.Invert(From(target.Parent!), out var toParent))
                target.LocalPosition = Vector3.Transform(value, toParent);
        }
    }

    /// <summary>Where the pointer meets the plane of the card.</summary>
    public Vector3 Pointer => new(new PointerEvent { Position = Input.PointerPosition }.LocalIn(root), 0);

    public Rect BoundsOf(MeshSheet sheet) => sheet.BoundsIn(From(sheet.Owner));

    /// <summary>Turns an object counter-clockwise about a point, in the plane of the screen.</summary>
    public void Turn(SceneObject target, Vector2 pivot, float degrees)
    {
        var position = this[target];
        var turned = Vector2.Transform(position.AsVector2(), Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pivot));
        this[target] = new Vector3(turned, position.Z);
        target.LocalEuler += new Vector3(0, 0, degrees);
    }

    // Composed from the local poses: a detour through the world would lose precision, and everything at a scale of zero.
    Matrix4x4 From(SceneObject target)
    {
        var matrix = Matrix4x4.Identity;
        for (var node = target; node != root; node = node.Parent!)
        {
            matrix *= Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
                * Matrix4x4.CreateTranslation(node.LocalPosition);
        }
        return matrix;
    }
}
