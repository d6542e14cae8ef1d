namespace Pelanware.Anim.Rigs;

/// <summary>Scales a background figure with the height of a screen root.</summary>
public sealed class BgSpineUpdater : Component
{
    public ScreenRoot? root;
    public float basicScale = 100, basicHeight = 720;

    protected override void OnUpdate()
    {
        if (root is { IsAlive: true })
            Owner.LocalScale = new Vector3(basicScale * root.Owner.Size.Y / basicHeight);
    }
}
