namespace Pelanware.Engine.Space;

/// <summary>
/// The drawing surface. A <i>view point</i> is in design pixels from its centre, y up. The view always holds the whole
/// 1280×720 design, and grows in one direction where the surface has another shape.
/// </summary>
public static class Screen
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    public static int PixelWidth { get; private set; } = 1280;
    public static int PixelHeight { get; private set; } = 720;

    /// <summary>Surface pixels in one design pixel.</summary>
    public static float Scale { get; private set; } = 1;

    /// <summary>In design pixels.</summary>
    public static Vector2 Size { get; private set; } = DesignSize;

    public static Rect View => new(-Size / 2, Size);

    /// <summary>From view points to surface pixels counted from the top left.</summary>
    public static Matrix3x2 ViewToPixels => new(Scale, 0, 0, -Scale, PixelWidth / 2f, PixelHeight / 2f);

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        PixelWidth = Math.Max(pixelWidth, 1);
        PixelHeight = Math.Max(pixelHeight, 1);
        Scale = Math.Min(PixelWidth / DesignSize.X, PixelHeight / DesignSize.Y);
        Size = new Vector2(PixelWidth, PixelHeight) / Scale;
        ScreenRoot.FitAll();
    }

    public static Vector2 PixelToView(Vector2 pixel) =>
        new Vector2(pixel.X - PixelWidth / 2f, PixelHeight / 2f - pixel.Y) / Scale;
}
