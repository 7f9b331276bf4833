namespace Turnout.Game.World;

/// <summary>A lane end on a cell's border, with the side it lies on.</summary>
public readonly record struct RZRoadData(RZDirection direction, TrafficWaypoint waypoint);
