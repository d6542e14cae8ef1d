using System.Text.RegularExpressions;

namespace Pelanware.App.Strings;

/// <summary>Reads comma-separated tables whose first column is the key.</summary>
public static partial class CSVReader
{
    /// <summary>A map for each value column, and an empty one after them. Lines of another width are skipped.</summary>
    public static List<Dictionary<string, string>> ReadData(IEnumerable<string> dataLines, int dataCount)
    {
        List<Dictionary<string, string>> maps = [.. Enumerable.Range(0, dataCount).Select(_ => new Dictionary<string, string>())];
        foreach (var fields in dataLines.Select(line => CommaOutsideQuotes().Split(line)))
        {
            if (fields.Length != dataCount)
                continue;
            for (var column = 1; column < dataCount; column++)
                maps[column - 1].TryAdd(fields[0].TrimStart(' ', '"'), fields[column].Trim(' ', '"'));
        }
        return maps;
    }

    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*[^"]*$)""")]
    private static partial Regex CommaOutsideQuotes();
}
