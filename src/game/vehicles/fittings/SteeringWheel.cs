namespace Turnout.Game.Vehicles;

/// <summary>Turns the wheel in the cab with the steering, averaged over the last few frames.</summary>
public sealed class SteeringWheel : Behaviour, IFollowsCarController
{
    private readonly RunningMean _steering = new(10);
    private Vector3 _restAngles;

    /// <summary>Degrees from rest at full lock.</summary>
    public float maxSteeringAngle { get; init; } = 270;

    /// <summary>Turns about the model's own y axis in place of its z axis.</summary>
    public bool rotateAroundY { get; init; }

    public bool invertRotation { get; init; }
    public CarController? carController { get; set; }

    protected override void OnFirstFrame() => _restAngles = Transform.LocalAngles;

    protected override void OnFrame()
    {
        if (carController is null)
            return;

        var turn = _steering.Add(carController.steering) * (invertRotation ? -1 : 1) * maxSteeringAngle;
        Transform.LocalAngles = _restAngles + (rotateAroundY ? Vector3.UnitY : Vector3.UnitZ) * turn;
    }
}
