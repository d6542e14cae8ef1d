/*
 * Reads a game's tutorial table into pages and serves each as a painted picture. Picture and Pages
 * both go through Read, handing it a function that picks one of the two languages for each text.
 * The table is read anew on each call, so nothing is kept here.
 */
namespace Pelanware.StandIn.Web;

/// <summary>The games' tutorials, written in assets/web/tutorials/CODE.tsv and served as a numbered series of pictures.</summary>
static class Tutorials
{
    const string Folder = "web/tutorials";

    public static bool Exists(string gameCode) => SiteFiles.Read(Folder, gameCode, "tsv") is not null;

    public static string FirstPage(string site, string gameCode, __LANGCODE language) =>
        $"{site}/tutorials/{language.Text("en", "my")}/{gameCode}_1.png";

    [WebRoute("/tutorials/{language}/{game}_{page:int}.png")]
    static Answer Picture(WebCall call)
    {
        var english = call["language"] == "en";
        // A missing table is read as empty text and gives no pages. Page numbers start at 1, so
        // page 0 asks for index -1 and is not found, like one past the end.
        var pages = Read(SiteFiles.Read(Folder, call["game"], "tsv") ?? "", Choose);
        return pages.ElementAtOrDefault(int.Parse(call["page"]) - 1) is { } page
            ? Answer.Png(TutorialPainter.ToPng(page, english))
            : Answer.NotFound;

        string Choose(string inEnglish, string inMyanmar) => english ? inEnglish : call.Host.Options.ToZawgyi(inMyanmar);
    }

    /// <summary>A game's pages, in English unless another choice of the two texts is given.</summary>
    internal static List<TutorialPage> Pages(string gameCode, Func<string, string, string>? choose = null) =>
        Read(SiteFiles.Read(Folder, gameCode, "tsv") ?? "", choose ?? ((english, _) => english));

    static List<TutorialPage> Read(string table, Func<string, string, string> choose)
    {
        List<TutorialPage> pages = [];
        foreach (var fields in table.Split('\n').Select(line => line.Split('\t')))
        {
            // Two fields open a page and five add a row to the latest one, so a heading must
            // precede its rows. Lines with other counts, such as blank ones, are skipped.
            if (fields is [var english, var myanmar])
                pages.Add(new TutorialPage(choose(english, myanmar), []));
            else if (fields.Length == 5)
                pages[^1].Rows.Add(new TutorialRow(fields[0], choose(fields[1], fields[2]), choose(fields[3], fields[4])));
        }
        return pages;
    }
}

sealed record TutorialPage(string Heading, List<TutorialRow> Rows);

/// <param name="Figure">Cards, or a step's number.</param>
sealed record TutorialRow(string Figure, string Title, string Text);
