namespace Pelanware.App.Utilities;

/// <summary>Turns the servers' bracket colour codes into rich text.</summary>
public static class RichUtil
{
    public static string ConvertBBCodeToHTML(string text) =>
        text.Replace(@"[\]", "</color>").Replace("[", "<color=#").Replace("]", ">");
}
