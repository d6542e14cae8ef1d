/*
 * Plays a jackpot win from start to end as one routine. StartJackpot stores the winner's data and
 * starts Sequence, which rolls the digits while the view fades in and swells, stops them one by
 * one, sets off the bomb and the coins, then fades out and calls Init to hide everything. Complete
 * lands the digits early, and StopJackpot breaks the run off. Named timers connect these paths:
 * clearing a name ends the fades or rolls that run under it.
 */
namespace Pelanware.Room.Jackpot.Older;

/// <summary>The older view of a jackpot win. No room uses it.</summary>
public sealed class SlotMachine : Component
{
    const string FadeInTimers = "JackpotFadeIn", FadeOutTimers = "fadeOutTime", OverTimers = "BodyOver";

    /// <summary>
    /// The lit sign goes on and off twice, 1 + 0.5 + 1 + 0.5 = 3 seconds in all. Sequence makes new
    /// timers from this table for each run.
    /// </summary>
    static readonly (float Alpha, float Seconds)[] _pulses = [(1, 1), (0, 0.5f), (1, 1), (0, 0.5f)];

    long num;
    /// <summary>
    /// cr_Jackpot is the running Sequence; jackpotStep is the fade-in of the slots panel, kept so
    /// that Init can stop it.
    /// </summary>
    Routine? cr_Jackpot, jackpotStep;

    /// <summary>Raised when the view fades in.</summary>
    public event Action? allPopupClose;

    /// <summary>The name and the picture lie on it, and fade with it.</summary>
    public required AlphaGroup body { get; init; }

    public required Sprite bodyOver { get; init; }
    public required RigPlayer shadow { get; init; }
    public required RigPlayer lightEf { get; init; }
    public required RigPlayer goldBomb1 { get; init; }
    public required Label username { get; init; }
    public required Slots slots { get; init; }
    public required Sprite profileTex { get; init; }
    public required Visual clickBlocker { get; init; }

    public float clickBlockAlpha { get; init; } = 0.2f;
    public float fadeInTime { get; set; } = 1;
    public float fadeOutTime { get; set; } = 0.5f;
    public float fadeOutWaitTime { get; set; } = 1.3f;
    public float smallBodyScale { get; init; } = 0.7f;
    public float bigBodyScale { get; init; } = 1.5f;
    public float bodyExpandTime { get; init; } = 0.4f;
    public float bodyContractTime { get; init; } = 0.3f;
    public Curve bodyExpandCurve { get; init; } = Curve.EaseOut;
    public Curve bodyContractCurve { get; init; } = Curve.EaseIn;

    public Routine? StartJackpot(Picture? profile, long gold, string _username)
    {
        (profileTex.Picture, num, username.Text) = (profile, gold, MyanmarText.ToZawgyi(_username));
        // A restart must first stop the old sequence and the tweens on body and clickBlocker, or
        // they would compete with the new ones.
        StopAllRoutines();
        body.StopAllRoutines();
        clickBlocker.StopAllRoutines();
        return cr_Jackpot = StartRoutine(Sequence());
    }

    /// <summary>
    /// The timings are stored in the properties, so later starts through the shorter overload use
    /// them as well.
    /// </summary>
    public Routine? StartJackpot(Picture? profile, long gold, string _username,
        float moneyRollingTime, float moneyRollingEndTime, float _fadeInTime, float _fadeOutTime, float _fadeOutWaitTime)
    {
        (slots.numberRollingTime, slots.numberShowTime) = (moneyRollingTime, moneyRollingEndTime);
        (fadeInTime, fadeOutTime, fadeOutWaitTime) = (_fadeInTime, _fadeOutTime, _fadeOutWaitTime);
        return StartJackpot(profile, gold, _username);
    }

    [TestMethod]
    public void StartJackpot() => StartJackpot(null, 1234567890, "test", 1, 4, 1, 0.5f, 1);

