using System.Text.RegularExpressions;

namespace Pelanware.App.Utilities;

/// <summary>Prepares texts for labels that obey tags.</summary>
public static partial class RichUtil
{
    /// <summary>Turns the servers' bracket colour codes into rich text.</summary>
    public static string ConvertBBCodeToHTML(string text) =>
        text.Replace(@"[\]", "</color>").Replace("[", "<color=#").Replace("]", ">");

    /// <summary>Keeps what a player wrote from being read as tags. Labels know angle and square ones.</summary>
    public static string WithoutTags(string written) =>
        written.Replace('<', '(').Replace('>', ')').Replace('[', '(').Replace(']', ')');

    /// <summary>
    /// Leaves out of what a player wrote the tags that labels know, in angle or square brackets, so that a line typed with
    /// markup reads as its words: a chat line is shown plain, and its tags would otherwise stand in it as written.
    /// </summary>
    public static string WithoutMarkup(string written) => Markup().Replace(written, "");

    [GeneratedRegex(@"<(/?(b|s|color|size)|br)>|<(color|size)[= ][^<>]*>|<sprite[= ][^<>]*>|\[(/?b|-|[0-9A-Fa-f]{6})\]",
        RegexOptions.IgnoreCase)]
    private static partial Regex Markup();

    /// <summary>
    /// Cuts a text of more than so many letters to its first letters followed by "...". A letter is counted with its marks
    /// as one, however many units they take in either encoding, so that a Myanmar line is cut where an English line as long
    /// to the eye would be.
    /// </summary>
    /// <param name="limit">The most letters shown whole.</param>
    /// <param name="kept">The letters kept of a longer text.</param>
    public static string Cut(string zawgyi, int limit, int kept)
    {
        var unicode = MyanmarText.ToUnicode(zawgyi);
        List<int> letters = [];
        for (var at = 0; at < unicode.Length; at++)
        {
            if (!char.IsLowSurrogate(unicode[at]) && !IsMark(char.GetUnicodeCategory(unicode, at)))
                letters.Add(at);
        }
        if (letters.Count <= limit)
            return zawgyi;
        return MyanmarText.ToZawgyi(kept < letters.Count ? unicode[..letters[kept]] : unicode) + "...";
    }

    static bool IsMark(System.Globalization.UnicodeCategory category) =>
        category is System.Globalization.UnicodeCategory.NonSpacingMark or System.Globalization.UnicodeCategory.SpacingCombiningMark
            or System.Globalization.UnicodeCategory.EnclosingMark;

    /// <summary>
    /// Shows what a player wrote as it stands in a rich label: a zero-width space after each opening bracket keeps it from
    /// starting a tag.
    /// </summary>
    public static string Literal(string written) => written.Replace("<", "<\u200B").Replace("[", "[\u200B");
}
