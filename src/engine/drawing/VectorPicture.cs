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

    readonly SKImage?[] _levels = new SKImage?[Largest - Smallest + 1];
    readonly Func<string> _source;
    SKSvg? _svg;
    float _screenScale;

    /// <param name="head">The element that carries the size, slice and bleed.</param>
    /// <param name="source">Gives the whole document, when it is first drawn.</param>
    public VectorPicture(string name, XElement head, Func<string> source) : base(name)
    {
        _source = source;
        Bleed = Numbers(head, "data-bleed") is [var bleed] ? bleed : 0;
        Slice = Numbers(head, "data-slice") switch
        {
            [var all] => new Insets(all, all, all, all),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => null,
        };
        Size = SizeOf(head) - new Vector2(2 * Bleed);
    }

    Vector2 FullSize => Size + new Vector2(2 * Bleed);

    public static Vector2 SizeOf(XElement head) => (Numbers(head, "width"), Numbers(head, "height"), Numbers(head, "viewBox")) switch
    {
        ([var width], [var height], _) => new Vector2(width, height),
        (_, _, [_, _, var width, var height]) => new Vector2(width, height),
        _ => throw new FormatException("An SVG needs a width and a height, or a viewBox."),
    };

    public override SKImage ImageAt(float scale)
    {
        // While a window is dragged to a new size, pixels that are nearly right will do.
        if (Math.Abs(Screen.Scale - _screenScale) > 0.03f * Screen.Scale)
        {
            foreach (var stale in Pictures.SharedRasters is null ? _levels : [])
                stale?.Dispose();
            Array.Clear(_levels);
            _screenScale = Screen.Scale;
        }
        // Doubling a backdrop is costly, so it is stretched further first.
        var tolerance = Math.Max(Size.X, Size.Y) > LargeSide ? 0.7f : 0.2f;
        return Level(Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale / _screenScale) - tolerance), Smallest, Largest));
    }

    static float[] Numbers(XElement element, string attribute) =>
    [
        .. ((string?)element.Attribute(attribute) ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number.Replace("px", ""), CultureInfo.InvariantCulture)),
    ];

    SKImage Level(int level) => _levels[level - Smallest] ??= FindOrRasterise(level);

    SKImage FindOrRasterise(int level) =>
        Pictures.SharedRasters?.GetOrAdd((Name, _screenScale * MathF.Pow(2, level)), _ => Rasterise(level)) ?? Rasterise(level);

    SKImage Rasterise(int level)
    {
        var scale = Math.Min(_screenScale * MathF.Pow(2, level), MaxSide / Math.Max(FullSize.X, FullSize.Y));
        var pixels = Vector2.Max(Vector2.Round(FullSize * scale), Vector2.One);
        // In the platform's own channel order, the only one that Skia's raster drawing has quick paths for.
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        if (level < 0)
        {
            surface.Canvas.DrawImage(Level(level + 1), SKRect.Create(pixels.X, pixels.Y), new SKSamplingOptions(SKFilterMode.Linear));
        }
        else
        {
            _svg ??= SKSvg.CreateFromSvg(_source());
            surface.Canvas.Scale(pixels.X / FullSize.X, pixels.Y / FullSize.Y);
            surface.Canvas.DrawPicture(_svg.Picture);
        }
        // An image that is known to be opaque is copied instead of blended.
        using var drawn = surface.PeekPixels();
        using var opaque = drawn.WithAlphaType(SKAlphaType.Opaque);
        return drawn.ComputeIsOpaque() ? SKImage.FromPixelCopy(opaque) : surface.Snapshot();
    }
}
