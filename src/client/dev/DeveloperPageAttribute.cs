namespace Pelanware.Dev;

/// <summary>
/// Builds a page of the developer scene. The page is centred below the top bar, where there is room for at least 1280 by
/// 656; it is built afresh each time that it is shown.
/// </summary>
public sealed class DeveloperPageAttribute(string title) : BuilderAttribute
{
    /// <summary>Also the name of the page's button in the index.</summary>
    public string Title => title;
}
