namespace Pelanware.Desktop.Window;

public enum RendererChoice { Fastest, Gl, Raster }

/// <summary>How the window is opened.</summary>
/// <param name="Size">Null leaves the size to the client.</param>
public sealed record WindowOptions((int Width, int Height)? Size, RendererChoice Renderer)
{
    public static readonly (int Width, int Height) DefaultSize = (1280, 720);
}
