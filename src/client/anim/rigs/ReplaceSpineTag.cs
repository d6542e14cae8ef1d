namespace Pelanware.Anim.Rigs;

/// <summary>Swaps a figure, each time it is enabled, for the one of the same id in the downloaded theme.</summary>
public sealed class ReplaceSpineTag : Component
{
    public required string id;
    public required RigPlayer skeleton;

    protected override void OnEnabled()
    {
        if (id == "" || !ReplaceBundle.IsExist)
            return;
        var theme = ReplaceBundle.Instance.bIsTest ? ReplaceBundle.Instance : ReplaceBundle.loadedAsset;
        if (theme?.spineDic.GetValueOrDefault(id) is not { } entry)
            return;
        skeleton.Rig = entry.skeleton;
        if (entry.renderLocalPosition != Vector2.Zero)
            skeleton.Owner.AnchoredPosition = entry.renderLocalPosition;
        if (entry.idleName != "")
            SpineUtil.Play(skeleton, entry.idleName, loop: true);
    }
}
