namespace Turnout.Content.City;

/// <summary>One way into a junction with traffic lights.</summary>
/// <param name="Group">Approaches that face each other share a group and are green together.</param>
/// <param name="StopPoints">The points on the stop line: one for each way that each lane can go.</param>
/// <param name="Mast">On the pavement to the right of the traffic, beyond the stop line, facing the way the traffic goes.</param>
public sealed record Approach(int Group, LanePoint[] StopPoints, Spot Mast);
