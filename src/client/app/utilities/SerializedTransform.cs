namespace Pelanware.App.Utilities;

/// <summary>A storable copy of an object's local pose.</summary>
public sealed class SerializedTransform
{
    public float[] _position, _scale;

    /// <summary>A quaternion as w, x, y, z.</summary>
    public float[] _rotation;

    /// <param name="worldSpace">Has no effect: the local pose is what is stored.</param>
    public SerializedTransform(SceneObject source, bool worldSpace = false)
    {
        var rotation = source.LocalRotation;
        _position = LogicHelper.ConvertToFloatArray(source.LocalPosition);
        _rotation = [rotation.W, rotation.X, rotation.Y, rotation.Z];
        _scale = LogicHelper.ConvertToFloatArray(source.LocalScale);
    }

    public static implicit operator SerializedTransform(SceneObject source) => new(source);
}

public static class SerializedTransformExtention
{
    public static void DeserialTransform(this SerializedTransform serialized, SceneObject target)
    {
        var rotation = serialized._rotation;
        target.LocalPosition = new Vector3(serialized._position);
        target.LocalRotation = new Quaternion(rotation[1], rotation[2], rotation[3], rotation[0]);
        target.LocalScale = new Vector3(serialized._scale);
    }
}
