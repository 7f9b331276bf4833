using Turnout.Content.Screens;
using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Platform.Input;

namespace Turnout.Workbench;

/// <summary>
/// Drives the player's truck with nothing but the player's keys, in any input mode and with any gearbox. It keeps its lane and
/// the speed limits, waits behind traffic and at closed gates, overtakes what does not move, and backs away when it is stuck.
/// It runs red lights, but waits its turn in a queue at one, or at a junction.
/// </summary>
public sealed class TestDriver(Playthrough game) : IKeyDriver
{
    // Metres and seconds.
    private const float Braking = 2;
    private const float Standstill = 0.6f;
    private const float Wheelbase = 4;
    private const float Patience = 3;
    private const float Deadlock = 25;
    private const float BackingTime = 3;

    private readonly HashSet<Key> _held = [];
    private readonly TrafficSense _traffic = new() { MindsJunctions = true };
    private LaneTrail? _trail;
    private float _stuck;
    private float _backing;
    private bool _heldBack;

    /// <summary>In metres a second.</summary>
    public float TopSpeed { get; set; } = 15;

    /// <summary>How often it has had to back away from something.</summary>
    public int Mishaps { get; private set; }

    /// <summary>What held it back at its last look, for a trace.</summary>
    public string Minding => _traffic.Offset != 0 ? "going round" : _heldBack ? "the traffic ahead" : "";

    private VehicleInputManager Truck => game.Truck;
    private Drivetrain Drivetrain => Truck.Drivetrain;
    private bool InReverse => Drivetrain.gear == Drivetrain.firstReverse;

    /// <summary>Presses and releases keys for the next frame.</summary>
    public void Act()
    {
        if (_trail is not { IsIntact: true })
            _trail = new LaneTrail(Truck.Waypoint!);

        _trail.Advance(Truck.Transform.Position);
        var traffic = _traffic.Speed(_trail, Truck.Velocity, game.FrameTime);
        var speed = MathF.Min(MathF.Min(TopSpeed, _trail.SafeSpeed(Braking)), traffic);
        _heldBack = traffic < speed + 0.01f && traffic < TopSpeed;
        speed = MathF.Min(speed, MindGates());
        NoticeBeingStuck(speed);
        var steering = SteeringTowards(_trail.Ahead(6 + 0.5f * Truck.Velocity, _traffic.Offset));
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

    /// <summary>Turns the wheel towards a place with the keys, and leaves the pedals to the caller.</summary>
    public void SteerTowards(Vector3 aim) => Steer(SteeringTowards(aim));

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

    /// <summary>The speed from which the truck can stop where a closed gate ahead is paid.</summary>
    private float MindGates() => Lookout.ToClosedGate(Truck.Transform.Position, Truck.Transform.Forward) is { } distance
        ? MathF.Sqrt(2 * Braking * MathF.Max(0, distance))
        : float.MaxValue;

    private void NoticeBeingStuck(float wantedSpeed)
    {
        _backing -= game.FrameTime;
        _stuck = wantedSpeed > 2 && _backing <= 0 && Truck.Velocity < Standstill ? _stuck + game.FrameTime : 0;
        if (_stuck < Patience && _traffic.Waited < Deadlock)
            return;

        _traffic.Waited = 0;
        _backing = BackingTime;
        Mishaps++;
    }

    private void Work(float steering, float speed, bool backwards)
    {
        Steer(steering);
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

    private void Steer(float steering)
    {
        const float Slack = 0.02f;
        Set(DrivingKeys.SteerRight, steering > Slack && Truck.steerInput < steering);
        Set(DrivingKeys.SteerLeft, steering < -Slack && Truck.steerInput > steering);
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
