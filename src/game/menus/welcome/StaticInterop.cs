/*
 * Opens pages outside the game through the platform's OpenUrl. Both public calls pick a link from
 * the settings and pass it to Open, which has WebLink check it and logs a warning when the check
 * gives null.
 */
using Turnout.Game.Core;

namespace Turnout.Game.Menus;

/// <summary>The links that lead out of the game. They come from the settings, and only web links are opened.</summary>
public static class StaticInterop
{
    private const string SocialAppPackage = "com.facebook.katana";

    public static void CallOpenFacebookProfile()
    {
        var settings = Settings.Current;
        // Without an activity the comparison with true gives false, so the web link is taken.
        var hasApp = App.Current.Devices.Activity?.InstalledPackages.Contains(SocialAppPackage) == true;
        Open("social page", hasApp && WebLink(settings.SocialAppLink) != null ? settings.SocialAppLink : settings.SocialWebLink);
    }

    public static void CallShowDetailStorePage() =>
        Open("store page", Globals.GooglePlay ? Settings.Current.GooglePlayLink : Settings.Current.AmazonStoreLink);

    /// <summary>
    /// Gives null for a relative or malformed link and for any other scheme.
    /// </summary>
    private static string? WebLink(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri.AbsoluteUri : null;

    private static void Open(string what, string link)
    {
        if (WebLink(link) is { } url)
            App.Current.Devices.OpenUrl(url);
        else
            App.Current.Log.Warning($"The settings hold no http or https link to the {what}.");
    }
}
