using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pelanware.Games.Show.Views;

/// <summary>
/// The heap of chips in the pot, under rigid-body physics and seen by a camera that looks down on it. Chips fall one by one
/// from above, bounce, settle and freeze; the world is stepped only while a chip still moves, so a settled heap costs
/// nothing a frame. Clearing the pot lifts the camera while the chips fade.
/// </summary>
public sealed class Show_PotHeap : ResourceItemBase
{
    public const int MaxCount = 100;

    /// <summary>The camera's height over the pot, at rest and when lifted; physics units.</summary>
    public const float CameraRest = 50, CameraLifted = 80;

    const string ChipTimers = "CHIP";

    // Design pixels a physics unit at the camera's resting height, and the pot's inner half width.
    const float Focal = 3300 / CameraRest, Bowl = 1.1f;

    readonly Queue<Show_PotChip> _idle = [];
    readonly List<Show_PotChip> _enabled = new(MaxCount), _moving = new(MaxCount);
    int _depthCount;

    public required Show_Chip[] chips { get; init; }
    public required SceneObject lens { get; init; }

    public float gravity { get; init; } = 12;
    public float maxCreateTime { get; init; } = 0.06f;
    public float minFreezeTime { get; init; } = 0.35f;
    public float maxFreezeTime { get; init; } = 0.7f;
    public Vector3 chipRange { get; init; } = new(0.45f, 0, 0.3f);
    public Vector3 transChipSpawn { get; init; } = new(0, 6, 0);

    /// <summary>Units a second that a chip is thrown down with.</summary>
    public float throwSpeed { get; init; } = 6;

    /// <summary>The height of the camera over the pot.</summary>
    public float chipCamera { get; private set; } = CameraRest;

    public double PhysicsTime { get; private set; }

    /// <summary>Chips that lie in the pot, or fall into it, oldest first.</summary>
    public IReadOnlyList<Show_PotChip> InPot => _enabled;

    /// <summary>Chips that the physics still moves.</summary>
    public int Moving => _moving.Count;

    World World { get; } = new() { Gravity = new JVector(0, -9.81f, 0), SubstepCount = 4 };

    public static SceneObject Build()
    {
        var made = Enumerable.Range(0, MaxCount).Select(i => Show_Chip.Build($"PotChip{i}")).ToArray();
        return new SceneObject("PotHeap", new SceneObject("Lens", made.Select(chip => chip.Owner.Inactive())).Out(out var lens))
            .At(ShowPlaces.Pot).Sorted(Layer.World, 10)
            .With(new Show_PotHeap { id = nameof(Show_PotHeap), chips = made, lens = lens });
    }

    /// <summary>
    /// Drops the chips of an amount one after the other, the largest first; no more than the heap holds, since each beyond
    /// that would only take the place of one before it, and keep the heap moving for as long as they fell.
    /// </summary>
    public Routine? CreateChips(int[]? counts) => counts is null ? null : StartRoutine(CreateChipsRoutine(counts));

    public IEnumerator CreateChipsRoutine(int[] counts)
    {
        var whole = new TimeContainer(ChipTimers, maxCreateTime);
        foreach (var kind in ChipKinds.Each(counts, MaxCount))
        {
            yield return CC.WaitRoutine(new TimeContainer(ChipTimers, maxCreateTime, whole.t));
            Drop(kind);
        }
    }

    /// <summary>Lays the chips of an amount in the heap at once, for a table that is joined while it plays.</summary>
    public void CreateChipsInstant(int[]? counts)
    {
        foreach (var kind in ChipKinds.Each(counts, MaxCount))
        {
            var chip = Pick();
            var (x, z) = (Chance.Range(-Bowl, Bowl), Chance.Range(-Bowl, Bowl) * 0.6f);
            chip.Lay(kind, new JVector(x, Show_PotChip.Thickness / 2 + _enabled.Count * 0.004f, z));
            Show(chip);
        }
    }

    public Routine? DisableAllChip() => StartRoutine(DisableAllChipRoutine());

