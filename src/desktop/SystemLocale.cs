/*
 * Asks SDL for the preferred locales and maps the first one, by its language and region codes, to
 * a SystemLanguage.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tarnhollow.Desktop;

/// <summary>Finds the language that the player's system is set to.</summary>
internal static class SystemLocale
{
    public static unsafe SystemLanguage Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The first entry is the most preferred. With a count of zero the pointer is never
        // followed.
        var language = count == 0
            ? SystemLanguage.English
            : FromCodes(Text(locales[0]->language), Text(locales[0]->country));
        // The caller owns the list and its strings, so it is freed only after FromCodes has worked
        // on managed copies.
        SDL_free(locales);
        return language;

        static string? Text(byte* text) => Marshal.PtrToStringUTF8((nint)text);
    }

    /// <summary>
    /// For "zh", "HK" or "Hant_TW" gives traditional, "CN" gives simplified, and no region gives
    /// plain Chinese.
    /// </summary>
    private static SystemLanguage FromCodes(string? language, string? region) => language switch
    {
        // Some systems give the script where the region belongs, alone or before it.
        "zh" when region is "TW" or "HK" or "MO" || region?.StartsWith("Hant") == true =>
            SystemLanguage.ChineseTraditional,
        "zh" => region is null ? SystemLanguage.Chinese : SystemLanguage.ChineseSimplified,
        "en" => SystemLanguage.English,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "de" => SystemLanguage.German,
        "fr" => SystemLanguage.French,
        "es" => SystemLanguage.Spanish,
        "ru" => SystemLanguage.Russian,
        "pt" => SystemLanguage.Portuguese,
        "it" => SystemLanguage.Italian,
        _ => SystemLanguage.Other,
    };
}
