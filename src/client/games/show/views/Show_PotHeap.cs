namespace Pelanware.Games.Show.Views;

/// <summary>
/// The heap of chips in the pot. Chips fall one by one from above, bounce once and come to rest; a resting chip is left alone,
/// so a settled heap costs nothing a frame. Clearing lifts the view as the chips fade.
/// </summary>
public sealed class Show_PotHeap : ResourceItemBase
{
    public const int MaxCount = 100;
    const string ChipTimers = "CHIP";
    const float CreateTime = 0.06f, FallTime = 0.36f, Drop = 150, Spread = 64, RestHeight = 18, Lift = 0.6f;

    readonly Queue<Show_Chip> _idle = [];
    readonly List<Show_Chip> _enabled = [];
    int _depthCount;

    public required Show_Chip[] chips { get; init; }

    /// <summary>The view of the heap: it rises, so the heap shrinks, while the pot is cleared.</summary>
    public required SceneObject lens { get; init; }

    /// <summary>Chips that lie in the pot.</summary>
    public IReadOnlyList<Show_Chip> InPot => _enabled;

    public static SceneObject Build()
    {
        var made = Enumerable.Range(0, MaxCount).Select(i => Show_Chip.Build($"PotChip{i}")).ToArray();
        return new SceneObject("PotHeap", new SceneObject("Lens", made.Select(chip => chip.Owner.Inactive())).Out(out var lens))
            .At(ShowPlaces.Pot).Sorted(Layer.World, 10)
            .With(new Show_PotHeap { id = nameof(Show_PotHeap), chips = made, lens = lens });
    }

    /// <summary>Drops the chips of an amount one after the other, the largest first.</summary>
    public Routine? CreateChips(int[]? counts) => counts is null ? null : StartRoutine(Drops(ChipKinds.Each(counts).ToList()));

    /// <summary>Lays the chips of an amount in the heap at once, for a table that is joined while it plays.</summary>
    public void CreateChipsInstant(int[]? counts)
    {
        foreach (var kind in ChipKinds.Each(counts))
            Land(Pick(), kind, Rest());
    }

    /// <summary>Clears the heap: the view rises while the chips fade, and everything is back in place afterwards.</summary>
    public Routine? DisableAllChip() => StartRoutine(DisableAllChipRoutine());

    public IEnumerator DisableAllChipRoutine()
    {
        TimeContainer.Clear(ChipTimers);
        var rising = StartRoutine(Rise(0.4f));
        yield return Wait.Seconds(0.2f);
        var fading = _enabled.ToList();
        foreach (var chip in fading)
            CC.AlphaTween(chip, 0, new TimeContainer("CHIP_FADE", 0.2f));
        yield return Wait.Seconds(0.2f);
        foreach (var chip in _enabled)
        {
            chip.StopAllRoutines();
            chip.Owner.SetActive(false);
            _idle.Enqueue(chip);
        }
        _enabled.Clear();
        _depthCount = 0;
        yield return rising;
        lens.LocalScale = Vector3.One;
    }

    protected override void OnCreated()
    {
        foreach (var chip in chips)
            _idle.Enqueue(chip);
    }

    IEnumerator Drops(List<int> kinds)
    {
        var wait = new TimeContainer(ChipTimers, CreateTime);
        foreach (var kind in kinds)
        {
            yield return CC.WaitRoutine(new TimeContainer(ChipTimers, CreateTime, wait.t));
            var chip = Pick();
            var rest = Rest();
            Land(chip, kind, rest + new Vector3(0, Drop, 0));
            chip.StartRoutine(Fall(chip, rest));
        }
    }

    // Falls, bounces back up a little, and settles: the last step puts it exactly at rest.
    static IEnumerator Fall(Show_Chip chip, Vector3 rest)
    {
        var start = chip.Owner.LocalPosition;
        yield return CC.MoveLocal(chip, start, rest, new TimeContainer(ChipTimers, FallTime), Curve.EaseIn);
        yield return CC.MoveLocal(chip, rest, rest + new Vector3(0, 10, 0), new TimeContainer(ChipTimers, 0.08f), Curve.EaseOut);
        yield return CC.MoveLocal(chip, rest + new Vector3(0, 10, 0), rest, new TimeContainer(ChipTimers, 0.08f), Curve.EaseIn);
        Sound.Instance.LimitedEffPlay("E_LV1BET", 2, 0.4f);
    }

    // The heap grows upwards as it fills, within an oval on the felt.
    Vector3 Rest()
    {
        var (angle, reach) = (Chance.Range(0, MathF.Tau), MathF.Sqrt(Chance.Value));
        var height = Math.Min(_enabled.Count, MaxCount) * RestHeight / MaxCount;
        return new Vector3(MathF.Cos(angle) * reach * Spread, MathF.Sin(angle) * reach * Spread * 0.45f + height, 0);
    }

    void Land(Show_Chip chip, int kind, Vector3 at)
    {
        chip.Owner.LocalPosition = at;
        chip.Owner.SetActive(true);
        chip.Owner.Sorted(Layer.World, 10 + _depthCount++);
        chip.OnPop(kind);
        _enabled.Add(chip);
    }

    // An idle chip, or else the oldest in the heap, which falls again as the new one.
    Show_Chip Pick()
    {
        if (_idle.TryDequeue(out var idle))
            return idle;
        var oldest = _enabled[0];
        _enabled.RemoveAt(0);
        oldest.StopAllRoutines();
        return oldest;
    }

    IEnumerator Rise(float seconds)
    {
        var timer = new TimeContainer("CHIP_CAMERA", seconds);
        while (timer.Advance())
        {
            lens.LocalScale = Vector3.One * (1 - Lift * Math.Min(timer.t, 1) * 0.5f);
            yield return null;
        }
    }
}
