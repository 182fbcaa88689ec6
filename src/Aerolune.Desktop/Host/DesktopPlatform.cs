using static SDL.SDL3;

namespace Aerolune.Desktop.Host;

/// <summary>The computer as the game sees it, through SDL.</summary>
public sealed unsafe class DesktopPlatform : IPlatform
{
    DesktopPlatform(string language, string region) => (Language, Region) = (language, region);

    public int SystemMemoryMb => SDL_GetSystemRAM();
    public string Language { get; }
    public string Region { get; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>The platform of this computer; a given language stands for the system's.</summary>
    public static DesktopPlatform Create(string? language)
    {
        var locales = PreferredLocales();
        var region = locales.Select(locale => locale.Country).FirstOrDefault(country => country.Length == 2) ?? "";
        return new DesktopPlatform(language ?? Languages.Choose(locales), region.ToUpperInvariant());
    }

    /// <summary>Hands web and mail links to the system; anything else could start a program, so it is refused.</summary>
    public void OpenUrl(string url)
    {
        if (!LinkFilter.Accepts(url)) Log.Warning($"Refused to open \"{url}\": only web and mail links are opened.");
        else if (!SDL_OpenURL(url)) Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }

    static List<(string Language, string Country)> PreferredLocales()
    {
        var found = new List<(string, string)>();
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales == null) return found;
        for (var i = 0; i < count; i++)
            found.Add((PtrToStringUTF8(locales[i]->language) ?? "", PtrToStringUTF8(locales[i]->country) ?? ""));
        SDL_free(locales);
        return found;
    }
}
