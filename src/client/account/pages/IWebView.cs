namespace Pelanware.Account.Pages;

/// <summary>A browser inside the app.</summary>
public interface IWebView
{
    /// <summary>
    /// In design pixels from the edges of what holds the view, so that they stay right when the window is resized.
    /// </summary>
    void SetMargins(float left, float top, float right, float bottom);

    void SetVisibility(bool visible);

    void LoadURL(string url);

    /// <summary>Shows the page before, if there is one.</summary>
    void GoBack();
}
