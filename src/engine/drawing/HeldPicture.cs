using System.Collections;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// While enabled, draws its object and everything below it as one picture, painted once as it is enabled, at the size at
/// which the object will rest: for the frames in which they only grow, shrink or move together, as a popup scaling in or
/// out, so that each costs the picture's area rather than the whole tree's drawing. Disabled, the tree is drawn itself again.
/// One that <see cref="Renews"/> is painted again whenever what it holds changes.
/// </summary>
public sealed class HeldPicture : Visual
{
    static readonly List<HeldPicture> _renewing = [];

    static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    // Its side's pixels at the most, beyond which the picture is painted smaller and stretched; and the pixels of a band that
    // is worth another thread.
    const int MostPixels = 4096, PixelsPerBand = 96 * 1024;

    // What it holds is painted in runs of so many, between which a frame's time may run out.
    const int PartsPerRun = 8;

    static readonly int Painters = Math.Min(Environment.ProcessorCount, 8);
    static readonly List<(TextImage Image, float Scale)> _texts = [];

    static readonly TaskFactory _pixelMaker = new(new BackgroundWork("Held pixels", 1));

    // A window's worth of pixels made ahead for the next picture to paint, zeroed and given by the system already, and the
    // size that they were made for; at most one such set.
    static Task<Spare>? _spare;

    readonly List<Part> _parts = [];
    // All that it took, seen or not, in the order drawn: what is in it still takes hits and is seen while it is held.
    readonly List<Part> _held = [];
    Rect _bounds;
    Matrix3x2 _toView;
    SKImage? _image;

    // For one that renews, the picture that it painted before, with all its art, and where: shown in place of the one that it
    // paints anew until that has all its art too, since the art that only it shows is let go of once it is painted.
    SKImage? _before;
    Rect _boundsBefore;

    // The pixels while they are painted a run at a time, at this scale, from the part after the last painted.
    SKBitmap? _pixels;
    float _scale;
    int _painted;
    readonly List<Part> _run = [];

    // Whether it has taken the places of what it holds since it was enabled, and painted them.
    bool _taken, _complete;

    // The camera of its place, and whether its picture holds other pixels for art that was being made, counted from when.
    Camera? _camera;
    bool _madeDo, _lacked;
    int _madeDoFrom, _easelDone;

    static HeldPicture() => Statics.Register(() =>
    {
        _renewing.Clear();
        LetSpareGo();
        MakesPixelsAhead = Environment.ProcessorCount > 2;
    });

    /// <summary>
    /// Has a window's worth of pixels made on another thread for the next picture that is painted, unless some are made or being
    /// made already: for a popup that is about to open. Its picture's 3 MB are otherwise fresh pages, which the system gives and
    /// zeroes one by one as the first run paints over them, some 3 ms on one processor in the frame that starts the picture.
    /// </summary>
    public static void MakePixelsAhead()
    {
        var (width, height) = (Screen.PixelWidth, Screen.PixelHeight);
        // Made for a window that has grown since, they would wait for a picture that they fit, and no others would be made.
        if (_spare is { IsCompletedSuccessfully: true, Result: var made } && !made.Fits(width, height))
            LetSpareGo();
        if (!MakesPixelsAhead || _spare is not null || width <= 0 || height <= 0)
            return;
        _spare = _pixelMaker.StartNew(() => Spare.Make(width, height));
    }

    /// <summary>
    /// Whether <see cref="MakePixelsAhead"/> makes any: with a processor to spare. On one, the pages cost the same wherever they
    /// are given, and the thread that made them took its milliseconds from the frame in which it began, though it gives way.
    /// </summary>
    internal static bool MakesPixelsAhead { get; set; } = Environment.ProcessorCount > 2;

    /// <summary>The pixels being made ahead, or made and not yet taken: for tests, to wait for them.</summary>
    internal static Task? PixelsAhead => _spare;

    /// <summary>Whether the picture now shown, or being painted, was painted on pixels made ahead: for tests.</summary>
    internal bool IsOnPixelsMadeAhead { get; private set; }

