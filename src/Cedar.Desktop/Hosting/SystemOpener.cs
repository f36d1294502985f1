using Cedar.Platform.Services;
using static SDL.SDL3;

namespace Cedar.Desktop.Hosting;

/// <summary>
/// The desktop's browser and clipboard. An address goes to the system as it is, never through a shell.
/// </summary>
internal sealed class SystemOpener : ISystemOpener
{
    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public bool Copy(string text) => SDL_SetClipboardText(text);
}
