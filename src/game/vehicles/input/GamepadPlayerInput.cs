/*
 * Reads the triggers and stick when the input is polled, and turns button presses and releases
 * into the base class's indicator and horn calls once a frame.
 */
namespace Turnout.Game.Vehicles;

/// <summary>Drives with a gamepad's triggers, stick and buttons.</summary>
public sealed class GamepadPlayerInput : PlayerInput
{
    private const float UntouchedZone = 0.1f;
    private const float StickDeadZone = 0.2f;

    /// <summary>
    /// These stay true once set, so a trigger passing through 0 later counts as half pressed.
    /// </summary>
    private bool _throttle;
    private bool _brake;

    protected override (float Throttle, float Brake) ReadPedals() =>
        (ReadTrigger("ThrottleAxis", ref _throttle), ReadTrigger("BrakeAxis", ref _brake));

    protected override float ReadSteering() => OutsideDeadZone(App.Input.Axis("SteeringAxis"), StickDeadZone);

    protected override void OnFrame()
    {
        var input = App.Input;
        if (input.WentDown("DirLeft"))
            OnDirLeft();
        if (input.WentDown("DirRight"))
            OnDirRight();
        if (input.WentDown("Horn"))
            OnHorn(pressed: true);
        if (input.WentUp("Horn"))
            OnHorn(pressed: false);
    }

    // Some pads report 0, which is half way down, until a trigger is first moved.
    private float ReadTrigger(string axis, ref bool used)
    {
        // The axis runs from -1 to 1 and is mapped to 0 to 1: -1 gives 0, 0 gives 0.5 and 1 gives
        // 1. Until the axis has exceeded 0.1 either way, the pedal reads 0.
        var value = App.Input.Axis(axis);
        used |= MathF.Abs(value) > UntouchedZone;
        return used ? (value + 1) / 2 : 0;
    }
}