    static void LetSpareGo()
    {
        if (_spare is not { } spare)
            return;
        _spare = null;
        spare.ContinueWith(static made =>
        {
            if (made.IsCompletedSuccessfully)
                made.Result.Free();
        }, TaskScheduler.Default);
    }

    /// <summary>Pixels for a picture of this size, on the spare ones if they are made and large enough; else freshly allocated.</summary>
    SKBitmap PixelsFor(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        // One that renews takes them again and again, and would leave none for the popups that they are made for.
        if (!Renews && _spare is { IsCompletedSuccessfully: true, Result: var spare } && spare.Fits(width, height))
        {
            _spare = null;
            var pixels = new SKBitmap();
            // Skia lets go of them when the last of the bitmap, its image and any recording that draws it has gone.
            if (pixels.InstallPixels(info, spare.Address, spare.RowBytes, static (address, _) => Spare.Free(address), null))
            {
                IsOnPixelsMadeAhead = true;
                return pixels;
            }
            pixels.Dispose();
            spare.Free();
        }
        // Skia's allocation zeroes them, transparent in premultiplied colour, taking a popup's 3 MB as fresh pages that the
        // system zeroes as the bands first paint them, on the painting threads. Cleared again here, they held the main thread
        // 3 to 4 ms in the frame that starts the picture.
        return new SKBitmap(info, SKBitmapAllocFlags.ZeroPixels);
    }

    /// <summary>
    /// Whether it paints its picture again, rather than holding it until it is disabled, once anything that it holds has
    /// moved, been restyled, faded, come or gone, or once art that it made do without has been made: for still art that is
    /// shown in far more frames than it changes in, such as a table's room, which then costs a frame that paints the window
    /// whole one copy of its pixels rather than the drawing of each picture.
    /// </summary>
    public bool Renews { get; init; }

    // What it holds takes hits, and so does it, in so far as its object does.
    public HeldPicture() => TakesHits = true;

    public override Rect Bounds => _bounds;

    protected internal override bool StaysInBounds => true;

    // The shadows of what it holds are in its picture already.
    internal override Rect? Reach => _bounds;

    internal override bool Paints => !_bounds.IsEmpty;

    /// <summary>Whether it holds the places of what it paints, which it keeps until it is disabled.</summary>
    internal bool IsTaken => _taken;

