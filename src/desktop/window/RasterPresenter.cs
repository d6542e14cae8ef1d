/*
 * Begin lays a BandedSurface over SDL's window surface, or over an intermediate one, and keeps it
 * until the window's pixels or size change. Present flushes that surface, blits the painted
 * rectangles across if there is an intermediate, and has SDL update them. Begin and Expose can
 * widen the next update to the whole window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelanware.Desktop.Window;

/// <summary>
/// Draws with the main processors, straight into the window's pixels where their format allows. The pixels are kept, so a
/// frame paints and shows only what changed.
/// </summary>
sealed unsafe class RasterPresenter(SDL_Window* window) : IPresenter
{
    BandedSurface? _surface;
    SDL_Surface* _between;
    (nint Pixels, int Width, int Height) _madeFor;
    bool _showsAll = true;

    public string Name => "raster";

    public SKRectI[]? Painted => _surface is null ? null : [.. _surface.Painted];

    public void PaintOnly(SKRectI[] parts) => _surface?.PaintOnly(parts);

    public SKCanvas? Begin(int width, int height)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return null;
        // The canvas points into these very pixels, so a new address or size, say 800x600 grown to
        // 1024x768, forces a rebuild.
        if (_madeFor == (target->pixels, target->w, target->h))
            return _surface!.Canvas;
        Dispose();
        _madeFor = (target->pixels, target->w, target->h);
        // On a little-endian machine both formats lie in memory as Skia's Bgra8888; for others the
        // blit in Show converts.
        if (target->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            target = _between = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        _surface = new BandedSurface(info, target->pixels, target->pitch);
        _showsAll = true;
        return _surface.Canvas;
    }

    public void Present()
    {
        try
        {
            Show();
        }
        finally
        {
            BandedSurface.FrameShown();
        }
    }

    void Show()
    {
        _surface!.Flush();
        FrameCost.Mark(FramePhase.Paint);
        var painted = _surface.Painted;
        // After Expose a frame that painted nothing still sends one full rectangle; otherwise zero
        // parts end the frame here.
        var count = _showsAll ? 1 : painted.Length;
        if (count == 0)
            return;
        var rects = stackalloc SDL_Rect[count];
        for (var i = 0; i < count; i++)
        {
            var rect = _showsAll ? new SKRectI(0, 0, _madeFor.Width, _madeFor.Height) : painted[i];
            rects[i] = new SDL_Rect { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };
        }
        if (_between is not null)
        {
            var shown = SDL_GetWindowSurface(window);
            for (var i = 0; i < count; i++)
                SDL_BlitSurface(_between, &rects[i], shown, &rects[i]);
        }
        SDL_UpdateWindowSurfaceRects(window, rects, count);
        _showsAll = false;
        FrameCost.Mark(FramePhase.Present);
    }

    /// <summary>The window lost what it showed, as when it was covered, but the pixels are still here.</summary>
    public void Expose() => _showsAll = true;

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_between);
        // Begin also calls Dispose before rebuilding, and Show takes a non-null value to mean that
        // a blit is needed.
        _between = null;
    }
}
