namespace Pelanware.App.Utilities;

/// <summary>Places one object by another.</summary>
public static class TransformUtil
{
    /// <summary>Puts the child on the parent's origin; its rotation stays.</summary>
    public static void SetParentWithDefaultLocal(this SceneObject child, SceneObject parent, Vector3 scale)
    {
        child.SetParent(parent, keepWorldPose: child.InScene);
        child.LocalPosition = Vector3.Zero;
        child.LocalScale = scale;
    }
}

public static class TransformExtention
{
    public static void SetTransformEX(this SceneObject target, SceneObject model)
    {
        target.Position = model.Position;
        target.Rotation = model.Rotation;
        target.LocalScale = model.LocalScale;
    }
}

public static partial class Util_M13
{
    public static void SetSortingLayer(Visual renderer, int order, Layer layer) => renderer.Owner.Sorted(layer, order);
}
