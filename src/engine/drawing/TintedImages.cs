using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// Pictures with their tint put into the pixels, because Skia's raster drawing has no quick path for a colour filter. A tint
/// is put in only once it has lasted from one frame into another, so that a colour tween makes no pixels; those not drawn for
/// a while are let go of.
/// </summary>
static class TintedImages
{
    const int MostPixels = 1024 * 1024, IdleFrames = 120;

    static readonly Dictionary<(SKImage Image, SKColor Tint), Entry> _entries = [];
    static readonly List<(SKImage, SKColor)> _idle = [];
    static readonly SKPaint _paint = new();
    static long _sweptAt;

    /// <summary>The pixels multiplied by an opaque tint, or null while the colour filter must do.</summary>
    public static SKImage? Find(SKImage image, SKColor tint)
    {
        if ((long)image.Width * image.Height > MostPixels)
            return null;
        var frame = Clock.Frame;
        Sweep(frame);
        if (!_entries.TryGetValue((image, tint), out var entry))
        {
            _entries[(image, tint)] = new Entry { Since = frame, Last = frame };
            return null;
        }
        entry.Last = frame;
        if (entry.Image is null && entry.Since != frame)
            entry.Image = Tint(image, tint);
        return entry.Image;
    }

    static SKImage Tint(SKImage image, SKColor tint)
    {
        FrameCost.Note("a picture tinted");
        using var surface = SKSurface.Create(new SKImageInfo(image.Width, image.Height));
        _paint.ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), _paint);
        _paint.ColorFilter.Dispose();
        _paint.ColorFilter = null;
        return surface.Snapshot();
    }

    static void Sweep(long frame)
    {
        if (frame - _sweptAt < IdleFrames)
            return;
        _sweptAt = frame;
        foreach (var (key, entry) in _entries)
        {
            if (frame - entry.Last >= IdleFrames)
                _idle.Add(key);
        }
        foreach (var key in _idle)
        {
            _entries.Remove(key, out var entry);
            // A record that still draws it holds pixels of its own.
            entry!.Image?.Dispose();
        }
        _idle.Clear();
    }

    sealed class Entry
    {
        public long Since, Last;
        public SKImage? Image;
    }
}