    /// <summary>Takes the places of what it will paint, from the draw list of the frame in which it is enabled.</summary>
    /// <param name="toView">Its object's place in that frame.</param>
    internal void Take(ReadOnlySpan<DrawItem> items, Camera camera, in Matrix3x2 toView)
    {
        var (before, boundsBefore) = (_before, _boundsBefore);
        if (before is not null)
            _before = null;
        else if (Renews && _complete && !_lacked)
            (before, boundsBefore, _image) = (_image, _bounds, null);
        Let();
        (_before, _boundsBefore) = (before, boundsBefore);
        Changed();
        (_camera, _toView, _taken) = (camera, toView, true);
        if (Renews)
            _renewing.Add(this);
        if (!Matrix3x2.Invert(toView, out var fromView))
            return;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var item in items)
        {
            // Its own object's alpha is the picture's, which may be out of sight while it is painted ahead.
            var alpha = AlphaBelowOwner(item.Visual);
            _held.Add(new Part(item.Visual, item.ToView * fromView, item.Clip.Transform(fromView), alpha)
            {
                Pose = item.Visual.Owner.PoseStamp,
                Version = item.Visual.Version,
            });
            if (!item.Visual.Paints || !Renderer.CanBeSeen(item with { Alpha = alpha }))
                continue;
            var toLocal = item.ToView * fromView;
            var clip = item.Clip.Transform(fromView);
            var reach = (item.Visual.Reach ?? item.Visual.Bounds).Transform(toLocal).Intersect(clip);
            if (reach.IsEmpty)
                continue;
            (min, max) = (Vector2.Min(min, reach.Min), Vector2.Max(max, reach.Max));
            _parts.Add(new Part(item.Visual, toLocal, clip, alpha));
        }
        if (_parts.Count > 0)
            _bounds = new Rect(min, max - min);
        // Taken at another size, as after a resize, the picture before cannot stand in: its art is waited for instead, as
        // for art that has been shown, rather than left out.
        if (_before is not null && _boundsBefore != _bounds)
        {
            _before.Dispose();
            _before = null;
            foreach (var part in _parts)
            {
                if (part.Visual is Sprite { ShownPicture: VectorPicture picture })
                    picture.WaitForPixelsWhenShown();
            }
        }
    }

    /// <summary>
    /// Paints the picture, at the size at which its object rests, for at most about this long, if it has not been painted: for
    /// frames in which its object is out of sight, so that the frame that first shows it has only the picture to draw. What is
    /// left is painted in the next call, or as it is drawn.
    /// </summary>
    /// <returns>Whether it is painted whole.</returns>
    public bool PaintAhead(TimeSpan most)
    {
        if (!IsActive)
            return true;
        Stage.Arrange();
        _ = DrawList.Build();
        if (_complete)
            return true;
        var toPixels = Matrix3x2.CreateScale(1, -1) * _toView * Screen.ViewToPixels;
        var until = Stopwatch.GetTimestamp() + (long)Math.Min(most.TotalSeconds * Stopwatch.Frequency, long.MaxValue / 2);
        Paint(Renderer.PixelScale(toPixels) * Owner.GrowthToRest(), until);
        return _complete;
    }

    /// <summary>
    /// Paints a share of the picture ahead in one of the frames in which its object is kept out of sight before it shows: for
    /// about so long, none in a frame that <see cref="Stage.PutsOffWork"/>, and all that is left in the last of
    /// <see cref="MostFramesAhead"/> such frames. Where frame time is not watched, as in tests, it is painted whole at once,
    /// so that which frame shows it hangs on nothing but the game.
    /// </summary>
    /// <param name="frame">Which of those frames this is, from 1.</param>
    /// <returns>Whether it is painted whole.</returns>
    public bool PaintAheadShare(int frame, TimeSpan share) => frame >= MostFramesAhead || !Stage.WatchesFrameTime
        ? PaintAhead(TimeSpan.MaxValue)
        : !Stage.PutsOffWork() && PaintAhead(share);

    /// <summary>How many frames <see cref="PaintAheadShare"/> spreads a picture over at the most.</summary>
    public const int MostFramesAhead = 8;

    /// <summary>How many frames <see cref="AwaitArt"/> waits for art at the most: a quarter of a second.</summary>
    public const int MostFramesForArt = 15;

    /// <summary>Whether it was painted whole while art that it shows was still being made, which it then lacks.</summary>
    public bool LacksArt => _complete && _lacked;

    /// <summary>
    /// For a picture painted ahead that <see cref="LacksArt"/>, as a popup's at its first opening may: waits a frame at a time
    /// while art is being made, for <see cref="MostFramesForArt"/> at the most, and once none is, paints the picture again, a
    /// share a frame; so that its object, kept out of sight meanwhile, does not show without its panel or its buttons. It is
    /// painted again once at the most, so that art that cannot be made holds it up no further.
    /// </summary>
    /// <param name="wanted">Whether its object is still to be shown.</param>
    public IEnumerator AwaitArt(TimeSpan share, Func<bool> wanted)
    {
        for (var waited = 0; wanted() && LacksArt && waited < MostFramesForArt; waited++)
        {
            yield return null;
            if (Easel.IsBusy || !wanted())
                continue;
            FrameCost.Note("a held picture painted again for its art");
            // Taken afresh from the draw list, as when it was first enabled.
            Enabled = false;
            Enabled = true;
            for (var frame = 1; wanted() && !PaintAheadShare(frame, share); frame++)
                yield return null;
            yield break;
        }
    }

    /// <summary>Paints the picture now, whole, as <see cref="PaintAhead"/> does.</summary>
    public void PaintNow() => PaintAhead(TimeSpan.MaxValue);

    /// <summary>
    /// Whether one that <see cref="Renews"/> must take what it holds again: it moved, what it took has changed, or art that it
    /// made do without has been made since.
    /// </summary>
    /// <param name="items">What its object draws now, in the order drawn, where <paramref name="listed"/>.</param>
    /// <param name="listed">Whether the tree was walked, so that what came or went since is known; else only what it took is looked at.</param>
    internal bool HasChanged(ReadOnlySpan<DrawItem> items, bool listed)
    {
        if (!Renews || !_taken)
            return false;
        if (_madeDo && Easel.Finished != _easelDone || !IsActive || _camera!.LocalToView(Owner) != _toView)
            return true;
        if (listed && items.Length != _held.Count)
            return true;
        for (var i = 0; i < _held.Count; i++)
        {
            var part = _held[i];
            var visual = part.Visual;
            if (listed && items[i].Visual != visual || !visual.IsActive || visual.Version != part.Version
                || visual.Owner.PoseStamp != part.Pose || AlphaBelowOwner(visual) != part.Alpha)
                return true;
        }
        return false;
    }

    /// <summary>How many that <see cref="Renews"/> are looked at in each frame: for tests.</summary>
    internal static int RenewingCount => _renewing.Count;

    /// <summary>Whether any that <see cref="Renews"/> must take what it holds again, as <see cref="HasChanged"/> says.</summary>
    internal static bool AnyHasChanged()
    {
        foreach (var held in _renewing)
        {
            if (held.HasChanged([], listed: false))
                return true;
        }
        return false;
    }

    /// <summary>How many items it holds, of which <see cref="HeldItem"/> gives each.</summary>
    internal int HeldCount => _held.Count;

    /// <summary>The visual of one of the items that it holds.</summary>
    internal Visual HeldVisual(int index) => _held[index].Visual;

    /// <summary>
    /// One of the items that it holds, from back to front, where it is drawn in this frame: carried by its own item, which
    /// gives the place, clip and alpha that its object inherits, and what lies between its object and the item now.
    /// </summary>
    internal DrawItem HeldItem(int index, in DrawItem own)
    {
        var part = _held[index];
        // One switched off since is gone from sight, as from the list.
        var (alpha, takesHits) = part.Visual.IsActive ? BelowOwner(part.Visual) : (0, false);
        return new DrawItem(
            part.Visual, part.ToLocal * own.ToView, part.Clip.Transform(own.ToView).Intersect(own.Clip), own.Alpha * alpha,
            own.TakesHits && takesHits);
    }

    float AlphaBelowOwner(Visual visual) => BelowOwner(visual).Alpha;

    (float Alpha, bool TakesHits) BelowOwner(Visual visual)
    {
        var (alpha, takesHits) = (visual.Alpha, visual.TakesHits);
        for (var node = visual.Owner; node is not null && node != Owner; node = node.Parent)
        {
            // By index: a renewing picture asks in every frame, and an enumerator of the list's interface is allocated.
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is AlphaGroup { Enabled: true } group)
                    (alpha, takesHits) = (alpha * group.Alpha, takesHits && group.TakesHits);
            }
        }
        return (alpha, takesHits);
    }

    protected internal override void Draw(in DrawContext context)
    {
        // Art that was not made yet when it was painted is drawn once its object is drawn as it is again, at rest; or, for one
        // that renews, once that art is made.
        if (!_complete)
            Paint(context.PixelScale * Owner.GrowthToRest());
        if (_madeDo)
            Easel.NoteMadeDo();
        var (image, bounds) = _before is not null ? (_before, _boundsBefore) : (_image, _bounds);
        if (image is not null)
            context.Canvas.DrawImage(image, DrawContext.ToCanvas(bounds), _smooth, context.PicturePaint(Color.White));
    }

    /// <param name="until">The <see cref="Stopwatch"/> timestamp past which it paints no further run of what it holds.</param>
    void Paint(float pixelScale, long until = long.MaxValue)
    {
        if (_pixels is null)
        {
            _scale = Math.Min(pixelScale, MostPixels / Math.Max(_bounds.Width, _bounds.Height));
            // On whole pixels its sides are whole pixels already, but for the rounding of their units.
            var whole = OnWholePixels();
            var (width, height) = whole
                ? ((int)MathF.Round(_bounds.Width * _scale), (int)MathF.Round(_bounds.Height * _scale))
                : ((int)MathF.Ceiling(_bounds.Width * _scale), (int)MathF.Ceiling(_bounds.Height * _scale));
            if (width <= 0 || height <= 0)
            {
                _complete = true;
                return;
            }
            _pixels = PixelsFor(width, height);
            (_painted, _madeDoFrom, _easelDone) = (0, Easel.MadeDo, Easel.Finished);
        }
        // A run at a time, each over what the runs before it painted, as one picture would have painted them all.
        do
        {
            var run = Math.Min(PartsPerRun, _parts.Count - _painted);
            PaintRun(_painted, run);
            _painted += run;
        }
        while (_painted < _parts.Count && Stopwatch.GetTimestamp() < until);
        if (_painted < _parts.Count)
            return;
        FrameCost.Note("a held picture painted");
        _pixels.SetImmutable();
        _image?.Dispose();
        _image = SKImage.FromBitmap(_pixels);
        _lacked = Easel.MadeDo != _madeDoFrom;
        (_pixels, _complete, _madeDo) = (null, true, Renews && _lacked);
        if (_before is not null && !_lacked)
        {
            _before.Dispose();
            _before = null;
        }
        if (Renews && !_lacked)
        {
            foreach (var part in _parts)
            {
                if (part.Visual is Sprite { ShownPicture: VectorPicture picture })
                    Pictures.PaintedIntoHeld(picture);
            }
        }
    }

    /// <summary>
    /// Widens the picture's box to whole pixels of the window where its object stood when it took its places, if it rests
    /// there at this scale: what it holds is then painted on the very pixels on which it is drawn as it is, and so alike and as
    /// cheaply, since a tiled or sliced picture on whole pixels is copied rather than smoothed; and at rest the picture is
    /// drawn pixel for pixel.
    /// </summary>
    bool OnWholePixels()
    {
        // From the picture's canvas, y down, to the window's pixels.
        var m = Matrix3x2.CreateScale(1, -1) * _toView * Screen.ViewToPixels;
        var tolerance = 1e-4f * _scale;
        if (m.M12 != 0 || m.M21 != 0 || Math.Abs(m.M11 - _scale) > tolerance || Math.Abs(m.M22 - _scale) > tolerance)
            return false;
        var (left, top) = (MathF.Floor(_scale * _bounds.Min.X + m.M31), MathF.Floor(-_scale * _bounds.Max.Y + m.M32));
        var (right, bottom) = (MathF.Ceiling(_scale * _bounds.Max.X + m.M31), MathF.Ceiling(-_scale * _bounds.Min.Y + m.M32));
        var min = new Vector2((left - m.M31) / _scale, -(bottom - m.M32) / _scale);
        _bounds = new Rect(min, new Vector2(right - left, bottom - top) / _scale);
        return true;
    }

    void PaintRun(int first, int count)
    {
        var pixels = _pixels!;
        var (width, height) = (pixels.Width, pixels.Height);
        using var picture = Record(first, count, width, height);
        // Its pixels are painted in bands on several threads, as a frame's are.
        var (info, address, rowBytes) = (pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        var bands = Math.Clamp(width * height / PixelsPerBand, 1, Painters);
        SharedWork.Run(bands, bands - 1, band =>
        {
            using var surface = SKSurface.Create(info, address, rowBytes);
            surface.Canvas.ClipRect(SKRect.Create(0, height * band / bands, width, height * (band + 1) / bands - height * band / bands));
            surface.Canvas.DrawPicture(picture);
        });
    }

    /// <summary>Paints the texts that it holds on several threads, as a frame does, before they are drawn one after another.</summary>
    void PaintTexts(List<Part> parts, in Matrix3x2 flipY, in Matrix3x2 toPixels)
    {
        _texts.Clear();
        foreach (var part in parts)
        {
            if (part.Visual is Label label && label.PaintAhead(Renderer.PixelScale(flipY * part.ToLocal * toPixels)) is { } text)
                _texts.Add(text);
        }
        if (_texts.Count > 1)
        {
            foreach (var _ in _texts)
                FrameCost.Note("a text painted ahead of a held picture");
            try
            {
                SharedWork.Run(_texts.Count, Painters - 1, static i => _texts[i].Image.Repaint(_texts[i].Scale));
            }
            catch (Exception)
            {
                // Those left unpainted are painted as they are drawn, which tells of a fault with the visual's name.
            }
        }
        _texts.Clear();
    }

    SKPicture Record(int first, int count, int width, int height)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        var toPixels = Matrix3x2.CreateTranslation(-_bounds.Min.X, -_bounds.Max.Y) * Matrix3x2.CreateScale(_scale, -_scale);
        var flipY = Matrix3x2.CreateScale(1, -1);
        _run.Clear();
        _run.AddRange(CollectionsMarshal.AsSpan(_parts).Slice(first, count));
        SceneObject.GrowthIsDrawn = true;
        PaintTexts(_run, flipY, toPixels);
        foreach (var part in _run)
        {
            var saved = canvas.Save();
            try
            {
                var box = part.Clip.Transform(toPixels);
                canvas.ClipRect(new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y));
                var m = flipY * part.ToLocal * toPixels;
                canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
                part.Visual.Draw(new DrawContext(canvas, Math.Min(part.Alpha, 1), Renderer.PixelScale(m)));
            }
            catch (Exception error)
            {
                Log.Error($"{part.Visual}: {error.Message}", error);
            }
            canvas.RestoreToCount(saved);
        }
        SceneObject.GrowthIsDrawn = false;
        return recorder.EndRecording();
    }

    protected internal override void OnDisabled() => Let();

    protected internal override void OnDestroyed() => Let();

    void Let()
    {
        _parts.Clear();
        _held.Clear();
        _run.Clear();
        _image?.Dispose();
        _before?.Dispose();
        _pixels?.Dispose();
        _renewing.Remove(this);
        (_bounds, _image, _before, _pixels, _taken, _complete, _madeDo, _lacked, _camera) =
            (default, null, null, null, false, false, false, false, null);
        IsOnPixelsMadeAhead = false;
    }

    /// <param name="ToLocal">From the part's space to its holder's.</param>
    /// <param name="Clip">In its holder's space.</param>
    /// <summary>
    /// Runs its lists of parts once on a made-up part, so that the first popup to scale in finds their code compiled: the
    /// framework's lists of a value type of ours are compiled on their first call, some twenty methods here.
    /// </summary>
    internal static void ReckonAhead()
    {
        List<Part> parts = [], run = [];
        parts.Add(new Part(null!, Matrix3x2.Identity, new Rect(Vector2.Zero, Vector2.One), 1));
        run.Clear();
        run.AddRange(CollectionsMarshal.AsSpan(parts).Slice(0, parts.Count));
        var alpha = 0f;
        foreach (var part in run)
            alpha += part.Alpha;
        _ = alpha;
    }

    /// <summary>Zeroed pixels of a size, each of whose pages the system has given.</summary>
    /// <param name="Address">Of native memory, which <see cref="Free()"/> gives back.</param>
    sealed record Spare(IntPtr Address, int Width, int Height)
    {
        public int RowBytes => Width * 4;

        public bool Fits(int width, int height) => width <= Width && height <= Height;

        // Written over in pieces of so many bytes.
        static readonly byte[] _zeros = new byte[64 * 1024];

        public static Spare Make(int width, int height)
        {
            var bytes = (long)width * height * 4;
            var address = Marshal.AllocHGlobal((nint)bytes);
            // Written, each page is given by the system now, rather than as the painting first writes there.
            for (var at = 0L; at < bytes; at += _zeros.Length)
                Marshal.Copy(_zeros, 0, (nint)(address + at), (int)Math.Min(_zeros.Length, bytes - at));
            return new Spare(address, width, height);
        }

        public void Free() => Free(Address);

        public static void Free(IntPtr address) => Marshal.FreeHGlobal(address);
    }

    /// <param name="Pose">Its object's <see cref="SceneObject.PoseStamp"/> when it was taken.</param>
    readonly record struct Part(Visual Visual, Matrix3x2 ToLocal, Rect Clip, float Alpha)
    {
        public long Pose { get; init; }
        public int Version { get; init; }
    }
}
