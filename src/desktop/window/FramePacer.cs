using static SDL.SDL3;

namespace Pelanware.Desktop.Window;

/// <summary>Sleeps away what is left of each sixtieth of a second.</summary>
sealed class FramePacer
{
    // Nanoseconds.
    const ulong Period = 1_000_000_000 / Stage.FramesPerSecond;

    ulong _due;

    /// <summary>Milliseconds before the next frame is due; 0 once it is.</summary>
    public double Left => Math.Max(0, (long)(_due - SDL_GetTicksNS())) / 1e6;

    public void AwaitFrame()
    {
        var now = SDL_GetTicksNS();
        if (now < _due)
            SDL_DelayNS(_due - now);
        // A late frame is not made up for by a burst of quick ones.
        _due = Math.Max(_due, now) + Period;
    }
}
