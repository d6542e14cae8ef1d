namespace Pelanware.Games.Show.Views;

/// <summary>The gauge that runs down while the player decides on the swap.</summary>
public sealed class Show_SwapTimer : ResourceItemBase
{
    public required Gauge gauge { get; init; }

    public bool bTimerOver { get; private set; } = true;

    public static SceneObject Build() =>
        Kit.Gauge("SwapGauge", out var bar).Sized(300, 18).At(ShowPlaces.Swap).Sorted(Layer.World, 70)
            .With(new Show_SwapTimer { id = nameof(Show_SwapTimer), gauge = bar, disableAtStart = true });

    public void StartTimer(TimeContainer tc)
    {
        StopAllRoutines();
        // A hidden gauge could start no routine of its own.
        Owner.SetActive(true);
        StartRoutine(Run(tc));
    }

    IEnumerator Run(TimeContainer tc)
    {
        bTimerOver = false;
        // The start is heard; the running down is silent.
        Sound.Instance.EffPlay("E_MYTURN");
        while (tc.Advance())
        {
            gauge.Value = 1 - Math.Min(tc.t, 1);
            yield return null;
        }
        gauge.Value = 0;
        bTimerOver = true;
        Owner.SetActive(false);
    }
}
