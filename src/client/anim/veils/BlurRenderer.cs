namespace Pelanware.Anim.Veils;

/// <summary>Hands a blur strength to the engine's blur, which keeps its own copy of the screen.</summary>
public sealed class BlurRenderer : Component
{
    const float PixelsPerUnit = 4;

    public required Blur blur;

    public float Size
    {
        get => blur.Radius / PixelsPerUnit;
        set => blur.Radius = value * PixelsPerUnit;
    }
}
