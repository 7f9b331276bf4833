using Turnout.Game.Publisher;

namespace Turnout.Game.Gameplay;

/// <summary>The driving scene's calls for an advertisement, each with the marker that it leaves in the log.</summary>
internal static class AdBreak
{
    public static void MarkInterstitial(LogLevel level = LogLevel.Error)
    {
        const string Marker = "这里加原生";
        if (level == LogLevel.Error)
            App.Current.Log.Error(Marker);
        else
            App.Current.Log.Info(Marker);
    }

    public static void Interstitial(LogLevel level = LogLevel.Error)
    {
        MarkInterstitial(level);
        PQADManager.ShowADOnPlay();
    }

    public static void Video(Action reward)
    {
        App.Current.Log.Error("这里加激励");
        PQADManager.ShowVideo = reward;
    }
}
