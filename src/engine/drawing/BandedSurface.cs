using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// Pixels that several processors paint together. Its canvas only records; a flush plays the record once for each horizontal
/// band, on whichever thread is free.
/// </summary>
public sealed class BandedSurface : IDisposable
{
    const int MostThreads = 4, BandsPerThread = 3;

    static BandedSurface? _latest;

    readonly SKPictureRecorder _recorder = new();
    readonly SemaphoreSlim _work = new(0);
    readonly ManualResetEventSlim _done = new();
    readonly (SKSurface Surface, SKCanvas Canvas)[] _bands;
    readonly int _helpers = Math.Min(Environment.ProcessorCount, MostThreads) - 1;
    nint _record;
    int _taken, _unfinished;
    volatile bool _disposed;

    public BandedSurface(SKImageInfo info, nint pixels, int rowBytes)
    {
        Pixels = SKImage.FromPixels(info, pixels, rowBytes);
        Canvas = _recorder.BeginRecording(info.Rect);
        _taken = (_helpers + 1) * BandsPerThread;
        _bands = new (SKSurface, SKCanvas)[_taken];
        for (var i = 0; i < _bands.Length; i++)
        {
            var surface = SKSurface.Create(info, pixels, rowBytes);
            _bands[i] = (surface, surface.Canvas);
            _bands[i].Canvas.ClipRect(
                new SKRect(0, info.Height * i / _bands.Length, info.Width, info.Height * (i + 1) / _bands.Length));
        }
        for (var i = 0; i < _helpers; i++)
            new Thread(Help) { IsBackground = true, Name = "Bands" }.Start();
        _latest = this;
    }

    public SKCanvas Canvas { get; }

    /// <summary>A view, not a copy: it shows whatever has been flushed by the time that it is drawn.</summary>
    internal SKImage Pixels { get; }

    internal static BandedSurface? Of(SKCanvas canvas) => _latest?.Canvas == canvas ? _latest : null;

    /// <summary>Paints what was drawn since the last flush. The canvas starts afresh, with no matrix, clip or saves.</summary>
    public void Flush()
    {
        _record = NativeSkia.EndRecording(_recorder.Handle);
        _unfinished = _bands.Length;
        _done.Reset();
        Volatile.Write(ref _taken, 0);
        if (_helpers > _work.CurrentCount)
            _work.Release(_helpers);
        PaintBands();
        _done.Wait();
        NativeSkia.ReleasePicture(_record);
        _recorder.BeginRecording(SKRect.Create(Pixels.Width, Pixels.Height));
    }

    public void Dispose()
    {
        _disposed = true;
        _work.Release(MostThreads);
        foreach (var band in _bands)
            band.Surface.Dispose();
        _recorder.Dispose();
        Pixels.Dispose();
        if (_latest == this)
            _latest = null;
    }

    void Help()
    {
        for (_work.Wait(); !_disposed; _work.Wait())
            PaintBands();
    }

    void PaintBands()
    {
        while (Interlocked.Increment(ref _taken) is var taken && taken <= _bands.Length)
        {
            NativeSkia.PlayPicture(_record, _bands[taken - 1].Canvas.Handle);
            if (Interlocked.Decrement(ref _unfinished) == 0)
                _done.Set();
        }
    }
}
