using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;

namespace Turnout.Game.Gameplay;

/// <summary>The nozzle. Its pressure builds while the screen is touched and sinks when it is not.</summary>
public sealed class Hose : Behaviour
{
    private const float FlowThreshold = 1.1f;

    /// <summary>The pressure, which is also the speed at which the water leaves.</summary>
    private float m_Power;

    public float maxPower { get; init; } = 20;

    public float minPower { get; init; } = 5;

    public float changeSpeed { get; init; } = 5;

    public required ParticleEmitter[] hoseWaterSystems { get; init; }

    /// <summary>The rush of the jet.</summary>
    public SoundSource? Sound { get; init; }

    /// <summary>Keeps the pressure up without a touch, for a player at the keyboard.</summary>
    public bool HeldOpen { get; set; }

    /// <summary>The share of the pump's output that flows.</summary>
    public float Power => Math.Max(m_Power - minPower, 0) / maxPower;

    public void Stop() => SetPressure(0);

    protected override void OnFrame()
    {
        float target = HeldOpen || App.Input.Touches.Length > 0 ? maxPower : minPower;
        SetPressure(Maths.Lerp(m_Power, target, Clock.DeltaTime * changeSpeed));
    }

    private void SetPressure(float pressure)
    {
        m_Power = pressure;
        foreach (var water in hoseWaterSystems)
            (water.StartSpeed, water.Emitting) = (pressure, pressure > FlowThreshold * minPower);
        Sound?.Volume = Power;
    }
}
