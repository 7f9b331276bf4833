namespace Turnout.Game.Core;

/// <summary>The switches of this run of the game, and the hand-over from one scene to the next.</summary>
public static class Globals
{
    private const int LowMemoryMegabytes = 512;

    private static readonly PerApp<Values> Held = new(() => new Values());

    public static string VERSION => Beta ? "v1.0Beta" : "v1.0";

    public static string API_URL { get => Held.Value.ApiUrl ?? Settings.Current.ServerUrl; set => Held.Value.ApiUrl = value; }

    /// <summary>The scene that the loader scene loads next.</summary>
    public static string NextLevelName { get => Held.Value.NextLevelName; set => Held.Value.NextLevelName = value; }

    public static int WorldId => 0;

    /// <summary>The item id of the paint that takes the player's own colour.</summary>
    public static int CustomPaintId => 1;

    public static bool ShowFPS { get => Held.Value.ShowFps; set => Held.Value.ShowFps = value; }

    /// <summary>Which of the two app stores the store button opens.</summary>
    public static bool GooglePlay { get => Held.Value.GooglePlay; set => Held.Value.GooglePlay = value; }

    public static bool Force512MB { get => Held.Value.Force512MB; set => Held.Value.Force512MB = value; }

    /// <summary>A developer build: extra controls, and the server client's traffic in the log.</summary>
    public static bool Beta { get => Held.Value.Beta; set => Held.Value.Beta = value; }

    public static bool IsLowMemory() =>
        Force512MB || App.Current.Devices.Machine.MemoryMegabytes is > 0 and <= LowMemoryMegabytes;

    private sealed class Values
    {
        public string? ApiUrl;
        public string NextLevelName = "Menu";
        public bool ShowFps;
        public bool GooglePlay = true;
        public bool Force512MB;
        public bool Beta;
    }
}
