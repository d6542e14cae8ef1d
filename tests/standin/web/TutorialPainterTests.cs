using Pelanware.StandIn.Web;
using SkiaSharp;

namespace Pelanware.Tests.StandIn.Web;

public class TutorialPainterTests
{
    // Every game that has a tutorial.
    public static TheoryData<string> Games => ["01", "04", "05", "06", "07", "08"];

    [Theory]
    [MemberData(nameof(Games))]
    public void Every_rows_words_begin_just_after_the_pages_widest_figure(string game)
    {
        var pages = Tutorials.Pages(game);
        Assert.NotEmpty(pages);
        foreach (var (number, page) in pages.Index())
        {
            var rows = TutorialPainter.Layout(page);
            Assert.Equal(page.Rows.Count, rows.Count);
            // One edge for every row's words, clear of every figure; the widest figure leaves no wide gap before them.
            Assert.Single(rows.Select(row => row.Words).Distinct());
            Assert.All(rows, row => Assert.True(row.Words - row.Figure.Right >= 16, $"Page {number + 1}: {row.Figure} meets its words."));
            var widest = rows.Max(row => row.Figure.Right);
            Assert.InRange(rows[0].Words - widest, 16, 32);
            Assert.All(rows, row => Assert.True(row.Figure.Left >= 24, $"Page {number + 1}: {row.Figure} leaves its row."));
        }
    }

    // Every title and text, in either language, ends inside its row, a margin short of the row's right edge: the strip
    // between holds no light pixel of the cream or gold words, only the dark felt under the row's shade.
    [Theory]
    [MemberData(nameof(Games))]
    public void Every_line_ends_a_margin_inside_its_row(string game)
    {
        const float Sharpness = 1.5f, Right = 866 - 24, MarginInside = 16, RowHalf = 61;
        foreach (var english in new[] { true, false })
        {
            var pages = Tutorials.Pages(game, (inEnglish, inMyanmar) => english ? inEnglish : MyanmarText.ToZawgyi(inMyanmar));
            foreach (var (number, page) in pages.Index())
            {
                using var picture = SKBitmap.Decode(TutorialPainter.ToPng(page, english));
                foreach (var (figure, _) in TutorialPainter.Layout(page))
                {
                    var lit = Enumerable.Range((int)((Right - MarginInside) * Sharpness), (int)(MarginInside * Sharpness))
                        .SelectMany(x => Enumerable.Range((int)((figure.MidY - RowHalf) * Sharpness), (int)(2 * RowHalf * Sharpness))
                            .Select(y => (x, y)))
                        .Count(point => picture.GetPixel(point.x, point.y).Red > 96);
                    Assert.True(lit == 0, $"{(english ? "English" : "Myanmar")} page {number + 1}: {lit} light pixels in the row at {figure.MidY} pass its margin.");
                }
            }
        }
    }
}