    public void StopJackpot()
    {
        // cr_Jackpot keeps its value after a run, so this turns away calls made before the first
        // start.
        if (cr_Jackpot is null)
            return;
        TimeContainer.Clear(OverTimers);
        StopAllRoutines();
        Complete();
        FadeOut();
        // Runs in the same call as FadeOut, so the view is hidden at once instead of after
        // fadeOutTime.
        Init();
    }

    /// <summary>
    /// Only the rollers are hurried; Sequence keeps its own waits.
    /// </summary>
    public void Complete() => slots.Complete();

    /// <summary>Hides the view, and calls back the coins that are still out.</summary>
    public void Init()
    {
        body.Alpha = bodyOver.Alpha = slots.slotsPanel.Alpha = 0;
        shadow.Clear();
        lightEf.Clear();
        goldBomb1.Clear();
        clickBlocker.Owner.SetActive(false);
        JackpotGoldEff.Instance.ReturnCoinEff();
        // A fade-in left running could raise the panel's alpha again after the reset above.
        jackpotStep?.Stop();
        jackpotStep = null;
    }

    protected override void OnStart() => Init();

    IEnumerator Sequence()
    {
        // Not awaited, so the rollers start one after another while the view fades in and scales.
        StartRoutine(slots.cr_StartRollNumber(num));
        jackpotStep = FadeIn();
        yield return CC.Scale(body, Flat(smallBodyScale), Flat(bigBodyScale), bodyExpandTime, bodyExpandCurve);
        yield return CC.Scale(body, Vector3.One, bodyContractTime, bodyContractCurve);

        Sound.Instance.EffPlay("E_ROLLINGMONEY_SHORT");
        shadow.Play("start");
        lightEf.Play("animation", loop: true);
        // What is left of the fade-in after the two scalings: 1 - 0.4 - 0.3 = 0.3 seconds by
        // default. A fadeInTime below 0.7 would make this negative.
        yield return Wait.Seconds(fadeInTime - bodyExpandTime - bodyContractTime);
        StartRoutine(BodyOver([.. _pulses.Select(pulse => (pulse.Alpha, new TimeContainer(OverTimers, pulse.Seconds)))]));
        yield return Wait.Seconds(slots.numberRollingTime);
        // Takes 0.35 seconds a digit plus 0.22 for the last bounce by default, so ten digits need
        // 3.72 seconds.
        yield return slots.cr_EndRollNumber();

        lightEf.Clear();
        slots.Complete();
        goldBomb1.Play("animation");
        JackpotGoldEff.Instance.StartCoinEff();
        yield return Wait.Seconds(fadeOutWaitTime);
        TimeContainer.Clear(Slots.CoilTimers);
        shadow.Play("end");
        yield return FadeOut();
        Init();

        static Vector3 Flat(float scale) => new(scale, scale, 1);
    }

    IEnumerator BodyOver((float Alpha, TimeContainer Time)[] pulses)
    {
        foreach (var (alpha, time) in pulses)
            yield return CC.AlphaTweenIE(bodyOver, alpha, time);
    }

    Routine? FadeIn()
    {
        // One timer for each of the three tweens below; another tween needs a larger count.
        var timers = new TimeContainer.Stack(3, fadeInTime, FadeInTimers);
        clickBlocker.Owner.SetActive(true);
        CC.AlphaTween(clickBlocker, 0.01f, clickBlockAlpha, timers.Pop());
        CC.AlphaTween(body, 0, 1, timers.Pop());
        allPopupClose?.Invoke();
        return CC.AlphaTween(slots.slotsPanel, 0, 1, timers.Pop());
    }

    Routine? FadeOut()
    {
        // Ends the fade-in tweens first, so that they don't pull against the fade-out.
        TimeContainer.Clear(FadeInTimers);
        var timers = new TimeContainer.Stack(3, fadeOutTime, FadeOutTimers);
        CC.AlphaTween(body, 0, timers.Pop());
        // The rollers share this one timer, while the tween returned below has its own and gives
        // Sequence the full fade-out to wait for.
        slots.Fade(timers.Pop()!);
        return CC.AlphaTween(clickBlocker, 0, timers.Pop());
    }
}
