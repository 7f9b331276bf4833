/*
 * Measures frame rate over windows of at least one second of scene time, after a warm-up.
 * OnFirstFrame sets the starting marks, OnFrame closes each window, and Record updates the
 * extremes and the label.
 */
using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

/// <summary>Measures the frame rate once a second, and writes it under the version.</summary>
public sealed class PerformanceStats : Behaviour
{
    private const float WarmUpSeconds = 4;

    private float _startTime;
    private int _startFrames;
    private int? _lastFrameCount;
    private float _lastSecond;

    public bool ShowStats { get; set; }
    public required Label StatsLabel { get; init; }

    public float FPS { get; private set; }
    /// <summary>
    /// Starts high so that the first measured rate replaces it.
    /// </summary>
    public float Lowfps { get; private set; } = 10000;
    public float Highfps { get; private set; }
    /// <summary>
    /// Counts from the first frame on real time, so unlike the low and high it takes in the
    /// warm-up.
    /// </summary>
    public float Averagefps => (Clock.FrameCount - _startFrames) / Duration;
    public float Duration => Clock.RealTime - _startTime;

    protected override void OnEnabled() => StatsLabel.Owner.Active = true;

    protected override void OnDisabled() => StatsLabel.Owner.Active = false;

    /// <summary>
    /// The mark lies 4 seconds ahead, so the first window closes about 5 seconds in.
    /// </summary>
    protected override void OnFirstFrame() =>
        (_lastSecond, _startTime, _startFrames) = (Clock.TimeSinceSceneLoad + WarmUpSeconds, Clock.RealTime, Clock.FrameCount);

    protected override void OnFrame()
    {
        var seconds = Clock.TimeSinceSceneLoad - _lastSecond;
        if (seconds < 1)
            return;

        // The first window only stores a frame count. Later ones divide by the true length: 90
        // frames in 1.5 seconds give 60.
        if (_lastFrameCount is { } before)
            Record(MathF.Round((Clock.FrameCount - before) / seconds, 1));
        (_lastFrameCount, _lastSecond) = (Clock.FrameCount, Clock.TimeSinceSceneLoad);
    }

    private void Record(float fps)
    {
        (FPS, Lowfps, Highfps) = (fps, MathF.Min(Lowfps, fps), MathF.Max(Highfps, fps));
        var version = "KDT " + Globals.VERSION;
        StatsLabel.Text = ShowStats ? FormattableString.Invariant($"{version}\nFPS {FPS} | {Lowfps} | {Highfps}") : version;
    }
}
