using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>Draws triangles without making garbage.</summary>
static class Triangles
{
    /// <summary>The colours multiply the paint.</summary>
    /// <param name="texels">Places in the paint's shader, one for each point; empty without a shader.</param>
    public static void Draw(SKCanvas canvas, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> texels,
        ReadOnlySpan<SKColor> colors, ReadOnlySpan<ushort> corners, SKPaint paint)
    {
        var vertices = NativeSkia.MakeVertices(SKVertexMode.Triangles, points.Length, in MemoryMarshal.GetReference(points),
            in MemoryMarshal.GetReference(texels.IsEmpty ? default : texels), in MemoryMarshal.GetReference(colors),
            corners.Length, in MemoryMarshal.GetReference(corners));
        NativeSkia.DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        NativeSkia.ReleaseVertices(vertices);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }
}
