/*
 * Calls Skia's C functions on raw handles, which no finalizer frees. MakeVertices, EndRecording,
 * MakeBlur and Snapshot each return a counted reference that the caller owns. Pass it once to the
 * matching Release method after its last use, or its native memory leaks.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>Skia's C interface, for objects that live for one frame: its managed one makes garbage for each.</summary>
static class NativeSkia
{
    const string Skia = "libSkiaSharp";

    /// <summary>
    /// Each "in" argument is the address of an array's first element, from which Skia copies count
    /// points, texels and colours, and cornerCount indices: a quad of two triangles has count 4 and
    /// cornerCount 6.
    /// </summary>
    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    public static extern nint MakeVertices(SKVertexMode mode, int count, in Vector2 points, in Vector2 texels, in SKColor colors,
        int cornerCount, in ushort corners);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    public static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode blend, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    public static extern void ReleaseVertices(nint vertices);

    [DllImport(Skia, EntryPoint = "sk_picture_recorder_end_recording")]
    public static extern nint EndRecording(nint recorder);

    [DllImport(Skia, EntryPoint = "sk_picture_playback")]
    public static extern void PlayPicture(nint picture, nint canvas);

    [DllImport(Skia, EntryPoint = "sk_picture_unref")]
    public static extern void ReleasePicture(nint picture);

    [DllImport(Skia, EntryPoint = "sk_imagefilter_new_blur")]
    public static extern nint MakeBlur(float sigmaX, float sigmaY, SKShaderTileMode edges, nint input, in SKRect crop);

    /// <summary>
    /// The paint takes its own reference, so the caller still releases the one from MakeBlur.
    /// </summary>
    [DllImport(Skia, EntryPoint = "sk_paint_set_imagefilter")]
    public static extern void SetFilter(nint paint, nint filter);

    [DllImport(Skia, EntryPoint = "sk_imagefilter_unref")]
    public static extern void ReleaseFilter(nint filter);

    /// <summary>
    /// Drawing on the surface while this image is held can make Skia copy the pixels first.
    /// </summary>
    [DllImport(Skia, EntryPoint = "sk_surface_new_image_snapshot")]
    public static extern nint Snapshot(nint surface);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_image_rect")]
    public static extern void DrawImage(nint canvas, nint image, in SKRect source, in SKRect target, in SKSamplingOptions sampling,
        nint paint);

    [DllImport(Skia, EntryPoint = "sk_image_unref")]
    public static extern void ReleaseImage(nint image);
}
