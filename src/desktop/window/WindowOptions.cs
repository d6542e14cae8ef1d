namespace Pelanware.Desktop.Window;

public enum RendererChoice { Fastest, Gl, Raster }

/// <summary>How the window is opened.</summary>
/// <param name="Size">Null leaves the size to the client.</param>
public sealed record WindowOptions((int Width, int Height)? Size, RendererChoice Renderer)
{
    public static readonly (int Width, int Height) DefaultSize = (1280, 720);

    /// <summary>Whether a frame is shown in step with the display, which avoids tearing but counts as the frame's time.</summary>
    public bool WaitsForDisplay { get; init; } = true;
}
