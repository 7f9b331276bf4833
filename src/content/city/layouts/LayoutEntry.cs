namespace Turnout.Content.City;

/// <summary>A layout and how the plan of the town asks for it.</summary>
/// <param name="Mark">Its sign on the plan; one without a sign is chosen by the roads that meet in a cell.</param>
/// <param name="Rural">Whether it belongs only in the country or only in town; null for both.</param>
public sealed record LayoutEntry(RoadLayout Layout, char? Mark = null, bool? Rural = null);
