/*
 * Gives the platform layer SDL's access to the system's language, browser and clipboard. The
 * language is read once, when the object is created.
 */
using System.Runtime.InteropServices;
using LetterMeadow.Platform.Local;

namespace LetterMeadow.Desktop;

internal sealed unsafe class SdlDesktop : IDesktop
{
    /// <summary>The languages that the game takes from the system; it speaks English on any other.</summary>
    public string SystemLanguage { get; } = PreferredLanguageCode() switch
    {
        "fr" => "French",
        "de" => "German",
        "es" => "Spanish",
        "pt" => "Portuguese",
        _ => "English",
    };

    public void Open(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"The system could not open {address}: {SDL_GetError()}");
    }

    public bool Copy(string text) => SDL_SetClipboardText(text);

    private static string? PreferredLanguageCode()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The first locale is the most preferred. Its language excludes the country, so Brazilian
        // Portuguese arrives as "pt". The text is copied before the list is freed.
        var code = locales is not null && count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return code;
    }
}
