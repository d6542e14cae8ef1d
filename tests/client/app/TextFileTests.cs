/*
 * Reads all rows of the shipped tables once into a static list, which both tests query; each
 * collects the offending rows, so a failure names file and key.
 */
using System.Text.RegularExpressions;

namespace Pelanware.Tests.Client.App;

/// <summary>Checks every shipped string table.</summary>
public sealed class TextFileTests
{
    static readonly (string File, string[] Cells)[] _rows =
        [.. TextFiles.Paths.SelectMany(path => TextFiles.ReadRows(path).Select(row => (Path.GetFileName(path), row)))];

    [Fact]
    public void Every_row_has_both_languages_with_the_same_placeholders()
    {
        Assert.NotEmpty(_rows);
        Assert.Empty(
            from row in _rows
            where row.Cells is not [not "", not "", not ""] || Placeholders(row.Cells[1]) != Placeholders(row.Cells[2])
            select $"{row.File}: {row.Cells[0]}");
    }

    [Fact]
    public void No_key_is_defined_twice() => Assert.Empty(
        from row in _rows
        group row.File by row.Cells[0] into files
        where files.Count() > 1
        select $"{files.Key} in {string.Join(", ", files)}");

    /// <summary>
    /// Keeps only the distinct opening brace and number, sorted: "{1} of {0:N0}" gives "{0{1", so
    /// word order and format may differ between languages.
    /// </summary>
    static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d+").Select(m => m.Value).Distinct().Order());
}
