using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>Draws triangles through Skia's C interface, because its managed one makes garbage for every new shape.</summary>
static class Triangles
{
    const string Skia = "libSkiaSharp";

    /// <summary>The colours multiply the paint.</summary>
    /// <param name="texels">Places in the paint's shader, one for each point; empty without a shader.</param>
    public static void Draw(SKCanvas canvas, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> texels,
        ReadOnlySpan<SKColor> colors, ReadOnlySpan<ushort> corners, SKPaint paint)
    {
        var vertices = Copy(SKVertexMode.Triangles, points.Length, in MemoryMarshal.GetReference(points),
            in MemoryMarshal.GetReference(texels.IsEmpty ? default : texels), in MemoryMarshal.GetReference(colors),
            corners.Length, in MemoryMarshal.GetReference(corners));
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        Release(vertices);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    static extern nint Copy(SKVertexMode mode, int count, in Vector2 points, in Vector2 texels, in SKColor colors,
        int cornerCount, in ushort corners);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode blend, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    static extern void Release(nint vertices);
}
