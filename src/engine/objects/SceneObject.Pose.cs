namespace Pelanware.Engine.Objects;

// Position, rotation and scale: x right, y up, z away from the viewer; angles in degrees.
public sealed partial class SceneObject
{
    Vector3 _scale = Vector3.One, _euler;
    Quaternion _rotation = Quaternion.Identity, _worldRotation;
    Matrix4x4 _toWorld;
    float _z;
    bool _moved = true;

    // Counts every working out of a pose, in every object, so that a stamp is never given twice.
    static long _settlings;
    long _settledAs;

    /// <summary>The pivot's place, measured from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, _z);
        set
        {
            _z = value.Z;
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set => Change(ref _scale, value);
    }

    /// <summary>
    /// The local scale that a tween is taking this object to, while it does: texts below it are painted once, for the size
    /// at which they will rest, and stretched on the way there.
    /// </summary>
    public Vector3? ScaleAtRest { get; set; }

    /// <summary>Set while what is drawn is drawn at the size at which it will rest, so that none of it is to grow.</summary>
    internal static bool GrowthIsDrawn { get; set; }

    /// <summary>How many times larger than now this object will be drawn once the tweens above it have brought it to rest.</summary>
    internal float GrowthToRest()
    {
        var growth = 1f;
        if (GrowthIsDrawn)
            return growth;
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.ScaleAtRest is { X: var rest } && node._scale.X is > 0 and var now)
                growth *= rest / now;
        }
        return growth;
    }

    /// <summary>Applied z first, then x, then y; reads back as set, brought into [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => _euler;
        set
        {
            _euler = Angles.Wrap(value);
            Change(ref _rotation, Angles.ToRotation(value));
        }
    }

    public Quaternion LocalRotation
    {
        get => _rotation;
        set
        {
            _euler = Angles.ToEuler(value);
            Change(ref _rotation, value);
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return _worldRotation;
        }
        set => LocalRotation = Quaternion.Inverse(ParentRotation) * value;
    }

    public Vector3 Euler
    {
        get => ParentRotation.IsIdentity ? _euler : Angles.ToEuler(Rotation);
        set
        {
            if (ParentRotation.IsIdentity)
                LocalEuler = value;
            else
                Rotation = Angles.ToRotation(value);
        }
    }

    /// <summary>The product of the scales up the tree; exact unless a rotation lies under an uneven scale.</summary>
    public Vector3 WorldScale => (Parent?.WorldScale ?? Vector3.One) * _scale;

    /// <summary>Turned past 90°, so that the viewer sees its back.</summary>
    public bool FacesAway => Vector3.Transform(Vector3.UnitZ, Rotation).Z < 0;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Settle();
            return ref _toWorld;
        }
    }

    /// <summary>
    /// Changes whenever this object's place in the world or its rectangle is worked out anew, so that what is reckoned from
    /// them can be kept until it does.
    /// </summary>
    internal long PoseStamp
    {
        get
        {
            Settle();
            return _settledAs;
        }
    }

    Quaternion ParentRotation => Parent?.Rotation ?? Quaternion.Identity;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this object's space; along an axis scaled to zero it is 0.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var inParent = (Parent?.ToLocal(world) ?? world) - LocalPosition;
        return Divide(Vector3.Transform(inParent, Quaternion.Inverse(_rotation)), _scale, Vector3.Zero);
    }

    static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) => new(
        by.X == 0 ? whereZero.X : value.X / by.X,
        by.Y == 0 ? whereZero.Y : value.Y / by.Y,
        by.Z == 0 ? whereZero.Z : value.Z / by.Z);

    WorldPose TakeWorldPose() => new(Position, Euler, WorldScale, Size);

    void Restore(WorldPose pose)
    {
        Size = pose.Size;
        Position = pose.Position;
        Euler = pose.Euler;
        LocalScale = Divide(pose.Scale, Parent!.WorldScale, _scale);
    }

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkMoved();
    }

    // Settling a child settles its ancestors first, so everything below a moved object is marked already.
    void MarkMoved()
    {
        if (_moved)
            return;
        _moved = true;
        DrawList.Moved(this);
        foreach (var child in _children)
            child.MarkMoved();
    }

    void Settle()
    {
        if (!_moved)
            return;
        var size = (Parent?.Size ?? Vector2.Zero) * (_anchorMax - _anchorMin) + _sizeDelta;
        _rect = new Rect(-size * _pivot, size);
        _toWorld = Matrix4x4.CreateScale(_scale);
        if (!_rotation.IsIdentity)
            _toWorld *= Matrix4x4.CreateFromQuaternion(_rotation);
        _toWorld.Translation = LocalPosition;
        if (Parent is not null)
            _toWorld *= Parent.LocalToWorld;
        _worldRotation = ParentRotation * _rotation;
        // Code run ahead on a worker may settle objects of its own, and a stamp given twice would hide a move.
        _settledAs = Interlocked.Increment(ref _settlings);
        _moved = false;
    }

    readonly record struct WorldPose(Vector3 Position, Vector3 Euler, Vector3 Scale, Vector2 Size);
}
