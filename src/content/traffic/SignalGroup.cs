using Turnout.Game.World;

namespace Turnout.Content.Traffic;

/// <summary>The approaches of a junction that have green together.</summary>
/// <param name="Masts">The foot of each, on the right-hand kerb, and the direction of the traffic that it faces.</param>
public sealed record SignalGroup(TrafficWaypoint[] StopPoints, (Vector3 Position, float Heading)[] Masts);
