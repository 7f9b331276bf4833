using Turnout.Content.Screens;
using Turnout.Game.Vehicles;
using Turnout.Platform.Input;
using Turnout.Platform.Physics;

namespace Turnout.Tests.Content.City;

/// <summary>
/// Brings a truck along an approach to a service at a steady speed with the keys, and brakes as hard as the key goes: either
/// a moment after the service's button shows, as a driver does who had not seen the service coming, or where a driver stops
/// who has come for it.
/// </summary>
internal sealed class ServiceDriver(Playthrough game)
{
    /// <summary>Seconds between the button showing and the foot on the brake, for a driver who was looking out for it.</summary>
    private const float Reaction = 0.3f;

    private const float ShownPerTrue = 1.4f;
    private const float AtRest = 0.05f;
    private const float Lift = 0.1f;
    private const float LongestRun = 40;

    /// <summary>Long enough for the automatic gearbox to find its gear for the speed.</summary>
    private const float Settling = 1.5f;

    /// <summary>The throttle answers late, so the foot comes off when the speed is about to be there.</summary>
    private const float Anticipation = 0.4f;

    /// <summary>Rays to what stands in the truck's way start so far ahead of it, not to find its own hull.</summary>
    private const float Clear = 0.05f;

    /// <summary>As far as room is measured.</summary>
    private const float FarthestRoom = 20;

    /// <summary>A truck that pulls away from walking pace in first gear surges, and the driver checks it.</summary>
    private const float TooFast = 1.5f;

    /// <summary>How far a truck rolls at walking pace once the brake is on.</summary>
    private const float Creeping = 0.6f;

    /// <summary>Also the services' own walls, which stand on a layer that rays for cameras pass through.</summary>
    private static readonly int Obstacles = ~Layers.Mask(Layers.Ground, Layers.Lane, Layers.People, Layers.Horizon, Layers.Chart);

    private readonly TestDriver _driver = new(game);
    private readonly Contacts _contacts = game.Truck.Owner.Add(new Contacts());
    private bool _accelerating;
    private bool _braking;
    private float _lastVelocity;

    private VehicleInputManager Truck => game.Truck;

    private BoxCollider Hull => Truck.Owner.Find("Hull")!.Require<BoxCollider>();

    private Vector3 Nose => Truck.Transform.PointToWorld(Hull.Center + Vector3.UnitZ * Hull.Size.Z / 2);

