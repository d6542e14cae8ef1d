namespace Pelanware.App.Lookups;

/// <summary>Where a game's tutorial pictures are.</summary>
public sealed class TutorialInfo
{
    /// <summary>One picture's address, or for a series a format with {0} for the page number.</summary>
    public string url = "";

    public string code = "";

    /// <summary>The number of pages.</summary>
    public int page;
}

/// <summary>Recognises the first picture of a numbered series, such as help_1.png.</summary>
public static class TutorialURLCheckUtil
{
    public static bool IsMultiURL(string url) => url.Length >= 6 && url[^6..].Contains("_1");

    public static string MakeUrlFormat(string url) => url.Replace("_1.", "_{0}.");
}
