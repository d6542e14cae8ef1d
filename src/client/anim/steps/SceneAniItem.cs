namespace Pelanware.Anim.Steps;

/// <summary>A piece that flies in with a scene's intro; see <see cref="SceneAniMgr"/>.</summary>
public sealed class SceneAniItem : Component
{
    public required Visual topSprite;
    public int groupNum;

    /// <summary>Whether the two points are local positions, rather than offsets from where the piece stands.</summary>
    public bool fixedMove;

    public Vector3 startPos, endPos;

    protected override void OnStart()
    {
        if (fixedMove)
            Owner.LocalPosition = startPos;
    }
}
