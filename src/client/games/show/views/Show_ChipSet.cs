namespace Pelanware.Games.Show.Views;

/// <summary>A pooled set of up to three columns of chips, which flies from a seat to the pot or from the pot to a winner.</summary>
public sealed class Show_ChipSet : PoolItemBase
{
    public const int Bundles = 3, PerBundle = 10;
    const float Rise = 4, Gap = 42;

    public required Show_Chip[][] chipBundles { get; init; }
    public required AlphaGroup group { get; init; }

    /// <summary>The chips shown, cheapest kind first.</summary>
    public int[] counts { get; private set; } = new int[ChipKinds.Count];

    public int Shown => chipBundles.Sum(bundle => bundle.Count(chip => chip.Owner.ActiveSelf));

    public static SceneObject Template()
    {
        var bundles = Enumerable.Range(0, Bundles).Select(_ => new Show_Chip[PerBundle]).ToArray();
        var root = new SceneObject(nameof(Show_ChipSet)).Sorted(Layer.WorldForward, 30);
        for (var b = 0; b < Bundles; b++)
        {
            var column = new SceneObject($"Bundle{b}").At((b - 1) * Gap, 0);
            for (var i = 0; i < PerBundle; i++)
            {
                bundles[b][i] = Show_Chip.Build($"Chip{i}");
                column.Add(bundles[b][i].Owner.At(0, i * Rise).Inactive());
            }
            root.Add(column);
        }
        return root.With(new AlphaGroup(), out var group).With(new Show_ChipSet { chipBundles = bundles, group = group });
    }

    /// <summary>Seconds in which one column piles up, chip by chip.</summary>
    public const float effetTime = 0.3f;

    readonly List<Routine> _stacking = [];

    public void OnPop(int[] data)
    {
        counts = data;
        group.Alpha = 1;
        // A tip lifts its set above the table; every other flight goes under the seats' labels.
        Owner.Sorted(Layer.WorldForward, 30);
        foreach (var stacking in _stacking)
            stacking.Stop();
        _stacking.Clear();
        foreach (var chip in chipBundles.SelectMany(bundle => bundle))
            chip.Owner.SetActive(false);
        var bundleIdx = 0;
        for (var kind = ChipKinds.Count - 1; kind >= 0 && bundleIdx < Bundles; kind--)
        {
            for (var left = data[kind]; left > 0 && bundleIdx < Bundles; left -= PerBundle, bundleIdx++)
            {
                if (StartRoutine(InitBundle(chipBundles[bundleIdx], kind, Math.Min(left, PerBundle))) is { } stacking)
                    _stacking.Add(stacking);
            }
        }
    }

    /// <summary>Flies to a point, fading out over the last third of the way.</summary>
    public Routine? ResultMoveChipSet(Vector3 startPos, Vector3 toPos, TimeContainer tc)
    {
        return StartRoutine(Fly());

        IEnumerator Fly()
        {
            var (flight, wait, fade) = (new TimeContainer("CHIPSET_MOVE", tc.time, tc.t), new TimeContainer("CHIPSET_MOVE", tc.time * 2 / 3, tc.t),
                new TimeContainer("CHIPSET_MOVE", tc.time / 3, tc.t));
            var flying = CC.Move(this, startPos, toPos, flight);
            yield return CC.Wait(this, wait);
            yield return CC.AlphaTween(group, 0, fade);
            yield return flying;
        }
    }

    public override void Back() => ResourcePool.Push(this);

    static IEnumerator InitBundle(Show_Chip[] bundle, int kind, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var wait = new TimeContainer("SetChipBundle", effetTime / count);
            bundle[i].OnPop(kind);
            bundle[i].Owner.SetActive(true);
            bundle[i].moneyText.Owner.SetActive(true);
            // Only the top chip keeps its worth showing.
            if (i > 0)
                bundle[i - 1].moneyText.Owner.SetActive(false);
            yield return CC.WaitRoutine(wait);
        }
        yield return null;
    }
}
