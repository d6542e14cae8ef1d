using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// Copies of pictures with something put into their pixels that Skia's raster drawing would otherwise do again at every
/// drawing, at several times the cost. A copy is made only once it has been asked for in one frame and again in another, so
/// that a tween makes none; those not drawn for a while are let go of.
/// </summary>
/// <param name="make">Makes the copy of an image for a key.</param>
sealed class MadeImages<TKey> where TKey : notnull
{
    const int MostPixels = 1024 * 1024, IdleFrames = 120;

    readonly Dictionary<(SKImage Image, TKey Key), Entry> _entries = [];
    readonly List<(SKImage, TKey)> _idle = [];
    readonly Func<SKImage, TKey, SKImage> _make;
    long _sweptAt;

    public MadeImages(Func<SKImage, TKey, SKImage> make)
    {
        _make = make;
        // The frames count again from the start.
        Statics.Register(() =>
        {
            _entries.Clear();
            _sweptAt = 0;
        });
    }

    /// <summary>The copy, or null while the image must be drawn as it is.</summary>
    /// <param name="now">Makes the copy at the first asking, for one whose caller has seen it stay.</param>
    public SKImage? Find(SKImage image, TKey key, bool now = false)
    {
        var frame = Clock.Frame;
        Sweep(frame);
        if (!_entries.TryGetValue((image, key), out var entry))
        {
            // Its size is asked of Skia only here: a table holds none too large, and drawings ask for theirs in every frame.
            if ((long)image.Width * image.Height > MostPixels)
                return null;
            _entries[(image, key)] = entry = new Entry { Since = frame, Last = frame };
            if (!now)
                return null;
        }
        entry.Last = frame;
        if (entry.Image is null && (entry.Since != frame || now))
            entry.Image = _make(image, key);
        return entry.Image;
    }

    void Sweep(long frame)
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

    /// <summary>
    /// Runs a table of copies and its sweep once on made-up images, so that the first screen that asks for copies finds compiled
    /// the framework's code for its pairs of an image and a key, which is compiled on its first calls for a key of ours.
    /// </summary>
    internal static void ReckonAhead(TKey key)
    {
        Dictionary<(SKImage Image, TKey Key), Entry> entries = [];
        List<(SKImage, TKey)> idle = [];
        // Enough to make the table grow.
        var images = new SKImage[8];
        for (var i = 0; i < images.Length; i++)
        {
            images[i] = SKImage.FromPixelCopy(new SKImageInfo(1, 1), new byte[4]);
            if (!entries.TryGetValue((images[i], key), out _))
                entries[(images[i], key)] = new Entry();
        }
        // A key that is found compares its fields, each by the framework's comparer of its type.
        _ = entries.TryGetValue((images[0], key), out _);
        foreach (var (each, _) in entries)
            idle.Add(each);
        foreach (var each in idle)
            entries.Remove(each, out _);
        idle.Clear();
        foreach (var image in images)
            image.Dispose();
    }

    sealed class Entry
    {
        public long Since, Last;
        public SKImage? Image;
    }
}
