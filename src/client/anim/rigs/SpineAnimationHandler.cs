namespace Pelanware.Anim.Rigs;

/// <summary>A character that answers clicks, if need be on a budget that refills by one click a second.</summary>
public sealed class SpineAnimationHandler : Component
{
    const int ClickTrack = 1;

    public bool useCoolTime;

    /// <summary>The full budget, and the seconds for which an overdraft blocks all clicks.</summary>
    public float maxTime = 3;

    bool m_block;
    float m_timer;

    public RigPlayer Spine => field ??= Owner.Require<RigPlayer>();

    public void SetIdle() => SpineUtil.Play(Spine, "idle", loop: true);

    public void SetAnimation() => SpineUtil.Play(Spine, "animation", loop: true);

    public void SetNormal() => SpineUtil.Play(Spine, "normal", loop: true);

    public void Click()
    {
        if (!UseTime())
            return;
        SpineUtil.Play(Spine, "click", loop: false, ClickTrack);
        SpineUtil.Push(Spine, "idle", isLoop: true, ClickTrack);
    }

    protected override void OnUpdate() => m_timer = Math.Min(maxTime, m_timer + Clock.Delta);

    bool UseTime()
    {
        if (!useCoolTime)
            return true;
        if (m_block)
            return false;
        m_block = --m_timer < 0;
        if (m_block)
            RoutineChain.Start().Wait(maxTime).Call(() => m_block = false);
        return !m_block;
    }
}
