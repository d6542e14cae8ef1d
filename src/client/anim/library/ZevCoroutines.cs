namespace Pelanware.Anim.Library;

/// <summary>
/// Ready-made effect routines, for the caller to start on a component of its own. They step at the end of each frame on their own
/// clocks, so no clear of timers cuts them short. <c>crescendo</c> is the rising direction, and <c>roop</c> repeats without end.
/// </summary>
public sealed partial class ZevCoroutines : Component
{
    static ZevCoroutines() => Statics.Remember(typeof(ZevCoroutines));

    public static ZevCoroutines Instance { get; private set; } = null!;

    public IEnumerator Delay(float totalTime) => Timed(totalTime, static _ => { });

    public IEnumerator DelayMethod(float totalTime, EndMessage message) => Timed(totalTime, static _ => { }, message.Deliver);

    /// <summary>Calls a method by name on the library's own object.</summary>
    public IEnumerator MethodName(float totalTime, string name) => DelayMethod(totalTime, new EndMessage(Owner, name));

    /// <summary>Sends the message once the figure on <paramref name="go"/> has stopped playing.</summary>
    public IEnumerator DelayAniEndMethod(SceneObject go, EndMessage message)
    {
        do
            yield return Wait.EndOfFrame;
        while (go.Get<RigPlayer>() is { IsPlaying: true });
        message.Deliver();
    }

    public IEnumerator SpriteActive(Visual img, bool activeOff, float offTime) =>
        Timed(offTime, static _ => { }, begin: () => img.Owner.SetActive(true), end: () => HideIf(activeOff, img));

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// The shape of most effects: a first wait, a step at each end of frame up to progress 1, the end a frame later.
    /// </summary>
    static IEnumerator Timed(
        float seconds, Action<float> step, Action? end = null, EndMessage? message = null, Action? begin = null,
        object? first = null)
    {
        yield return first ?? Wait.EndOfFrame;
        begin?.Invoke();
        foreach (var p in Progress(seconds))
        {
            step(p);
            yield return Wait.EndOfFrame;
        }
        end?.Invoke();
        message?.Send();
    }

    /// <summary>One value for each frame in which it is asked, up to exactly 1; none for no duration.</summary>
    static IEnumerable<float> Progress(float seconds)
    {
        for (var elapseTime = 0f; elapseTime < seconds;)
        {
            elapseTime = Math.Min(elapseTime + Clock.Delta, seconds);
            yield return elapseTime / seconds;
        }
    }

    static float Directed(bool crescendo, float p) => crescendo ? p : 1 - p;

    static void HideIf(bool hide, Visual img)
    {
        if (hide)
            img.Owner.SetActive(false);
    }
}
