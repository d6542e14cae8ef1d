namespace Pelanware.Anim.Steps;

/// <summary>Plays a scene's intro, once: its pieces fade and slide in, group after group.</summary>
public sealed class SceneAniMgr : Component
{
    static SceneAniMgr() => Statics.Remember(typeof(SceneAniMgr));

    const float SlideSeconds = 0.5f, GroupGap = 0.1f;

    /// <summary>The groups play in the order in which they first occur here.</summary>
    public required SceneAniItem[] aniItem;

    public static SceneAniMgr? Instance { get; private set; }

    public bool bAniStart { get; private set; }
    public bool bUsed { get; private set; }

    /// <summary>At the end, <paramref name="method"/> is called by name on <paramref name="go"/>.</summary>
    public void AniPlay(SceneObject? go = null, string method = "")
    {
        if (bUsed || bAniStart)
            return;
        bAniStart = true;
        InterfaceSound.Play("SceneAniSound");
        StartRoutine(Intro(go, method));
    }

    protected override void OnCreated() => Instance = this;

    static IEnumerator FlyIn(SceneAniItem item)
    {
        var origin = item.fixedMove ? Vector3.Zero : item.Owner.LocalPosition;
        return Ramp.Over(SlideSeconds, t =>
        {
            item.topSprite.Alpha = t;
            item.Owner.LocalPosition = origin + Vector3.Lerp(item.startPos, item.endPos, Curve.EaseInOut.Evaluate(t));
        });
    }

    IEnumerator Intro(SceneObject? go, string method)
    {
        Routine? lastSlide = null;
        foreach (var group in aniItem.GroupBy(item => item.groupNum))
        {
            foreach (var item in group)
                lastSlide = StartRoutine(FlyIn(item));
            yield return Wait.Seconds(GroupGap);
        }
        yield return lastSlide;
        if (go is { IsAlive: true } && method != "")
            go.Call(method);
        bAniStart = false;
        bUsed = true;
    }
}
