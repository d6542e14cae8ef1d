namespace Pelanware.Anim;

/// <summary>Plays clips of another object's figure, for buttons and events to call.</summary>
public sealed class SpineAnimationPlayer : Component
{
    public required RigPlayer target;

    public void PlayAnimation(string name) => SpineUtil.Play(target, name);

    public void PushAnimation(string name) => SpineUtil.Push(target, name, isLoop: true);
}

/// <summary>Plays a clip of its own object's figure once.</summary>
public sealed class SpineGraphicPlayer : Component
{
    public void PlayAnimation(string name) => SpineUtil.Play(Owner.Require<RigPlayer>(), name);
}

/// <summary>Shows or hides a figure, whose clip starts afresh each time it is shown.</summary>
public sealed class SkeletonGraphicController : Component
{
    public required RigPlayer spine;
    public required string animationName;
    public bool bLoop;

    public void SetEnable(bool bEnable)
    {
        spine.Owner.SetActive(bEnable);
        if (bEnable)
            SpineUtil.Play(spine, animationName, bLoop);
    }
}

/// <summary>Tries out one clip of its own object's figure.</summary>
public sealed class SpineAnimationTester : Component
{
    public required string nameOfAnimationToPlay;

    RigPlayer m_Ani => Owner.Require<RigPlayer>();

    public void ClearState() => m_Ani.Clear();

    public void PlayAnimation(bool bIsLooping)
    {
        m_Ani.Alpha = 1;
        ClearState();
        SpineUtil.Play(m_Ani, nameOfAnimationToPlay, bIsLooping);
    }

    public void PlayAnimationLayer(int layer) => SpineUtil.Play(m_Ani, nameOfAnimationToPlay, loop: false, layer);
}
