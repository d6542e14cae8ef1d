using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>Pixels that are made once, by whoever needs them first or ahead of that on the <see cref="Easel"/>.</summary>
sealed class Raster(Func<SKImage> make) : IDisposable
{
    readonly Lazy<SKImage> _image = new(make);
    Task? _ordered;

    public SKImage Image => _image.Value;

    /// <summary>True when <see cref="Image"/> answers at once, be it with the error that its making met.</summary>
    public bool IsReady => _image.IsValueCreated || _ordered is { IsCompleted: true };

    /// <summary>The frame in which the pixels were last asked for or ordered.</summary>
    public long WantedIn { get; private set; }

    /// <summary>Whether a drawing has asked for the pixels, rather than only the making of smaller ones or an ordering ahead.</summary>
    public bool WasDrawn { get; private set; }

    public bool IsMade => _image.IsValueCreated;

    /// <summary>True while the <see cref="Easel"/> is making the pixels.</summary>
    public bool IsBeingMade => _ordered is { IsCompleted: false };

    /// <summary>Notes that the pixels are wanted in this frame.</summary>
    public Raster Wanted()
    {
        (WantedIn, WasDrawn) = (Clock.Frame, true);
        return this;
    }

    /// <summary>Has the pixels made in the background, and says whether they are ready.</summary>
    public bool Order()
    {
        WantedIn = Clock.Frame;
        if (!IsReady)
            _ordered ??= Easel.Start(() => _ = Image);
        return IsReady;
    }

    public void Dispose()
    {
        if (_ordered is not null)
            Task.WaitAny(_ordered);
        if (_image.IsValueCreated)
            Image.Dispose();
    }
}