    /// <summary>The corners of the hull on the ground, in order round it.</summary>
    private Vector3[] Footprint
    {
        get
        {
            var (centre, half) = (Hull.Center.Flat(), Hull.Size.Flat() / 2);
            Vector3[] corners = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)];
            return Array.ConvertAll(corners, corner => Truck.Transform.PointToWorld(centre + half * corner).Flat());
        }
    }

    /// <summary>Brakes a moment after the button shows.</summary>
    public ServiceStop BrakeLate(ServiceApproach approach, float shownKmh, float reaction = Reaction) =>
        Drive(approach, shownKmh, (_, sight) => sight is { } time && game.App.Clock.Time - time > reaction - game.FrameTime / 2);

    /// <summary>Brakes where a driver stops who has come for the service.</summary>
    public ServiceStop PullUp(ServiceApproach approach, float shownKmh)
    {
        var stand = new Polyline(approach.Way).Progress(approach.Service.Transform.Position) + approach.StandBeyond;
        return Drive(approach, shownKmh, (way, _) => way.Progress(Nose) > stand - Creeping);
    }

    private ServiceStop Drive(ServiceApproach approach, float shownKmh, Func<Polyline, float?, bool> braking)
    {
        var speed = shownKmh / ShownPerTrue / Speeds.KmhPerMetreASecond;
        var way = new Polyline(approach.Way);

        // The second time the gearbox is already in its gear for the speed, so the truck holds it from the start.
        Launch(way, speed);
        for (var frames = 0; frames < Settling / game.FrameTime; frames++)
            Hold(way, speed, brake: false);
        Launch(way, speed);
        _contacts.Touched = null;

        (float Time, float Kmh, Vector3 Place)? seen = null;
        var (hidden, braked) = (false, false);
        for (var frames = 0; frames < LongestRun / game.FrameTime; frames++)
        {
            var (position, shown) = (Truck.Transform.Position, game.CanTap(approach.Button));
            if (seen is null && hidden && shown)
                seen = (game.App.Clock.Time, Truck.Drivetrain.FakeVeloKmh, position);
            hidden |= !shown;

            braked |= braking(way, seen?.Time);
            if (braked && MathF.Abs(Truck.Velocity) < AtRest)
                return Rest(approach, seen?.Kmh, seen is { } sight ? Vector3.Distance(sight.Place, position) : 0);
            if (!braked && way.Progress(position) > way.Length - 1)
                break;

            Hold(way, speed, braked);
        }

        LetGo();
        return new(seen?.Kmh, false, 0, 0, _contacts.Touched);
    }

    /// <summary>Puts the truck at the start of the way, rolling along it at the speed.</summary>
    private void Launch(Polyline way, float speed)
    {
        var start = way.At(0);
        var heading = (way.At(1) - start).Flat().Normalized();
        var ground = game.App.Physics.CastRay(start + Vector3.Up * 3, Vector3.Down, 10, out var hit, Layers.Mask(Layers.Ground))
            ? hit.Point
            : start;
        var yaw = MathF.Atan2(heading.X, heading.Z) / Maths.RadiansPerDegree;
        Truck.Transform.SetPose(ground + Vector3.Up * Lift, Rotations.Yaw(yaw));
        var body = Truck.Owner.Require<Body>();
        (body.Velocity, body.AngularVelocity) = (heading * speed, Vector3.Zero);
        foreach (var wheel in Truck.Owner.Require<Axles>().allWheels)
            wheel.angularVelocity = speed / wheel.radius;
        Truck.ResetDistancePosition();
        Truck.FuelTank!.currentFuel = Truck.FuelTank.tankCapacity;
        _lastVelocity = speed;
    }

    /// <summary>One frame of keeping to the way, at the speed or with the brake full on.</summary>
    private void Hold(Polyline way, float speed, bool brake)
    {
        _driver.SteerTowards(way.Ahead(Truck.Transform.Position, 6 + 0.5f * Truck.Velocity));
        var gaining = (Truck.Velocity - _lastVelocity) / game.FrameTime;
        _lastVelocity = Truck.Velocity;
        Press(DrivingKeys.Accelerate, ref _accelerating, !brake && Truck.Velocity + gaining * Anticipation < speed);
        Press(DrivingKeys.Brake, ref _braking, brake || Truck.Velocity > speed * TooFast);
        game.RunFrames();
    }

    private ServiceStop Rest(ServiceApproach approach, float? kmh, float stopping)
    {
        var ahead = Truck.Transform.Forward;
        var room = approach.Trigger.Room(Footprint, ahead, FarthestRoom);
        if (game.App.Physics.CastRay(Nose + ahead * Clear, ahead, FarthestRoom, out var obstacle, Obstacles, solidOnly: true))
            room = MathF.Min(room, obstacle.Distance + Clear);

        var shown = game.CanTap(approach.Button);
        LetGo();
        return new(kmh, shown, stopping, room, _contacts.Touched);
    }

    private void LetGo()
    {
        var truck = Truck.Transform;
        _driver.SteerTowards(truck.Position + truck.Forward * 10);
        Press(DrivingKeys.Accelerate, ref _accelerating, false);
        Press(DrivingKeys.Brake, ref _braking, false);
        game.RunFrames();
    }

    private void Press(Key key, ref bool held, bool down)
    {
        if (held == down)
            return;

        held = down;
        game.App.Input.Post(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    /// <summary>Notes the first thing that the truck runs into.</summary>
    private sealed class Contacts : Behaviour
    {
        public string? Touched { get; set; }

        protected override void OnCollisionBegan(in Collision collision) => Touched ??= collision.Other.Owner.Path;
    }
}
