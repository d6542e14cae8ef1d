namespace Pelanware.Anim.Rigs;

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
