/*
 * Turns language codes into SystemLanguage values through one table. Parse refuses a code that the
 * table lacks, while OfThisMachine, which takes only the system's first preferred locale, falls
 * back to the enum's default.
 */
using SDL;
using static SDL.SDL3;

namespace Brimola.Desktop.Startup;

/// <summary>Two-letter language codes, as the command line, the settings file and the operating system give them.</summary>
public static class Languages
{
    static readonly Dictionary<string, SystemLanguage> ByCode = new()
    {
        ["ja"] = SystemLanguage.Japanese,
        ["zh"] = SystemLanguage.Chinese,
        ["es"] = SystemLanguage.Spanish,
        ["en"] = SystemLanguage.Other,
    };

    public static string Codes => string.Join('|', ByCode.Keys);

    public static SystemLanguage Parse(string code) => ByCode.TryGetValue(code, out SystemLanguage language)
        ? language
        : throw new StartupException($"Unknown language \"{code}\": use {Codes}.");

    public static unsafe SystemLanguage OfThisMachine()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string? code = locales != null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        // The code is already a managed string, so the list can go; SDL_free accepts null.
        SDL_free(locales);
        return ByCode.GetValueOrDefault(code ?? "");
    }
}
