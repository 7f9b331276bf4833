namespace Turnout.Content.City;

/// <summary>An asset and the place in its cell where the map is to put it.</summary>
public sealed record Fixture(AssetId Asset, Spot Spot, object? Payload = null);
