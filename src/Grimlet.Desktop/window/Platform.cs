/*
 * Wraps SDL's calls for the player's preferred language and for opening links.
 */
using SDL;
using static SDL.SDL3;

namespace Grimlet.Desktop;

/// <summary>What the game asks of the operating system.</summary>
internal static unsafe class Platform
{
    public static Language Language
    {
        get
        {
            var locales = SDL_GetPreferredLocales(null);
            var first = locales is null || locales[0] is null ? null : PtrToStringUTF8(locales[0]->language);
            // Freed only after the first language has been copied into a managed string; SDL_free
            // accepts null.
            SDL_free(locales);
            return DesktopDevice.LanguageOf(first);
        }
    }

    public static void OpenLink(string address) => SDL_OpenURL(address);
}
