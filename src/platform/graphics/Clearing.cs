namespace Turnout.Platform.Graphics;

/// <summary>
/// Where leaves and trunks give way to a camera: close round the eye, and about the line from the eye to the one point that
/// they must not hide. The lit shader thins foliage and bark by the same measure, in a fine dither, so that a tree in the way
/// reads as a tree and the thing behind it shows through.
/// </summary>
public readonly record struct Clearing(Vector3 Eye, Vector3 Focus)
{
    /// <summary>Within this many metres of the eye no leaf is drawn, and beyond the second all of them are.</summary>
    public const float NearGone = 3, NearWhole = 6.5f;

    /// <summary>The same, measured from the line of sight, for the leaves that lie between the eye and the focus.</summary>
    public const float SightGone = 1.8f, SightWhole = 3.2f;

    /// <summary>The share of a leaf's pixels that are drawn at this point: 0 where it is cleared away, 1 where it is whole.</summary>
    public float Opacity(Vector3 point)
    {
        Vector3 sight = Focus - Eye, toPoint = point - Eye;
        float along = Vector3.Dot(toPoint, sight) / Math.Max(sight.LengthSquared(), 1e-6f);
        float near = Smooth(NearGone, NearWhole, toPoint.Length());
        float aside = Vector3.Distance(toPoint, sight * along);
        return along is > 0 and < 1 ? Math.Min(near, Smooth(SightGone, SightWhole, aside)) : near;
    }

    // As GLSL's smoothstep.
    private static float Smooth(float from, float to, float value)
    {
        float share = Maths.Clamp01((value - from) / (to - from));
        return share * share * (3 - 2 * share);
    }
}
