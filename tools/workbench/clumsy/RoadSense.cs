using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Workbench;

/// <summary>
/// What a careful new driver makes of the lights, the right of way and the cars about it. It stops at a red light unless it
/// is too close to stop, gives way where its lane gives way to a car, and brakes for a car that will be on the road ahead
/// while the truck passes there: it guesses where each car will be from its speed along its lanes, every way that they
/// lead, and where the truck will be from its own speed. Before a junction it waits at the line rather than in the middle.
/// </summary>
public sealed class RoadSense
{
    // Metres: the spacing of the places ahead that it looks at, how far it looks at least, and how far from a car it stops.
    private const float Step = 1;
    private const float ShortestReach = 16;
    private const float Gap = 2;

    /// <summary>
    /// Seconds of its own speed that the driver leaves besides, for the quarter second that it sees late and the slack with
    /// which it keeps to a speed.
    /// </summary>
    private const float Reaction = 0.4f;

    /// <summary>Room beside the truck that a car must leave, in metres.</summary>
    private const float SideRoom = 0.4f;

    /// <summary>Over so many metres the way ahead turns from where the truck points to the lane that it steers for.</summary>
    private const float Blend = 10;

    /// <summary>Metres short of a lane point that a light holds or that gives way: where a car stops with its nose.</summary>
    private const float StopLine = 1;

    // Seconds: how far ahead it guesses the cars' places, and how often in that time.
    private const float Foresight = 3;
    private const float Tick = 0.1f;
    private const int Ticks = (int)(Foresight / Tick) + 1;

    // Seconds: how long before the truck's nose reaches a place a car must have left it, and how long after its tail has
    // passed a car may come.
    private const float Before = 0.75f;
    private const float After = 1;

    /// <summary>Seconds ahead for which it guesses where the cars will be when it looks behind.</summary>
    private const float LookBehind = 1;

    // Metres a second, and metres a second squared.
    private const float Moving = 0.5f;
    private const float FastestTop = 30;
    private const float Braking = 2;

    /// <summary>How quickly the driver reckons the truck gathers speed when it goes.</summary>
    private const float Pickup = 1.5f;

    /// <summary>Braking harder than this for a light that has just turned red, or for a line, it goes on instead.</summary>
    private const float Dilemma = 3.5f;

    private readonly Vector3[] _way = new Vector3[(int)((ShortestReach + FastestTop * Foresight) / Step) + 1];
    private readonly List<CarForecast> _forecasts = [];
    private readonly float _nose, _tail, _halfWidth;
    private int _cars;
    private bool _standing;
    private float _speed, _top;

    /// <param name="truck">Whose hull the driver knows the size of.</param>
    public RoadSense(SceneObject truck)
    {
        var hull = truck.Find("Hull")?.Get<BoxCollider>() ?? throw new InvalidOperationException($"{truck} has no hull.");
        (_nose, _tail, _halfWidth) = (hull.Center.Z + hull.Size.Z / 2, hull.Center.Z - hull.Size.Z / 2, hull.Size.X / 2);
    }

    /// <summary>Whether the last look found a red light ahead that the truck is to stop at.</summary>
    public bool AtRedLight { get; private set; }

    /// <summary>How long the truck has stood for a car that stands in its way, which may well be waiting for the truck.</summary>
    public float Blocked { get; set; }

    /// <summary>What held the truck below the speed that the rest of the road allows at the last look, if anything did.</summary>
    public string? Heeding { get; private set; }

    /// <summary>The highest speed from which the truck can stop short of a red light, a line or a car in its way.</summary>
    /// <param name="left">How far to the left of the lane the driver means to go.</param>
    /// <param name="speed">The truck's own, in metres a second.</param>
    /// <param name="top">The speed that the rest of the road allows.</param>
    /// <param name="planned">The speed that the driver means to keep over the road ahead, slower than that before a turn.</param>
    /// <param name="seconds">Since the driver last looked.</param>
    public float Speed(LaneTrail trail, float left, Transform truck, float speed, float top, float planned, float seconds)
    {
        (_speed, _top) = (MathF.Max(0, speed), planned);
        var (lights, rightOfWay, cars) = (ForLights(trail), ForRightOfWay(trail), ForCars(trail, left, truck));
        float least = MathF.Min(MathF.Min(lights, rightOfWay), cars);
        bool held = least < top;
        Heeding = !held ? null
            : least == lights ? "a red light"
            : least == rightOfWay ? "right of way"
            : _standing ? "a car standing in the way" : "a car crossing";
        Blocked = held && least == cars && _standing && _speed < Moving ? Blocked + seconds : 0;
        return least;
    }

    /// <summary>
    /// How much room the cars of the traffic leave behind the truck's tail, now or in a moment as they go on, in metres;
    /// infinite if no car is or comes behind it.
    /// </summary>
    public float RoomBehind(Transform truck)
    {
        var room = float.PositiveInfinity;
        foreach (var car in TrafficSystem.Instance?.Running ?? [])
        {
            var size = car.Owner.Get<BoxCollider>()?.Size ?? Vector3.Zero;
            var (reach, length) = (_halfWidth + size.X / 2 + SideRoom, MathF.Max(size.X, size.Z) / 2);
            var velocity = car.Owner.Require<Body>().Velocity;
            for (float ahead = 0; ahead <= LookBehind; ahead += LookBehind / 2)
            {
                var local = truck.PointToLocal(car.Transform.Position + velocity * ahead);
                if (local.Z < _tail && MathF.Abs(local.X) < reach + length)
                    room = MathF.Min(room, _tail - local.Z - length);
            }
        }

        return room;
    }

