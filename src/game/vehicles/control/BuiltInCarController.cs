namespace Turnout.Game.Vehicles;

/// <summary>Drives straight from a device, for a vehicle that has no controller of its own.</summary>
public abstract class BuiltInCarController : CarController
{
    protected abstract (float Throttle, float Brake, float Steering) ReadDevice();

    protected sealed override void GetInput(
        ref float throttleInput, ref float brakeInput, ref float steerInput, ref float handbrakeInput, ref float clutchInput,
        ref bool startEngineInput, ref int targetGear)
    {
        (throttleInput, brakeInput, steerInput) = ReadDevice();
        startEngineInput = throttleInput > 0;
        targetGear = drivetrain.gear;
    }

    /// <summary>Where the first finger is, from -1 to 1 across and up the screen.</summary>
    protected Vector2? Finger()
    {
        var screen = new Vector2(App.Graphics.ScreenSize.Width, App.Graphics.ScreenSize.Height);
        return App.Input.Touches is [var touch, ..] ? touch.Position / screen * 2 - Vector2.One : null;
    }
}
