using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

/// <summary>Warning lamps that blink while they are switched on, each with a light that it throws on its surroundings.</summary>
public abstract class BlinkingBeacon : Behaviour
{
    private const float LightPerGlow = 2;

    private readonly Blink _blink = new();

    public float InitialIntensity { get; init; } = 0.01f;
    public bool IsActive { get; private set; }

    /// <summary>An opposed lamp is bright while the others are dark.</summary>
    protected abstract (Material? Lens, Light? Light, bool Opposed)[] Lamps { get; }

    public void Activate(bool active)
    {
        IsActive = active;
        foreach (var (lens, light, _) in Lamps)
        {
            light?.Enabled = active;
            if (active)
                continue;

            lens?.Intensity = InitialIntensity;
            light?.Intensity = InitialIntensity;
        }
    }

    protected void StartDark()
    {
        _blink.StartAt(InitialIntensity);
        Activate(false);
    }

    protected override void OnFrame()
    {
        if (!IsActive)
            return;

        var ramping = _blink.Advance(Clock) is Blink.Stage.Rising or Blink.Stage.Falling;
        foreach (var (lens, light, opposed) in Lamps)
        {
            var glow = opposed ? 1 - _blink.Value : _blink.Value;
            if (ramping)
                lens?.Intensity = glow;
            light?.Intensity = MathF.Max(0, glow * LightPerGlow);
        }
    }
}
