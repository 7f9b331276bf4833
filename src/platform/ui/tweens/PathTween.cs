namespace Turnout.Platform.UI;

/// <summary>Flies a transform, such as a camera's, along a smooth curve through some poses.</summary>
public sealed class PathTween : Tween
{
    public required Transform Traveller { get; init; }

    /// <summary>At least two. They are passed at even intervals.</summary>
    public required (Vector3 Position, Vector3 Angles)[] Poses { get; init; }

    /// <summary>Runs the whole way from one end.</summary>
    public void Fly(bool backwards = false)
    {
        Seek(backwards ? 1 : 0);
        if (backwards)
            PlayBack();
        else
            Play();
    }

    protected override void Apply(float share)
    {
        var legs = Poses.Length - 1;
        var leg = Math.Clamp((int)(share * legs), 0, legs - 1);
        var t = share * legs - leg;
        var (before, from, to, after) = (Pose(leg - 1), Pose(leg), Pose(leg + 1), Pose(leg + 2));

        // Angles are curved as plain numbers, so a path says by its numbers which way round it turns.
        Traveller.Position = Curve(before.Position, from.Position, to.Position, after.Position, t);
        Traveller.Angles = Curve(before.Angles, from.Angles, to.Angles, after.Angles, t);
    }

    /// <summary>A Catmull-Rom spline.</summary>
    private static Vector3 Curve(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    private (Vector3 Position, Vector3 Angles) Pose(int index) => Poses[Math.Clamp(index, 0, Poses.Length - 1)];
}
