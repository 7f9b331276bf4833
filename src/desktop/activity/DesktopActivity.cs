/*
 * Answers the game's calls to its host, which arrive as a method name and strings. Call picks a
 * case by the name and the number of arguments together. Requests for a setting are answered at
 * once by a message sent to the named receiver, whereas ShowVideo sends its message only when the
 * countdown of SafetyVideo has run out.
 */
using Turnout.Game.Core;
using Turnout.Game.Publisher;

namespace Turnout.Desktop;

/// <summary>The hosting activity of a desktop, which has no advertisement network. Its one video is a fire-safety tip.</summary>
public sealed class DesktopActivity : IHostActivity
{
    /// <summary>
    /// Calls that are only logged, and only when they come without arguments.
    /// </summary>
    private static readonly HashSet<string> Interstitials =
    [
        "ShowADOnPlay", "ShowADOnAnyWhere", "ShowADOnFinish", "ShowADOnStart", "ShowADOnSetting", "ShowADOnPause",
        "ShowADOnBack", "ZarnuExit", "ShowTestNative", "ShowTestChaPing", "ShowTestTable", "ShowOPPO", "ShowVIVO", "ShowOV",
        "Show233", "ShowSanXing",
    ];

    public void Call(string method, params string[] arguments)
    {
        switch (method, arguments)
        {
            case ("ShowVideo", [var receiver, var message, var value]):
                SafetyVideo.Play(whenWatched: () => App.Current.Scenes.Send(receiver, message, value));
                break;
            case ("SetEmail", [var receiver, var message, _]):
                Answer(receiver, message, Settings.Current.ChannelMailbox);
                break;
            case ("SetPolicy", [var receiver, var message, _]):
                Answer(receiver, message, Settings.Current.ChannelPolicy);
                break;
            case ("SetMoreGame", [var receiver, var message, _]):
                Answer(receiver, message, Settings.Current.ChannelMoreGames);
                break;
            case ("Policy", []):
                App.Current.Devices.OpenUrl(Settings.Current.ChannelPolicy);
                break;
            case ("MoreGame", []):
                App.Current.Devices.OpenUrl(Settings.Current.ChannelMoreGames);
                break;
            case (_, []) when Interstitials.Contains(method):
                App.Current.Log.Info($"{method}: there is no advertisement to show.");
                break;
            default:
                // A known name with the wrong number of arguments ends here too, such as SetEmail
                // with two.
                throw new MissingMethodException(nameof(DesktopActivity), method);
        }
    }

    /// <summary>
    /// An empty setting is sent as PQADManager.NotWanted, so the receiver gets that marker instead
    /// of an empty string.
    /// </summary>
    private static void Answer(string receiver, string message, string setting) =>
        App.Current.Scenes.Send(receiver, message, setting == "" ? PQADManager.NotWanted : setting);
}
