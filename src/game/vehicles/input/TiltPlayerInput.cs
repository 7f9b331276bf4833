namespace Turnout.Game.Vehicles;

/// <summary>Steers by tipping the device.</summary>
public sealed class TiltPlayerInput : PedalPlayerInput
{
    /// <summary>From -1 (left) to 1.</summary>
    public float Steering => Math.Clamp(Sensitivity * App.Input.Tilt * 2, -1, 1);

    protected override float ReadSteering() => Steering;
}
