using Turnout.Platform.UI;

namespace Turnout.Game.Vehicles;

/// <summary>Drives with two sliders that spring back to their middles: one steers, the other accelerates and brakes.</summary>
public sealed class AxisPlayerInput : PlayerInput
{
    public const float Rest = 0.5f;

    /// <summary>Of either slider, as a share of the way from its middle to its end, in which it reads 0.</summary>
    public const float DeadZone = 0.1f;
    private const float SteeringReturnRate = 2;
    private const float AcceleratorReturnRate = 4;

    public required Slider Steering { get; init; }
    public required Slider Accelerator { get; init; }

    protected override (float Throttle, float Brake) ReadPedals()
    {
        var push = Deflection(Accelerator);
        return (push, MathF.Max(0, -push));
    }

    protected override float ReadSteering() => Deflection(Steering);

    protected override void OnFrame()
    {
        base.OnFrame();
        SpringBack(Steering, SteeringReturnRate);
        SpringBack(Accelerator, AcceleratorReturnRate);
    }

    private static float Deflection(Slider slider) => OutsideDeadZone(slider.Value * 2 - 1, DeadZone);

    private void SpringBack(Slider slider, float rate)
    {
        if (!slider.Area.IsPressed)
            slider.Value = Maths.MoveTowards(slider.Value, Rest, rate * Clock.DeltaTime);
    }
}
