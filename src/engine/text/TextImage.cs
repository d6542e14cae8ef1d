using SkiaSharp;

namespace Pelanware.Engine.Text;

/// <summary>
/// A text painted once into pixels, so that a frame draws one picture whatever its effects. While its scale is moving the
/// pixels are stretched; they are painted anew when it comes to rest at another scale. A text that is known to be growing
/// to a size is painted for that size at once.
/// </summary>
sealed class TextImage(TextPainter painter) : IDisposable
{
    // A larger text, such as a chat log, is mostly out of sight and is painted directly.
    const float MaxSide = 2048, MaxArea = 600_000;
    const float MaxStretch = 1.5f, SameScale = 0.002f;

    static readonly SKSamplingOptions _exact = new(SKFilterMode.Nearest), _smooth = new(SKFilterMode.Linear);

    SKImage? _image;
    SKRectI _pixels;
    float _imageScale, _lastScale;
    long _lastFrame;
    bool _moving;

    /// <summary>
    /// The scale at which the pixels must be painted before they are drawn at this one, or null when they will do or the
    /// text is painted directly. The first call of a frame notes how the scale moves.
    /// </summary>
    /// <param name="growth">How many times larger the text will be drawn once a tween above it has ended.</param>
    public float? RepaintScale(float scale, float growth = 1)
    {
        if (Clock.Frame != _lastFrame || scale != _lastScale)
            _moving = _image is not null && Clock.Frame - _lastFrame == 1 && scale != _lastScale;
        (_lastFrame, _lastScale) = (Clock.Frame, scale);
        if (PaintsDirectly(scale))
            return null;
        var atRest = scale * growth;
        if (growth != 1 && !PaintsDirectly(atRest))
            return IsImageScale(atRest) ? null : atRest;
        if (_moving ? scale > _imageScale * MaxStretch : !IsImageScale(scale))
            return _moving ? scale * MaxStretch : scale;
        return null;
    }

    /// <summary>Paints the pixels anew. Any thread may do it, while nothing else uses this image.</summary>
    public void Repaint(float scale)
    {
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(painter.Bounds), outwards: true);
        pixels.Inflate(1, 1);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(scale);
        using var paint = TextPainter.NewPaint();
        painter.Paint(surface.Canvas, 1, scale, paint);
        // Only a finished painting replaces the last one.
        var image = surface.Snapshot();
        _image?.Dispose();
        (_image, _imageScale, _pixels) = (image, scale, pixels);
    }

    /// <summary>Draws with the top left of the block at the canvas's origin.</summary>
    /// <param name="growth">As for <see cref="RepaintScale"/>.</param>
    public void Draw(in DrawContext context, float growth = 1)
    {
        var (canvas, scale) = (context.Canvas, context.PixelScale);
        if (RepaintScale(scale, growth) is { } repaint)
        {
            FrameCost.Note("a text painted");
            Repaint(repaint);
        }
        if (PaintsDirectly(scale))
        {
            painter.Paint(canvas, context.Alpha, scale);
            IsStretched = false;
            return;
        }
        IsStretched = !IsImageScale(scale);

        var paint = context.PicturePaint(Color.White);
        var matrix = canvas.TotalMatrix;
        if (matrix is { SkewX: 0, SkewY: 0 } && IsImageScale(matrix.ScaleX) && IsImageScale(matrix.ScaleY))
        {
            // On whole pixels the letters stay sharp.
            canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY)));
            canvas.DrawImage(_image, (SKRect)_pixels, _exact, paint);
        }
        else
        {
            canvas.Scale(1 / _imageScale);
            canvas.DrawImage(_image, (SKRect)_pixels, _smooth, paint);
        }
    }

    /// <summary>True when the latest drawing stretched pixels of another scale, which are painted anew once it rests.</summary>
    public bool IsStretched { get; private set; }

    public void Dispose()
    {
        _image?.Dispose();
        painter.Dispose();
    }

    /// <summary>True when the text shows pictures, which only the main thread may rasterise.</summary>
    public bool HasPictures => painter.HasPictures;

    bool IsImageScale(float scale) => Math.Abs(scale - _imageScale) <= SameScale * _imageScale;

    bool PaintsDirectly(float scale)
    {
        float width = painter.Bounds.Width * scale, height = painter.Bounds.Height * scale;
        return width > MaxSide || height > MaxSide || width * height > MaxArea;
    }
}
