namespace Pelanware.App.Display;

/// <summary>On a phone's first run, measures the frame rate and chooses between 720 and 480 lines.</summary>
public sealed class FrameChecker : Component
{
    static FrameChecker() => Statics.Remember(typeof(FrameChecker));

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
