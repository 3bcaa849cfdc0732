using Selvanto.Platform.Services;
using static SDL.SDL3;

namespace Selvanto.Desktop;

/// <summary>Hands an address to the system's default browser.</summary>
internal sealed class SdlBrowser : IBrowser
{
    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Report($"Could not open {address.AbsoluteUri}: {SDL_GetError()}");
        }
    }
}
