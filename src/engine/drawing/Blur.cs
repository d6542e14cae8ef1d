using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>Blurs what has been drawn behind its rectangle. It works on a small copy of the surface, to cost little.</summary>
public sealed class Blur : Visual
{
    // Design pixels in one pixel of the small copy.
    const float Coarseness = 4;
    const int StepsPerPixel = 4;

    static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear), _blocky = new(SKFilterMode.Nearest);
    static readonly Dictionary<(int Steps, SKSizeI Size), SKPaint> _blurs = [];

    Copies? _copies;

    /// <summary>The standard deviation in design pixels.</summary>
    public float Radius { get; set; }

    protected internal override void Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        var steps = (int)MathF.Round(Radius / Coarseness * StepsPerPixel);
        // A recording canvas has no pixels to read.
        if (steps <= 0 || canvas.Surface is not { } surface)
            return;
        var copies = CopiesFor(canvas.Context);
        surface.Draw(copies.Small.Canvas, 0, 0, _smooth, null);
        copies.Small.Draw(copies.Blurred.Canvas, 0, 0, _blocky, BlurPaint(steps, copies.SmallSize));
        // Without a graphics card, smoothing up to half the size and then doubling the pixels takes under half the time.
        copies.Blurred.Draw(copies.Half.Canvas, 0, 0, _smooth, null);

        // The copy is coarse even unblurred, so a faint blur lets the sharp picture show through.
        var paint = (context with { Alpha = context.Alpha * Math.Min(Radius / Coarseness, 1) }).PicturePaint(Color.White);
        var saved = canvas.Save();
        canvas.ClipRect(DrawContext.ToCanvas(Bounds));
        canvas.SetMatrix(SKMatrix.CreateScale(2, 2));
        copies.Half.Draw(canvas, 0, 0, _blocky, paint);
        canvas.RestoreToCount(saved);
    }

    protected internal override void OnDestroyed() => _copies?.Dispose();

    static SKPaint BlurPaint(int steps, SKSizeI size)
    {
        if (_blurs.TryGetValue((steps, size), out var paint))
            return paint;
        var sigma = (float)steps / StepsPerPixel;
        using var filter = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, SKRect.Create(size));
        return _blurs[(steps, size)] = new SKPaint { ImageFilter = filter };
    }

    Copies CopiesFor(GRRecordingContext? gpu)
    {
        var full = new SKSizeI(Screen.PixelWidth, Screen.PixelHeight);
        if (_copies is not null && _copies.MadeFor == (gpu, full))
            return _copies;
        _copies?.Dispose();
        return _copies = new Copies(gpu, full);
    }

    /// <summary>The surfaces that the picture passes through, each with its canvas scaled for the one before it.</summary>
    sealed class Copies : IDisposable
    {
        public Copies(GRRecordingContext? gpu, SKSizeI full)
        {
            MadeFor = (gpu, full);
            SmallSize = new SKSizeI((int)(Screen.Size.X / Coarseness), (int)(Screen.Size.Y / Coarseness));
            Small = Make(SmallSize, full);
            Blurred = Make(SmallSize, SmallSize);
            Half = Make(new SKSizeI((full.Width + 1) / 2, (full.Height + 1) / 2), SmallSize);
        }

        public (GRRecordingContext? Gpu, SKSizeI Full) MadeFor { get; }
        public SKSizeI SmallSize { get; }
        public SKSurface Small { get; }
        public SKSurface Blurred { get; }
        public SKSurface Half { get; }

        public void Dispose()
        {
            Small.Dispose();
            Blurred.Dispose();
            Half.Dispose();
        }

        SKSurface Make(SKSizeI size, SKSizeI source)
        {
            var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            var surface = MadeFor.Gpu is { } gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
            surface.Canvas.Scale((float)size.Width / source.Width, (float)size.Height / source.Height);
            return surface;
        }
    }
}
