namespace Pelanware.App.Display;

public static class ScreenShape
{
    /// <summary>The screen's width over its height.</summary>
    public static float Aspect => (float)Screen.PixelWidth / Screen.PixelHeight;
}

/// <summary>Gives its object the screen's shape, at the height that it has.</summary>
public sealed class RectScreenScaler : Component
{
    public bool updateInUpdate { get; init; }

    protected override void OnCreated() => Fit();

    protected override void OnUpdate()
    {
        if (updateInUpdate)
            Fit();
    }

    void Fit() => Owner.Size = Owner.Size with { X = Owner.Size.Y * ScreenShape.Aspect };
}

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

/// <summary>Enlarges a backdrop on a screen wider than the shape that it was drawn for.</summary>
public sealed class BGScaler : Component
{
    public float baseScale { get; init; } = 20f / 9;

    protected override void OnStart() => Owner.LocalScale *= Math.Max(ScreenShape.Aspect / baseScale, 1);
}

/// <summary>Spreads an older room's layout over a screen that is taller than 16:9.</summary>
public sealed class RootMinHeightInit : Component
{
    public required UIRoot rGameRoot { get; init; }

    // Enlarged.
    public SceneObject? spr { get; init; }
    public SceneObject? texture { get; init; }

    /// <summary>Moved outwards.</summary>
    public IReadOnlyList<SceneObject?> obj { get; init; } = [];

    protected override void OnCreated()
    {
        CoroutineManager.instance?.ClearCoroutines();
        var spread = 16f / 9 / ScreenShape.Aspect;
        rGameRoot.maximumHeight = spread <= 1 ? 720 : 1600;
        if (spread <= 1)
            return;
        rGameRoot.minimumHeight = (int)(spread * rGameRoot.minimumHeight);
        foreach (var picture in (ReadOnlySpan<SceneObject?>)[spr, texture])
            picture?.Size = Vector2.Truncate(picture.Size * spread);
        foreach (var part in obj)
            part?.LocalPosition = part.LocalPosition with { Z = 0 } * spread;
    }
}
