using System.Globalization;
using static SDL.SDL3;

namespace Kestrova.Tessaly.Desktop;

/// <summary>The desktop's services, through SDL.</summary>
internal sealed unsafe class DesktopPlatform(GameWindow window) : Platform
{
    public override CultureInfo SystemLanguage { get; } = CultureInfo.CurrentUICulture;

    public override bool IsAccelerated => window.IsAccelerated;

    public override string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    /// <summary>
    /// Only web and mail addresses, and the pages that ship with the game: the system would just as readily run any other file.
    /// </summary>
    public override bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !ShippedPages.IsOpenable(address) || !SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning("[Desktop]: Could not open {Url}: {Reason}", url, SDL_GetError());
            return false;
        }

        return true;
    }

    public override void SetTyping(bool isTyping)
    {
        if (isTyping)
        {
            SDL_StartTextInput(window.Handle);
        }
        else
        {
            SDL_StopTextInput(window.Handle);
        }
    }
}
