using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// An SVG, rasterised on first use at the window's scale and at the halves and doubles of it that are asked for, so that
/// it is sharp at any size and a scale tween makes no new pixels.
/// </summary>
sealed class VectorPicture : Picture
{
    const int Smallest = -3, Largest = 3, MaxSide = 4096, LargeSide = 640;

    readonly Raster[] _levels = new Raster[Largest - Smallest + 1];
    readonly Lock _drawingLock = new();
    readonly Func<string> _source;
    Func<string>? _firstSource;
    SKPicture? _drawing;
    bool _drawingUsed;
    float _screenScale;
    bool _wasShown;

    /// <param name="head">The element that carries the size, slice and bleed.</param>
    /// <param name="source">Gives the whole document, when it is first drawn.</param>
    /// <param name="again">Gives it again once its drawing calls have been let go of; by default, as the first time.</param>
    public VectorPicture(string name, XElement head, Func<string> source, Func<string>? again = null) : base(name)
    {
        (_firstSource, _source) = (source, again ?? source);
        Bleed = Numbers(head, "data-bleed") is [var bleed] ? bleed : 0;
        Slice = Numbers(head, "data-slice") switch
        {
            [var all] => new Insets(all, all, all, all),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => null,
        };
        IsSoft = head.Attribute("data-soft") is not null;
        IsRound = head.Attribute("data-round") is not null;
        Hole = IsRound && Numbers(head, "data-hole") is [var hole] ? Math.Clamp(hole, 0, 1) : 0;
        IsHollow = Slice is not null && head.Attribute("data-hollow") is not null;
        SolidMiddle = Numbers(head, "data-solid") is [var solid] ? Math.Clamp(solid, 0, 1) : 0;
        Size = SizeOf(head) - new Vector2(2 * Bleed);
    }

    Vector2 FullSize => Size + new Vector2(2 * Bleed);

    public static Vector2 SizeOf(XElement head) =>
        (Numbers(head, "width"), Numbers(head, "height"), Numbers(head, "viewBox")) switch
        {
            ([var width], [var height], _) => new Vector2(width, height),
            (_, _, [_, _, var width, var height]) => new Vector2(width, height),
            _ => throw new FormatException("An SVG needs a width and a height, or a viewBox."),
        };

    public override SKImage ImageAt(float scale) => LevelFor(scale).Wanted().Image;

    public override SKImage? ReadyImageAt(float scale)
    {
        var wanted = LevelFor(scale).Wanted();
        if (Easel.InUse && !wanted.Order())
        {
            Easel.NoteMadeDo();
            // The pixels for another scale will do meanwhile; and after a resize, a slow frame is better than an empty one.
            wanted = Array.FindLast(_levels, static level => level.IsReady) ?? wanted;
            if (!wanted.IsReady && !_wasShown)
                return null;
        }
        _wasShown = true;
        return wanted.Image;
    }

    /// <summary>Has its next showing wait for its pixels, as for a picture that has been shown, rather than leave it out.</summary>
    public void WaitForPixelsWhenShown() => _wasShown = true;

    /// <summary>Starts on the pixels for its own size, from which the smaller ones are quickly made.</summary>
    public void Anticipate() => Anticipate(Screen.Scale);

    /// <summary>Starts on the pixels for drawing it at this scale, and on those that they are made from.</summary>
    public void Anticipate(float scale) => LevelFor(scale).Order();

    /// <summary>Whether the pixels for drawing it at this scale are made or being made, for tests.</summary>
    internal bool IsOrderedAt(float scale) => LevelFor(scale) is { IsReady: true } or { IsBeingMade: true };

    /// <summary>Lets go of the pixels not wanted since a frame; they are made again, in the background, if need be.</summary>
    /// <param name="released">Takes the pixels let go of, which nothing here draws again, for whoever frees them.</param>
    /// <returns>Whether any were let go of.</returns>
    public bool Release(long unwantedSince, List<IDisposable> released)
    {
        // Smaller pixels are made from larger ones, which must stay while that goes on.
        if (_screenScale == 0 || Pictures.SharedRasters is not null || Array.Exists(_levels, static level => level.IsBeingMade))
            return false;
        var count = released.Count;
        for (var level = Smallest; level <= Largest; level++)
        {
            if (Level(level) is not { IsMade: true } raster || raster.WantedIn >= unwantedSince)
                continue;
            released.Add(raster);
            var remade = level;
            _levels[level - Smallest] = new Raster(() => FindOrRasterise(remade));
        }
        // The next showing waits for no pixels.
        _wasShown &= released.Count == count;
        return released.Count > count;
    }

    /// <summary>Whether it holds pixels of a size that nothing has drawn.</summary>
    public bool HasUndrawnSizes => Array.Exists(_levels, static level => level is { IsMade: true, WasDrawn: false });

