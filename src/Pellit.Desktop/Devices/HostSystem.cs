using static SDL.SDL3;

namespace Halvorne.Pellit.Desktop.Devices;

/// <summary>The small services of the desktop around the game.</summary>
static unsafe class HostSystem
{
    /// <summary>Of the languages that the game speaks, the one that suits the system.</summary>
    public static string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            string? code = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return code == "ru" ? "Russian" : "English";
        }
    }

    public static void Browse(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public static string ReadClipboard() => SDL_GetClipboardText() ?? "";
}
