using SunnyPlatter.Host.Services;
using static SDL.SDL3;

namespace SunnyPlatter.Host.Desktop.Services;

/// <summary>Opens web pages in the player's browser; any other kind of address is refused and logged.</summary>
public sealed class SdlAddressOpener : IAddressOpener
{
    public void Open(string address)
    {
        if (!WebAddress.IsWeb(address, out var web))
        {
            Log.Warning($"Not a web address, not opened: \"{address}\"");
            return;
        }

        if (!SDL_OpenURL(web.AbsoluteUri))
            Log.Warning($"The browser did not open {web.AbsoluteUri}: {SDL_GetError()}");
    }
}
