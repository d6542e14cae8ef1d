using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// Blurs what has been drawn behind its rectangle. It works on a small copy of the surface, to cost little. On kept pixels it
/// keeps the picture that it took once it has been shown for a moment, so that what moves behind it costs only its own area;
/// and while its radius moves, as a popup opens and until it has closed, it blurs anew the picture that it took as it opened,
/// over a sharp copy of it, so that nothing behind it is painted again until it is gone. <see cref="TakeAfresh"/> says that
/// the picture no longer shows what lies behind.
/// </summary>
public sealed class Blur : Visual
{
    // Design pixels in one pixel of the small copy.
    const float Coarseness = 4;
    const float SmallestRadius = 0.5f;

    // Seconds for which it takes the picture afresh after it is shown, while what opened it settles.
    const double Settling = 0.5;

    static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear), _blocky = new(SKFilterMode.Nearest);
    static readonly SKPaint _blurring = new();

    // The copies that no blur is showing, kept for the next one to be shown: one set at the most. Blurs made ahead are seldom
    // shown together, and each used to hold some megabytes of its own from its creation to its end.
    static Task<Copies>? _spare;

    Copies? _copies;
    (int Version, double Shown)? _held;

    // The picture that a move of the radius began with: the changes other than of the radius, and the radius it was taken at.
    (int Others, float Radius)? _taken;
    int _radiusChanges;
    float _blurredAt = float.NaN;

    // Set by TakeAfresh: the next picture is held at once, as what lies behind has settled already.
    bool _settled;

    // The frame in which the picture was taken from the kept pixels of the frame before.
    long _keptTakenIn = -1;

    /// <summary>
    /// Whether its copies are made on another thread as soon as it is created, though it is off, so that the frame that first
    /// shows it does not wait for some megabytes of pixels; only for kept pixels in a window.
    /// </summary>
    public bool MadeAhead { get; init; }

    /// <summary>The standard deviation in design pixels.</summary>
    public float Radius
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _radiusChanges++;
            Changed();
            // Without a radius nothing reads them.
            if (value == 0)
                LetCopiesGo();
        }
    }

    // Faint as it begins, it takes its picture already, so that what lies behind is not painted again while it rises.
    internal override bool ReadsBehind => Radius > 0 && !IsHeld && !IsMoving && !TookKept;

    // Without a radius it leaves no mark, so that the end of a closing paints what lies behind once, fresh.
    internal override bool Paints => Radius > 0;

    // Its picture was taken of opaque pixels, and under this radius it lets the sharp picture show through, except while the
    // radius moves, when the sharp copy is shown beneath.
    internal override bool IsOpaque => Tint.A >= 1 && (IsMoving || TookKept || Radius >= Coarseness && IsHeld);

    bool IsHeld => _held is { } held && held.Version == Version && Clock.UnscaledTime - held.Shown >= Settling
        && FitsScreen;

    bool IsMoving => _taken is { } taken && taken.Others == Version - _radiusChanges && Radius != taken.Radius && Radius > 0
        && FitsScreen;

    // Until its radius moves, it shows the picture over the sharp copy, as a moving one does.
    bool TookKept => _keptTakenIn == Clock.Frame && FitsScreen;

    bool FitsScreen => _copies?.MadeFor.Full == new SKSizeI(Screen.PixelWidth, Screen.PixelHeight);

    static Blur() => Statics.Register(() => TakeSpare()?.Dispose());

    /// <summary>The sets of copies that exist, shown or spare.</summary>
    internal static int CopySets => Copies.Alive;

    protected internal override void OnCreated()
    {
        if (!MadeAhead || !BandedSurface.IsInUse || _copies is not null || _spare is not null)
            return;
        var (full, small) = (new SKSizeI(Screen.PixelWidth, Screen.PixelHeight), SmallSize);
        _spare = Task.Run(() => new Copies(gpu: null, full, small).Warm());
    }

    protected internal override void OnEnabled() => (_held, _taken) = (null, null);

    protected internal override void OnDisabled() => LetCopiesGo();

    /// <summary>
    /// Takes the picture of what lies behind anew in the next frame and keeps it from then on: for when what lies behind has
    /// changed as a whole, as when a view has been swapped beneath it or it has moved in the draw order.
    /// </summary>
    public void TakeAfresh()
    {
        (_held, _taken, _settled) = (null, null, true);
        Changed();
    }

    protected internal override void Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        var banded = BandedSurface.Of(canvas);
        if (banded is not null && (IsMoving || TookKept))
        {
            ShowMoving(context, _copies!);
            return;
        }
        if (banded is not null && IsHeld)
        {
            Show(context, _copies!, kept: true);
            return;
        }
        var behind = banded?.Pixels;
        // Any other recording canvas has no pixels to read.
        if (behind is null && (Radius < SmallestRadius || canvas.Surface is null))
            return;
        var copies = CopiesFor(canvas.Context);
        if (Radius < SmallestRadius)
        {
            if (context.Alpha >= 1)
            {
                Take(copies, behind!);
                NoteTaken();
                _blurredAt = float.NaN;
            }
            return;
        }
        // Only kept pixels can be trusted to hold what the picture was taken of; faded, it is still opening.
        if (banded is null || context.Alpha < 1)
            (_held, _taken) = (null, null);
        else
            NoteTaken();
        if (behind is null)
            canvas.Surface!.Draw(copies.Small.Canvas, 0, 0, _smooth, null);
        else
            Take(copies, behind);
        Reblur(copies);
        Show(context, copies, kept: false);
    }

    /// <summary>
    /// Takes the picture from kept pixels that hold the last frame, which showed nothing but what lies behind it, before
    /// anything of this frame is painted on them; what lies behind is then not painted again.
    /// </summary>
    internal void TakeKept(SKImage behind)
    {
        if (!ReadsBehind)
            return;
        FrameCost.Note("a blur's picture taken from the last frame");
        Take(CopiesFor(gpu: null), behind);
        NoteTaken();
        (_keptTakenIn, _blurredAt) = (Clock.Frame, float.NaN);
    }

    static void Take(Copies copies, SKImage behind)
    {
        copies.SharpChanges();
        copies.Small.Canvas.DrawImage(behind, 0, 0, _smooth);
        copies.Sharp.Canvas.DrawImage(behind, 0, 0, _blocky);
    }

    void NoteTaken()
    {
        if (_held?.Version != Version)
            _held = (Version, _settled ? double.NegativeInfinity : Clock.UnscaledTime);
        _taken = (Version - _radiusChanges, Radius);
        _settled = false;
    }

    void ShowMoving(in DrawContext context, Copies copies)
    {
        var faint = Radius < SmallestRadius;
        if (Radius != _blurredAt && !faint)
            Reblur(copies);
        if (Radius < Coarseness)
        {
            var saved = context.Canvas.Save();
            context.Canvas.ClipRect(DrawContext.ToCanvas(Bounds));
            context.Canvas.ResetMatrix();
            context.Canvas.DrawImage(copies.SharpImage, 0, 0, _blocky, context.PicturePaint(Color.White));
            context.Canvas.RestoreToCount(saved);
        }
        if (!faint)
            Show(context, copies, kept: true);
    }

    void Reblur(Copies copies)
    {
        BlurSmallCopy(copies);
        // Without a graphics card, smoothing up to half the size and then doubling the pixels takes under half the time.
        copies.HalfChanges();
        copies.Blurred.Draw(copies.Half.Canvas, 0, 0, _smooth, null);
        _blurredAt = Radius;
    }

    /// <param name="kept">
    /// Whether it is drawn on kept pixels, where the blurred copy is shown unchanged in later frames too, so that a picture
    /// taken of it once is worth its object; elsewhere each frame blurs afresh and allocates nothing.
    /// </param>
    void Show(in DrawContext context, Copies copies, bool kept)
    {
        var canvas = context.Canvas;
        // The copy is coarse even unblurred, so a faint blur lets the sharp picture show through.
        var paint = (context with { Alpha = context.Alpha * Math.Min(Radius / Coarseness, 1) }).PicturePaint(Color.White);
        var saved = canvas.Save();
        canvas.ClipRect(DrawContext.ToCanvas(Bounds));
        canvas.SetMatrix(SKMatrix.CreateScale(2, 2));
        if (kept)
            canvas.DrawImage(copies.HalfImage, 0, 0, _blocky, paint);
        else
            copies.Half.Draw(canvas, 0, 0, _blocky, paint);
        canvas.RestoreToCount(saved);
    }

    protected internal override void OnDestroyed() => LetCopiesGo();

    /// <summary>Whether its copies are made, or under way, before it is first drawn.</summary>
    internal bool HasCopies => _copies is not null || MadeAhead && _spare is not null;

    /// <summary>
    /// Keeps its copies as the spare, or lets go of them when there is one, once nothing shows them. What they held is no
    /// longer its picture, which the next showing takes afresh.
    /// </summary>
    void LetCopiesGo()
    {
        if (_copies is null)
            return;
        if (_spare is null && _copies.MadeFor.Gpu is null && BandedSurface.IsInUse)
            _spare = Task.FromResult(_copies);
        else
            _copies.Dispose();
        _copies = null;
        (_held, _taken, _keptTakenIn, _blurredAt) = (null, null, -1, float.NaN);
    }

    static SKSizeI SmallSize => new((int)(Screen.Size.X / Coarseness), (int)(Screen.Size.Y / Coarseness));

    /// <summary>The spare copies, once they are done; null when there are none or they could not be made.</summary>
    static Copies? TakeSpare()
    {
        if (_spare is not { } spare)
            return null;
        _spare = null;
        try
        {
            return spare.Result;
        }
        catch (AggregateException error)
        {
            Log.Warning($"A blur's copies were not made ahead: {error.InnerException?.Message}");
            return null;
        }
    }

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
        _copies = TakeSpare();
        if (_copies is not null && _copies.MadeFor == (gpu, full))
            return _copies;
        _copies?.Dispose();
        return _copies = new Copies(gpu, full, SmallSize);
    }

    /// <summary>The surfaces that the picture passes through, each with its canvas scaled for the one before it.</summary>
    sealed class Copies : IDisposable
    {
        static int _alive;

        public Copies(GRRecordingContext? gpu, SKSizeI full, SKSizeI small)
        {
            Interlocked.Increment(ref _alive);
            MadeFor = (gpu, full);
            SmallSize = small;
            Small = Make(SmallSize, full);
            Blurred = Make(SmallSize, SmallSize);
            Half = Make(new SKSizeI((full.Width + 1) / 2, (full.Height + 1) / 2), SmallSize);
            Sharp = Make(full, full);
        }

        public static int Alive => Volatile.Read(ref _alive);

        public (GRRecordingContext? Gpu, SKSizeI Full) MadeFor { get; }
        public SKSizeI SmallSize { get; }
        public SKSurface Small { get; }
        public SKSurface Blurred { get; }
        public SKSurface Half { get; }

        /// <summary>What was behind, as it was; shown beneath a faint blur while its radius moves.</summary>
        public SKSurface Sharp { get; }

        // A surface drawn as it is copies its pixels each time, some megabytes a frame while a blur rises; a picture of it is
        // taken once, and let go before the surface changes, so that nothing else holds its pixels then and none are copied.
        public SKImage SharpImage => _sharpImage ??= Sharp.Snapshot();
        public SKImage HalfImage => _halfImage ??= Half.Snapshot();
        SKImage? _sharpImage, _halfImage;

        public void SharpChanges()
        {
            _sharpImage?.Dispose();
            _sharpImage = null;
        }

        public void HalfChanges()
        {
            _halfImage?.Dispose();
            _halfImage = null;
        }

        /// <summary>
        /// Writes every pixel once and blurs the small copy, so that the first showing finds its memory and its filter's code
        /// in use already. Every pixel is left clear, as a new surface's are.
        /// </summary>
        public Copies Warm()
        {
            foreach (var surface in (ReadOnlySpan<SKSurface>)[Small, Blurred, Half, Sharp])
                surface.Canvas.Clear();
            using var paint = new SKPaint();
            var filter = NativeSkia.MakeBlur(1, 1, SKShaderTileMode.Clamp, input: 0, SKRect.Create(SmallSize));
            NativeSkia.SetFilter(paint.Handle, filter);
            NativeSkia.ReleaseFilter(filter);
            Small.Draw(Blurred.Canvas, 0, 0, _blocky, paint);
            Blurred.Draw(Half.Canvas, 0, 0, _smooth, null);
            return this;
        }

        public void Dispose()
        {
            Interlocked.Decrement(ref _alive);
            SharpChanges();
            HalfChanges();
            Small.Dispose();
            Blurred.Dispose();
            Half.Dispose();
            Sharp.Dispose();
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
