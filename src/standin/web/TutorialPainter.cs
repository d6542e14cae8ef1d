using System.Text.RegularExpressions;
using SkiaSharp;

namespace Pelanware.StandIn.Web;

/// <summary>Paints a page of a tutorial on felt, with the client's own cards and fonts.</summary>
static partial class TutorialPainter
{
    const float Width = 866, Height = 488, Sharpness = 1.5f;
    const float RowsTop = 84, RowStep = 130, Margin = 24, CardWidth = 76, CardStep = 36, CardHeight = CardWidth * 176 / 128;

    // A step's number sits on a disc of this radius. Between a row's edge and its figure, and between the figure column and the
    // words, this much room.
    const float DiscRadius = 34, Inset = 16, Gap = 24;

    static readonly SKColor _gold = new(0xFFF2C661), _cream = new(0xFFFFF4DC), _ink = new(0xFF3A1608);
    static readonly string[] _suits = ["clubs", "diamonds", "hearts", "spades"];

    public static byte[] ToPng(TutorialPage page, bool english)
    {
        using var bold = SKTypeface.FromFile(SiteFiles.PathOf(english ? "fonts/Lato-Black.ttf" : "fonts/ZawgyiOne2008.ttf"));
        using var plain = SKTypeface.FromFile(SiteFiles.PathOf(english ? "fonts/Lato-Regular.ttf" : "fonts/ZawgyiOne2008.ttf"));
        using var surface = SKSurface.Create(new SKImageInfo((int)(Width * Sharpness), (int)(Height * Sharpness)));
        var canvas = surface.Canvas;
        canvas.Scale(Sharpness);
        Felt(canvas);
        Write(canvas, page.Heading, bold, english ? 34 : 28, _gold, new SKPoint(Width / 2, 54), SKTextAlign.Center);

        using var shade = new SKPaint { Color = new SKColor(0x66041A12), IsAntialias = true };
        foreach (var (row, (figure, words)) in page.Rows.Zip(Layout(page)))
        {
            var middle = figure.MidY;
            canvas.DrawRoundRect(Margin, middle - RowStep / 2 + 4, Width - 2 * Margin, RowStep - 8, 14, 14, shade);
            if (IsStep(row))
                Number(canvas, row.Figure, bold, new SKPoint(figure.MidX, middle));
            else
                Cards(canvas, PlayingCard.ParseAll(row.Figure), new SKPoint(figure.MidX, middle));
            Write(canvas, row.Title, bold, english ? 27 : 23, _gold, new SKPoint(words, middle - 10), SKTextAlign.Left);
            Write(canvas, row.Text, plain, english ? 21 : 18, _cream, new SKPoint(words, middle + 28), SKTextAlign.Left);
        }
        using var image = surface.Snapshot();
        return PngFile.Of(image);
    }

    /// <summary>
    /// Each row's figure, and where its words begin, in page units. The figures stand in one column as wide as the page's widest,
    /// a step's disc or a hand of cards, so that the words of every row begin at one edge, a gap after it.
    /// </summary>
    internal static List<(SKRect Figure, float Words)> Layout(TutorialPage page)
    {
        var widths = page.Rows.Select(FigureWidth).ToList();
        var column = widths.DefaultIfEmpty(0).Max();
        var left = Margin + Inset;
        return [.. page.Rows.Index().Select(entry =>
        {
            var middle = RowsTop + RowStep * (entry.Index + 0.5f + (3 - page.Rows.Count) / 2f);
            var (width, height) = (widths[entry.Index], IsStep(entry.Item) ? 2 * DiscRadius : CardHeight);
            var figure = SKRect.Create(left + (column - width) / 2, middle - height / 2, width, height);
            return (figure, left + column + Gap);
        })];
    }

    static bool IsStep(TutorialRow row) => int.TryParse(row.Figure, out _);

    static float FigureWidth(TutorialRow row)
    {
        if (IsStep(row))
            return 2 * DiscRadius;
        var count = PlayingCard.ParseAll(row.Figure).Count;
        return CardWidth + CardStepOf(count) * (count - 1);
    }

    static float CardStepOf(int count) => count > 3 ? CardStep : CardWidth - 6;

    static void Felt(SKCanvas canvas)
    {
        using var light = SKShader.CreateRadialGradient(
            new SKPoint(Width / 2, Height / 2), Width * 0.6f,
            [new SKColor(0xFF1C9468), new SKColor(0xFF083B2C)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light };
        canvas.DrawPaint(paint);
    }

    // A gold disc with a darker rim and a soft shadow, the number in ink.
    static void Number(SKCanvas canvas, string number, SKTypeface face, SKPoint center)
    {
        using var shadow = new SKPaint
        {
            Color = new SKColor(0x80000000),
            IsAntialias = true,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4),
        };
        canvas.DrawCircle(center + new SKPoint(0, 3), DiscRadius, shadow);
        using var light = SKShader.CreateLinearGradient(center - new SKPoint(0, DiscRadius), center + new SKPoint(0, DiscRadius),
            [new SKColor(0xFFFFF0B8), _gold, new SKColor(0xFFB9812A)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var disc = new SKPaint { Shader = light, IsAntialias = true };
        canvas.DrawCircle(center, DiscRadius, disc);
        using var rim = new SKPaint { Color = new SKColor(0xFF8A5A1C), IsAntialias = true, IsStroke = true, StrokeWidth = 2 };
        canvas.DrawCircle(center, DiscRadius - 1, rim);
        Write(canvas, number, face, 38, _ink, center + new SKPoint(0, 14), SKTextAlign.Center);
    }

    static void Cards(SKCanvas canvas, List<PlayingCard> cards, SKPoint center)
    {
        var step = CardStepOf(cards.Count);
        foreach (var (index, card) in cards.Index())
        {
            using var face = SKImage.FromEncodedData(SvgPainter.ToPng(Drawing(card)));
            var left = center.X + step * (index - (cards.Count - 1) / 2f) - CardWidth / 2;
            var box = SKRect.Create(left, center.Y - CardHeight / 2, CardWidth, CardHeight);
            canvas.DrawImage(face, box, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    static string Drawing(PlayingCard card)
    {
        var sheet = File.ReadAllText(SiteFiles.PathOf("art/cards/faces.svg"));
        var values = $"rank={card.Rank};suit={_suits[card.Suit - 1]};{(card.Suit is 2 or 3 ? "ink=#C8202F;" : "")}{sheet}";
        return Placeholder().Replace(sheet, name => Regex.Match(values, $"\\b{name.Groups[1].Value}=([#\\w]+)").Groups[1].Value)
            .Replace("<svg ", "<svg width=\"128\" height=\"176\" ")
            .Replace("</svg>", $"<use href=\"#{card.Rank}\" width=\"128\" height=\"176\"/></svg>");
    }

    /// <summary>
    /// One line, made smaller where it would pass the page's right margin. It is measured as it is drawn, with unhinted advances:
    /// the page is drawn larger than its units, and advances hinted at the smaller size fall short by a pixel every few letters.
    /// </summary>
    static void Write(SKCanvas canvas, string text, SKTypeface face, float size, SKColor color, SKPoint at, SKTextAlign align)
    {
        using var font = new SKFont(face, size) { Subpixel = true, LinearMetrics = true };
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        var room = (Width - Margin - Inset - at.X) * (align == SKTextAlign.Center ? 2 : 1);
        font.Size *= Math.Min(1, room / font.MeasureText(text));
        canvas.DrawText(text, at, align, font, paint);
    }

    [GeneratedRegex(@"\{\{(\w+)\}\}")]
    private static partial Regex Placeholder();
}
