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

    /// <summary>Has the pixels made in the background, and says whether they are ready.</summary>
    public bool Order()
    {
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
