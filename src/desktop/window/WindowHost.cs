using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelanware.Desktop.Window;

/// <summary>The desktop window: gives the engine its input, screen, clipboard and sound, and runs 60 frames a second.</summary>
sealed unsafe partial class WindowHost : IHost, IWindow, IDisposable
{
    const string Title = "Pelan";
    const int SmallestWidth = 640, SmallestHeight = 360;

    // Steps a second of the motion that only sets a mood, and seconds without input after which it stands still. A slow turn or
    // bob looks as smooth at eight steps as at ten, and each step repaints a fifth to half of the window.
    const int AmbientRate = 8;
    const double AmbientRestsAfter = 20;

    readonly FramePacer _pacer = new();
    readonly GapCollector _collector = new();
    readonly IPresenter _presenter;
    readonly SdlAudio? _audio;
    readonly uint _wakeEvent;

    // Made once, so that a frame allocates nothing.
    readonly Func<SKCanvas?, bool> _runStage;
    SDL_Window* _window;
    (int Width, int Height) _size;
    bool _sizeIsChosen, _tookInput;

    /// <exception cref="LaunchException">There is no display, or no window can be made on it.</exception>
    public WindowHost(WindowOptions options)
    {
        StartVideo();
        _sizeIsChosen = options.Size is not null;
        _size = Fitted(options.Size ?? WindowOptions.DefaultSize);
        _presenter = OpenGl(options.Renderer) ?? OpenRaster();
        _runStage = canvas =>
        {
            Stage.RunFrame(canvas, _presenter.KeepsUnchanged);
            return Rest.FrameChanged;
        };
        if (_presenter is GlPresenter)
            SDL_GL_SetSwapInterval(options.WaitsForDisplay ? 1 : 0);
        SDL_SetWindowMinimumSize(_window, Math.Min(SmallestWidth, _size.Width), Math.Min(SmallestHeight, _size.Height));
        SDL_ShowWindow(_window);
        FollowSize();
        Speakers.Output = _audio = SdlAudio.OpenDefault();
        Easel.InUse = true;
        Stage.WatchesFrameTime = true;
        SoundClip.ReadAhead();
        Clipboard.Current = new SystemClipboard();
        Device.Window = this;
        _wakeEvent = SDL_RegisterEvents(1);
        Rest.Alarm = RaiseWake;
        (Ambient.Rate, Ambient.RestAfter, SlightMoves.AreHeld) = (AmbientRate, AmbientRestsAfter, true);
        Pictures.Released += NativeHeap.TrimSoon;
        Stage.SceneLoaded += CollectGarbage;
    }

    public bool IsLive => true;
    public string Renderer => _presenter.Name;

    /// <inheritdoc cref="IPresenter.Painted"/>
    public SKRectI[]? Painted => _presenter.Painted;

    /// <inheritdoc cref="IPresenter.PaintOnly"/>
    public void PaintOnly(SKRectI[] parts) => _presenter.PaintOnly(parts);
    public bool IsFullScreen => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    public bool KeepsAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Full screen is the player's to choose, with F11: a reported phone must not take over a desktop.</summary>
    public void RequestResolution(int width, int height, bool fullScreen)
    {
        if (_sizeIsChosen || fullScreen || IsFullScreen)
            return;
        _size = Fitted((width, height));
        SDL_SetWindowSize(_window, _size.Width, _size.Height);
    }

    /// <summary>Waits until the next frame is due, and runs it.</summary>
    public void RunFrame()
    {
        AwaitFrame();
        Show(_runStage);
    }

    /// <summary>
    /// Sleeps until input, a wake from another thread or the time that the last frame gave for the next, and in any case
    /// until a sixtieth of a second has passed since the last frame.
    /// </summary>
    public void AwaitFrame()
    {
        var dozes = Rest.Sleep > 0 && !_tookInput;
        _collector.CollectIfDue(Math.Max(_pacer.Left, dozes ? Rest.Sleep * 1000 : 0));
        if (dozes)
            Doze(Rest.Sleep);
        _pacer.AwaitFrame();
        // The frame about to run takes whatever woke it, whether the doze ended on the wake or on its event: left standing,
        // the wake would end the next doze at once, for a frame that finds nothing, after every packet.
        Rest.TakeWake();
    }

