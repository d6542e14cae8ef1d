using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// Blurs what has been drawn behind its rectangle. It works on a small copy of the surface, so it costs little.
/// </summary>
public sealed class Blur : Visual
{
    // Design pixels in one pixel of the small copy.
    const float Coarseness = 4;
    const int StepsPerPixel = 4;

    static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);
    static readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    static readonly Dictionary<(int Steps, SKSizeI Size), SKPaint> _blurs = [];

    SKSurface? _small, _blurred;
    (GRRecordingContext? Gpu, SKSizeI Size) _madeFor;

    /// <summary>The standard deviation in design pixels.</summary>
    public float Radius { get; set; }

    protected internal override void Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        var steps = (int)MathF.Round(Radius / Coarseness * StepsPerPixel);
        // A recording canvas has no pixels to read.
        if (steps <= 0 || canvas.Surface is not { } surface)
            return;
        var size = new SKSizeI((int)MathF.Ceiling(Screen.Size.X / Coarseness), (int)MathF.Ceiling(Screen.Size.Y / Coarseness));
        MakeSurfaces(canvas.Context, size);
        var shrink = new Vector2(size.Width, size.Height) / new Vector2(Screen.PixelWidth, Screen.PixelHeight);

        _small!.Canvas.SetMatrix(SKMatrix.CreateScale(shrink.X, shrink.Y));
        surface.Draw(_small.Canvas, 0, 0, _smooth, _copy);
        _small.Draw(_blurred!.Canvas, 0, 0, _smooth, BlurPaint(steps, size));

        // The copy is coarse even unblurred, so a faint blur lets the sharp picture show through.
        var paint = context.FillPaint(Color.White);
        paint.IsAntialias = false;
        paint.Color = new Color(1, 1, 1, context.Alpha * Math.Min(Radius / Coarseness, 1)).ToSkia();
        var saved = canvas.Save();
        canvas.ClipRect(DrawContext.ToCanvas(Bounds));
        canvas.SetMatrix(SKMatrix.CreateScale(1 / shrink.X, 1 / shrink.Y));
        _blurred.Draw(canvas, 0, 0, _smooth, paint);
        canvas.RestoreToCount(saved);
    }

    protected internal override void OnDestroyed() => DropSurfaces();

    static SKPaint BlurPaint(int steps, SKSizeI size)
    {
        if (_blurs.TryGetValue((steps, size), out var paint))
            return paint;
        var sigma = (float)steps / StepsPerPixel;
        using var filter = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, SKRect.Create(size));
        return _blurs[(steps, size)] = new SKPaint { BlendMode = SKBlendMode.Src, ImageFilter = filter };
    }

    void MakeSurfaces(GRRecordingContext? gpu, SKSizeI size)
    {
        if (_small is not null && _madeFor == (gpu, size))
            return;
        DropSurfaces();
        _madeFor = (gpu, size);
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        _small = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, true, info);
        _blurred = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, true, info);
    }

    void DropSurfaces()
    {
        _small?.Dispose();
        _blurred?.Dispose();
        _small = _blurred = null;
    }
}
