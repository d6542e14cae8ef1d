using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>Blurs what has been drawn behind its rectangle. It works on a small copy of the surface, to cost little.</summary>
public sealed class Blur : Visual
{
    // Design pixels in one pixel of the small copy.
    const float Coarseness = 4;
    const float SmallestRadius = 0.5f;

    static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear), _blocky = new(SKFilterMode.Nearest);
    static readonly SKPaint _blurring = new();

    Copies? _copies;

    /// <summary>The standard deviation in design pixels.</summary>
    public float Radius { get; set => Change(ref field, value); }

    internal override bool ReadsBehind => Radius >= SmallestRadius;

    protected internal override void Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        var behind = BandedSurface.Of(canvas)?.Pixels;
        // Any other recording canvas has no pixels to read.
        if (!ReadsBehind || (behind is null && canvas.Surface is null))
            return;
        var copies = CopiesFor(canvas.Context);
        if (behind is null)
            canvas.Surface!.Draw(copies.Small.Canvas, 0, 0, _smooth, null);
        else
            copies.Small.Canvas.DrawImage(behind, 0, 0, _smooth);
        BlurSmallCopy(copies);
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

    // A new filter each time: Skia keeps every result of a filter for as long as that lives, up to 128 MB of them.
    void BlurSmallCopy(Copies copies)
    {
        var sigma = Radius / Coarseness;
        var filter = NativeSkia.MakeBlur(sigma, sigma, SKShaderTileMode.Clamp, input: 0, SKRect.Create(copies.SmallSize));
        NativeSkia.SetFilter(_blurring.Handle, filter);
        NativeSkia.ReleaseFilter(filter);
        copies.Small.Draw(copies.Blurred.Canvas, 0, 0, _blocky, _blurring);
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
