/*
 * Waits half a second on the loading scene, then loads the next scene in the background and shows
 * how far it has come. OnWake prepares the line limit and the start time, and OnFrame starts the
 * load once and refreshes the display. Globals.NextLevelName must be set before this scene is
 * entered.
 */
using Turnout.Game.Core;
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>Shows a hint and the progress while it loads the scene named by <see cref="Globals.NextLevelName"/>.</summary>
public sealed class LevelLoader : Behaviour
{
    private const float StartDelay = 0.5f;
    private const int TallScreenLines = 1080;
    private const int LowQualityLines = 720;

    private SceneLoad? _an;
    /// <summary>
    /// The time after which loading may begin; zero means that it has begun.
    /// </summary>
    private float _loadStart;
    /// <summary>
    /// Starts at -1, which no progress rounds to, so the first frame writes "Loading... 0%".
    /// </summary>
    private int _shownPercent = -1;

    public required Label ProgressLabel { get; init; }
    public required string[] HintTexts { get; init; }
    public required Label Hint { get; init; }
    public Light? LoadingLight { get; init; }
    public Slider? ProgressBar { get; init; }

    protected override void OnWake()
    {
        var local = LocalPlayer.Instance;
        LoadingLight?.Intensity = 0;
        // Only low quality on a screen of 1080 lines or more is limited to 720; a 900-line screen
        // is not. Setting null otherwise clears a limit left from an earlier load.
        var coarse = local.GameQuality == Quality.eLow && App.Graphics.ScreenSize.Height >= TallScreenLines;
        App.Graphics.MaxLines = coarse ? LowQualityLines : null;
        _loadStart = Clock.Time + StartDelay;
        local.LoadAdOnLevelLoad = false;
    }

    protected override void OnFirstFrame() => Hint.Text = App.Random.Pick(HintTexts);

    protected override void OnFrame()
    {
        ShowProgress(_an?.Progress ?? 0);
        if (_loadStart <= 0 || Clock.Time <= _loadStart)
            return;

        _loadStart = 0;
        // The name is read before it is cleared on the next line, so it serves for one load only.
        _an = App.Scenes.LoadInBackground(Globals.NextLevelName);
        Globals.NextLevelName = "";
    }

    private void ShowProgress(float progress)
    {
        LoadingLight?.Intensity = progress;
        ProgressBar?.Value = progress;
        var percent = Maths.RoundToInt(progress * 100);
        if (percent != _shownPercent)
            ProgressLabel.Text = $"Loading... {percent}%";

        _shownPercent = percent;
    }
}
