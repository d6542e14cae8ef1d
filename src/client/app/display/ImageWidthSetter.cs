namespace Pelanware.App.Display;

/// <summary>Widens a backdrop for its parent, and enlarges it on a screen more than twice as wide as high.</summary>
public sealed class ImageWidthSetter : Component
{
    public float minWidth { get; init; } = 1440;

    protected override void OnEnabled()
    {
        if (ScreenShape.Aspect > 2)
            Owner.Scaled(ScreenShape.Aspect * 0.5f);
        Owner.Size = Owner.Size with { X = Math.Max(minWidth, Owner.Parent!.Size.Y / 720 * 1500) };
    }
}
