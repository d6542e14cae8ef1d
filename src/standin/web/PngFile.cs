using SkiaSharp;

namespace Pelanware.StandIn.Web;

/// <summary>
/// Writes pictures as PNG files at the quickest compression: the files are painted while a client waits for them, in its
/// process when the stand-in runs there, and a few more bytes over loopback cost nothing.
/// </summary>
static class PngFile
{
    static readonly SKPngEncoderOptions _quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    public static byte[] Of(SKImage image)
    {
        using var pixels = image.PeekPixels();
        using var file = pixels.Encode(_quick)!;
        return file.ToArray();
    }
}
