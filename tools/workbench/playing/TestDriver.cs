using Turnout.Content.Screens;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Input;

namespace Turnout.Workbench;

/// <summary>
/// Drives the player's truck with nothing but the player's keys, in any input mode and with any gearbox. It keeps its lane and
/// the speed limits, waits behind traffic and at closed gates, overtakes what does not move, and backs away when it is stuck.
/// It runs red lights.
/// </summary>
public sealed class TestDriver(Playthrough game)
{
    // Metres and seconds.
    private const float Braking = 2;
    private const float Standstill = 0.6f;
    private const float Wheelbase = 4;
    private const float Sight = 36;
    private const float Gap = 13;
    private const float Clearance = 2.3f;
    private const float Patience = 3;
    private const float LongWait = 10;
    private const float Deadlock = 25;
    private const float BackingTime = 3;

    /// <summary>To the left of the lane: the next lane, and after a long wait also the kerb and the far side.</summary>
    private static readonly float[] Detours = [3.6f, -2.8f, 6.5f];

    private readonly HashSet<Key> _held = [];
    private LaneTrail? _trail;
    private float _offset;
    private float _waited;
    private float _stuck;
    private float _backing;

    /// <summary>In metres a second.</summary>
    public float TopSpeed { get; set; } = 15;

    /// <summary>How often it has had to back away from something.</summary>
    public int Mishaps { get; private set; }

    private VehicleInputManager Truck => game.Truck;
    private Drivetrain Drivetrain => Truck.Drivetrain;
    private bool InReverse => Drivetrain.gear == Drivetrain.firstReverse;

    /// <summary>Presses and releases keys for the next frame.</summary>
    public void Act()
    {
        if (_trail is not { IsIntact: true })
            _trail = new LaneTrail(Truck.Waypoint!);

        _trail.Advance(Truck.Transform.Position);
        var speed = MathF.Min(MathF.Min(TopSpeed, _trail.SafeSpeed(Braking)), MindTraffic(_trail));
        speed = MathF.Min(speed, MindGates());
        NoticeBeingStuck(speed);
        var steering = SteeringTowards(_trail.Ahead(6 + 0.5f * Truck.Velocity, _offset));
        if (_backing > 0)
            Work(-steering, speed: 2, backwards: true);
        else
            Work(steering, MathF.Abs(steering) > 0.8f ? MathF.Min(speed, 5) : speed, backwards: false);
    }

    /// <summary>Leaves the lanes: creeps through the places one after another, and stops at the last.</summary>
    public void Manoeuvre(bool backwards, params Vector3[] places)
    {
        const float Pace = 3.5f, Reach = 2.5f;
        foreach (var place in places)
        {
            game.RunUntil(() =>
            {
                var local = Truck.Transform.PointToLocal(place).Flat();
                var aim = Truck.Transform.PointToWorld(backwards ? local with { Z = -local.Z } : local);
                Work(SteeringTowards(aim), Pace, backwards);
                return local.Length() < Reach;
            }, 40, $"the truck reaches {place}");
        }

        game.RunUntil(() =>
        {
            Work(steering: 0, speed: 0, backwards);
            return Truck.Velocity < Standstill;
        });
        LetGo();
    }

    /// <summary>Brakes to a standstill and lets go of every key.</summary>
    public void Stop()
    {
        (TopSpeed, var usual) = (0, TopSpeed);
        for (var frames = 0; Truck.Velocity > Standstill && frames < 20 / game.FrameTime; frames++)
        {
            Act();
            game.RunFrames();
        }

        TopSpeed = usual;
        LetGo();
    }

    private void LetGo()
    {
        foreach (var key in _held.ToArray())
            Set(key, down: false);
        game.RunFrames();
    }

    private float SteeringTowards(Vector3 aim)
    {
        var local = Truck.Transform.PointToLocal(aim).Flat();
        if (local.Z < 0)
            return MathF.Sign(local.X);

        var degrees = MathF.Atan(2 * Wheelbase * local.X / local.LengthSquared()) / Maths.RadiansPerDegree;
        return Math.Clamp(degrees / Truck.Owner.Require<Axles>().frontAxle.maxSteeringAngle, -1, 1);
    }

    /// <summary>Chooses between the lane and the one beside it, and gives the speed that the cars ahead allow.</summary>
    private float MindTraffic(LaneTrail trail)
    {
        var inLane = FreeRoad(trail, left: 0);
        _waited = inLane < Sight && Truck.Velocity < 1 ? _waited + game.FrameTime : 0;
        if (inLane == Sight)
            _offset = 0;
        else if (_waited > Patience)
            _offset = FindWayRound(trail, _waited > LongWait ? Detours : Detours.AsSpan(0, 1));

        var free = _offset == 0 ? inLane : FreeRoad(trail, _offset);
        var speed = free == Sight ? float.MaxValue : MathF.Sqrt(2 * Braking * MathF.Max(0, free - Gap));
        return _offset == 0 ? speed : MathF.Min(speed, 6);
    }

