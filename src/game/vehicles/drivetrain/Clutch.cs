namespace Turnout.Game.Vehicles;

/// <summary>The plate between engine and gearbox, which passes on as much as its grip allows.</summary>
public sealed class Clutch
{
    public float maxTorque;

    /// <summary>How much faster the engine turns than the gearbox's side, in rad/s.</summary>
    public float speedDiff;

    private float clutch_position;

    /// <summary>0 is open and 1 fully engaged.</summary>
    public float GetClutchPosition() => clutch_position;

    public void SetClutchPosition(float value) => clutch_position = value;

    /// <summary>The impulse that would bring both sides to one speed in this step, as far as the plate can carry it.</summary>
    public float GetDragImpulse(
        float engine_speed, float drive_speed, float engineInertia, float totalRotationalInertia, float ratio,
        float wheelImpulse, float engineImpulse)
    {
        speedDiff = engine_speed - drive_speed;
        float impulseLimit = clutch_position * maxTorque * Clock.PhysicsStep;
        float driveInertia = totalRotationalInertia / (ratio * ratio);
        float impulse = driveInertia * (engineImpulse + speedDiff * engineInertia) - wheelImpulse / ratio * engineInertia;
        return Maths.Clamp(impulse / (driveInertia + engineInertia), -impulseLimit, impulseLimit);
    }
}
