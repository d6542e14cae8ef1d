using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>Pictures with their tint put into the pixels, because Skia's raster drawing has no quick path for a colour filter.</summary>
static class TintedImages
{
    static readonly MadeImages<SKColor> _made = new(Tint);

    /// <summary>The pixels multiplied by an opaque tint, or null while the colour filter must do.</summary>
    public static SKImage? Find(SKImage image, SKColor tint) => _made.Find(image, tint);

    static SKImage Tint(SKImage image, SKColor tint)
    {
        FrameCost.Note("a picture tinted");
        // Made on the easel as well as in a frame.
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        using var surface = SKSurface.Create(new SKImageInfo(image.Width, image.Height));
        surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        return surface.Snapshot();
    }
}
