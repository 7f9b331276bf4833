using Turnout.Game.World;

namespace Turnout.Tests.World;

/// <summary>Stands in for the player's vehicle and the driving scene around it.</summary>
internal sealed class ToyDriver : Component, IDrivingScene
{
    public TrafficWaypoint? Lane { get; set; }
    public bool Beacons { get; set; }

    public SceneObject LocalVehicle => Owner;

    public TrafficWaypoint? GetPlayerVehicleWaypoint() => Lane;

    public bool NeedFreeRoad(Vector3 position) => Beacons;

    public void Enter(TrafficWaypoint lane) => (Lane, Transform.Position) = (lane, lane.Transform.Position);
}
