using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;

namespace Turnout.Content.Trucks;

/// <summary>
/// The running gear of a road vehicle, worked out from a few figures so that it stands level and drives well. Its origin
/// is on the ground between the axles, with the nose towards +z.
/// </summary>
public sealed partial record Chassis
{
    private static readonly float Gravity = -PhysicsWorld.Gravity.Y;

    public required float Mass { get; init; }
    public required float Nose { get; init; }
    public required float Tail { get; init; }
    public required float Width { get; init; }
    public required float Height { get; init; }

    /// <summary>Along z, from the front: two or three.</summary>
    public required float[] AxlePositions { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>From the middle of one tyre to the middle of the other.</summary>
    public required float Track { get; init; }

    /// <summary>The first is the one it is built with.</summary>
    public required Powertrain[] Powertrains { get; init; }

    /// <summary>The front wheels' angle at full lock.</summary>
    public float Lock { get; init; } = 40;

    /// <summary>
    /// How far the rearmost axle of a tandem turns against the front wheels at full lock. Two fixed axles side by side drag
    /// their tyres across a tight turn, and the truck runs wide and bogs down; a little of this lets the bogie follow.
    /// </summary>
    public float TrailingSteer { get; init; }

    /// <summary>At full pedal, in g.</summary>
    public float Braking { get; init; } = 0.7f;

    /// <summary>The most that the front tyres hold in a bend, in g. The rear holds more, so the nose runs wide first.</summary>
    public float Cornering { get; init; } = 0.75f;

    /// <summary>Of the rear springs, which sets how soft all of them are.</summary>
    public float Travel { get; init; } = 0.27f;

    /// <summary>Of the centre of mass above the hubs, which is all the lever that the tyres have to roll the body.</summary>
    public float TopHeaviness { get; init; } = 0.48f;

    /// <summary>The world's triggers know the player's vehicle by this tag.</summary>
    public string HullTag { get; init; } = "RZTrigger";

    /// <summary>Puts the running gear and its controller on an object. Each wheel's model has an empty renderer.</summary>
    public Axles Build(SceneObject vehicle, CarController controller)
    {
        const float DragCoefficient = 0.7f;

        vehicle.Layer = Layers.Vehicle;
        AddBody(vehicle);
        var fitted = AxlePositions.Select((_, index) => AddAxle(vehicle, index)).ToArray();
        var axles = vehicle.Add(new Axles { frontAxle = fitted[0], rearAxle = fitted[1], otherAxles = fitted[2..] });
        axles.SetWheels();
        vehicle.Add(new CarDynamics
        {
            frontRearBrakeBalance = 0.5f,
            GroundCollisionMask = Layers.Mask(Layers.Ground, Layers.Default, Layers.Low),
            physicMaterials = Grounds.All,
        });
        AddDrivetrain(vehicle, Powertrains[0]);
        vehicle.Add(new AerodynamicResistance { DragArea = DragCoefficient * Width * Height });
        vehicle.Add(Tuned(controller));
        return axles;
    }

    /// <summary>Along z, where the weight rests between the axles.</summary>
    private float Balance => AxlePositions.Select((z, index) => z * WheelLoad(index)).Sum() * 2 / (Mass * Gravity);

    /// <summary>A key is all or nothing, so the faster the vehicle goes, the more slowly a held key winds on lock.</summary>
    private CarController Tuned(CarController controller)
    {
        // On full lock the weight swings wide of the heading, the more so the further it lies ahead of the axle that the
        // truck turns about: the rear one, or the leading one of a tandem. Stability control reads that as a drift and
        // holds the throttle back, so that a truck hauled round a tight corner is not driven hard through it too; it is
        // made as keen on every truck, and wakes at a walking pace.
        const float DriftKeenness = 6.5f;
        (controller.ESPStrength, controller.ESPMinVelocity) = (DriftKeenness / (Balance - AxlePositions[1]), 5);
        // Still the wheels follow the input closely at speed, where the keys themselves go gently: wheels that lagged far
        // behind would go on turning after a key is let go, and a driver who watches them would hold the next one too long.
        (controller.steerTime, controller.veloSteerTime) = (0.2f, 0.08f);
        // Let go at a junction's pace they snap straight within a fifth of a second, or the truck would go on round the
        // corner after the key is up; but at speed they ease back over half a second or so. Wheels that snapped back there
        // would undo a tap before the driver saw it work, who would then answer with the other key, and the truck would
        // weave from side to side on a straight with every correction cancelling the last.
        (controller.steerReleaseTime, controller.veloSteerReleaseTime) = (0.03f, 0.036f);
        controller.steerCorrectionFactor = 2;
        controller.throttleReleaseTime = 0.25f;
        controller.AutoLimitThrottle = true;
        // The tyres' tables end at a car's load, and under a truck they call ordinary slips excessive.
        (controller.TCSAllowedSlip, controller.ABSAllowedSlip) = (0.7f, 0.3f);
        controller.SteerAssistanceMinVelocity = 55;
        return controller;
    }

    private void AddBody(SceneObject vehicle)
    {
        // The hull is slippery, so that a glancing blow along a wall does not stop the vehicle dead.
        const float HullFriction = 0.08f, Compactness = 0.8f;

        float clearance = WheelRadius * 0.85f;
        var hull = new Bounds(new(-Width / 2, clearance, Tail), new(Width / 2, Height, Nose));
        vehicle.AddChild("Hull").Add(new BoxCollider { Center = hull.Center, Size = hull.Size }).Owner.Tag = HullTag;

        var spread = hull.Size * hull.Size * (Mass * Compactness / 12);
        vehicle.Add(new Body
        {
            Mass = Mass,
            Friction = HullFriction,
            CenterOfMass = new(0, WheelRadius + TopHeaviness, Balance),
            Inertia = new(spread.Y + spread.Z, (spread.X + spread.Z) * Compactness, spread.X + spread.Y),
        });
    }

    private void AddDrivetrain(SceneObject vehicle, Powertrain powertrain)
    {
        // Braking sets the engine's inertia to 0.5 whatever its size, so the size goes into the multiplier.
        float flywheel = powertrain.Torque / 260f;
        var drivetrain = vehicle.Add(new Drivetrain
        {
            transmission = Drivetrain.Transmissions.XWD,
            gearRatios = powertrain.Gears,
            finalDriveRatio = powertrain.FinalDrive(WheelRadius),
            shiftTime = powertrain.ShiftTime,
            shiftDownRPM = Powertrain.ShiftDownRPM,
            // Told the whole mass, the gearbox would never leave first gear on a ramp, nor pull away in second.
            totalMass = Mass / 4,
            engageRPM = 1200,
            disengageRPM = 750,
            maxPowerRPM = 2200,
            engineInertia = 0.5f,
            externalMultiplier = flywheel,
            drivetrainInertia = 0.02f / flywheel,
            engineFrictionFactor = 0.12f,
            differentialLockCoefficient = Mass / 60,
            fuelConsumptionAtConstantSpeed = powertrain.FuelConsumption,
            fuelConsumptionSpeed = 60,
            // The city is small, so a tank is made to last about half an hour.
            fuelConsumptionScale = 16,
        });
        drivetrain.SetTorqueCurve(powertrain.TorqueCurve, setlimits: true);
        vehicle.Add(new FuelTank { tankCapacity = powertrain.Tank, currentFuel = powertrain.Tank });
    }

    private static SceneObject AddWheelModel(SceneObject mount, Vector3 at, float side)
    {
        var model = mount.AddChild("Model", at, new(0, side < 0 ? 180 : 0, 0));
        model.Add<MeshRenderer>();
        return model;
    }
}
