using System.Globalization;

namespace Pelanware.Minigames.HighLow;

/// <summary>The lobby button's countdown: it ticks by itself down to five, then follows the server's seconds.</summary>
public sealed class HighLowMainCounter : Component
{
    public required Label unit { get; init; }
    public required SceneObject wait { get; init; }
    public bool isSound { get; init; } = true;

    float _count = 10000;

    public int _number { get; private set; }
    public bool bPausedByMaintenance { get; set; }

    public void SetNumber(int n)
    {
        Clear();
        wait.SetActive(false);
        if (bPausedByMaintenance)
            return;
        StartRoutine(NumberRoutine(n));
    }

    public void Clear()
    {
        StopAllRoutines();
        unit.StopAllRoutines();
        unit.Alpha = 0;
    }

    public void StopDisplayNumber()
    {
        wait.SetActive(false);
        Clear();
        bPausedByMaintenance = true;
        _count = 10000;
    }

    public void DisplayNumber()
    {
        bPausedByMaintenance = false;
        _count = 1;
    }

    // The number always comes back to its own size from its bump, so its text is painted once a second at that size and
    // stretched while it bumps, rather than once for each step of the bump.
    protected override void OnCreated() => unit.Owner.ScaleAtRest = Vector3.One;

    protected override void OnUpdate()
    {
        if (_number < 1)
            return;
        _count -= Clock.Delta;
        if (_count < 0)
            SetNumber(_number - 1);
    }

    IEnumerator NumberRoutine(int n)
    {
        (_number, _count) = (n, 1);
        unit.Alpha = 1;
        unit.Text = Math.Clamp(n, 0, 99).ToString(CultureInfo.InvariantCulture);
        // A screen at rest paints the second that changed, and no bump round it.
        if (Ambient.IsResting)
            unit.Owner.LocalScale = Vector3.One;
        else
            yield return CC.Scale(unit.Owner, new Vector3(1.3f), Vector3.One, TimeContainer.Decorative(0.2f));
        if (n > 5)
            yield break;
        _count = 99;
        if (isSound && HighLowMain.Open is not null)
            SoundManager.Instance.PlaySound("HL_Timer");
        if (n != 0)
            yield break;
        yield return Wait.Seconds(0.8f);
        yield return CC.AlphaTween(unit, 1, 0, TimeContainer.Decorative(0.2f));
        wait.SetActive(true);
    }
}
