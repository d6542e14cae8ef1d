namespace Pelanware.Games.Domino;

/// <summary>
/// A seat's own ring round its portrait: it runs down over a timer and turns to its warning colour near the end, or blinks
/// full for the player who leads.
/// </summary>
public sealed class Domino_Timer : ResourceItemBase
{
    public const string ColorTweenTimer = "TIMER_COLORTWEEN";

    public required Sprite timer { get; init; }
    public Color defaultColor { get; init; } = Palette.Amber;
    public Color warningColor { get; init; } = Color.Hex(0xFF5148);

    /// <summary>The share of the time after which the ring warns.</summary>
    public float warningRatio { get; init; } = 0.7f;

    /// <summary>Whether a run of the ring has turned it to the warning colour.</summary>
    public bool warned { get; private set; }

    public Routine? SetTimer(TimeContainer tc) => StartRoutine(SetTimerRoutine(tc));

    public Routine? SunPlayerEff(TimeContainer tc) => StartRoutine(SunPlayerEffRoutine(tc));

    [TestMethod]
    public void TestSetTimer(float time) => SetTimer(new TimeContainer("DOMINO_TIMER", time));

    [TestMethod]
    public void TestSunPlayerEff(float time) => SunPlayerEff(new TimeContainer("DOMINO_TIMER", time));

    IEnumerator SetTimerRoutine(TimeContainer tc)
    {
        warned = false;
        timer.StopAllRoutines();
        timer.Tint = defaultColor;
        while (tc.t < 1)
        {
            if (!tc.Advance())
                tc.t = 1;
            timer.FillAmount = 1 - Math.Min(tc.t, 1);
            if (!warned && tc.t > warningRatio)
            {
                warned = true;
                Sound.Instance.EffPlay("E_Timer1");
                CC.ColorTween(timer, warningColor, new TimeContainer(ColorTweenTimer, 0.5f));
            }
            yield return null;
        }
        timer.StopAllRoutines();
        timer.Alpha = 0;
    }

    // Three times bright and dark over the timer, ending unseen.
    IEnumerator SunPlayerEffRoutine(TimeContainer tc)
    {
        timer.StopAllRoutines();
        timer.FillAmount = 1;
        timer.Tint = defaultColor with { A = 0 };
        yield return CC.AlphaPingPongTween(timer, 3, tc);
    }

    public void Clear()
    {
        StopAllRoutines();
        timer.StopAllRoutines();
        timer.Alpha = 0;
        warned = false;
    }
}
