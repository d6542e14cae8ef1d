using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// Pictures with their corners rounded off in the pixels: a smoothed round clip costs Skia a mask at every drawing, two to
/// three times the cost of the picture itself, as a lobby's crowd of bobbing portraits shows.
/// </summary>
static class RoundedImages
{
    // Image pixels a quarter of a pixel apart make one copy.
    const float Steps = 4;

    static readonly MadeImages<Shape> _made = new(Round);

    /// <summary>The pixels outside a rounded rectangle of the image's own pixels made clear, or null while a clip must do.</summary>
    public static SKImage? Find(SKImage image, SKRect box, float radiusX, float radiusY) =>
        _made.Find(image, new Shape(Step(box.Left), Step(box.Top), Step(box.Right), Step(box.Bottom), Step(radiusX), Step(radiusY)));

    static int Step(float pixels) => (int)MathF.Round(pixels * Steps);

    static SKImage Round(SKImage image, Shape shape)
    {
        FrameCost.Note("a picture rounded");
        // Made on the easel as well as in a frame.
        using var paint = new SKPaint { IsAntialias = true };
        using var surface = SKSurface.Create(new SKImageInfo(image.Width, image.Height));
        using var corners = new SKRoundRect(
            new SKRect(shape.Left / Steps, shape.Top / Steps, shape.Right / Steps, shape.Bottom / Steps),
            shape.RadiusX / Steps, shape.RadiusY / Steps);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.ClipRoundRect(corners, antialias: true);
        surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        return surface.Snapshot();
    }

    /// <summary>In quarters of an image pixel.</summary>
    internal readonly record struct Shape(int Left, int Top, int Right, int Bottom, int RadiusX, int RadiusY);
}
