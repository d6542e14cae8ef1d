/*
 * Checks the direct pixel multiplication in TintedImages against its colour-filter path, which
 * serves as the reference. One test compares both results byte for byte through Bytes; the other
 * expects null for a layout that Multiplied doesn't handle.
 */
using Pelanware.Engine.Drawing;
using SkiaSharp;

namespace Pelanware.Tests.Engine.Drawing;

public sealed class TintedImagesTests
{
    [Theory]
    [InlineData(SKColorType.Rgba8888, 0xFFF2C661)]
    [InlineData(SKColorType.Bgra8888, 0xFFF2C661)]
    [InlineData(SKColorType.Rgba8888, 0xFF3CCB8E)]
    [InlineData(SKColorType.Bgra8888, 0xFFFFDD7E)]
    [InlineData(SKColorType.Rgba8888, 0xFF000000)]
    [InlineData(SKColorType.Rgba8888, 0xFFFEFFFF)]
    public void Multiplied_pixels_are_those_of_skias_colour_filter_to_the_byte(SKColorType type, uint tint)
    {
        // Every alpha, and every colour value under it, in a width that leaves a few pixels past the last full vector.
        const int width = 259;
        using var bitmap = new SKBitmap(new SKImageInfo(width, 256, type, SKAlphaType.Premul));
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < 256; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = y * bitmap.RowBytes + x * 4;
                // Premultiplied colour may not exceed its alpha, so the remainder keeps each
                // channel within 0 to y: at x = 1, channel 2, y = 99, (7 + 170) % 100 gives 77.
                for (var channel = 0; channel < 3; channel++)
                    pixels[at + channel] = (byte)((x * 7 + channel * 85) % (y + 1));
                pixels[at + 3] = (byte)y;
            }
        }
        // Skia can share an immutable bitmap's pixels with the image instead of copying them, so
        // all writing must come before this.
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);

        using var multiplied = TintedImages.Multiplied(image, new SKColor(tint));
        using var filtered = TintedImages.Filtered(image, new SKColor(tint));

        Assert.NotNull(multiplied);
        Assert.Equal(Bytes(filtered), Bytes(multiplied));
    }

    [Fact]
    public void Pixels_in_another_layout_are_left_to_the_colour_filter()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(4, 4, SKColorType.Rgb565, SKAlphaType.Opaque));
        using var image = SKImage.FromBitmap(bitmap);
        Assert.Null(TintedImages.Multiplied(image, SKColors.Gold));
    }

    static byte[] Bytes(SKImage image)
    {
        // Reading both images into one fixed layout keeps channel order from counting as a
        // difference.
        using var read = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(image.ReadPixels(read.PeekPixels()));
        return read.GetPixelSpan().ToArray();
    }
}
