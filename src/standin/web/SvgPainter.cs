using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Pelanware.StandIn.Web;

/// <summary>Turns drawings into the PNG files that a photo server would hold, each once.</summary>
static class SvgPainter
{
    static readonly ConcurrentDictionary<string, byte[]> Painted = [];

    public static byte[] ToPng(string svg) => Painted.GetOrAdd(svg, static source =>
    {
        using var drawing = SKSvg.CreateFromSvg(source);
        var size = drawing.Picture!.CullRect.Size.ToSizeI();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.DrawPicture(drawing.Picture);
        using var image = surface.Snapshot();
        return PngFile.Of(image);
    });
}
