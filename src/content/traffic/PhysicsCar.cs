using Turnout.Content.Buildings;
using Turnout.Content.Sounds;
using Turnout.Content.Trucks;
using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;

namespace Turnout.Content.Traffic;

/// <summary>A town car on real springs and tyres, whose driver follows the lanes.</summary>
public static class PhysicsCar
{
    /// <summary>One for each of the town's shapes, as a <see cref="TrafficSpawn"/> takes them.</summary>
    public static Template[] Templates { get; } = [.. CarShape.All.Select(shape => new Template(shape.Name, car => Build(car, shape)))];

    private static void Build(SceneObject car, CarShape shape)
    {
        var driver = new TrafficLogic
        {
            // Just inside the hull, and high enough to see a truck's tail.
            RaycastOrigin = car.AddChild("Nose", new(0, 0.6f, shape.Size.Z / 2 - 0.05f)).Transform,
            Layer = Layers.Mask(Layers.Vehicle),
            AccelerationTime = 3,
        };
        var axles = ChassisOf(shape).Build(car, driver);

        // This driver turns the wheel by the angle that is wanted, and holds the brake when waiting without meaning to back up.
        (driver.steerTime, driver.veloSteerTime, driver.steerAssistance) = (0.25f, 0, false);
        var drivetrain = car.Require<Drivetrain>();
        (drivetrain.autoReverse, drivetrain.gear) = (false, Array.IndexOf(drivetrain.gearRatios, 0) + 1);

        var paint = Material.Paint(car.App.Random.Pick(CarShape.Paints));
        car.Add(new MeshRenderer { Mesh = TrafficCar.Piece(shape, "Body", mesh => TrafficCar.Bodywork(mesh, shape)), Material = paint });
        foreach (var wheel in axles.allWheels)
            wheel.model!.Require<MeshRenderer>().Mesh = TrafficCar.Piece(shape, "Wheel", mesh => TrafficCar.Wheel(mesh, shape));
    }

    private static Chassis ChassisOf(CarShape shape) => new()
    {
        Mass = 110 * shape.Size.X * shape.Size.Y * shape.Size.Z,
        Nose = shape.Size.Z / 2,
        Tail = -shape.Size.Z / 2,
        Width = shape.Size.X,
        Height = shape.Size.Y,
        AxlePositions = [shape.Hub.Z, -shape.Hub.Z],
        WheelRadius = shape.WheelRadius,
        Track = 2 * shape.Hub.X,
        Braking = 0.9f,
        Cornering = 0.9f,
        Travel = 0.2f,
        TopHeaviness = 0.2f,
        HullTag = "",
        Powertrains = [new("2.0", Torque: 300, TopSpeed: 130, ShiftTime: 0.3f, FuelConsumption: 0, Tank: 50)],
    };
}
