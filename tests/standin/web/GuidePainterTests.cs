using Pelanware.StandIn.Web;
using SkiaSharp;

namespace Pelanware.Tests.StandIn.Web;

public class GuidePainterTests
{
    // Each of the three lines in the band at the foot of each card holds the gold or cream of its words, in either language,
    // and the two languages write different words there.
    [Fact]
    public void The_guild_guide_has_words_in_each_steps_band_in_both_languages()
    {
        const float Scale = 1.5f, Middle = 270, HalfWidth = 112;
        (float Top, float Bottom)[] lines = [(86, 118), (124, 148), (150, 176)];
        var steps = GuideRoutes.Steps(File.ReadAllText(Repository.PathOf("assets/web/pictures/guild-guide.tsv")));
        Assert.Equal(3, steps.Count);
        var inks = new List<int[]>();
        foreach (var english in new[] { true, false })
        {
            using var picture = SKBitmap.Decode(GuideRoutes.Picture("guild-guide", english, MyanmarText.ToZawgyi));
            int[] lit = [.. steps.SelectMany(step => lines.Select(line => Lit(picture, step.Middle, line)))];
            Assert.All(lit, count => Assert.True(count > 100, $"{(english ? "English" : "Myanmar")}: only {count} light pixels in a line."));
            inks.Add(lit);
        }
        Assert.NotEqual(inks[0], inks[1]);
        Assert.Null(GuideRoutes.Picture("no-such-guide", true, MyanmarText.ToZawgyi));

        static int Lit(SKBitmap picture, float across, (float Top, float Bottom) line) =>
            Enumerable.Range((int)((across - HalfWidth) * Scale), (int)(2 * HalfWidth * Scale))
                .SelectMany(x => Enumerable.Range((int)((Middle + line.Top) * Scale), (int)((line.Bottom - line.Top) * Scale))
                    .Select(y => (x, y)))
                .Count(point => picture.GetPixel(point.x, point.y) is { Red: > 200, Green: > 160 });
    }
}
