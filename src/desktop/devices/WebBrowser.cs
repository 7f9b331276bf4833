using static SDL.SDL3;

namespace Turnout.Desktop;

/// <summary>Opens web pages in the player's browser.</summary>
public static class WebBrowser
{
    /// <summary>The address, escaped; none unless it is a web page's, as the system would run anything.</summary>
    public static string? WebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https"
            ? address.AbsoluteUri
            : null;

    public static void Open(string url)
    {
        if (WebAddress(url) is not { } address)
            App.Current.Log.Warning($"\"{url}\" is not a web address, and was not opened.");
        else if (!SDL_OpenURL(address))
            App.Current.Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }
}
