/*
 * Turns the car's driving state into wheel spin, lamp light and engine sound. Wheels and engine
 * follow DesiredSpeed and not a measured speed, and the indicators follow _turn, which DriveOnFrom
 * sets from the lane points. CopyLampMaterials has to run before the lamps are lit, since Shine
 * writes straight into their materials.
 */
using Turnout.Game.Core;
using Turnout.Game.World;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;

namespace Turnout.Game.Vehicles;

// What is seen and heard of the car: wheels, lamps and engine.
public sealed partial class SimpleTraffic
{
    private const float BlinkInterval = 0.4f;
    private const float SpeedOfFullRevs = 10;

    private SoundSource? _audio;
    private bool _visible;
    private TurnDirection _turn;
    private float _turnIntensity;
    private float _turnBlinkTime;

    public Transform[] Wheels { get; set; } = [];

    public float WheelRadius { get; set; } = 0.25f;

    public float BaseVolume { get; set; } = 0.2f;

    public float BasePitch { get; set; } = 1;

    public MeshRenderer? Body { get; set; }

    /// <summary>Which of the body's materials is the paint.</summary>
    public int BodyColorSlot { get; set; } = 1;

    public MeshRenderer? BrakeLight { get; set; }

    public MeshRenderer? TurnLeftLight { get; set; }

    public MeshRenderer? TurnRightLight { get; set; }

    /// <summary>
    /// Only the spinning of the wheels depends on this; lamps and sound carry on unseen.
    /// </summary>
    public void SetVisible(bool visible) => _visible = visible;

    /// <summary>Writes to the lamp's material only when its light changes.</summary>
    private static void Shine(MeshRenderer? lamp, float intensity)
    {
        if (lamp?.Material is { } glass && glass.Intensity != intensity)
            glass.Intensity = intensity;
    }

    private void CopyLampMaterials()
    {
        foreach (var lamp in (ReadOnlySpan<MeshRenderer?>)[BrakeLight, TurnLeftLight, TurnRightLight])
        {
            // A material of its own keeps one car's lamp from lighting others that share it. A
            // lamp without one gets a new material, because Shine skips a lamp that has none.
            lamp?.Material = lamp.Material?.Copy() ?? new Material();
            Shine(lamp, 0);
        }
    }

    private void SpinWheels()
    {
        if (DesiredSpeed <= 0 || !_visible)
            return;

        // Distance over radius is the angle in radians: speed 5 for 0.02 s on a radius of 0.25
        // gives 0.4, or about 23 degrees.
        float degrees = Clock.DeltaTime * DesiredSpeed / WheelRadius * Maths.DegreesPerRadian;
        foreach (var wheel in Wheels)
            wheel.Turn(new Vector3(degrees, 0, 0));
    }

    private void TuneEngineSound()
    {
        float revs = DesiredSpeed / SpeedOfFullRevs;
        _audio?.Volume = Maths.Clamp01(BaseVolume * revs) * LocalPlayer.Instance.SoundFxVolume;
        _audio?.Pitch = BasePitch * revs + 0.5f;
    }

    private void ShowBrakeLamp(bool braking) => Shine(BrakeLight, braking ? 1 : 0);

    private void BlinkIndicators()
    {
        // Resetting to 0 makes the next turn begin with its lit phase, since each blink flips the
        // value to 1 minus itself.
        if (_turn == TurnDirection.None)
            _turnIntensity = 0;
        else if (Clock.Time > _turnBlinkTime)
            (_turnIntensity, _turnBlinkTime) = (1 - _turnIntensity, Clock.Time + BlinkInterval);

        Shine(TurnLeftLight, _turn == TurnDirection.Left ? _turnIntensity : 0);
        Shine(TurnRightLight, _turn == TurnDirection.Right ? _turnIntensity : 0);
    }
}
