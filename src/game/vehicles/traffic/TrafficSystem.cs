using Turnout.Game.World;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;

namespace Turnout.Game.Vehicles;

/// <summary>Keeps a few pooled cars driving around the player: it places them ahead and takes back those left behind.</summary>
public sealed partial class TrafficSystem : Behaviour
{
    private const float FirstTickDelay = 2;
    private const float RemovalInterval = 0.5f;

    private readonly List<SimpleTraffic> _available = [];
    private readonly List<SimpleTraffic> _running = [];
    private readonly List<SimpleTraffic> _tempList = [];

    private IDrivingScene? _scene;
    private DelayedCall? _spawnTimer;
    private float _nextRemove;

    public static TrafficSystem? Instance => Sole<TrafficSystem>.Instance;

    /// <summary>The pool: every car of the scene.</summary>
    public SceneObject[] Vehicles { get; set; } = [];

    /// <summary>The most cars on the road at one time.</summary>
    public int VehicleLimit { get; set; } = 5;

    public float TickInterval { get; set; } = 2;

    /// <summary>A car farther than this from the player goes back to the pool.</summary>
    public float RemoveDistance { get; set; } = 140;

    /// <summary>So does one that has the player this far along its own heading, which is to say behind it.</summary>
    public float RemoveOtherDirection { get; set; } = -90;

    /// <summary>Each car that is placed gets one of these paints.</summary>
    public Material[] BodyColors { get; set; } = [];

    /// <summary>The cars on the road, in the order in which they were placed.</summary>
    public IReadOnlyList<SimpleTraffic> Running => _running;

    public Transform? PlayerVehicle => _scene?.LocalVehicle.IfAlive()?.Transform;

    /// <summary>Freezes the cars and places no more.</summary>
    public void Suspend()
    {
        _spawnTimer?.Cancel();
        _running.ForEach(static car => car.Suspend());
    }

    public void Resume()
    {
        ArmSpawnTick(TickInterval);
        _running.ForEach(static car => car.Resume());
    }

    /// <summary>Takes every car off the road.</summary>
    public void Clear() => RemoveThose(dependingOn: null);

    /// <summary>Takes off the cars that are heading for the lanes of a cell which is about to go.</summary>
    public void ReleaseCell(Transform transf) => RemoveThose(dependingOn: transf);

    public void RemoveRunning(SceneObject? go)
    {
        if (go?.Get<SimpleTraffic>() is not { } car || !_running.Remove(car))
            return;

        _available.Add(car);
        car.Reset();
        go.Active = false;
    }

    protected override void OnFirstFrame()
    {
        Sole<TrafficSystem>.Instance = this;
        _scene = App.Scenes.Find<IDrivingScene>();
        foreach (var vehicle in Vehicles)
        {
            vehicle.Active = false;
            _available.Add(vehicle.Require<SimpleTraffic>());
        }

        ArmSpawnTick(FirstTickDelay);
    }

    protected override void OnPhysicsStep()
    {
        if (Clock.Time < _nextRemove || PlayerVehicle is not { } player)
            return;

        _nextRemove = Clock.Time + RemovalInterval;
        foreach (var car in _running)
        {
            var toPlayer = player.Position - car.Transform.Position;
            if (toPlayer.Length() > RemoveDistance || Vector3.Dot(toPlayer, car.Transform.Forward) < RemoveOtherDirection)
            {
                RemoveRunning(car.Owner);
                return;
            }
        }
    }

    private void RemoveThose(Transform? dependingOn)
    {
        _tempList.Clear();
        _tempList.AddRange(_running);
        foreach (var car in _tempList)
        {
            if (dependingOn is null || car.IsDepending(dependingOn))
                RemoveRunning(car.Owner);
        }
    }

    private void ArmSpawnTick(float delay)
    {
        _spawnTimer?.Cancel();
        _spawnTimer = After(delay, OnSpawnTimer);
    }

    private void OnSpawnTimer()
    {
        ArmSpawnTick(TickInterval);
        _spawns.Clear();
        _freeVehicles = VehicleLimit - _running.Count;
        if (_freeVehicles <= 0 || PlayerVehicle is not { } player || _scene?.GetPlayerVehicleWaypoint() is not { } lane)
            return;

        FindSpawns(lane, player, distance: 0);
        for (int attempt = 0; attempt < _freeVehicles && _available.Count > 0 && _spawns.Count > 0; attempt++)
        {
            // A car placed a moment ago may stand there now.
            var spawn = TakeAtRandom(_spawns);
            if (IsSafeSpawn(spawn, player))
                Place(TakeAtRandom(_available), spawn);
        }
    }

    private T TakeAtRandom<T>(List<T> choices)
    {
        var choice = App.Random.Pick(choices);
        choices.Remove(choice);
        return choice;
    }

    private void Place(SimpleTraffic car, TrafficWaypoint spawn)
    {
        car.Transform.SetPose(spawn.Transform.Position, spawn.Transform.Rotation);
        car.Resume();
        var body = car.Owner.Require<Body>();
        body.Velocity = car.Transform.Forward * body.Velocity.Length() / 2;
        if (BodyColors.Length > 0)
            car.Body?.Materials[car.BodyColorSlot] = App.Random.Pick(BodyColors);

        car.Owner.Active = true;
        _running.Add(car);
    }
}
