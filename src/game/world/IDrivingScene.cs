namespace Turnout.Game.World;

/// <summary>What the world and its traffic need to know of the player. The driving scene's manager answers.</summary>
public interface IDrivingScene
{
    /// <summary>The player's vehicle, once there is one.</summary>
    SceneObject? LocalVehicle { get; }

    /// <summary>The lane point that the player's vehicle last crossed in its direction of travel.</summary>
    TrafficWaypoint? GetPlayerVehicleWaypoint();

    /// <summary>Whether a car at this position should make way for the player.</summary>
    bool NeedFreeRoad(Vector3 position) => false;
}
