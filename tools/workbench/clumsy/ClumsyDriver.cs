using Turnout.Content.Screens;
using Turnout.Game.Vehicles;
using Turnout.Platform.Input;
using Turnout.Platform.Physics;

namespace Turnout.Workbench;

/// <summary>
/// A new player at the keys, clumsy but sensible, with the automatic gearbox. It sees the world a quarter of a second late,
/// leaves each key down or up for at least 0.15 s, steers for the middle of its lane a little way ahead, slows to about
/// 25 km/h on the speedometer for turns, stops behind traffic in its lane and at closed gates, and backs away when it is
/// stuck. Unlike the test driver it has some road sense: it stops at red lights, gives way, brakes for a car that will cross
/// the road ahead, and looks behind before it backs.
/// </summary>
public sealed class ClumsyDriver(Playthrough game) : IKeyDriver
{
    // Seconds.
    private const float Lateness = 0.25f;
    private const float ShortestHold = 0.15f;
    private const float Patience = 3;
    private const float BackingTime = 2.5f;
    private const float Deadlock = 25;

    /// <summary>So long it waits for a car that stands in its way, maybe waiting for the truck, before it backs away.</summary>
    private const float Standoff = 3;

    // Backing away, it wants so many metres clear of cars behind the tail and two seconds of its speed more, backs no faster
    // than this, in metres a second, and waits at most so long for a car behind to pass.
    private const float BackingRoom = 3;
    private const float BackingLook = 2;
    private const float BackingSpeed = 5;
    private const float LongestWaitToBack = 8;

    // Backing away, it steers the other way when it wants more lock than this, and leaves the wheels alone otherwise.
    private const float BackingLock = 0.2f;

    // Metres, metres a second, and seconds for the look ahead.
    private const float Cruise = 15;
    private const float Braking = 2;
    private const float Standstill = 0.6f;
    private const float NearSight = 4;
    private const float SightPerSpeed = 1;
    private const float Wheelbase = 4;

    // A turn is a lane that swings by more than the angle within the span; the driver looks out for one so far ahead.
    private const float TurnSpan = 8;
    private const float TurnAngle = 20;
    private const float TurnLookout = 60;

    /// <summary>How far the wheels may stray from where it wants them before it reaches for a key, in full locks.</summary>
    private const float Tolerance = 0.05f;

    /// <summary>25 km/h on the speedometer, in metres a second.</summary>
    private const float TurnSpeed = 25 / (Speeds.KmhPerMetreASecond * Drivetrain.ShownSpeedFactor);

    private readonly Queue<Glimpse> _memory = new();
    private readonly Dictionary<Key, float> _changed = [];
    private readonly HashSet<Key> _held = [];
    private readonly TrafficSense _traffic = new();
    private readonly RoadSense _sense = new(game.Truck.Owner);
    private LaneTrail? _trail;
    private Glimpse? _seen;
    private float _time;
    private Glimpse _pushedFrom;
    private float _backingFrom, _backingUntil = float.MinValue;

    /// <summary>How often it has had to back away from something.</summary>
    public int Mishaps { get; private set; }

    private VehicleInputManager Truck => game.Truck;

    /// <summary>What the driver minded at its last look, for a trace.</summary>
    public string Minding =>
        string.Join(", ", ((string?[])[_sense.Heeding, _traffic.Offset != 0 ? "going round" : null]).OfType<string>());

    /// <summary>Takes in the world as it is, and works the keys for the next frame by what it saw a while ago.</summary>
    public void Act()
    {
        _time += game.FrameTime;
        _memory.Enqueue(Look());
        while (_memory.Count > 0 && _memory.Peek().Time <= _time - Lateness)
            _seen = _memory.Dequeue();

        if (_seen is not { } seen)
            return;

        NoticeBeingStuck(seen);
        var wanted = SteeringTowards(seen);
        if (_time < _backingUntil)
        {
            Steer(MathF.Abs(wanted) > BackingLock ? -MathF.Sign(wanted) : 0, 0);
            BackAway(seen);
            return;
        }

        Steer(wanted, seen.Steering);
        Pedal(seen);
    }