    private float ForLights(LaneTrail trail)
    {
        float limit = StopShortOf(trail.ToFirst(beyond: _nose, static point => point.Stop));
        AtRedLight = limit < float.MaxValue;
        return limit;
    }

    /// <summary>As the cars of the traffic do, it gives way while a car heads for a lane point that goes first.</summary>
    private float ForRightOfWay(LaneTrail trail) => StopShortOf(trail.ToFirst(beyond: _nose, MustGiveWay));

    private static bool MustGiveWay(TrafficWaypoint point)
    {
        foreach (var first in point.AdditionalPriorities ?? [])
        {
            if (first?.GetSimpleVehicleCount() > 0)
                return true;
        }

        return false;
    }

    /// <summary>Whether cars stop at the lane point for a junction that begins at the next.</summary>
    private static bool IsJunctionEntry(TrafficWaypoint point)
    {
        if (Lookout.IsInJunction(point))
            return false;

        foreach (var next in point.Destinations ?? [])
        {
            if (next is not null && Lookout.IsInJunction(next))
                return true;
        }

        return false;
    }

    /// <summary>The speed from which the truck stops with its nose at a line so far ahead, unless it is too late.</summary>
    private float StopShortOf(float point)
    {
        float room = point - _nose - StopLine;
        if (!float.IsFinite(room) || (room > 0 && _speed * _speed > 2 * Dilemma * room))
            return float.MaxValue;

        return StoppingSpeed(room);
    }

    /// <summary>
    /// Stops short of the first place ahead that a car will be on while the truck passes, or at the line of the junction
    /// before it if there is still time.
    /// </summary>
    private float ForCars(LaneTrail trail, float left, Transform truck)
    {
        _standing = false;
        Forecast(truck);
        int places = LayOutTheWay(trail, left, truck);
        for (int place = 0; place < places; place++)
        {
            float along = _nose + place * Step;
            var (first, last) = (TimeToCover(along - _nose) - Before, TimeToCover(along - _tail) + After);
            for (int i = 0; i < _cars; i++)
            {
                if (!Crosses(_forecasts[i], _way[place], first, last))
                    continue;

                _standing = _forecasts[i].Standing;
                float limit = StoppingSpeed(along - _nose - Gap - _speed * Reaction);
                float entry = trail.ToFirst(beyond: _nose, IsJunctionEntry);
                return entry < along ? MathF.Min(limit, StopShortOf(entry)) : limit;
            }
        }

        return float.MaxValue;
    }

    /// <summary>Guesses the ways of the cars, but for those behind the truck, which are theirs to mind.</summary>
    private void Forecast(Transform truck)
    {
        _cars = 0;
        foreach (var car in TrafficSystem.Instance?.Running ?? [])
        {
            if (truck.PointToLocal(car.Transform.Position).Z < _tail)
                continue;
            if (_cars == _forecasts.Count)
                _forecasts.Add(new CarForecast(Ticks, Tick));
            _forecasts[_cars++].Make(car, Moving);
        }
    }

    /// <summary>The middle of the road ahead of the truck's nose, a step apart, as far as the truck gets in a while.</summary>
    private int LayOutTheWay(LaneTrail trail, float left, Transform truck)
    {
        float reach = MathF.Max(ShortestReach, MathF.Max(_speed, _top) * Foresight);
        int places = Math.Min(_way.Length, (int)(reach / Step) + 1);
        var (from, ahead) = (truck.Position.Flat(), truck.Forward.Flat().Normalized());
        for (int place = 0; place < places; place++)
        {
            float along = _nose + place * Step;
            _way[place] = Maths.Lerp(from + ahead * along, trail.Ahead(along, left).Flat(), along / Blend);
        }

        return places;
    }

    /// <summary>Whether the car, by any of its ways, will be on the place ahead between the two times.</summary>
    private bool Crosses(CarForecast car, Vector3 place, float first, float last)
    {
        if (last < 0 || first > Foresight)
            return false;

        float reach = _halfWidth + car.HalfWidth + SideRoom;
        var (from, to) = (Math.Max(0, (int)MathF.Ceiling(first / Tick)), (int)(MathF.Min(last, Foresight) / Tick));
        for (int way = 0; way < car.Ways; way++)
        {
            for (int tick = from; tick <= to; tick++)
            {
                var (middle, half) = (car.Place(way, tick), car.Heading(way, tick) * car.HalfLength);
                if (DistanceToSegment(place, middle - half, middle + half) < reach)
                    return true;
            }
        }

        return false;
    }

    /// <summary>How long the truck takes to go so far if it gathers speed, or slows, to the speed that it plans.</summary>
    private float TimeToCover(float distance)
    {
        if (distance <= 0)
            return 0;
        if (_top < Moving)
            return float.PositiveInfinity;

        float rate = _top >= _speed ? Pickup : -Braking;
        float changing = (_top * _top - _speed * _speed) / (2 * rate);
        if (distance > changing)
            return (_top - _speed) / rate + (distance - changing) / _top;

        return (MathF.Sqrt(_speed * _speed + 2 * rate * distance) - _speed) / rate;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 start, Vector3 end)
    {
        var span = end - start;
        float share = span.LengthSquared() > 0 ? Maths.Clamp01(Vector3.Dot(point - start, span) / span.LengthSquared()) : 0;
        return Vector3.Distance(point, start + span * share);
    }

    private static float StoppingSpeed(float distance) => MathF.Sqrt(2 * Braking * MathF.Max(0, distance));
}
