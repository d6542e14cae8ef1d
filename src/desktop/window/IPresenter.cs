using SkiaSharp;

namespace Pelanware.Desktop.Window;

/// <summary>Gives a canvas over the window, and shows what was drawn on it.</summary>
interface IPresenter : IDisposable
{
    string Name { get; }

    /// <summary>The canvas for one frame at the window's present size; null while there is nothing to draw on.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();

    /// <summary>Shows the whole frame with the next one, because the window lost what it showed.</summary>
    void Expose() { }
}
