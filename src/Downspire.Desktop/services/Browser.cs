using static SDL.SDL3;

namespace Downspire.Desktop;

/// <summary>Opens addresses in the player's browser.</summary>
public static class Browser
{
    public static void Open(string address)
    {
        if (Resolve(address) is not { } target)
            Log.Error($"'{address}' is neither an https address nor a page that comes with the game.");
        else if (!SDL_OpenURL(target.AbsoluteUri))
            Log.Warning($"No browser opened {target}: {SDL_GetError()}");
    }

    /// <summary>
    /// Null for all but https addresses and the bundled pages: the desktop would run whatever else it was handed.
    /// </summary>
    public static Uri? Resolve(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var web) && web.Scheme == Uri.UriSchemeHttps)
            return web;

        var name = Path.GetFileName(address);
        var page = Path.Combine(AppContext.BaseDirectory, "pages", name);
        var namesPage = address == $"pages/{name}" && name.EndsWith(".html", StringComparison.Ordinal);
        return namesPage && File.Exists(page) ? new Uri(page) : null;
    }
}
