/*
 * Flies one tip across the table and recycles itself. OnPop gives the chip a face and shows it,
 * SendTip moves it, and the flight ends by pushing it back to the pool, so a caller must drop it
 * then.
 */
namespace Pelanware.Games.Shan.Views.Chips;

/// <summary>The pooled chip that flies from a tipping player to the dealer's figure.</summary>
public sealed class ShanTipChip : PoolItemBase
{
    public required ShanChip chip { get; init; }

    public static SceneObject Template()
    {
        var chip = ShanChip.Build();
        return new SceneObject(nameof(ShanTipChip), chip.Owner).Sorted(Layer.WorldForward, 10)
            .With(new ShanTipChip { chip = chip });
    }

    public void OnPop()
    {
        chip.SetChip(0);
        chip.EnableChip();
    }

    public override void Back() => ResourcePool.Push(this);

    public Routine? SendTip(Vector3 startPos, Vector3 endPos, TimeContainer.Stack tcStack)
    {
        return StartRoutine(Fly());

        IEnumerator Fly()
        {
            Sound.Instance.LimitedEffPlay("E_LV1BET", 3);
            // The fade takes its timer before the move does; its curve holds it back until 0.7 of
            // its time.
            CC.AlphaTween(chip, 0, tcStack.Pop(), Curve.Straight((0.7f, 0), (1, 1)));
            yield return CC.Move(this, startPos, endPos, tcStack.Pop(), Curve.EaseOut);
            Back();
        }
    }
}
