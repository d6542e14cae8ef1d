using Pelanware.StandIn.Web;

namespace Pelanware.Tests.StandIn.Web;

public class TutorialPainterTests
{
    [Theory]
    [InlineData("01")]
    [InlineData("04")]
    [InlineData("05")]
    [InlineData("06")]
    [InlineData("07")]
    [InlineData("08")]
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
}
