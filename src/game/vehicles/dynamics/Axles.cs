/*
 * Keeps the vehicle's axles and the flat wheel lists built from them. SetWheels runs on waking and
 * has to run again after an axle or wheel is swapped, since the lists are copies. Drivetrain picks
 * its powered wheels from allWheels, so its SetTransmission must follow.
 */
namespace Turnout.Game.Vehicles;

/// <summary>A vehicle's axles. It is added before the components that ask for its wheels as they wake.</summary>
public sealed class Axles : Behaviour
{
    private const float GreatestCamber = 10;

    public Axle frontAxle = new();
    public Axle rearAxle = new();
    public Axle[] otherAxles = [];

    public Wheel[] allWheels = [];
    public Wheel[] otherWheels = [];

    /// <summary>Front, rear, then the others.</summary>
    public Axle[] All { get; private set; } = [];

    /// <summary>Makes the lists afresh from the axles.</summary>
    public void SetWheels()
    {
        All = [frontAxle, rearAxle, .. otherAxles];
        foreach (var axle in All)
        {
            // Only the front axle gets front positions; the other axles count as rear.
            axle.leftWheel?.wheelPos = axle == frontAxle ? WheelPos.FRONT_LEFT : WheelPos.REAR_LEFT;
            axle.rightWheel?.wheelPos = axle == frontAxle ? WheelPos.FRONT_RIGHT : WheelPos.REAR_RIGHT;
            // OfType drops a missing wheel, so loops over the lists need no null checks.
            axle.wheels = [.. new[] { axle.leftWheel, axle.rightWheel }.OfType<Wheel>()];
            axle.camber = Maths.Clamp(axle.camber, -GreatestCamber, GreatestCamber);
        }

        allWheels = [.. All.SelectMany(axle => axle.wheels)];
        otherWheels = [.. otherAxles.SelectMany(axle => axle.wheels)];
    }

    protected override void OnWake() => SetWheels();

    /// <summary>
    /// A missing wheel is only reported, and the vehicle runs on without it. The other axles are
    /// not checked.
    /// </summary>
    protected override void OnFirstFrame() => CheckWheels();

    private void CheckWheels()
    {
        Check(frontAxle.leftWheel, "front left");
        Check(frontAxle.rightWheel, "front right");
        Check(rearAxle.leftWheel, "rear left");
        Check(rearAxle.rightWheel, "rear right");

        void Check(Wheel? wheel, string place)
        {
            if (wheel is null)
                App.Log.Warning($"Vantrel: {place} wheel not assigned  ({Owner.Name})");
        }
    }
}
