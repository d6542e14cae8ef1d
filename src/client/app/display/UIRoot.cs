namespace Pelanware.App.Display;

/// <summary>The root of a screen of another size than the design's. It lies directly in a <see cref="ScreenRoot"/>.</summary>
public sealed class UIRoot : Component
{
    (Vector2 Size, bool FitWidth, bool FitHeight)? _reference;

    /// <summary>Without a reference size, a unit is a pixel as long as the screen's height is between these.</summary>
    public int minimumHeight { get; set; } = 720;

    public int maximumHeight { get; set; } = 720;

    /// <summary>How many of its own units fill the screen's height.</summary>
    public float ActiveHeight => _reference switch
    {
        null => Math.Min(Math.Max(Screen.PixelHeight, minimumHeight), maximumHeight),
        (var size, true, true) => Math.Max(size.Y, size.X / ScreenShape.Aspect),
        (var size, true, false) => size.X / ScreenShape.Aspect,
        (var size, false, true) => size.Y,
        var (size, _, _) => Math.Min(size.Y, size.X / ScreenShape.Aspect),
    };

    public static UIRoot? Find() => Stage.Find<UIRoot>(includeInactive: false);

    /// <summary>Scales so that the sides of a reference size that are to fit are wholly seen.</summary>
    public void Constrain(int width, bool fitWidth, int height, bool fitHeight)
    {
        _reference = (new Vector2(width, height), fitWidth, fitHeight);
        UpdateScale();
    }

    public void Flex(int leastHeight, int mostHeight)
    {
        (_reference, minimumHeight, maximumHeight) = (null, leastHeight, mostHeight);
        UpdateScale();
    }

    public void UpdateScale() =>
        Owner.Sized(ActiveHeight * ScreenShape.Aspect, ActiveHeight).Scaled(Screen.Size.Y / ActiveHeight);

    protected override void OnStart() => UpdateScale();
}

public static class NGUIUtility
{
    /// <summary>Fits the scene's root, if it has one, and all below it to the screen now, hidden widgets included.</summary>
    public static void WidgetSet()
    {
        if (UIRoot.Find() is not { } root)
            return;
        root.UpdateScale();
        Layout.Apply(root.Owner, includeInactive: true);
    }
}
