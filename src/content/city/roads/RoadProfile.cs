namespace Turnout.Content.City;

/// <summary>The cut through one half of a road, in metres from its centre line.</summary>
/// <param name="Lanes">The middles of the lanes, from the inside out.</param>
/// <param name="Edge">The edge line; between it and the kerb lies the shoulder.</param>
/// <param name="Frontage">Where the plots begin.</param>
/// <param name="Limit">In km/h.</param>
public sealed record RoadProfile(float[] Lanes, float Edge, float Kerb, float Frontage, float Limit)
{
    /// <summary>The asphalt lies a kerb below the land, so that whatever the map places stands at height 0.</summary>
    public const float RoadLevel = -0.12f;

    public const float PavementWidth = 4.5f;

    /// <summary>One lane each way. Its shoulder takes a parked car and leaves room for one that has pulled over.</summary>
    public static RoadProfile Street { get; } = new([2.4f], Edge: 5, Kerb: 7.5f, Frontage: 12, Limit: 50);

    public static RoadProfile Avenue { get; } = new([2.4f, 7.4f], Edge: 9.8f, Kerb: 10.5f, Frontage: 14, Limit: 60);
}
