namespace Pelanware.App.Display;

/// <summary>On a phone's first run, measures the frame rate and chooses between 720 and 480 lines.</summary>
public sealed class FrameChecker : Component
{
    const string CheckedKey = "FrameCheck";

    public static float lastCheckFrame { get; private set; }

    public float waitTime { get; init; }
    public float checkTime { get; init; } = 5;

    /// <summary>The least frames a second for 720 lines.</summary>
    public float checkFrame { get; init; } = 40;

    protected override void OnStart()
    {
        if (cGlobalInfos.IsPlatformMobile() && Settings.GetInt(CheckedKey) == 0)
            StartRoutine(Check());
    }

    // Persistent, because a quick login would otherwise cut the check short on every run.
    [StartUp]
    static SceneObject Build() => new SceneObject("FrameCheck").With(new FrameChecker { waitTime = 1 });

    IEnumerator Check()
    {
        yield return Wait.Seconds(waitTime);
        var samples = new FrameSamples();
        while (samples.Seconds < checkTime)
        {
            samples.Take();
            yield return null;
        }
        lastCheckFrame = samples.Average;
        var fast = lastCheckFrame >= checkFrame;
        Settings.SetInt(cScreenMgr.PerformanceKey, fast ? 1 : 0);
        cScreenMgr.Instance.SetResulution(fast ? 720 : 480);
        Settings.SetInt(CheckedKey, 1);
    }
}

/// <summary>Shows the frame rate on a label, from red when slow to green at full speed.</summary>
public sealed class FrameCalc : Component
{
    FrameSamples _samples;

    public required Label label { get; init; }
    public float tweenTime { get; init; } = 0.1f;

    /// <summary>The colour for a share of the full rate.</summary>
    public Func<float, Color> frameColor { get; init; } = share => Color.Lerp(Palette.Bad, Palette.Good, Math.Min(share, 1));

    protected override void OnUpdate()
    {
        _samples.Take();
        if (_samples.Seconds < 1)
            return;
        var (rate, color) = ((long)MathF.Round(_samples.Average), frameColor(_samples.Average / Stage.FramesPerSecond));
        _samples = default;
        if (label.Text == "")
        {
            (label.Text, label.Tint) = ($"{rate}", color);
            return;
        }
        CC.NumberTween(label, rate, tweenTime);
        CC.ColorTween(label, color, tweenTime);
    }
}

struct FrameSamples
{
    double _sum;
    int _count;

    public float Seconds { get; private set; }
    public readonly float Average => (float)(_sum / _count);

    public void Take()
    {
        if (Clock.UnscaledDelta <= 0)
            return;
        Seconds += Clock.UnscaledDelta;
        _sum += 1 / Clock.UnscaledDelta;
        _count++;
    }
}
