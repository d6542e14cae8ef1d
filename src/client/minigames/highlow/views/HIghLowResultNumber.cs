/*
 * Shows a dice sum on one of two plates and shrinks it away again. SetResultNum picks the side
 * through HighLowGame.IsLow, and ClearRoutine undoes it.
 */
using System.Globalization;

namespace Pelanware.Minigames.HighLow;

/// <summary>The sum of the dice, on the low side's plate or the high side's.</summary>
public sealed class HIghLowResultNumber : Component
{
    public required Label lbPlus { get; init; }
    public required Label lbMinus { get; init; }
    public required SceneObject highBack { get; init; }
    public required SceneObject lowBack { get; init; }
    public float scaleTime { get; init; } = 0.2f;
    public float scaleMin { get; init; } = 0.4f;

    public void SetResultNum(int number)
    {
        // A low sum goes to lbMinus and a high one to lbPlus; the other label is emptied so that
        // no earlier sum stays in it.
        var low = HighLowGame.IsLow(number);
        (low ? lbPlus : lbMinus).Text = "";
        (low ? lbMinus : lbPlus).Text = number.ToString(CultureInfo.InvariantCulture);
        lowBack.SetActive(low);
        highBack.SetActive(!low);
        CC.Scale(this, new Vector3(scaleMin), Vector3.One, scaleTime, Curve.Overshoot);
    }

    public IEnumerator ClearRoutine()
    {
        // With both plates off there is nothing to shrink, so a repeated clear ends at once.
        if (!lowBack.ActiveSelf && !highBack.ActiveSelf)
            yield break;
        yield return CC.Scale(this, Vector3.Zero, scaleTime);
        // The plates go off after the shrink, or it would not be seen.
        highBack.SetActive(false);
        lowBack.SetActive(false);
        lbPlus.Text = lbMinus.Text = "";
    }

    public void Clear() => StartRoutine(ClearRoutine());
}
