/*
 * Shows an amount on a pooled pill: OnPop fills it, and it goes back to the pool either at once
 * through Back or after a fade through ClearWithAlpha.
 */
namespace Pelanware.Games.Show.Views;

/// <summary>A seat's bet of the running round, on the felt before it.</summary>
public sealed class Show_GoldPad : PoolItemBase
{
    const float alphaTime = 0.3f;

    public required Label moneyLabel { get; init; }
    public required AlphaGroup group { get; init; }

    public long money { get; private set; }

    public static SceneObject Template() =>
        Kit.GoldPill("GoldPad", out var amount, 34).Sized(120, 34).Sorted(Layer.World, 35)
            .With(new AlphaGroup(), out var group).With(new Show_GoldPad { moneyLabel = amount, group = group });

    /// <summary>
    /// Alpha is reset because a pad that left by fading went back to the pool at 0.
    /// </summary>
    public void OnPop(long amount)
    {
        money = amount;
        group.Alpha = 1;
        moneyLabel.Text = amount.ToStringWithKMB();
    }

    public override void Back() => ResourcePool.Push(this);

    public void ClearWithAlpha() => StartRoutine(ClearWithAlphaRoutine());

    /// <summary>
    /// Waits out the fade before Back, so the pad is not pooled while still in sight.
    /// </summary>
    public IEnumerator ClearWithAlphaRoutine()
    {
        yield return CC.AlphaTween(group, 0, new TimeContainer("GOLDPAD_ALPHA", alphaTime));
        Back();
    }
}
