using static SDL.SDL3;

namespace Pelanware.Desktop.Window;

/// <summary>Hands an address to the system's handler for it, without a shell.</summary>
sealed class SystemBrowser : IUrlOpener
{
    public bool Open(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        // The query may hold the session key, so it stays out of the log.
        Log.Warning($"The system could not open {address.GetLeftPart(UriPartial.Path)}.");
        return false;
    }
}
