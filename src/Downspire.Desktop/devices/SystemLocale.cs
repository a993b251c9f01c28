using static SDL.SDL3;

namespace Downspire.Desktop;

/// <summary>The user's first choice of locale, such as "zh_CN", and its region.</summary>
internal sealed record SystemLocale(string Name, string Region)
{
    public static unsafe SystemLocale Read()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return new SystemLocale("en", "");

        var region = PtrToStringUTF8(locales[0].country) ?? "";
        return new SystemLocale($"{PtrToStringUTF8(locales[0].language)}_{region}", region.ToUpperInvariant());
    }
}
