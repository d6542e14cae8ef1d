using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>Pictures with their tint put into the pixels, because Skia's raster drawing has no quick path for a colour filter.</summary>
static class TintedImages
{
    static readonly MadeImages<SKColor> _made = new(Tint);

    /// <summary>The pixels multiplied by an opaque tint, or null while the colour filter must do.</summary>
    public static SKImage? Find(SKImage image, SKColor tint) => _made.Find(image, tint);

    static SKImage Tint(SKImage image, SKColor tint)
    {
        FrameCost.Note("a picture tinted");
        return Multiplied(image, tint) ?? Filtered(image, tint);
    }

    /// <summary>The copy as Skia's own colour filter makes it, for pixels that are not in memory in the common layouts.</summary>
    internal static SKImage Filtered(SKImage image, SKColor tint)
    {
        // Made on the easel as well as in a frame.
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        using var surface = SKSurface.Create(new SKImageInfo(image.Width, image.Height));
        surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        return surface.Snapshot();
    }

    /// <summary>
    /// The same copy made by multiplying the bytes directly, with Skia's own rounding, or null for pixels in another layout.
    /// On a picture 800 pixels square the colour filter took 12 ms, and this about 3, most of them in the first touch of the
    /// new pixels.
    /// </summary>
    internal static SKImage? Multiplied(SKImage image, SKColor tint)
    {
        using var source = image.PeekPixels();
        if (source is null || source.AlphaType != SKAlphaType.Premul
            || source.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            return null;
        var (width, height) = (source.Width, source.Height);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, source.ColorType, SKAlphaType.Premul));
        try
        {
            var (first, third) = source.ColorType == SKColorType.Rgba8888 ? (tint.Red, tint.Blue) : (tint.Blue, tint.Red);
            Span<byte> channels = [first, tint.Green, third, 255];
            var factors = Vector256.Widen(Vector256.Create(MemoryMarshal.Read<uint>(channels)).AsByte()).Lower;
            var rowBytes = width * 4;
            var into = bitmap.GetPixelSpan();
            var from = source.GetPixelSpan();
            for (var row = 0; row < height; row++)
                Multiply(from.Slice(row * source.RowBytes, rowBytes), into.Slice(row * bitmap.RowBytes, rowBytes), factors, channels);
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
        finally
        {
            bitmap.Dispose();
        }
    }

    // Each byte times its channel's factor over 255, rounded to the nearest as Skia rounds it. The factors repeat every four
    // bytes, so that both halves of a widened vector take the same.
    // Compiled whole at once: the first copy, at a screen's first frames, would otherwise run unoptimised vector code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Multiply(ReadOnlySpan<byte> from, Span<byte> into, Vector256<ushort> factors, ReadOnlySpan<byte> channels)
    {
        var at = 0;
        ref var source = ref MemoryMarshal.GetReference(from);
        ref var target = ref MemoryMarshal.GetReference(into);
        for (; at + Vector256<byte>.Count <= from.Length; at += Vector256<byte>.Count)
        {
            var (low, high) = Vector256.Widen(Vector256.LoadUnsafe(ref source, (nuint)at));
            Vector256.Narrow(Over255(low * factors), Over255(high * factors)).StoreUnsafe(ref target, (nuint)at);
        }
        for (; at < from.Length; at++)
            into[at] = (byte)((from[at] * channels[at % 4] + 127) / 255);
    }

    // x / 255 is (x + 1 + x / 256) / 256 for any x of sixteen bits but the largest.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Over255(Vector256<ushort> product)
    {
        var x = product + Vector256.Create((ushort)127);
        return (x + Vector256<ushort>.One + (x >> 8)) >> 8;
    }
}
