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
