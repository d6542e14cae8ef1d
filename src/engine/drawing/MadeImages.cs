using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// Copies of pictures with something put into their pixels that Skia's raster drawing would otherwise do again at every
/// drawing, at several times the cost. A copy is made only once it has been asked for in one frame and again in another, so
/// that a tween makes none; those not drawn for a while are let go of. In a window, a large copy is made on the
/// <see cref="Easel"/>, and the image is drawn as it is until the copy is ready.
/// </summary>
/// <param name="make">Makes the copy of an image for a key.</param>
sealed class MadeImages<TKey> where TKey : notnull
{
    // Above some 2 ms of making on a processor of today.
    const int MostPixels = 1024 * 1024, IdleFrames = 120, PixelsMadeAside = 128 * 1024;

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
        {
            if (now || !Easel.InUse || (long)image.Width * image.Height < PixelsMadeAside)
                entry.Image = _make(image, key);
            else
                MadeAside(entry, image, key);
        }
        return entry.Image;
    }

    /// <summary>Orders the copy from the easel, or takes it once it is made.</summary>
    void MadeAside(Entry entry, SKImage image, TKey key)
    {
        if (entry.Making is null)
        {
            entry.Making = CopiesAside.Start(() => _make(image, key));
            return;
        }
        if (!entry.Making.IsCompleted)
            return;
        // A copy that failed is made again here, where the fault is logged by the frame that draws it.
        entry.Image = entry.Making.IsCompletedSuccessfully ? entry.Making.Result : _make(image, key);
        entry.Making = null;
    }

    void Sweep(long frame)
    {
        // A copy being made reads an image that may be among those let go of.
        if (frame - _sweptAt < IdleFrames || CopiesAside.AreBeingMade)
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
            if (entry.Making is { IsCompletedSuccessfully: true } made)
                made.Result.Dispose();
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
        public Task<SKImage>? Making;
    }
}
