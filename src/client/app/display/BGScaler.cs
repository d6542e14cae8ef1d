namespace Pelanware.App.Display;

/// <summary>Enlarges a backdrop on a screen wider than the shape that it was drawn for.</summary>
public sealed class BGScaler : Component
{
    public float baseScale { get; init; } = 20f / 9;

    protected override void OnStart() => Owner.LocalScale *= Math.Max(ScreenShape.Aspect / baseScale, 1);
}
