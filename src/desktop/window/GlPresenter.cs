using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelanware.Desktop.Window;

/// <summary>Draws with the graphics processor, through OpenGL.</summary>
sealed unsafe class GlPresenter : IPresenter
{
    const uint GlRenderer = 0x1F01, GlRgba8 = 0x8058;
    const int StencilBits = 8;

    static readonly string[] _emulators = ["llvmpipe", "softpipe", "SwiftShader", "Software", "GDI Generic", "Basic Render"];
    static readonly string[] _linuxDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg", "/dev/mali0"];

    readonly SDL_Window* _window;
    readonly SDL_GLContextState* _context;
    readonly GRContext _gpu;
    SKSurface? _surface;
    SKCanvas? _canvas;
    (int Width, int Height) _size;

    GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        _gpu = gpu;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        Name = $"gl ({PtrToStringUTF8(getString(GlRenderer))})";
    }

    public string Name { get; }

    public bool KeepsUnchanged => true;

    /// <summary>True where the main processor stands in for a graphics processor.</summary>
    public bool IsEmulated => _emulators.Any(Name.Contains);

    /// <summary>True where OpenGL is sure to be emulated, which saves loading the emulator to ask it.</summary>
    public static bool LacksHardware => OperatingSystem.IsLinux() && !_linuxDevices.Any(Path.Exists);

    /// <summary>Must come before the window is made.</summary>
    public static void Prepare()
    {
        foreach (var channel in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where the system has no OpenGL that will do.</summary>
    public static GlPresenter? Open(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        // Under GLX every name has an address, and Skia would call the EGL functions that are not there.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
            return new GlPresenter(window, context, gpu);
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? Begin(int width, int height)
    {
        if (_size == (width, height))
            return _canvas;
        _size = (width, height);
        _surface?.Dispose();
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        _surface = SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return _canvas = _surface?.Canvas;
    }

    public void Present()
    {
        _gpu.Flush();
        FrameCost.Mark(FramePhase.Paint);
        SDL_GL_SwapWindow(_window);
        FrameCost.Mark(FramePhase.Present);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        // Pictures that outlive the context must not call into it.
        _gpu.AbandonContext(releaseResources: true);
        _gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }
}