    /// <summary>Takes the events, lets a frame be drawn, and presents it. The canvas is null while nothing can be seen.</summary>
    public void Show(Action<SKCanvas?> draw) => Show(canvas =>
    {
        draw(canvas);
        return true;
    });

    /// <param name="draw">Says whether it drew anything.</param>
    void Show(Func<SKCanvas?, bool> draw)
    {
        var events = TakeEvents();
        FollowSize();
        var canvas = Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED) ? null : _presenter.Begin(Screen.PixelWidth, Screen.PixelHeight);
        var drew = draw(canvas);
        if (canvas is not null && (drew || !_presenter.KeepsUnchanged))
            _presenter.Present();
        FollowKeyboardFocus();
        // What input sets going may show only in the frames that follow.
        _tookInput = events > 0;
    }

    public void Dispose()
    {
        Rest.Alarm = null;
        (Ambient.Rate, Ambient.RestAfter, Ambient.Hidden, SlightMoves.AreHeld) = (0, double.PositiveInfinity, false, false);
        Pictures.Released -= NativeHeap.TrimSoon;
        Stage.SceneLoaded -= CollectGarbage;
        Device.Window = new NoWindow();
        Speakers.Output = null;
        _audio?.Dispose();
        _presenter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    // A scene is loaded behind its fade, where a pause is not seen: the old scene's garbage goes now, and the collector's
    // budgets start afresh, rather than a full collection falling on the first popup of the new scene. The space that the
    // old scene's objects took is handed back too, rather than kept for a heap as large as theirs: 8-12 MB at a table.
    static void CollectGarbage(string scene) => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    void Doze(double seconds)
    {
        var until = SDL_GetTicksNS() + (ulong)(seconds * 1e9);
        for (var now = SDL_GetTicksNS(); now < until && !Rest.TakeWake(); now = SDL_GetTicksNS())
        {
            // Leaves the event where it is, for the frame to take.
            if (SDL_WaitEventTimeout(null, (int)Math.Ceiling((until - now) / 1e6)))
                break;
        }
    }

    /// <summary>Any thread may push an event, and so end a <see cref="Doze"/>.</summary>
    void RaiseWake()
    {
        var wake = new SDL_Event { type = _wakeEvent };
        SDL_PushEvent(&wake);
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, null, "pelan");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // A compositor listens in the user's runtime folder; without one, asking for it only prints a complaint.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or ""
            && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Where there is no display SDL falls back to a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open a window on; use --headless to run without one.");
    }

    /// <summary>From design pixels to window units, within what the display can hold.</summary>
    (int, int) Fitted((int Width, int Height) size)
    {
        var display = _window is null ? SDL_GetPrimaryDisplay() : SDL_GetDisplayForWindow(_window);
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (!_sizeIsChosen && SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / size.Width, (float)room.h / size.Height));
        return ((int)(size.Width * scale), (int)(size.Height * scale));
    }

    IPresenter? OpenGl(RendererChoice choice)
    {
        if (choice == RendererChoice.Raster || (choice == RendererChoice.Fastest && GlPresenter.LacksHardware))
            return null;
        GlPresenter.Prepare();
        if (!OpenWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL))
            return null;
        var gl = GlPresenter.Open(_window);
        // Emulated OpenGL takes several times the processor time of raster drawing, and gives no quicker frames for it.
        if (gl is not null && (choice == RendererChoice.Gl || !gl.IsEmulated))
            return gl;
        gl?.Dispose();
        SDL_DestroyWindow(_window);
        return null;
    }

    RasterPresenter OpenRaster()
    {
        // X11 takes plain pixels; left alone, SDL would send them through OpenGL.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return OpenWindow(0)
            ? new RasterPresenter(_window)
            : throw new LaunchException($"No window can be opened: {SDL_GetError()}");
    }

    bool OpenWindow(SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow(Title, _size.Width, _size.Height, flags);
        return _window is not null;
    }

    void FollowSize()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(_window, &width, &height) && (width, height) != (Screen.PixelWidth, Screen.PixelHeight))
            Screen.Resize(width, height);
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(_window) & flag) != 0;
}