    /// <summary>The speed from which the truck can stop where a closed gate ahead is paid.</summary>
    private float MindGates()
    {
        const float PayingPlace = -9;
        foreach (var asset in RZPlayer.Instance?.Cell?.Assets ?? [])
        {
            if (asset is not RZTollGate { IsOpen: false } gate || gate.Transform.Forward.AngleTo(Truck.Transform.Forward) > 45)
                continue;

            var along = gate.Transform.PointToLocal(Truck.Transform.Position).Z;
            if (along < 0)
                return MathF.Sqrt(2 * Braking * MathF.Max(0, PayingPlace - along));
        }

        return float.MaxValue;
    }

    private float FindWayRound(LaneTrail trail, ReadOnlySpan<float> offsets)
    {
        foreach (var offset in offsets)
        {
            if (FreeRoad(trail, offset) == Sight)
                return offset;
        }

        return 0;
    }

    private float FreeRoad(LaneTrail trail, float left)
    {
        var cars = TrafficSystem.Instance?.Running ?? [];
        for (var distance = 2f; distance < Sight; distance += 2)
        {
            var place = trail.Ahead(distance, left);
            for (var i = 0; i < cars.Count; i++)
            {
                if (Vector3.Distance(cars[i].Transform.Position, place) < Clearance)
                    return distance;
            }
        }

        return Sight;
    }

    private void NoticeBeingStuck(float wantedSpeed)
    {
        _backing -= game.FrameTime;
        _stuck = wantedSpeed > 2 && _backing <= 0 && Truck.Velocity < Standstill ? _stuck + game.FrameTime : 0;
        if (_stuck < Patience && _waited < Deadlock)
            return;

        _waited = 0;
        _backing = BackingTime;
        Mishaps++;
    }

    private void Work(float steering, float speed, bool backwards)
    {
        const float Slack = 0.02f;
        Set(DrivingKeys.SteerRight, steering > Slack && Truck.steerInput < steering);
        Set(DrivingKeys.SteerLeft, steering < -Slack && Truck.steerInput > steering);

        var gearbox = game.Manager.IsGamepad ? GearboxType.eAutomatic : LocalPlayer.Instance.Gearbox;
        var wrongWay = InReverse != backwards;
        var moving = Truck.Velocity > Standstill;
        var go = wrongWay ? !moving : Truck.Velocity < speed && speed > Standstill;
        var slow = moving && (wrongWay || Truck.Velocity > speed + MathF.Min(1, speed));
        if (gearbox == GearboxType.eAutomatic)
        {
            // The pedals choose the direction at a standstill, and swap their work in reverse.
            Set(DrivingKeys.Accelerate, go ? !backwards : slow && InReverse);
            Set(DrivingKeys.Brake, go ? backwards : slow && !InReverse);
            return;
        }

        Set(DrivingKeys.Accelerate, go && !wrongWay);
        Set(DrivingKeys.Brake, slow);
        if (wrongWay && !moving)
            Strike(backwards ? DrivingKeys.Reverse : gearbox == GearboxType.eManual ? Key.Digit1 : DrivingKeys.Forward);
        else if (gearbox == GearboxType.eManual)
            ShiftByEar();
    }

    private void ShiftByEar()
    {
        var gear = Drivetrain.gear - Drivetrain.first;
        if (gear < 0 || Drivetrain.changingGear)
            return;

        var rpm = Drivetrain.differentialSpeed * Drivetrain.ratio * Drivetrain.angularVelo2RPM;
        if (rpm > Drivetrain.shiftUpRPM && Drivetrain.gear < Drivetrain.gearRatios.Length - 1)
            Strike(Key.Digit1 + gear + 1);
        else if (rpm < Drivetrain.shiftDownRPM && gear > 0)
            Strike(Key.Digit1 + gear - 1);
    }

    private void Strike(Key key)
    {
        if (game.App.Input.IsHeld(key))
            return;

        game.App.Input.Post(InputEvent.KeyDown(key));
        game.App.Input.Post(InputEvent.KeyUp(key));
    }

    private void Set(Key key, bool down)
    {
        if (down ? _held.Add(key) : _held.Remove(key))
            game.App.Input.Post(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }
}
