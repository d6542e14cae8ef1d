/*
 * Copies position and rotation, but only the local scale, so differently scaled parents still
 * show.
 */
namespace Pelanware.App.Utilities;

public static class TransformExtention
{
    public static void SetTransformEX(this SceneObject target, SceneObject model)
    {
        target.Position = model.Position;
        target.Rotation = model.Rotation;
        target.LocalScale = model.LocalScale;
    }
}
