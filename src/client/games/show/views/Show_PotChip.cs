using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pelanware.Games.Show.Views;

/// <summary>
/// One chip of the heap: a flat disc in the pot's physics world, drawn as a chip sprite seen from the camera above. It falls,
/// and a while after its first touch it freezes where it lies, so the engine no longer moves it.
/// </summary>
public sealed class Show_PotChip
{
    static Show_PotChip() => Statics.Remember(typeof(Show_PotChip));

    public const float Radius = 0.3f, Thickness = 0.1f;

    static int _made;

    readonly RigidBody _body;

    // Apart from every other idle chip, so that two idle chips never touch.
    readonly JVector _parked = new(20 + 2 * _made++, -50, 0);
    double _freezeAt = -1;

    public Show_PotChip(World world, Show_Chip chip)
    {
        this.chip = chip;
        _body = world.CreateRigidBody();
        _body.AddShape(new CylinderShape(Thickness, Radius));
        (_body.Friction, _body.Restitution, _body.Damping) = (0.6f, 0.35f, (0.02f, 0.05f));
        _body.EnableCcd = true;
        _body.BeginCollide += _ => OnContact();
        Park();
    }

    public Show_Chip chip { get; }
    public bool _bFreeze { get; private set; } = true;
    public bool bFreezing => _freezeAt >= 0;
    public JVector Position => _body.Position;

    /// <summary>The cosine of the chip's tilt: 1 when it lies flat.</summary>
    public float Flatness => MathF.Abs(JVector.Transform(JVector.UnitY, _body.Orientation).Y);

    /// <param name="speed">Downwards, so that the chips of one drop are apart before they land.</param>
    public void Enable(int kind, JVector at, float tilt, float speed = 0)
    {
        (_bFreeze, _freezeAt) = (false, -1);
        _body.Position = at;
        _body.MotionType = MotionType.Dynamic;
        _body.AllowedMotion = MotionAxes.All;
        _body.Orientation = JQuaternion.CreateRotationX(tilt);
        (_body.Velocity, _body.AngularVelocity) = (new JVector(0, -speed, 0), JVector.Zero);
        _body.SetActivationState(true);
        chip.OnPop(kind);
        chip.Owner.SetActive(true);
    }

    /// <summary>Lays the chip where it lies at once, already frozen.</summary>
    public void Lay(int kind, JVector at)
    {
        Enable(kind, at, 0);
        Freeze();
    }

    public void Park()
    {
        (_bFreeze, _freezeAt) = (true, -1);
        _body.Position = _parked;
        _body.MotionType = MotionType.Static;
        chip.Owner.SetActive(false);
    }

    /// <summary>One physics step: the extra pull down, and the freeze once its delay has passed.</summary>
    public void Step(double time, float gravity)
    {
        if (_bFreeze)
            return;
        if (bFreezing && time >= _freezeAt)
        {
            Freeze();
            return;
        }
        var pull = new JVector(0, -gravity / _body.Data.InverseMassVector.Y, 0);
        _body.AddForce(pull);
    }

    void OnContact()
    {
        if (_bFreeze || bFreezing)
            return;
        var heap = ResourceContainer.Get<Show_PotHeap>();
        _freezeAt = heap.PhysicsTime + Chance.Range(heap.minFreezeTime, heap.maxFreezeTime);
    }

    void Freeze()
    {
        (_bFreeze, _freezeAt) = (true, -1);
        (_body.Velocity, _body.AngularVelocity) = (JVector.Zero, JVector.Zero);
        _body.AllowedMotion = MotionAxes.None;
        _body.MotionType = MotionType.Kinematic;
    }
}
