using Turnout.Platform.UI;

namespace Turnout.Game.Vehicles;

/// <summary>Steers with a wheel on the screen, which is dragged round and spins back when it is let go.</summary>
public sealed class WheelPlayerInput : PedalPlayerInput
{
    private const float ReturnDegreesPerSecond = 270;

    /// <summary>Nearer to the hub than this, a touch has no direction.</summary>
    private const float Hub = 0.1f;

    private float _prevWheelAngle;

    public required HitArea WheelObject { get; init; }

    /// <summary>The degrees that the wheel turns for full lock.</summary>
    public float MaxSteerAngle { get; init; } = 500;

    protected override float BrakeReleaseRate => 2;

    /// <summary>Degrees to the left.</summary>
    private float WheelAngle
    {
        get;
        set
        {
            field = Math.Clamp(value, -MaxSteerAngle, MaxSteerAngle);
            WheelObject.Transform.LocalAngles = new(0, 0, field);
        }
    }

    /// <summary>How far the touch is from the top of the wheel, to either side.</summary>
    private float TouchAngle => Vector3.Up.AngleTo(new Vector3(WheelObject.Pointer, 0));

    protected override void CentreSteering() => WheelAngle = 0;

    protected override float ReadSteering() => -WheelAngle / MaxSteerAngle;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        WheelObject.Pressed += OnPressWheel;
        WheelObject.Dragged += OnDragWheel;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!WheelObject.IsPressed)
            WheelAngle = Maths.MoveTowards(WheelAngle, 0, ReturnDegreesPerSecond * Clock.DeltaTime);
    }

    private void OnPressWheel(bool pressed)
    {
        if (pressed && WheelObject.Pointer.Length() > Hub)
            _prevWheelAngle = TouchAngle;
    }

    private void OnDragWheel(Vector2 moved)
    {
        var angle = TouchAngle;
        var turn = (angle - _prevWheelAngle) * Sensitivity;
        WheelAngle += WheelObject.Pointer.X > 0 ? -turn : turn;
        _prevWheelAngle = angle;
    }
}
