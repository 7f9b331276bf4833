/*
 * Keeps a limited number of cars alive, each listed with the real time at which it expires. A
 * frame can add one car and destroy one expired car. Each car is given this spawner through
 * SetSpawn, so that its own destruction also frees its place in the count.
 */
namespace Turnout.Game.Vehicles;

/// <summary>Sends a physics traffic car off from one point now and then, and takes each away again. It keeps real time.</summary>
public sealed class TrafficSpawn : Behaviour
{
    private readonly Dictionary<SceneObject, float> _vehicleLifeTime = [];
    private float _nextSpawnTime;

    public required Template[] Vehicles { get; init; }
    public required Transform SpawnPoint { get; init; }
    public int MaxVehicles { get; init; } = 5;
    public float MinSpawnInterval { get; init; } = 10;
    public float MaxSpawnInterval { get; init; } = 20;
    public float MaxLifeTime { get; init; } = 120;

    /// <summary>
    /// Also called by a car as it is destroyed, when its entry may already be gone; removing it
    /// again does nothing.
    /// </summary>
    public void RemoveVehicle(SceneObject go) => _vehicleLifeTime.Remove(go);

    protected override void OnFirstFrame() => PlanNextSpawn();

    protected override void OnFrame()
    {
        if (Clock.RealTime > _nextSpawnTime && _vehicleLifeTime.Count < MaxVehicles)
            Spawn();

        foreach (var (car, end) in _vehicleLifeTime)
        {
            if (Clock.RealTime <= end)
                continue;
            RemoveVehicle(car);
            car.Destroy();
            // The dictionary has just changed, so the loop ends here and other expired cars wait
            // for later frames.
            break;
        }
    }

    private void PlanNextSpawn() => _nextSpawnTime = Clock.RealTime + App.Random.Range(MinSpawnInterval, MaxSpawnInterval);

    private void Spawn()
    {
        PlanNextSpawn();
        var car = App.Random.Pick(Vehicles).Instantiate(SpawnPoint.Position, SpawnPoint.Rotation);
        _vehicleLifeTime[car] = Clock.RealTime + MaxLifeTime;
        if (car.Get<TrafficLogic>() is { } logic)
            logic.SetSpawn(this);
        else
            car.Destroy();
    }
}
