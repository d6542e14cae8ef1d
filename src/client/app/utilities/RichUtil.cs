namespace Pelanware.App.Utilities;

/// <summary>Prepares texts for labels that obey tags.</summary>
public static class RichUtil
{
    /// <summary>Turns the servers' bracket colour codes into rich text.</summary>
    public static string ConvertBBCodeToHTML(string text) =>
        text.Replace(@"[\]", "</color>").Replace("[", "<color=#").Replace("]", ">");

    /// <summary>Keeps what a player wrote from being read as tags. Labels know angle and square ones.</summary>
    public static string WithoutTags(string written) =>
        written.Replace('<', '(').Replace('>', ')').Replace('[', '(').Replace(']', ')');

    /// <summary>
    /// Shows what a player wrote as it stands in a rich label: a zero-width space after each opening bracket keeps it from
    /// starting a tag.
    /// </summary>
    public static string Literal(string written) => written.Replace("<", "<\u200B").Replace("[", "[\u200B");
}
