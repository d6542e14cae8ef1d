namespace Pelanware.Account.Shop;

// The bar that fills across the grades, lighting each one that it enters.
public sealed partial class PanelVIP
{
    public required Sprite lvProgress { get; init; }

    /// <summary>For each stage, the fill beyond which the next one is lit.</summary>
    public required IReadOnlyList<float> divideRatio { get; init; }

    /// <summary>Seconds for the whole bar, or for any fill when <see cref="timeConstant"/> is set.</summary>
    public float fillTime { get; init; } = 1;

    public bool timeConstant { get; init; }
    public float overTweenTime { get; init; } = 0.4f;
    public float overAlpha { get; init; } = 1;
    public float overCompletMinAlpha { get; init; } = 0.6f;
    public float pinpongTime { get; init; } = 1;

    /// <summary>How far the bar is filled at a level, each grade having an equal share of it.</summary>
    /// <remarks>
    /// Added up in a double, as the framework's sum of single values does, but in a loop: that sum's code was compiled in the
    /// frame that first opened the popup.
    /// </remarks>
    public static float FillAt(int level, IReadOnlyList<st00_LVGRADE> grades)
    {
        var filled = 0.0;
        foreach (var grade in grades)
        {
            if (grade.nLV_MIN > level + 1)
                break;
            filled += Math.Min(1, (level - grade.nLV_MIN + 1f) / Math.Max(1, grade.nLV_MAX - grade.nLV_MIN)) / grades.Count;
        }
        return (float)filled;
    }

    public void UpdateProgress(int lv)
    {
        StopAllRoutines();
        lvProgress.FillAmount = 0;
        foreach (var column in Columns)
        {
            column.Over.StopAllRoutines();
            column.Over.Tint = column.Over.Tint with { A = 0 };
        }
        _toFill = FillAt(lv, _info.lLVINFO);
        if (InSight)
            Fill();
    }

    // The bar fills from empty as the player sees it, not in the frames before the popup shows.
    protected override void OnInSight() => Fill();

    float _toFill;

    void Fill()
    {
        if (_toFill > 0)
            StartRoutine(FillRoutine(_toFill));
    }

    IEnumerator FillRoutine(float value)
    {
        var stage = 0;
        ActivateOver(stage);
        yield return Ramp.Over(timeConstant ? fillTime : value * fillTime, t =>
        {
            lvProgress.FillAmount = value * t;
            if (stage + 1 < Columns.Count && value * t > divideRatio[stage])
                ActivateOver(++stage);
        });
        yield return PlayComplete(stage);
    }

    void ActivateOver(int n)
    {
        if (n > 0)
        {
            Columns[n - 1].Over.StopAllRoutines();
            CC.AlphaTween(Columns[n - 1].Over, 0, overTweenTime);
        }
        CC.AlphaTween(Columns[n].Over, overAlpha, overTweenTime);
        lvProgress.StopAllRoutines();
        CC.ColorTween(lvProgress, Columns[n].Look.Color, overTweenTime);
    }

    IEnumerator PlayComplete(int n)
    {
        foreach (var (index, column) in Columns.Index())
            column.Mark.Play(column.Look.Name + (index == n ? "_over" : "_off"));
        var over = Columns[n].Over;
        over.StopAllRoutines();
        while (true)
        {
            yield return CC.AlphaTween(over, overAlpha, pinpongTime);
            yield return CC.AlphaTween(over, overCompletMinAlpha, pinpongTime);
        }
    }
}
