namespace Pelanware.Anim.Rigs;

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
