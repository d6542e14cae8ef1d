using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// Pixels that several processors paint together, and that are kept from one frame to the next. Its canvas only records; a
/// flush plays the record once for each piece of what is to be painted, on whichever thread is free. When the record was
/// made by the <see cref="Renderer"/>, only what changed since the last frame is painted.
/// </summary>
public sealed class BandedSurface : IDisposable
{
    const int MostThreads = 8, PiecesPerThread = 3;

    // A piece of fewer pixels than this costs more to hand to another thread than it saves, so a small change is painted on
    // the calling thread alone, and the helpers sleep. A frame that has run long already, as one that has handled a packet
    // and built a popup, has no time left to paint a step of a screen's ambient motion on one thread: its change is shared
    // in pieces of a quarter of the size.
    const int PixelsPerPiece = 96 * 1024, PixelsPerPieceOfALongFrame = PixelsPerPiece / 4;

    static BandedSurface? _latest;

    // Work that waits for the frame under way to be painted.
    static readonly List<Action> _afterPainting = [];

    readonly SKPictureRecorder _recorder = new();
    readonly SemaphoreSlim _work = new(0);
    readonly ManualResetEventSlim _done = new();
    readonly SKSurface[] _surfaces;
    readonly SKRectI[] _pieces;
    readonly List<SKRectI> _painted = [], _only = [];
    readonly SKRectI _whole;
    readonly int _helpers = Math.Min(Environment.ProcessorCount, MostThreads) - 1;
    nint _record;
    int _taken = int.MaxValue / 2, _unfinished, _pieceCount, _painters;
    bool _damageHolds, _onlyHolds;
    volatile bool _disposed;

    public BandedSurface(SKImageInfo info, nint pixels, int rowBytes)
    {
        Pixels = SKImage.FromPixels(info, pixels, rowBytes);
        Canvas = BeginRecording();
        _whole = info.Rect;
        _pieces = new SKRectI[(_helpers + 1) * PiecesPerThread + Damage.MostRects];
        _surfaces = new SKSurface[_helpers + 1];
        for (var i = 0; i < _surfaces.Length; i++)
            _surfaces[i] = SKSurface.Create(info, pixels, rowBytes);
        for (var i = 0; i < _helpers; i++)
        {
            var canvas = _surfaces[i + 1].Canvas;
            new Thread(() => Help(canvas)) { IsBackground = true, Name = "Bands" }.Start();
        }
        _latest = this;
    }

    public SKCanvas Canvas { get; }

    /// <summary>How many pieces the latest flush was painted in, for tests.</summary>
    internal int Pieces => _pieceCount;

    /// <summary>What the latest flush painted, in pixels; none when nothing changed.</summary>
    public ReadOnlySpan<SKRectI> Painted => CollectionsMarshal.AsSpan(_painted);

    /// <summary>A view, not a copy: it shows whatever has been flushed by the time that it is drawn.</summary>
    internal SKImage Pixels { get; }

    /// <summary>What the next frame must paint; it holds only for a record that the <see cref="Renderer"/> makes.</summary>
    internal Damage Damage { get; } = new();

    internal static void ForgetLatest() => _latest?.Forget();

    /// <summary>Whether a window paints on kept pixels, the last that were made.</summary>
    internal static bool IsInUse => _latest is not null;

    /// <summary>
    /// Runs the action on this thread once the frame being drawn has been painted and shown, so that what it sets going on
    /// another thread takes no processor from them; at once where no window paints on kept pixels.
    /// </summary>
    internal static void AfterPainting(Action action)
    {
        if (_latest is null)
            action();
        else
            _afterPainting.Add(action);
    }

    internal static BandedSurface? Of(SKCanvas canvas) => _latest?.Canvas == canvas ? _latest : null;

    /// <summary>Says that the record under way paints <see cref="Damage"/>, and nothing else.</summary>
    internal void PaintsDamage() => _damageHolds = true;

    /// <summary>Has the next flush paint only these parts of whatever was drawn, as another frame painted them.</summary>
    public void PaintOnly(ReadOnlySpan<SKRectI> parts)
    {
        _only.Clear();
        _only.AddRange(parts);
        _onlyHolds = true;
    }

