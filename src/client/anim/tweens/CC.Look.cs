namespace Pelanware.Anim.Tweens;

/// <summary>A deformer whose bend <see cref="CC.AngleTween"/> can drive.</summary>
public interface IBendable
{
    /// <summary>In degrees.</summary>
    float Angle { get; set; }
}

// Alpha, colour, fill and bend.
public static partial class CC
{
    /// <summary>
    /// With <paramref name="containChild"/>, the n active visuals on and below the object each get a tween on the same timer as
    /// well. Every one of them advances it, so the fade takes 1/(n + 1) of its duration; an alpha group takes all of it.
    /// </summary>
    public static Routine? AlphaTween(
        Visual runner, float end, TimeContainer? time, bool containChild = false, Curve? curve = null)
    {
        if (containChild)
            DrawnWith(runner).ForEach(visual => AlphaTween(visual, end, time, false, curve));
        return runner.StartRoutine(AlphaTweenIE(runner, end, time, curve));
    }

    public static Routine? AlphaTween(
        Visual runner, float start, float end, TimeContainer? time, bool containChild = false, Curve? curve = null)
    {
        if (containChild)
            DrawnWith(runner).ForEach(visual => AlphaTween(visual, start, end, time, false, curve));
        return Tween(runner, start, end, (_, alpha) => runner.Alpha = alpha, Clamped, time, curve);
    }

    /// <summary>The fade as a routine for the caller to run.</summary>
    public static IEnumerator AlphaTweenIE(Visual runner, float end, TimeContainer? time, Curve? curve = null) =>
        TweenRoutine(runner, () => end, visual => visual.Alpha, (visual, alpha) => visual.Alpha = alpha, Clamped, time, curve);

    public static Routine? AlphaTween(AlphaGroup runner, float end, TimeContainer? time, Curve? curve = null) =>
        AlphaTween(runner, runner.Alpha, end, time, curve);

    public static Routine? AlphaTween(AlphaGroup runner, float start, float end, TimeContainer? time, Curve? curve = null) =>
        Tween(runner, start, end, (_, alpha) => runner.Alpha = alpha, Clamped, time, curve);

    public static Routine? ColorTween(Visual runner, Color end, TimeContainer? time, Curve? curve = null) =>
        ColorTween(runner, runner.Tint, end, time, curve);

    public static Routine? ColorTween(Visual runner, Color start, Color end, TimeContainer? time, Curve? curve = null) =>
        Tween(runner, start, end, (_, tint) => runner.Tint = tint, Clamped, time, curve);

    public static Routine? FillTween(Sprite runner, float end, TimeContainer? time, Curve? curve = null) =>
        FillTween(runner, runner.FillAmount, end, time, curve);

    public static Routine? FillTween(Sprite runner, float start, float end, TimeContainer? time, Curve? curve = null) =>
        Tween(runner, start, end, (_, amount) => runner.FillAmount = amount, Clamped, time, curve);

    public static Routine? AngleTween<T>(T runner, float end, TimeContainer? time, Curve? curve = null)
        where T : Component, IBendable =>
        Tween((Component)runner, runner.Angle, end, (_, angle) => runner.Angle = angle, Clamped, time, curve);

    static List<Visual> DrawnWith(Visual runner) =>
        runner.Owner.GetAllInChildren<Visual>().FindAll(visual => visual is not HitArea);
}
