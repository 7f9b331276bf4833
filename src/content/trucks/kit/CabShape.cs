using Turnout.Platform.Graphics;

namespace Turnout.Content.Trucks;

/// <summary>The measures of a cab, from which its shell, its furniture and the places of its accessories follow.</summary>
/// <param name="Front">Where the foot of the windscreen is.</param>
/// <param name="Belt">The height of the windows' lower edge.</param>
/// <param name="Eaves">The height of their upper edge.</param>
/// <param name="Rake">How far the top of the windscreen lies behind its foot.</param>
internal sealed record CabShape(float HalfWidth, float Back, float Front, float Sill, float Belt, float Eaves, float Rake)
{
    public const float RoofThickness = 0.17f;

    /// <summary>How far the side windows lean in.</summary>
    public float Tumble { get; init; } = 0.08f;

    /// <summary>Where a pillar parts the side windows of a crew cab.</summary>
    public float? Pillar { get; init; }

    public Finish Roof { get; init; } = Finishes.Paint;

    public float Floor => Belt - 0.6f;
    public float Top => Eaves + RoofThickness;
    public float RoofFront => Front - Rake;
    public float RoofHalfWidth => HalfWidth - Tumble;

    /// <summary>The driver sits on the left.</summary>
    public float DriverX => 0.62f - HalfWidth;

    public Vector3 Eye => new(DriverX, Belt + 0.44f, Front - 1.25f);

    /// <summary>The middle of the glass of the right door mirror.</summary>
    public Vector3 Mirror => new(HalfWidth + 0.2f, Belt + 0.33f, Front - 0.24f);

    /// <summary>A point on the windscreen: -1 to 1 across it, and 0 to 1 from its foot to its head.</summary>
    public Vector3 OnScreen(float across, float up) =>
        new(across * (HalfWidth - 0.1f - Tumble * up), float.Lerp(Belt, Eaves, up), Front - 0.06f - Rake * up);

    /// <summary>A point in the plane of the right side windows, 0 to 1 from their lower edge to their upper one.</summary>
    public Vector3 OnSide(float z, float up, float inwards = 0) =>
        new(HalfWidth - 0.04f - Tumble * up - inwards, float.Lerp(Belt, Eaves, up), z);
}
