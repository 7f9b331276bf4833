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
    public static Template[] Templates { get; } =
        [.. CarShape.All.Select(shape => new Template(shape.Name, car => Build(car, shape)))];

    private static void Build(SceneObject car, CarShape shape)
    {
        var driver = new TrafficLogic
        {
            // High enough to see a truck's tail, and so far forward that the car stops before it touches a red light's point.
            RaycastOrigin = car.AddChild("Nose", new(0, 0.6f, shape.Size.Z / 2 - 0.4f)).Transform,
            Layer = Layers.Mask(Layers.Vehicle),
            AccelerationTime = 3,
        };
        var axles = ChassisOf(shape).Build(car, driver);

        // With any lag in the steering this driver weaves, and a brake held while waiting must not select reverse.
        (driver.steerTime, driver.veloSteerTime, driver.steerAssistance) = (0.06f, 0, false);
        var drivetrain = car.Require<Drivetrain>();
        (drivetrain.autoReverse, drivetrain.gear) = (false, Array.IndexOf(drivetrain.gearRatios, 0) + 1);

        var paint = Material.Paint(car.App.Random.Pick(CarShape.Paints));
        var bodywork = TrafficCar.Piece(shape, "Body", mesh => TrafficCar.Bodywork(mesh, shape));
        car.Add(new MeshRenderer { Mesh = bodywork, Material = paint });
        foreach (var wheel in axles.allWheels)
            wheel.model!.Require<MeshRenderer>().Mesh = TrafficCar.Piece(shape, "Wheel", mesh => TrafficCar.Wheel(mesh, shape));
        car.Add(new SoundController { engineThrottle = Clips.CarEngine, engineNoThrottle = Clips.CarEngine, skid = Clips.Skid });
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
        Lock = 32,
        Braking = 0.9f,
        Cornering = 1,
        Travel = 0.2f,
        TopHeaviness = 0.2f,
        HullTag = "",
        Powertrains = [new("2.0", Torque: 300, TopSpeed: 130, ShiftTime: 0.3f, FuelConsumption: 0, Tank: 50)],
    };
}
