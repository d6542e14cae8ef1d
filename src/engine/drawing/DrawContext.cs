using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>What a visual draws with. The canvas is in the object's own space, but with y down as Skia has it.</summary>
/// <param name="Alpha">The visual's own alpha times that of the groups above it.</param>
/// <param name="PixelScale">Surface pixels in one local unit, along the larger axis.</param>
public readonly record struct DrawContext(SKCanvas Canvas, float Alpha, float PixelScale)
{
    static readonly SKPaint _paint = new();
    // Levels of a channel between two coarse steps of a changing tint: a change of that size is not seen in a moving colour.
    const int ChangingStep = 8;

    static readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    /// <summary>A rectangle of the object's space on the canvas.</summary>
    public static SKRect ToCanvas(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>The shared paint, set to fill shapes with a colour at this context's alpha.</summary>
    public SKPaint FillPaint(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = (color with { A = Alpha }).ToSkia();
        return _paint;
    }

    /// <summary>The shared paint, set to multiply pictures by a tint at this context's alpha.</summary>
    /// <param name="changing">
    /// Whether the tint moves from frame to frame, as in a colour tween: it is then taken in coarser steps, so that the few
    /// filters of its way are made once and reused by the next tween along it, rather than one made every frame.
    /// </param>
    public SKPaint PicturePaint(Color tint, bool changing = false)
    {
        var paint = FillPaint(Color.White);
        paint.IsAntialias = false;
        var opaque = tint.ToSkia().WithAlpha(255);
        if (opaque != SKColors.White)
            paint.ColorFilter = TintFilter(changing ? Coarse(opaque) : opaque);
        return paint;
    }

    /// <summary>A tint to the nearest of a few levels a channel, white kept white.</summary>
    internal static SKColor Coarse(SKColor tint)
    {
        static byte Level(byte channel) => (byte)Math.Min(255, (channel + ChangingStep / 2) / ChangingStep * ChangingStep);
        return new SKColor(Level(tint.Red), Level(tint.Green), Level(tint.Blue), tint.Alpha);
    }

    static SKColorFilter TintFilter(SKColor tint)
    {
        if (_tints.TryGetValue(tint, out var filter))
            return filter;
        if (_tints.Count >= 1024)
        {
            foreach (var old in _tints.Values)
                old.Dispose();
            _tints.Clear();
        }
        return _tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
