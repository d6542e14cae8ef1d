namespace Pelanware.App.Strings;

/// <summary>
/// Reads the string tables under assets/text. A row is a key, the English text and the Myanmar text in Unicode, separated by
/// tabs; \n in a text breaks the line, and a line that starts with # is a comment.
/// </summary>
public static class TextFiles
{
    static readonly Lazy<StringData[]> _tables = new(() => [.. Paths.SelectMany(Load)]);

    public static IEnumerable<string> Paths => Assets.List("text", "*.tsv");

    /// <summary>Two tables a file: ui.tsv gives L_TEXT_UI_English and L_TEXT_UI_Myanmar, the latter in Zawgyi.</summary>
    public static IReadOnlyList<StringData> Tables => _tables.Value;

    public static IEnumerable<string[]> ReadRows(string path) =>
        File.ReadLines(path).Where(line => line is not ("" or ['#', ..])).Select(line => line.Replace(@"\n", "\n").Split('\t'));

    static StringData[] Load(string path)
    {
        var name = $"L_TEXT_{Path.GetFileNameWithoutExtension(path).ToUpperInvariant()}";
        List<StringItem> english = [], myanmar = [];
        foreach (var row in ReadRows(path))
        {
            if (row.Length != 3)
            {
                Log.Error($"{Path.GetFileName(path)}: the row \"{row[0]}\" has {row.Length} columns, not 3.");
                continue;
            }
            english.Add(new StringItem(row[0], row[1]));
            myanmar.Add(new StringItem(row[0], MyanmarText.ToZawgyi(row[2])));
        }
        return [new StringData($"{name}_English", english), new StringData($"{name}_Myanmar", myanmar)];
    }
}
