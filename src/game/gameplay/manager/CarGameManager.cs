/*
 * Puts the player's vehicle into a driving scene. SpawnLocalVehicle asks the derived manager for a
 * spawn point, builds the vehicle from its catalogue template just above the ground, and keeps the
 * result in LocalVehicle.
 */
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Graphics;

namespace Turnout.Game.Gameplay;

/// <summary>The manager of a scene in which the player drives.</summary>
public abstract class CarGameManager : GameManager, IDrivingScene
{
    public const int NoVehicle = -1;

    private const float GroundSearchDepth = 10;
    private const float DropHeight = 0.8f;

    /// <summary>The vehicle that is still to be spawned. A scene that is started without the menu drives this one.</summary>
    public int LocalTestVehicle { get; set; } = NoVehicle;

    public required Camera MainCamera { get; init; }
    public SceneObject? LocalVehicle { get; private set; }

    public abstract Transform? GetSpawnPoint(int vehicleid);

    public abstract TrafficWaypoint? GetPlayerVehicleWaypoint();

    public abstract bool NeedFreeRoad(Vector3 position);

    public abstract void OnFuelStation(bool entered);

    public abstract void OnTollGate(bool entered, RZTollGate gate);

    public virtual void SpawnLocalVehicle(int vehicleID)
    {
        try
        {
            // Once a vehicle exists, further calls do nothing, whatever the id. After a failure
            // LocalVehicle is still null, so another call tries again.
            LocalVehicle ??= MakeVehicle(vehicleID);
        }
        catch (Exception exception)
        {
            App.Log.Fault(exception, $"the spawn of vehicle {vehicleID}");
        }
    }

    private SceneObject MakeVehicle(int id)
    {
        var point = GetSpawnPoint(id) ?? throw new InvalidOperationException("There is no spawn point.");
        var template = GameData.GetVehicle(id)?.Template ?? throw new InvalidOperationException("It has no template.");
        var position = point.Position;
        // Looks for ground up to 10 below the spawn point and places the vehicle 0.8 above the
        // hit, along the point's own up: with an upright point and ground at height 5, that is
        // 5.8. Without a hit the spawn point itself is used.
        if (App.Physics.CastRay(position, -Vector3.Up, GroundSearchDepth, out var ground, Layers.Mask(Layers.Ground)))
            position = ground.Point + point.Up * DropHeight;

        var vehicle = template.Instantiate(position, point.Rotation);
        vehicle.Active = true;
        return vehicle.Get<ExtractChildObjects>() is { } wrapper ? Unwrap(wrapper) : vehicle;
    }

    private static SceneObject Unwrap(ExtractChildObjects wrapper)
    {
        // The parts must leave the wrapper before it is destroyed, or they would go with it.
        foreach (var part in wrapper.Objects)
            part.SetParent(null);
        wrapper.Owner.DestroyNow();
        return wrapper.MainObject;
    }
}
