/*
 * Shows the countdown's number by turning the digits edge-on, swapping them and turning them back.
 * SetNumber is the way in, both for callers and for OnUpdate, which steps the number down itself
 * when bCountDown is set. Each new number stops the routine of the one before, so one
 * NumberRoutine at a time drives the digits, and the shadow follows through Show.
 */
using System.Globalization;

namespace Pelanware.Minigames.HighLow;

/// <summary>
/// The board's countdown: two digits that turn away about y and come back showing the new number, over a shadow as wide
/// as the number. The server's seconds drive it.
/// </summary>
public sealed class HighLowCounter : Component
{
    /// <summary>
    /// Both halves of the turn carry this name, by which Clear drops them.
    /// </summary>
    const string Timers = "SetNumberRoutine";

    public required SceneObject numObj1 { get; init; }
    public required Label unit { get; init; }
    public required Label tens { get; init; }
    public required HighLowShadow shadow { get; init; }
    public required Action onChange { get; init; }
    public Vector3 onePos { get; init; } = Vector3.Zero;
    public Vector3 twoUnitPos { get; init; } = new(25, 0, 0);
    public bool bCountDown { get; init; }

    /// <summary>
    /// Seconds left before OnUpdate takes the next number; SetNumber puts it back to 1.
    /// </summary>
    float m_Count = 1;

    /// <summary>-1 when cleared.</summary>
    public int m_Number { get; private set; } = -1;

    public void SetNumber(int n)
    {
        // A repeated number returns here, so it neither restarts the turn nor calls onChange.
        if (n == m_Number)
            return;
        onChange();
        (m_Number, m_Count) = (n, 1);
        // The end of a countdown shrinks the digits and the shadow to nothing, so both need their
        // full size back before another number.
        Owner.LocalScale = Vector3.One;
        shadow.SetScale(1);
        StopAllRoutines();
        StartRoutine(NumberRoutine(n));
    }

    public void Clear()
    {
        TimeContainer.Clear(Timers);
        StopAllRoutines();
        m_Number = -1;
        unit.Owner.SetActive(false);
        tens.Owner.SetActive(false);
        shadow.SetShadow(0);
    }

    /// <summary>Two digits at most: a larger number shows its last two.</summary>
    public void SetNum(int n)
    {
        // 123 becomes 23, shown as 2 and 3; 7 hides the tens.
        n = Math.Abs(n) % 100;
        unit.Owner.SetActive(true);
        unit.Text = (n % 10).ToString(CultureInfo.InvariantCulture);
        tens.Owner.SetActive(n > 9);
        tens.Text = (n / 10).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnUpdate()
    {
        // Zero and the cleared -1 both stop the self-run count, so it never steps below 0.
        if (!bCountDown || m_Count <= 0 || m_Number <= 0)
            return;
        m_Count -= Clock.Delta;
        if (m_Count < 0)
            SetNumber(m_Number - 1);
    }

    IEnumerator NumberRoutine(int n)
    {
        var (away, back) = (new TimeContainer(Timers, 0.4f), new TimeContainer(Timers, 0.4f));
        // 20 skips the turn and pops up from 0.4 of its size with its digits already in place.
        if (n == 20)
        {
            CC.Scale(this, new Vector3(0.4f), Vector3.One, 0.3f, Curve.Overshoot);
            Show(n);
            yield break;
        }
        yield return CC.RotationLocal(numObj1, new Vector3(0, -90, 0), away, Curve.EaseIn);
        Show(n);
        // At -90 the digits are edge-on and the swap is unseen; jumping to 90 lets them come round
        // to 0 in the same direction.
        numObj1.LocalEuler = new Vector3(0, 90, 0);
        yield return CC.RotationLocal(numObj1, Vector3.Zero, back, Curve.EaseOut);
        // Numbers above 5 end here; 5 down to 0 go on to the tick, and 0 alone then holds for a
        // second and shrinks away.
        if (n > 5)
            yield break;
        if (HighLowMain.Open is not null)
            SoundManager.Instance.PlaySound("HL_Timer");
        if (n != 0)
            yield break;
        yield return Wait.Seconds(1);
        CC.Scale(this, Vector3.Zero, 0.3f);
        shadow.SetScale(0, 0.3f);
    }

    void Show(int n)
    {
        numObj1.LocalPosition = n >= 10 ? twoUnitPos : onePos;
        SetNum(n);
        shadow.SetShadow(n >= 10 ? 2 : 1);
    }
}
