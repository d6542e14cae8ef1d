namespace Pelanware.Engine.Platform;

/// <summary>What the program may ask of its window. The size that it really has is in <see cref="Screen"/>.</summary>
public interface IWindow
{
    bool IsFullScreen { get; }

    /// <summary>Whether the display is kept from going to sleep.</summary>
    bool KeepsAwake { get; set; }

    /// <summary>A wish: a window that its user has sized stays as it is, and drawing keeps the display's density.</summary>
    void RequestResolution(int width, int height, bool fullScreen);
}

/// <summary>Stands in where nothing is shown, and remembers what was asked.</summary>
public sealed class NoWindow : IWindow
{
    public bool IsFullScreen { get; private set; }
    public bool KeepsAwake { get; set; }
    public (int Width, int Height) Requested { get; private set; }

    public void RequestResolution(int width, int height, bool fullScreen) =>
        (Requested, IsFullScreen) = ((width, height), fullScreen);
}
