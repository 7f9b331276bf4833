using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Workbench;

/// <summary>
/// Where a car of the traffic may be over the next few seconds, as a driver guesses it: at the speed that it goes, along its
/// lane and on through every way that the lane leads, since a driver cannot tell which way the car will take.
/// </summary>
public sealed class CarForecast(int ticks, float tick)
{
    private const int MostWays = 8;
    private const int MostCorners = 24;
    private const float Negligible = 0.01f;

    private readonly Vector3[,] _places = new Vector3[MostWays, ticks];
    private readonly Vector3[,] _headings = new Vector3[MostWays, ticks];
    private readonly Vector3[] _corners = new Vector3[MostCorners];
    private Vector3 _forward;
    private float _speed, _reach;

    /// <summary>Whether the car stands, or crawls, or backs; it is then guessed to stay where it is.</summary>
    public bool Standing { get; private set; }

    /// <summary>How many ways the car may take.</summary>
    public int Ways { get; private set; }

    /// <summary>From the car's middle to the middles of its ends, and its half width, in metres.</summary>
    public float HalfLength { get; private set; }

    public float HalfWidth { get; private set; }

    /// <summary>Where the car's middle is on a way after so many ticks.</summary>
    public Vector3 Place(int way, int tick) => _places[way, tick];

    /// <summary>Which way the car points there, of length 1.</summary>
    public Vector3 Heading(int way, int tick) => _headings[way, tick];

    /// <summary>Guesses the car's places.</summary>
    /// <param name="moving">Below this speed, in metres a second, the car is taken to stand.</param>
    public void Make(SimpleTraffic car, float moving)
    {
        var size = car.Owner.Get<BoxCollider>()?.Size ?? Vector3.Zero;
        (HalfLength, HalfWidth) = (MathF.Max(0, size.Z - size.X) / 2, size.X / 2);
        _forward = car.Transform.Forward.Flat().Normalized();
        _speed = MathF.Max(0, Vector3.Dot(car.Owner.Require<Body>().Velocity, _forward));
        _reach = _speed * tick * (ticks - 1);
        _corners[0] = car.Transform.Position.Flat();
        Ways = 0;
        Standing = _speed < moving;
        if (Standing)
            Lay(_corners[0] + _forward, corners: 1);
        else if (car.Next is { } next)
            Follow(next, corners: 1, length: 0);
        else
            Lay(_corners[0] + _forward * _reach, corners: 1);
    }

    /// <summary>Goes on along the lanes from a point, branching where they do, until the car could get no further.</summary>
    private void Follow(TrafficWaypoint point, int corners, float length)
    {
        var at = point.Transform.Position.Flat();
        length += Vector3.Distance(_corners[corners - 1], at);
        _corners[corners++] = at;
        int before = Ways;
        if (length < _reach && corners < MostCorners)
        {
            foreach (var next in point.Destinations ?? [])
            {
                if (next is not null && Ways < MostWays)
                    Follow(next, corners, length);
            }
        }

        if (Ways == before && Ways < MostWays)
            Sample(corners);
    }

    private void Lay(Vector3 end, int corners)
    {
        _corners[corners] = end;
        Sample(corners + 1);
    }

    /// <summary>Sets down the car's places along the corners, a tick apart; past the last corner it stays there.</summary>
    private void Sample(int corners)
    {
        var (leg, walked, heading) = (0, 0f, _forward);
        for (int step = 0; step < ticks; step++)
        {
            float distance = _speed * tick * step;
            while (leg < corners - 2 && walked + Vector3.Distance(_corners[leg], _corners[leg + 1]) < distance)
            {
                walked += Vector3.Distance(_corners[leg], _corners[leg + 1]);
                leg++;
            }

            var (from, to) = (_corners[leg], _corners[leg + 1]);
            float span = Vector3.Distance(from, to);
            if (span > Negligible)
                heading = (to - from) / span;
            _places[Ways, step] = from + heading * Math.Clamp(distance - walked, 0, span);
            _headings[Ways, step] = heading;
        }

        Ways++;
    }
}
