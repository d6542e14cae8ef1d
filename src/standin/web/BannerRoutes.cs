/*
 * Answers a banner's address with a PNG: Banner finds the name's row in the captions table and
 * picks the words by language, and Paint lays them over the scene. A row holds six cells: name,
 * kind, light and dark colour, English captions and Myanmar captions, with "|" between the pieces
 * of a caption cell.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Pelanware.StandIn.Web;

/// <summary>Paints the pictures of events and notices: a scene of assets/web/banners/scenes.svg, and its captions.</summary>
static class BannerRoutes
{
    // Pixels for each design pixel, so that a banner stays sharp in a large window.
    const float Scale = 1.5f;
    const int Width = 880;

    /// <summary>
    /// Keyed by the words as well as the name, so each language has its own picture. Kind and
    /// colours are not in the key, so a change to them alone does not repaint a kept picture.
    /// </summary>
    static readonly ConcurrentDictionary<(string Name, string Lines), byte[]> _painted = [];
    static readonly SKColor _cream = new(0xFFFFF4DC), _gold = new(0xFFFFDD7E), _ink = new(0xFF3A1608);

    [WebRoute("/banners/{language}/{name}.png")]
    static Answer Banner(WebCall call)
    {
        // Only lines of exactly six cells count, and the first with the name wins. A missing table
        // reads as empty text and ends in NotFound.
        var row = Read("web/banners", "captions", "tsv").Split('\n').Select(line => line.Split('\t'))
            .FirstOrDefault(cells => cells is [var name, _, _, _, _, _] && name == call["name"]);
        if (row is null)
            return Answer.NotFound;
        var isEnglish = call["language"] == "en";
        var lines = isEnglish ? row[4] : call.Host.Options.ToZawgyi(row[5]);
        // Unknown names have returned by now, so only rows of the table take up room in the cache.
        return Answer.Png(_painted.GetOrAdd((row[0], lines), _ => Paint(row, lines.Split('|'), isEnglish)));
    }

    static string Read(string folder, string name, string extension = "svg") => SiteFiles.Read(folder, name, extension) ?? "";

    static byte[] Paint(string[] row, string[] captions, bool isEnglish)
    {
        var (name, kind, light, dark) = (row[0], row[1], row[2], row[3]);
        // In design pixels: an event comes out at 1320 by 600 real pixels, any other kind at 1320
        // by 210.
        var height = kind == "event" ? 400 : 140;
        using var surface = SKSurface.Create(new SKImageInfo((int)(Width * Scale), (int)(height * Scale)));
        var canvas = surface.Canvas;
        canvas.Scale(Scale);

        // The scenes borrow the client's coins and chests.
        var treasure = Read("art/money", "treasure");
        // The slice drops the outermost tag pair of the treasure drawing, so that its content can
        // sit inside the scene. It goes in first, so that the later replacements also fill any
        // placeholders within it.
        using var scene = SKSvg.CreateFromSvg(Read("web/banners", "scenes")
            .Replace("{{treasure}}", treasure[(treasure.IndexOf('>') + 1)..treasure.LastIndexOf('<')])
            .Replace("{{top}}", "#FFF0B8").Replace("{{bottom}}", "#C98F2E").Replace("{{level}}", "130")
            .Replace("{{light}}", light).Replace("{{dark}}", dark).Replace("{{kind}}", kind).Replace("{{name}}", name));
        canvas.DrawPicture(scene.Picture);

        var (titleFont, textFont) = isEnglish ? ("Vollkorn-Black", "Lato-Bold") : ("ZawgyiOne2008", "ZawgyiOne2008");
        // The number of captions picks the layout, while the kind picks the height, so an event's
        // row needs four pieces and any other row at least two.
        if (captions is [var first, var second, var line, var action])
        {
            Captions.Write(canvas, first, titleFont, isEnglish ? 60 : 46, _gold, new(52, 116), 430);
            Captions.Write(canvas, second, titleFont, isEnglish ? 60 : 46, _gold, new(52, 184), 430);
            Captions.Write(canvas, line, textFont, 23, _cream, new(54, 242), 430);
            // Centred on 162 with 188 of room, the words stay between 68 and 256 across.
            Captions.Write(canvas, action, textFont, 23, _ink, new(162, 318), 188, SKTextAlign.Center, shadowed: false);
        }
        else
        {
            // Starting at 220 with 620 of room, the title ends by 840 of the 880 across;
            // Captions.Write shrinks a longer one to fit.
            Captions.Write(canvas, captions[0], titleFont, isEnglish ? 36 : 29, _gold, new(220, 62), 620);
            Captions.Write(canvas, captions[1], textFont, 21, _cream, new(221, 104), 620);
        }
        using var image = surface.Snapshot();
        return PngFile.Of(image);
    }
}
