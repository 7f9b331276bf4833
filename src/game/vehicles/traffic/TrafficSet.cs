using Turnout.Game.World;

namespace Turnout.Game.Vehicles;

/// <summary>The approaches of a junction that have green together: their signals, and the points at which they wait.</summary>
public sealed record TrafficSet(TrafficLight[] Lights, TrafficWaypoint[] Waypoints);
