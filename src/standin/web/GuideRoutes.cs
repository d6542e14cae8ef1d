using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Pelanware.StandIn.Web;

/// <summary>
/// The guide pictures: a drawing of assets/web/pictures, with the words of the table beside it laid into the band at the foot
/// of each step, in the reader's language.
/// </summary>
static class GuideRoutes
{
    // Pixels for each design pixel, as the banners; and where a step's words stand below its card's middle, in design pixels.
    const float Scale = 1.5f, TitleLine = 108, FirstLine = 142, SecondLine = 168, Room = 228;

    static readonly ConcurrentDictionary<(string Name, bool IsEnglish), byte[]> _painted = [];
    static readonly SKColor _cream = new(0xFFFFF4DC), _gold = new(0xFFFFDD7E);

    public static string Address(string site, string name, __LANGCODE language) =>
        $"{site}/guides/{language.Text("en", "my")}/{name}.png";

    [WebRoute("/guides/{language}/{name}.png")]
    static Answer Guide(WebCall call)
    {
        var key = (call["name"], call["language"] == "en");
        // Only what exists is kept: a request may name anything.
        if (!_painted.TryGetValue(key, out var file) && Picture(key.Item1, key.Item2, call.Host.Options.ToZawgyi) is { } painted)
            file = _painted[key] = painted;
        return file is null ? Answer.NotFound : Answer.Png(file);
    }

    /// <summary>The guide of this name with its words, or null where there is no such guide.</summary>
    /// <param name="toZawgyi">How Myanmar words are put into the font's letters.</param>
    internal static byte[]? Picture(string name, bool isEnglish, Func<string, string> toZawgyi)
    {
        if (SiteFiles.Read("web/pictures", name, "svg") is not { } svg || SiteFiles.Read("web/pictures", name, "tsv") is not { } table)
            return null;
        var steps = Steps(table).Select(step => (step.Middle, isEnglish ? step.English : [.. step.Myanmar.Select(toZawgyi)])).ToList();
        return Paint(svg, steps, isEnglish);
    }

    /// <summary>Each step's middle across, and its title and two lines in each language.</summary>
    internal static List<(float Middle, string[] English, string[] Myanmar)> Steps(string table) =>
    [
        .. table.Split('\n').Where(line => !line.StartsWith('#')).Select(line => line.Split('\t'))
            .Where(cells => cells.Length == 7)
            .Select(cells => (float.Parse(cells[0], CultureInfo.InvariantCulture), cells[1..4], cells[4..7])),
    ];

    static byte[] Paint(string svg, List<(float Middle, string[] Words)> steps, bool isEnglish)
    {
        using var drawing = SKSvg.CreateFromSvg(svg);
        var size = drawing.Picture!.CullRect;
        using var surface = SKSurface.Create(new SKImageInfo((int)(size.Width * Scale), (int)(size.Height * Scale)));
        var canvas = surface.Canvas;
        canvas.Scale(Scale);
        canvas.DrawPicture(drawing.Picture);

        var middle = size.Height / 2;
        var (titleFont, textFont) = isEnglish ? ("Vollkorn-Black", "Lato-Bold") : ("ZawgyiOne2008", "ZawgyiOne2008");
        foreach (var (across, words) in steps)
        {
            Captions.Write(canvas, words[0], titleFont, isEnglish ? 26 : 22, _gold, new(across, middle + TitleLine), Room, SKTextAlign.Center);
            Captions.Write(canvas, words[1], textFont, 17, _cream, new(across, middle + FirstLine), Room, SKTextAlign.Center);
            Captions.Write(canvas, words[2], textFont, 17, _cream, new(across, middle + SecondLine), Room, SKTextAlign.Center);
        }
        using var image = surface.Snapshot();
        return PngFile.Of(image);
    }
}
