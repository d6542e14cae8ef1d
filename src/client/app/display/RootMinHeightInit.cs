/*
 * Compares 16:9 with the screen's shape once, on creation, and scales the root's least height, two
 * pictures and the parts' positions by the ratio. At 4:3 the ratio is 1.33, so a least height of
 * 720 becomes about 960.
 */
namespace Pelanware.App.Display;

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
        // UIRoot applies the maximum last, so a limit of 720 would cancel the raised minimum.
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
