using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

/// <summary>Lamps that brighten by one unit, over a tenth of a second, while something holds.</summary>
public abstract class FadingLamp : Behaviour
{
    private const float FadePerSecond = 10;

    private float _startValue;
    private float _intensityValue;

    /// <summary>The glow at rest. With 0 the material's own stays in force.</summary>
    public float InitialIntensity { get; init; }

    protected Material? Lamp { get; set; }

    protected abstract bool IsLit { get; }

    public void Initialize(Material mat)
    {
        Lamp = mat;
        _intensityValue = RestGlow(mat);
    }

    protected override void OnWake() => _startValue = Lamp is null ? InitialIntensity : RestGlow(Lamp);

    protected override void OnPhysicsStep()
    {
        if (Lamp is null)
            return;

        if (IsLit && _intensityValue < _startValue + 1)
            Lamp.Intensity = _intensityValue += FadePerSecond * Clock.DeltaTime;
        else if (!IsLit && _intensityValue > _startValue)
            Lamp.Intensity = _intensityValue -= FadePerSecond * Clock.DeltaTime;
    }

    private float RestGlow(Material lamp) => InitialIntensity == 0 ? lamp.Intensity : lamp.Intensity = InitialIntensity;
}
