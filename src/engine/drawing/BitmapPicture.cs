using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>A picture that came as pixels, such as a player's photo.</summary>
public sealed class BitmapPicture : Picture
{
    /// <summary>A few bytes can claim any size, so larger files are refused unread.</summary>
    const long MaxPixels = 8192 * 4096;

    readonly SKImage _image;
    BitmapPicture? _half;

    public BitmapPicture(string name, SKImage image) : base(name)
    {
        _image = image;
        Size = new Vector2(image.Width, image.Height);
    }

    /// <summary>Decodes a PNG, JPEG, GIF or WebP file; null when the bytes are none of these.</summary>
    public static BitmapPicture? Decode(string name, ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : new BitmapPicture(name, SKImage.FromBitmap(bitmap));
    }

    public override SKImage ImageAt(float scale) =>
        scale <= 0.5f && Math.Min(Size.X, Size.Y) >= 2 ? (_half ??= Halve()).ImageAt(2 * scale) : _image;

    /// <summary>The middle of the picture, less a share of its size on every side.</summary>
    public BitmapPicture WithoutBorder(float share)
    {
        int x = (int)(_image.Width * share), y = (int)(_image.Height * share);
        return new BitmapPicture(Name, _image.Subset(new SKRectI(x, y, _image.Width - x, _image.Height - y)));
    }

    public byte[] EncodePng()
    {
        using var data = _image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // Skia's own mipmaps are blended from two levels in every frame, at several times the cost.
    BitmapPicture Halve()
    {
        var info = new SKImageInfo((_image.Width + 1) / 2, (_image.Height + 1) / 2);
        using var surface = SKSurface.Create(info);
        surface.Canvas.DrawImage(_image, info.Rect, new SKSamplingOptions(SKFilterMode.Linear));
        return new BitmapPicture(Name, surface.Snapshot());
    }
}
