namespace Turnout.Platform;

/// <summary>The 32 layers by which cameras, lights, rays and colliders choose what concerns them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRays = 2;
    public const int UI = 5;
    public const int Wheel = 8;
    public const int Vehicle = 9;
    public const int Lane = 10;
    public const int Cab = 11;
    public const int Ground = 12;

    /// <summary>What follows the camera: the land beneath the city, the far hills, rain and snow.</summary>
    public const int Horizon = 13;

    /// <summary>The skeleton of someone who has fallen.</summary>
    public const int Fallen = 14;

    /// <summary>The room that people take up. Traffic looks out for it; nothing bumps into it.</summary>
    public const int People = 15;

    /// <summary>What is drawn on a map and is not there in the world: a camera sees it only if it asks to.</summary>
    public const int Chart = 16;

    /// <summary>
    /// The room that a camera keeps clear of in front of walls: only a ray whose mask names it meets what is on it, and
    /// nothing else does.
    /// </summary>
    public const int Sight = 17;

    /// <summary>
    /// Solids no higher than a hedge, a garden wall or a parked car. Bodies and wheels meet them as any wall; a chase camera,
    /// which rides higher, looks over them.
    /// </summary>
    public const int Low = 18;

    /// <summary>Every layer but <see cref="Sight"/>, which a mask must name.</summary>
    public const int Everything = ~(1 << Sight);

    /// <summary>What a ray hits unless it is given a mask.</summary>
    public const int DefaultRayMask = ~(1 << IgnoreRays | 1 << Lane | 1 << People | 1 << Sight);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & 1 << layer) != 0;
}
