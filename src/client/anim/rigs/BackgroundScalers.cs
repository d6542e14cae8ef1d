namespace Pelanware.Anim;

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

/// <summary>Scales a background figure with the height of its screen root, and further on a screen too wide for it.</summary>
public sealed class SpineBgUpdaterUGUI : Component
{
    public float defaultHeight = 720, scale = 1, baseRatio = 20f / 9;

    SceneObject? _canvasRect;
    Vector3 m_currentValue;

    protected override void OnStart() => _canvasRect = Owner.GetInParents<ScreenRoot>()?.Owner;

    protected override void OnUpdate()
    {
        var excess = Math.Max((float)Screen.PixelWidth / Screen.PixelHeight / baseRatio, 1);
        var wanted = new Vector3(scale * (_canvasRect?.Size.Y ?? Screen.Size.Y) / defaultHeight * excess);
        if (wanted != m_currentValue)
            Owner.LocalScale = m_currentValue = wanted;
    }
}