    /// <summary>
    /// Looks over its shoulder first: while a car is or comes close behind, it stands, with the accelerator if it still rolls
    /// back, since that brakes in reverse, or with the brake if it still rolls on, and the time that it means to back for
    /// waits too.
    /// </summary>
    private void BackAway(Glimpse seen)
    {
        bool clear = seen.RoomBehind > BackingRoom + seen.Speed * BackingLook || _time > _backingFrom + LongestWaitToBack;
        if (!clear)
            _backingUntil += game.FrameTime;

        if (clear)
            Press(seen.Speed < BackingSpeed ? DrivingKeys.Brake : null);
        else
            Press(seen.Speed <= Standstill ? null : seen.Backwards ? DrivingKeys.Accelerate : DrivingKeys.Brake);
    }

    private Glimpse Look()
    {
        if (_trail is not { IsIntact: true })
            _trail = new LaneTrail(Truck.Waypoint!);

        var pose = Truck.Transform;
        _trail.Advance(pose.Position);
        float speed = Truck.Velocity;

        // A queue at a red light is waited behind, not gone round.
        if (_sense.AtRedLight)
            _traffic.Waited = 0;
        float traffic = _traffic.Speed(_trail, speed, game.FrameTime);
        var aim = _trail.Ahead(NearSight + SightPerSpeed * speed, _traffic.Offset);
        float turn = ToTurn(_trail, pose);
        float limit = MathF.Min(MathF.Min(Cruise, _trail.SafeSpeed(Braking)), MathF.Min(StoppingSpeed(turn, TurnSpeed), traffic));
        if (Lookout.ToClosedGate(pose.Position, pose.Forward) is { } gate)
            limit = MathF.Min(limit, StoppingSpeed(gate));
        float planned = turn < TurnLookout ? MathF.Min(limit, TurnSpeed) : limit;
        limit = MathF.Min(limit, _sense.Speed(_trail, _traffic.Offset, pose, speed, limit, planned, game.FrameTime));
        bool accelerating = IsDown(DrivingKeys.Accelerate);
        bool backwards = Vector3.Dot(Truck.Owner.Require<Body>().Velocity, pose.Forward) < 0;
        return new Glimpse(_time, pose.Position, pose.Rotation, speed, Truck.steering, aim, limit, accelerating, backwards,
            _sense.RoomBehind(pose));
    }

    /// <summary>
    /// How far ahead the lane turns, as far as the driver looks out for a turn; infinite if it does not. A truck that must
    /// swing round to reach its lane, as from the apron or back from the far side of a corner, is in a turn already.
    /// </summary>
    private static float ToTurn(LaneTrail trail, Transform truck)
    {
        if (truck.Forward.Flat().AngleTo((trail.Ahead(TurnSpan) - truck.Position).Flat()) > TurnAngle)
            return 0;

        for (float distance = 0; distance < TurnLookout; distance += 2)
        {
            var before = trail.Ahead(distance + 1) - trail.Ahead(distance);
            var after = trail.Ahead(distance + TurnSpan + 1) - trail.Ahead(distance + TurnSpan);
            if (before.Flat().AngleTo(after.Flat()) > TurnAngle)
                return distance;
        }

        return float.PositiveInfinity;
    }

    /// <summary>The speed from which it slows to the given one, or stops, over so many metres.</summary>
    private static float StoppingSpeed(float distance, float then = 0) =>
        MathF.Sqrt(then * then + 2 * Braking * MathF.Max(0, distance));

    /// <summary>The share of full lock that would take the truck through the aim, as the driver saw it.</summary>
    private float SteeringTowards(Glimpse seen)
    {
        var local = seen.AimSeenFromTruck;
        return local.Z < 0 ? MathF.Sign(local.X) : LockFor(2 * local.X / local.LengthSquared());
    }

