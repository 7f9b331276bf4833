/*
 * Turns two held buttons into pedal positions between 0 and 1, moved each frame and returned when
 * the input is polled. Subclasses supply the steering and may change how fast the brake lets go.
 */
using Turnout.Platform.UI;

namespace Turnout.Game.Vehicles;

/// <summary>A mode whose pedals are two buttons, which go down gradually while they are held.</summary>
public abstract class PedalPlayerInput : PlayerInput
{
    // Shares of a pedal's way, each second.
    private const float ThrottlePressRate = 2;
    /// <summary>
    /// A full press takes 0.8 seconds, against 0.5 for the throttle.
    /// </summary>
    private const float BrakePressRate = 1.25f;
    private const float ReleaseRate = 4;

    private float _accelValue;
    private float _brakeValue;

    public required HitArea AccelObject { get; init; }
    public required HitArea BrakeObject { get; init; }

    protected virtual float BrakeReleaseRate => ReleaseRate;

    public override void Show(bool show)
    {
        base.Show(show);
        if (!show)
            return;

        (_accelValue, _brakeValue) = (0, 0);
        // Showing the mode starts it from rest, or positions kept from its last use would act at
        // once.
        CentreSteering();
    }

    /// <summary>
    /// Called whenever the mode is shown; a subclass that stores a steering value clears it here.
    /// </summary>
    protected virtual void CentreSteering()
    {
    }

    protected override (float Throttle, float Brake) ReadPedals() => (_accelValue, _brakeValue);

    protected override void OnFrame()
    {
        base.OnFrame();
        _accelValue = Follow(AccelObject, _accelValue, ThrottlePressRate, ReleaseRate);
        _brakeValue = Follow(BrakeObject, _brakeValue, BrakePressRate, BrakeReleaseRate);
    }

    /// <summary>
    /// Clamping keeps long presses and releases from building up travel beyond the ends.
    /// </summary>
    private float Follow(HitArea pedal, float value, float pressRate, float releaseRate) =>
        Maths.Clamp01(value + (pedal.IsPressed ? pressRate : -releaseRate) * Clock.DeltaTime);
}
