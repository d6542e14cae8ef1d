/*
 * Carries the dice from idling through a throw, with the physics deciding only how they move and
 * the server which faces show. IdleRoutine sets m_ready once the dice are down, PlayThrowDice uses
 * it up, StartFastSpin ramps the plate and then throws, and RollingEndCheck clears isRolling. A
 * further throw therefore needs PlayDiceIdle to be called first. Meanwhile OnFixedStep moves the
 * bumps and steps the world, and OnUpdate copies the bodies' positions to the scene.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pelanware.Minigames.HighLow.Dice;

/// <summary>
/// The three dice on their plate, in a small rigid-body world of their own. It lives with the lobby and runs whether the
/// game is open or not, so the lobby button can wait for the dice; the popup borrows the stage to show it.
/// </summary>
public sealed class DiceRollerScript : MonoSingleton<DiceRollerScript>
{
    /// <summary>Design pixels in one physics unit, the edge of a die.</summary>
    public const float UnitPixels = 46;

    /// <summary>The plate's radius and the rim that keeps the dice on it, in physics units.</summary>
    public const float PlateRadius = 3.4f, ChinRadius = 2.7f;

    readonly Dictionary<RigidBody, DiceScript> _dice = [];
    readonly List<(RigidBody Body, float Angle)> _chins = [];

    public required IReadOnlyList<DiceScript> DiceArray { get; init; }
    public required DiceGround diceGround { get; init; }

    /// <summary>Where the stage waits while nobody looks at it.</summary>
    public required SceneObject holder { get; init; }

    /// <summary>
    /// Upward launch speeds, in units a second. Against a gravity of 30, and leaving damping aside,
    /// 12 rises 12 * 12 / 60 = 2.4 units and lands after 0.8 seconds; 14 rises about 3.3.
    /// </summary>
    public float minThrowRange { get; init; } = 12;
    public float maxThrowRange { get; init; } = 14;
    public float gravity { get; init; } = 30;

    public bool m_ready { get; private set; }
    public bool isRolling { get; private set; }

    World World { get; } = new() { SubstepCount = 4 };

    public void PlayDiceIdle() => StartRoutine(IdleRoutine());

    public void PlayThrowDice(R_00_DS_RESULT_DICE rec)
    {
        // A result that comes while the dice are not ready is dropped, not queued.
        if (!m_ready)
            return;
        m_ready = false;
        isRolling = true;
        StopAllRoutines();
        // StartFastSpin goes first because it marks the dice as rolling; a check made before that
        // would clear isRolling at once.
        StartRoutine(StartFastSpin(rec));
        StartRoutine(RollingEndCheck());
    }

    public void SetIdle()
    {
        foreach (var die in DiceArray)
            die.Idle();
        diceGround.StartSpin();
    }

    public void CheckAndSetIdle()
    {
        var any = false;
        // No short circuit: |= asks the remaining dice even after one has gone idle.
        foreach (var die in DiceArray)
            any |= die.CheckAndSetIdle();
        if (any)
            diceGround.StartSpin();
    }

    public void RollDice(int[] inputDice)
    {
        if (HighLowMain.Open is not null)
            SoundManager.Instance.PlaySound("HL_RollDice");
        foreach (var (i, die) in DiceArray.Index())
            die.Throw(inputDice[i], minThrowRange, maxThrowRange);
    }

    /// <summary>
    /// bFinish turns false only in Throw, so this stays true through the plate's ramp, while
    /// CheckRollingEnd is already false then.
    /// </summary>
    public bool CheckFinished() => DiceArray.All(die => die.bFinish);

    public bool CheckRollingEnd() => !DiceArray.Any(die => die.rolling);

    /// <summary>Puts the stage into a place of the popup.</summary>
    public void ShowIn(SceneObject slot)
    {
        Owner.SetParent(slot);
        Owner.LocalPosition = Vector3.Zero;
    }

    public void Hide()
    {
        if (holder.IsAlive)
            Owner.SetParent(holder);
        Owner.LocalPosition = Vector3.Zero;
    }

    protected override void OnCreated()
    {
        World.Gravity = new JVector(0, -gravity, 0);
        // One unit thick and centred at -0.5, so its top is y = 0 and a resting die's centre is at
        // 0.5.
        var floor = Static(new BoxShape(2 * PlateRadius + 2, 1, 2 * PlateRadius + 2), new JVector(0, -0.5f, 0), "Finish");
        floor.Friction = 0.4f;
        // A ring of low walls at the plate's edge.
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.PI / 6;
            // Twelve walls at radius 3.4 need 2 * 3.4 * tan 15° = 1.82 of width each to close the
            // ring; 1.9 makes them overlap.
            var wall = Static(new BoxShape(1.9f, 8, 0.4f), new JVector(MathF.Sin(angle) * PlateRadius, 4, MathF.Cos(angle) * PlateRadius), "Finish");
            wall.Orientation = JQuaternion.CreateRotationY(angle);
        }
        foreach (var (i, chin) in diceGround.chinList.Index())
        {
            var body = World.CreateRigidBody();
            body.AddShape(new BoxShape(0.5f, 0.3f, 0.5f));
            (body.MotionType, body.Tag) = (MotionType.Kinematic, "Chin");
            _chins.Add((body, i * 2 * MathF.PI / diceGround.chinList.Count));
        }
        foreach (var (i, die) in DiceArray.Index())
        {
            var body = World.CreateRigidBody();
            body.AddShape(new BoxShape(1));
            (body.Friction, body.Restitution, body.Damping) = (0.5f, 0.3f, (0.05f, 0.05f));
            // The body only slides; DiceScript turns the visible die, so the physics never changes
            // which face is up.
            body.AllowedMotion = MotionAxes.Linear;
            body.Tag = "Dice";
            body.Position = new JVector(-1.4f + 1.4f * i, 0.5f, i == 1 ? 0.9f : -0.3f);
            // The die may be either body of the contact, so the other one is picked out.
            body.BeginCollide += arbiter => Touched(die, arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1);
            _dice[body] = die;
            die.Attach(body);
        }
        Hide();
    }

    protected override void OnStart() => PlayDiceIdle();

    protected override void OnFixedStep()
    {
        var angle = float.DegreesToRadians(diceGround.turntable.LocalEuler.Y);
        foreach (var (body, at) in _chins)
        {
            var turned = at + angle;
            // With the bumps off they wait at -2, wholly below the floor, where they cannot kick a
            // die.
            body.Position = new JVector(MathF.Sin(turned) * ChinRadius, diceGround.ChinsOn ? 0.15f : -2, MathF.Cos(turned) * ChinRadius);
        }
        World.Step(Clock.FixedDelta, false);
    }

    protected override void OnUpdate()
    {
        foreach (var (body, die) in _dice)
        {
            var at = body.Position;
            die.Owner.LocalPosition = new Vector3(at.X, at.Y, at.Z) * UnitPixels;
        }
    }

    RigidBody Static(RigidBodyShape shape, JVector at, string tag)
    {
        var body = World.CreateRigidBody();
        body.AddShape(shape);
        (body.Position, body.MotionType, body.Tag) = (at, MotionType.Static, tag);
        return body;
    }

    /// <summary>
    /// Floor, walls and bumps are not in _dice, so the second argument is null for them.
    /// </summary>
    void Touched(DiceScript die, RigidBody other) =>
        die.Touched(other.Tag, _dice.GetValueOrDefault(other));

    IEnumerator IdleRoutine()
    {
        while (!CheckFinished())
            yield return null;
        m_ready = true;
        foreach (var die in DiceArray)
            die.Idle();
        diceGround.StartSpin();
    }

    IEnumerator StartFastSpin(R_00_DS_RESULT_DICE rec)
    {
        var fast = new TimeContainer("StartFastSpin", diceGround.m_MidTime);
        // Off before the ramp, since a bump touching a die not yet thrown would make it hop.
        diceGround.SetChins(false);
        diceGround.StartFastSpin();
        foreach (var die in DiceArray)
            die.rolling = true;
        while (fast.Advance())
            yield return DiceGround.NextStep;
        fast.Complete();
        diceGround.StartSlowSpin();
        RollDice([rec.nDICE1, rec.nDICE2, rec.nDICE3]);
    }

    IEnumerator RollingEndCheck()
    {
        while (!CheckRollingEnd())
            yield return DiceGround.NextStep;
        isRolling = false;
    }
}
