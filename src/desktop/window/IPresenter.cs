using SkiaSharp;

namespace Pelanware.Desktop.Window;

/// <summary>Gives a canvas over the window, and shows what was drawn on it.</summary>
interface IPresenter : IDisposable
{
    string Name { get; }

    /// <summary>The canvas for one frame at the window's present size; null while there is nothing to draw on.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();

    /// <summary>
    /// Whether what was last presented stays on the screen until the next present, so that a frame without change presents
    /// nothing; otherwise every frame is drawn whole.
    /// </summary>
    bool KeepsUnchanged => false;

    /// <summary>What the latest frame painted, in pixels; null when it was painted whole.</summary>
    SKRectI[]? Painted => null;

    /// <summary>Has the next frame paint only these parts of what is drawn on its canvas.</summary>
    void PaintOnly(SKRectI[] parts) { }

    /// <summary>Shows the whole frame with the next one, because the window lost what it showed.</summary>
    void Expose() { }
}