    /// <summary>
    /// Lets go of the pixels of sizes that nothing has drawn while another size is drawn, as a card's own size, ordered when
    /// it was dealt, and made into the half size at which the table shows it. Drawn at that size after all, it makes do
    /// with the other size for the frame or two that the making takes.
    /// </summary>
    /// <returns>Whether any were let go of.</returns>
    public bool ReleaseUndrawnSizes(List<IDisposable> released)
    {
        if (_screenScale == 0 || Pictures.SharedRasters is not null || !Array.Exists(_levels, static level => level.WasDrawn)
            || Array.Exists(_levels, static level => level.IsBeingMade))
            return false;
        var count = released.Count;
        for (var level = Smallest; level <= Largest; level++)
        {
            if (Level(level) is not { IsMade: true, WasDrawn: false } raster)
                continue;
            released.Add(raster);
            var remade = level;
            _levels[level - Smallest] = new Raster(() => FindOrRasterise(remade));
        }
        return released.Count > count;
    }

    /// <summary>The drawing calls that it holds, for tests.</summary>
    internal SKPicture? Drawing => _drawing;

    /// <summary>
    /// Lets go of the drawing calls, once no pixels have been made from them since the last call: the pixels that a scene
    /// shows are made by then, and the paths that they were drawn from held some 4 MB at a table. A size asked for later
    /// reads the document again, on the thread that makes it.
    /// </summary>
    /// <param name="released">Takes the drawing calls, for whoever frees them.</param>
    /// <returns>Whether they were let go of.</returns>
    public bool ForgetDrawing(List<IDisposable> released)
    {
        if (_drawing is null || Array.Exists(_levels, static level => level.IsBeingMade) || !_drawingLock.TryEnter())
            return false;
        try
        {
            if (_drawingUsed || _drawing is null)
            {
                _drawingUsed = false;
                return false;
            }
            released.Add(_drawing);
            _drawing = null;
            return true;
        }
        finally
        {
            _drawingLock.Exit();
        }
    }

    void Draw(SKCanvas canvas)
    {
        // A painter of texts may make the pixels of a picture in a label on its own thread, while the main thread lets go.
        lock (_drawingLock)
        {
            if (_drawing is null)
            {
                var source = _firstSource ?? _source;
                // The first source may hold a whole filled document, which is let go of with it.
                _firstSource = null;
                _drawing = Parse(source());
            }
            _drawingUsed = true;
            canvas.DrawPicture(_drawing);
        }
    }

    /// <summary>Keeps the drawing calls alone, which are far smaller than the parsed document.</summary>
    static SKPicture Parse(string source)
    {
        FrameCost.Note("an SVG parsed");
        using var svg = SKSvg.CreateFromSvg(source);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(svg.Picture!.CullRect).DrawPicture(svg.Picture);
        return recorder.EndRecording();
    }

    static float[] Numbers(XElement element, string attribute) =>
    [
        .. ((string?)element.Attribute(attribute) ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number.Replace("px", ""), CultureInfo.InvariantCulture)),
    ];

    Raster LevelFor(float scale)
    {
        // While a window is dragged to a new size, pixels that are nearly right will do.
        if (Math.Abs(Screen.Scale - _screenScale) > 0.03f * Screen.Scale)
            StartOver();
        // Doubling a backdrop is costly, so it is stretched further first; and a soft picture loses nothing by stretching.
        var tolerance = Math.Max(Size.X, Size.Y) > LargeSide ? 0.7f : 0.2f;
        var largest = IsSoft ? 0 : Largest;
        return Level(Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale / _screenScale) - tolerance), Smallest, largest));
    }

    Raster Level(int level) => _levels[level - Smallest];

    void StartOver()
    {
        // From the smallest up, because each is made from the next larger.
        foreach (var stale in _screenScale > 0 && Pictures.SharedRasters is null ? _levels : [])
            stale.Dispose();
        _screenScale = Screen.Scale;
        foreach (var level in Enumerable.Range(Smallest, _levels.Length))
            _levels[level - Smallest] = new Raster(() => FindOrRasterise(level));
    }

    SKImage FindOrRasterise(int level) =>
        Pictures.SharedRasters?.GetOrAdd((Name, _screenScale * MathF.Pow(2, level)), _ => Rasterise(level)) ?? Rasterise(level);

    SKImage Rasterise(int level)
    {
        FrameCost.Note($"pixels of {Name} at {level}");
        var scale = Math.Min(_screenScale * MathF.Pow(2, level), MaxSide / Math.Max(FullSize.X, FullSize.Y));
        var pixels = Vector2.Max(Vector2.Round(FullSize * scale), Vector2.One);
        // In the platform's own channel order, the only one that Skia's raster drawing has quick paths for.
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        if (level < 0)
        {
            surface.Canvas.DrawImage(
                Level(level + 1).Image, SKRect.Create(pixels.X, pixels.Y), new SKSamplingOptions(SKFilterMode.Linear));
        }
        else
        {
            surface.Canvas.Scale(pixels.X / FullSize.X, pixels.Y / FullSize.Y);
            Draw(surface.Canvas);
            // Skia keeps every result of a filter for as long as the filter lives, and the drawing's live with the drawing:
            // megabytes of blurs for each glowing picture, that nothing reads again. Its other caches hold kilobytes here.
            SKGraphics.PurgeResourceCache();
        }
        // An image that is known to be opaque is copied instead of blended.
        using var drawn = surface.PeekPixels();
        using var opaque = drawn.WithAlphaType(SKAlphaType.Opaque);
        return drawn.ComputeIsOpaque() ? SKImage.FromPixelCopy(opaque) : surface.Snapshot();
    }
}
