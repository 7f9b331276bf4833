namespace Turnout.Game.World;

// Standing about, and waving at a camera that is near.
public partial class NPCMovement
{
    public const string WaveFlag = "Wave";
    public const string IdleState = "Idle";
    public const string WavingState = "Waving";

    private const float ShortestWaveDelay = 0.5f;
    private const float LongestWaveDelay = 2;
    private const float WaveFlagSeconds = 0.25f;
    private const float StopWaveSeconds = 0.1f;

    private bool _waving;
    private DelayedCall? _waveTimer;
    private Action? _beginWave;

    public bool Wave { get; set; }

    public float IdleWaveDistance { get; set; } = 30;

    private bool IsInWave =>
        Animator.State.Name == WavingState || Animator.Transition?.Name is "FromWavingToIdle" or "FromIdleToWaving";

    /// <summary>Lowers the arm, for good.</summary>
    public void StopWave()
    {
        _waveTimer?.Cancel();
        Wave = false;
        SetWaving(false);
        Animator.BlendTo(IdleState, StopWaveSeconds);
    }

    private void Idle()
    {
        _loco?.Drive(0, 0);
        if (Wave && !_waving && App.Graphics.ScreenCamera is { } camera
            && Vector3.Distance(camera.Transform.Position, Transform.Position) <= IdleWaveDistance)
        {
            _waveTimer = After(App.Random.Range(ShortestWaveDelay, LongestWaveDelay), _beginWave ??= BeginWave);
        }
    }

    private void BeginWave()
    {
        // Every idle frame has asked for a wave, and all but the last are still to come after StopWave.
        if (_target is not null || !Wave)
            return;

        SetWaving(true);
        After(WaveFlagSeconds, () => SetWaving(false));
    }

    private void SetWaving(bool waving)
    {
        _waving = waving;
        Animator.SetFlag(WaveFlag, waving);
    }
}
