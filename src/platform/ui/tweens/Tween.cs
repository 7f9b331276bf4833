namespace Turnout.Platform.UI;

/// <summary>
/// Moves a value between two ends over time. It runs while it is enabled, which it is not until it is played, and
/// disables itself on arriving. It counts real time, so it goes on while the game is stopped.
/// </summary>
public abstract class Tween : Behaviour
{
    private const float OvershootStrength = 1.7f;

    private bool _backwards;

    protected Tween() => Enabled = false;

    /// <summary>Seconds for the whole way.</summary>
    public float Duration { get; set; } = 0.25f;

    public Easing Easing { get; set; }

    public Repeat Repeat { get; set; }

    /// <summary>Counts game time instead, for things that move in the world.</summary>
    public bool InGameTime { get; set; }

    /// <summary>From 0 at the start to 1 at the end.</summary>
    public float Progress { get; protected set; }

    /// <summary>Raised on arriving at either end. Handlers stay until they are removed.</summary>
    public Handlers WhenDone { get; } = new();

    /// <summary>Runs from where it stands towards the end.</summary>
    public void Play() => Run(backwards: false);

    /// <summary>Runs from where it stands towards the start.</summary>
    public void PlayBack() => Run(backwards: true);

    /// <summary>Jumps to the start.</summary>
    public void Rewind() => Seek(0);

    /// <summary>Runs the whole way from the start.</summary>
    public void Replay()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to a point of the way, and neither starts nor stops.</summary>
    public void Seek(float progress)
    {
        Progress = Math.Clamp(progress, 0, 1);
        Apply(Ease(Progress));
    }

    /// <param name="share">The eased share of the way; an overshoot takes it past 1.</param>
    protected abstract void Apply(float share);

    protected override void OnFrame()
    {
        var seconds = InGameTime ? Clock.DeltaTime : Clock.RealDeltaTime;
        var step = Duration > 0 ? seconds / Duration : 1;
        var next = Progress + (_backwards ? -step : step);
        var arrived = _backwards ? next <= 0 : next >= 1;
        Seek(Repeat == Repeat.FromStart ? next - MathF.Floor(next) : next);
        if (arrived && Repeat == Repeat.BackAndForth)
        {
            _backwards = !_backwards;
        }
        else if (arrived && Repeat == Repeat.Never)
        {
            Enabled = false;
            WhenDone.Raise();
        }
    }

    private void Run(bool backwards)
    {
        _backwards = backwards;
        Enabled = true;
        Seek(Progress);
    }

    private float Ease(float t) => Easing switch
    {
        Easing.Smooth => t * t * (3 - 2 * t),
        Easing.Settle => 1 - MathF.Pow(1 - t, 3),
        Easing.Overshoot => 1 + (t - 1) * (t - 1) * ((OvershootStrength + 1) * (t - 1) + OvershootStrength),
        _ => t,
    };
}
