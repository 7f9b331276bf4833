using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Tests.Vehicles;

/// <summary>Watches the ambient traffic and notes whatever a passer-by would find wrong with it.</summary>
internal sealed class TrafficWatch : Behaviour
{
    // From the middle of a lane to the kerb of a street, less half a car.
    private const float FarthestFromLane = 4.2f;
    private const float LongestWait = 60;

    private readonly Dictionary<SimpleTraffic, Trip> _trips = [];

    public SortedSet<string> Faults { get; } = [];
    public HashSet<int> TemplatesCrossed { get; } = [];
    public int Trips { get; private set; }
    public float LongestStand { get; private set; }

    /// <summary>The longest that a car has waited for the watcher.</summary>
    public float LongestHoldUp { get; private set; }

    /// <summary>A car that the watcher's own truck has rammed is excused for being out of its lane.</summary>
    protected override void OnCollisionBegan(in Collision collision)
    {
        if (collision.Other.Owner.Get<SimpleTraffic>() is { } car)
            _trips.GetValueOrDefault(car)?.Rammed = true;
    }

    protected override void OnPhysicsStep()
    {
        var running = TrafficSystem.Instance?.Running ?? [];
        foreach (var gone in _trips.Keys.Where(car => !running.Contains(car) || car.Next is null).ToList())
            _trips.Remove(gone);

        foreach (var car in running.Where(car => car.Next is not null))
        {
            if (!_trips.TryGetValue(car, out var trip))
                (trip, Trips) = (_trips[car] = new Trip(car.Transform.Position, Clock.Time), Trips + 1);

            Watch(car, trip);
        }
    }

    private static float DistanceToStretch(Vector3 point, Vector3 from, Vector3 to)
    {
        float share = Vector3.Dot(point - from, to - from) / MathF.Max(Vector3.DistanceSquared(from, to), 0.01f);
        return Vector3.Distance(point, Maths.Lerp(from, to, share));
    }

    private static bool Covers(RZCell cell, Vector3 point) =>
        Bounds.Around(cell.Transform.Position, new(CellGrid.CellSize)).Contains(point);

    private bool IsOnTheGround(SimpleTraffic car) =>
        App.Physics.CastRay(car.Transform.Position, Vector3.Down, 1, out var ground, car.Ground)
        && MathF.Abs(ground.Distance - car.GroundOffset) < 0.2f;

    private void Watch(SimpleTraffic car, Trip trip)
    {
        var (position, cell) = (car.Transform.Position, car.Next!.Owner.GetInParent<RZCell>()!);
        void Note(string fault) => Faults.Add($"{fault} in {cell.Manager.Templates[cell.TemplateId]}");

        if (trip.Points[^1] != car.Next.Transform.Position)
            trip.Points.Add(car.Next.Transform.Position);
        if (Vector3.Distance(position, cell.Transform.Position) < 20)
            TemplatesCrossed.Add(cell.TemplateId);

        var recent = trip.Points.TakeLast(4).ToList();
        float fromLane = recent.Zip(recent.Skip(1), (from, to) => DistanceToStretch(position, from, to)).Min();
        if (fromLane > FarthestFromLane && !trip.Rammed)
            Note("Off the road");

        // Far out in the fog, the cell that a car is just leaving may be released from under it.
        bool overLiveCell = cell.Manager.VisibleCells.Any(live => Covers(live, position));
        if (overLiveCell && !IsOnTheGround(car))
            Note("Not on the ground");

        // Waiting for the watcher's own truck, however long, is no fault of the traffic's.
        bool heldUp = IsHeldUpByWatcher(car, []);
        trip.HeldUpSince = heldUp ? trip.HeldUpSince ?? Clock.Time : null;
        LongestHoldUp = MathF.Max(LongestHoldUp, Clock.Time - (trip.HeldUpSince ?? Clock.Time));
        if (car.DesiredSpeed > 0.5f || heldUp)
            trip.LastMoved = Clock.Time;
        LongestStand = MathF.Max(LongestStand, Clock.Time - trip.LastMoved);
        if (Clock.Time - trip.LastMoved > LongestWait)
            Note(car.Obstacle is null ? "Standing" : "Blocked");
    }

    /// <summary>Whether the car waits for the watcher, or for cars that wait for it. Cars in a ring wait for each other only.</summary>
    private bool IsHeldUpByWatcher(SimpleTraffic car, HashSet<SimpleTraffic> asked)
    {
        if (!asked.Add(car))
            return false;
        if (car.Obstacle?.Owner is { } obstacle)
        {
            return obstacle.IsWithin(Owner)
                || (obstacle.GetInParent<SimpleTraffic>() is { } ahead && IsHeldUpByWatcher(ahead, asked));
        }

        return car.Next?.AdditionalPriorities?.Any(first =>
            first?.SimpleVehicles.Any(other => IsHeldUpByWatcher(other, asked)) == true) == true;
    }

    private sealed class Trip(Vector3 start, float time)
    {
        public List<Vector3> Points { get; } = [start];
        public float LastMoved { get; set; } = time;
        public bool Rammed { get; set; }
        public float? HeldUpSince { get; set; }
    }
}
