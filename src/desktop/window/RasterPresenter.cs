using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelanware.Desktop.Window;

/// <summary>Draws with the main processors, straight into the window's pixels where their format allows.</summary>
sealed unsafe class RasterPresenter(SDL_Window* window) : IPresenter
{
    BandedSurface? _surface;
    SDL_Surface* _between;
    (nint Pixels, int Width, int Height) _madeFor;

    public string Name => "raster";

    public SKCanvas? Begin(int width, int height)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return null;
        if (_madeFor == (target->pixels, target->w, target->h))
            return _surface!.Canvas;
        Dispose();
        _madeFor = (target->pixels, target->w, target->h);
        if (target->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            target = _between = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        _surface = new BandedSurface(info, target->pixels, target->pitch);
        return _surface.Canvas;
    }

    public void Present()
    {
        _surface!.Flush();
        if (_between is not null)
            SDL_BlitSurface(_between, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_between);
        _between = null;
    }
}
