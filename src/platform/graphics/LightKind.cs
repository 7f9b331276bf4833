namespace Turnout.Platform.Graphics;

/// <summary>The shape of a light's reach.</summary>
public enum LightKind
{
    /// <summary>Shines all around. A draw takes the four point and spot lights that matter most to it.</summary>
    Point,

    /// <summary>A point light narrowed to a cone around its forward direction.</summary>
    Spot,

    /// <summary>
    /// Shines along its forward direction from infinitely far, and casts the shadows. The brightest one counts.
    /// </summary>
    Sun,

    /// <summary>
    /// Lays a round pool of light, as wide as its range, on whatever is below it. Any number may shine at no extra cost, so
    /// this is the kind for street lamps. It lights every layer.
    /// </summary>
    Lamp,
}