    /// <summary>Says that the pixels were changed from outside, so that the next frame is painted whole.</summary>
    public void Forget() => Damage.Forget();

    /// <summary>Paints what was drawn since the last flush. The canvas starts afresh, with no matrix, clip or saves.</summary>
    public void Flush()
    {
        if (!_damageHolds)
            Damage.Forget();
        if (_onlyHolds)
            Cut(CollectionsMarshal.AsSpan(_only));
        else if (_damageHolds && !Damage.IsWhole)
            Cut(Damage.Rects);
        else
            Cut([_whole]);
        _damageHolds = _onlyHolds = false;
        _record = NativeSkia.EndRecording(_recorder.Handle);
        if (_pieceCount > 0)
        {
            _unfinished = _pieceCount;
            _done.Reset();
            Volatile.Write(ref _taken, 0);
            var wake = Math.Min(_painters, _pieceCount) - 1 - _work.CurrentCount;
            if (wake > 0)
                _work.Release(wake);
            PaintPieces(_surfaces[0].Canvas);
            _done.Wait();
            // A helper that is late to look must find nothing left, whatever the next flush prepares meanwhile.
            Volatile.Write(ref _taken, int.MaxValue / 2);
        }
        NativeSkia.ReleasePicture(_record);
        BeginRecording();
    }

    /// <summary>Runs what waited for the frame to be painted: for the host, once it has shown the frame.</summary>
    public static void FrameShown()
    {
        foreach (var action in _afterPainting)
            action();
        _afterPainting.Clear();
    }

    public void Dispose()
    {
        _disposed = true;
        _work.Release(MostThreads);
        foreach (var surface in _surfaces)
            surface.Dispose();
        _recorder.Dispose();
        Pixels.Dispose();
        if (_latest == this)
            _latest = null;
    }

    /// <summary>
    /// Cuts what is to be painted into horizontal pieces: at least one for each part, and about one for each
    /// <see cref="PixelsPerPiece"/>, or a quarter of that in a frame that has run long, up to as many in all as
    /// <see cref="PiecesPerThread"/> asks, shared by area.
    /// </summary>
    void Cut(ReadOnlySpan<SKRectI> parts)
    {
        _painted.Clear();
        _pieceCount = 0;
        _painted.AddRange(parts);
        var area = 0L;
        foreach (var part in _painted)
            area += (long)part.Width * part.Height;
        var perPiece = Stage.RunsLong ? PixelsPerPieceOfALongFrame : PixelsPerPiece;
        var wanted = (int)Math.Clamp(area / perPiece, 1, (_helpers + 1) * PiecesPerThread);
        _painters = Math.Min(wanted, _helpers + 1);
        foreach (var part in _painted)
        {
            var share = (int)((long)part.Width * part.Height * wanted / Math.Max(area, 1));
            var count = Math.Clamp(share, 1, Math.Max(part.Height, 1));
            for (var i = 0; i < count; i++)
            {
                _pieces[_pieceCount++] = new SKRectI(
                    part.Left, part.Top + part.Height * i / count, part.Right, part.Top + part.Height * (i + 1) / count);
            }
        }
    }

    // With an index of where each drawing lies, a piece plays only those that reach into it.
    SKCanvas BeginRecording() => _recorder.BeginRecording(SKRect.Create(Pixels.Width, Pixels.Height), useRTree: true);

    void Help(SKCanvas canvas)
    {
        for (_work.Wait(); !_disposed; _work.Wait())
            PaintPieces(canvas);
    }

    void PaintPieces(SKCanvas canvas)
    {
        while (Interlocked.Increment(ref _taken) is var taken && taken <= _pieceCount)
        {
            var saved = canvas.Save();
            canvas.ClipRect(_pieces[taken - 1]);
            NativeSkia.PlayPicture(_record, canvas.Handle);
            canvas.RestoreToCount(saved);
            if (Interlocked.Decrement(ref _unfinished) == 0)
                _done.Set();
        }
    }
}