    /// <summary>The share of full lock that bends the way so much, in radians a metre.</summary>
    private float LockFor(float curvature)
    {
        var degrees = MathF.Atan(Wheelbase * curvature) / Maths.RadiansPerDegree;
        return Math.Clamp(degrees / Truck.Owner.Require<Axles>().frontAxle.maxSteeringAngle, -1, 1);
    }

    /// <summary>Backs away when it saw the truck get nowhere with the accelerator down, or traffic block it for long.</summary>
    private void NoticeBeingStuck(Glimpse seen)
    {
        const float Progress = 1.5f;
        if (!seen.Accelerating || Vector3.Distance(seen.Position, _pushedFrom.Position) > Progress)
            _pushedFrom = seen;
        if (seen.Time - _pushedFrom.Time < Patience && _traffic.Waited < Deadlock && _sense.Blocked < Standoff)
            return;

        (_pushedFrom, _backingFrom, _backingUntil, _traffic.Waited, _sense.Blocked) = (seen, _time, _time + BackingTime, 0, 0);
        Mishaps++;
    }

    private void Steer(float wanted, float seen)
    {
        int way = wanted - seen > Tolerance ? 1 : wanted - seen < -Tolerance ? -1 : 0;
        if (way >= 0)
            Set(DrivingKeys.SteerLeft, down: false);
        if (way <= 0)
            Set(DrivingKeys.SteerRight, down: false);
        if (way < 0 && !IsDown(DrivingKeys.SteerRight))
            Set(DrivingKeys.SteerLeft, down: true);
        if (way > 0 && !IsDown(DrivingKeys.SteerLeft))
            Set(DrivingKeys.SteerRight, down: true);
    }

    /// <summary>
    /// Keeps to the speed that it saw allowed, and brakes only while it sees the truck move: at a standstill the brake reverses.
    /// Rolling backwards when it means to go forwards, it stops with the accelerator, which brakes in reverse.
    /// </summary>
    private void Pedal(Glimpse seen)
    {
        if (seen.Backwards && seen.Speed > Standstill)
        {
            Press(DrivingKeys.Accelerate);
            return;
        }

        const float Slack = 0.5f, Overshoot = 1.5f;
        var (speed, limit) = (seen.Speed, seen.Limit);
        bool braking = IsDown(DrivingKeys.Brake);
        bool brake = speed > Standstill && speed > limit + (braking ? Slack : Overshoot);
        bool go = !brake && limit > Standstill && speed < limit - (IsDown(DrivingKeys.Accelerate) ? 0 : Slack);
        Press(brake ? DrivingKeys.Brake : go ? DrivingKeys.Accelerate : null);
    }

    /// <summary>Puts one pedal down, or none, lifting the other first.</summary>
    private void Press(Key? pedal)
    {
        if (pedal != DrivingKeys.Accelerate)
            Set(DrivingKeys.Accelerate, down: false);
        if (pedal != DrivingKeys.Brake)
            Set(DrivingKeys.Brake, down: false);
        if (pedal == DrivingKeys.Accelerate && !IsDown(DrivingKeys.Brake))
            Set(DrivingKeys.Accelerate, down: true);
        if (pedal == DrivingKeys.Brake && !IsDown(DrivingKeys.Accelerate))
            Set(DrivingKeys.Brake, down: true);
    }

    private bool IsDown(Key key) => _held.Contains(key);

    /// <summary>Changes a key unless it changed less than the shortest hold ago.</summary>
    private void Set(Key key, bool down)
    {
        const float Rounding = 1e-4f;
        if (IsDown(key) == down || (_changed.TryGetValue(key, out var at) && _time - at < ShortestHold - Rounding))
            return;

        _changed[key] = _time;
        if (down)
            _held.Add(key);
        else
            _held.Remove(key);
        game.App.Input.Post(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }
}
