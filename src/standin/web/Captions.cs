using SkiaSharp;

namespace Pelanware.StandIn.Web;

/// <summary>The lines of words that the stand-in lays into its pictures, in the client's own fonts.</summary>
static class Captions
{
    /// <summary>Writes one line, smaller where it would be wider than its room, with a soft shadow unless told otherwise.</summary>
    public static void Write(
        SKCanvas canvas, string text, string fontName, float size, SKColor color, SKPoint at, float room,
        SKTextAlign align = SKTextAlign.Left, bool shadowed = true)
    {
        using var face = SKTypeface.FromFile(SiteFiles.PathOf($"fonts/{fontName}.ttf"));
        using var font = new SKFont(face, size) { Subpixel = true, Embolden = !face.IsBold };
        font.Size *= Math.Min(1, room / font.MeasureText(text));
        using var shadow = shadowed ? SKImageFilter.CreateDropShadow(0, 2, 2, 2, SKColors.Black.WithAlpha(150)) : null;
        using var paint = new SKPaint { Color = color, IsAntialias = true, ImageFilter = shadow };
        canvas.DrawText(text, at, align, font, paint);
    }
}