    public IEnumerator DisableAllChipRoutine()
    {
        TimeContainer.Clear(ChipTimers);
        // The lens comes back to its own size once the chips are gone: the worths on them, a hundred at the most, are stretched
        // on the way rather than all painted anew in the frame in which the camera stops.
        lens.ScaleAtRest = Vector3.One;
        var rising = StartRoutine(MoveCamera(CameraLifted, 0.4f));
        yield return Wait.Seconds(0.2f);
        foreach (var potChip in _enabled)
            CC.AlphaTween(potChip.chip, 0, new TimeContainer("CHIP_FADE", 0.2f));
        yield return Wait.Seconds(0.2f);
        foreach (var potChip in _enabled)
        {
            potChip.chip.StopAllRoutines();
            potChip.Park();
            _idle.Enqueue(potChip);
        }
        (_depthCount, PhysicsTime) = (0, 0);
        _enabled.Clear();
        _moving.Clear();
        yield return rising;
        SetCamera(CameraRest);
        lens.ScaleAtRest = null;
    }

    public IEnumerator MoveCamera(float height, float moveTime)
    {
        for (var t = 0f; t < 1;)
        {
            t = Math.Min(1, t + Clock.Delta / moveTime);
            SetCamera(float.Lerp(CameraRest, height, t));
            yield return null;
        }
    }

    protected override void OnCreated()
    {
        var floor = World.CreateRigidBody();
        floor.AddShape(new BoxShape(8, 1, 8));
        floor.Position = new JVector(0, -0.5f, 0);
        floor.MotionType = MotionType.Static;
        // Low rims round the pot keep the heap together.
        foreach (var (x, z, width, depth) in new[] { (Bowl + 0.2f, 0f, 0.2f, 3f), (-Bowl - 0.2f, 0, 0.2f, 3), (0, 0.9f, 3, 0.2f), (0, -0.9f, 3, 0.2f) })
        {
            var rim = World.CreateRigidBody();
            rim.AddShape(new BoxShape(width, 0.6f, depth));
            rim.Position = new JVector(x, 0.3f, z);
            rim.MotionType = MotionType.Static;
        }
        foreach (var chip in chips)
            _idle.Enqueue(new Show_PotChip(World, chip));
    }

    protected override void OnFixedStep()
    {
        if (_moving.Count == 0)
            return;
        PhysicsTime += Clock.FixedDelta;
        foreach (var potChip in _moving)
            potChip.Step(PhysicsTime, gravity);
        World.Step(Clock.FixedDelta, false);
    }

    protected override void OnUpdate()
    {
        for (var i = _moving.Count - 1; i >= 0; i--)
        {
            var potChip = _moving[i];
            Place(potChip);
            if (potChip._bFreeze)
                _moving.RemoveAt(i);
        }
        // A chip that lies still before it freezes changes no pixel, and the window would sleep through the world's steps
        // and then take them all in one frame: a step of a settling heap costs a few milliseconds.
        if (_moving.Count > 0)
            Rest.WakeIn(Clock.FixedDelta);
    }

    void Drop(int kind)
    {
        var chip = Pick();
        var spawn = transChipSpawn + new Vector3(
            Chance.Range(-chipRange.X, chipRange.X), Chance.Range(-chipRange.Y, chipRange.Y), Chance.Range(-chipRange.Z, chipRange.Z));
        chip.Enable(kind, new JVector(spawn.X, spawn.Y, spawn.Z), Chance.Range(-0.6f, 0.6f), throwSpeed);
        Show(chip);
        _moving.Add(chip);
    }

    void Show(Show_PotChip potChip)
    {
        potChip.chip.Owner.Sorted(Layer.World, 10 + _depthCount++);
        potChip.chip.Alpha = 1;
        _enabled.Add(potChip);
        Place(potChip);
    }

    // Seen from above: the nearer the camera, the larger; a tilted chip shows as an oval.
    static void Place(Show_PotChip potChip)
    {
        var at = potChip.Position;
        var near = CameraRest / Math.Max(1, CameraRest - at.Y);
        potChip.chip.Owner.LocalPosition = new Vector3(at.X * Focal * near, at.Z * Focal * near, 0);
        var size = 2 * Show_PotChip.Radius * Focal * near / Show_Chip.Width;
        potChip.chip.Owner.LocalScale = new Vector3(size, size * Math.Max(0.35f, potChip.Flatness), 1);
    }

    // An idle chip, or else the oldest in the heap, which falls again as the new one.
    Show_PotChip Pick()
    {
        if (_idle.TryDequeue(out var idle))
            return idle;
        var oldest = _enabled[0];
        _enabled.RemoveAt(0);
        _moving.Remove(oldest);
        oldest.chip.StopAllRoutines();
        return oldest;
    }

    void SetCamera(float height)
    {
        chipCamera = height;
        lens.LocalScale = Vector3.One * (CameraRest / height);
    }
}
