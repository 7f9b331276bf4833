using Turnout.Platform.Graphics;

namespace Turnout.Content.Depot;

/// <summary>An opening with an arched head, centred on x = 0 in a wall that shows towards -z.</summary>
/// <param name="Spring">The height at which the sides end and the arch begins.</param>
/// <param name="Rise">How far the crown lies above that; half the width makes a half circle.</param>
internal readonly record struct Archway(float Width, float Foot, float Spring, float Rise)
{
    private const int Steps = 10;

    public float Half => Width / 2;
    public float Crown => Spring + Rise;

    /// <summary>From the left foot over the arch to the right foot.</summary>
    public (float, float)[] Outline => [(-Half, Foot), .. Head(), (Half, Foot)];

    private float Radius => (Half * Half + Rise * Rise) / (2 * Rise);

    /// <summary>The arch from left to right, or a curve that keeps a distance outside it.</summary>
    public (float, float)[] Head(float outside = 0)
    {
        float sweep = float.RadiansToDegrees(MathF.Asin(MathF.Min(1, Half / Radius)));
        return Outlines.Arc(0, Crown - Radius, Radius + outside, 90 + sweep, 90 - sweep, Steps);
    }

    public float HeightAt(float x) => Crown - Radius + MathF.Sqrt(Radius * Radius - x * x);

    /// <summary>The piece of wall around the opening.</summary>
    public void Pierce(MeshBuilder mesh, Finish finish, float length, float height, float fromZ, float toZ)
    {
        float end = length / 2;
        mesh.Extrude(finish, Axis.Z, fromZ, toZ, [(-end, height), (-end, Foot), .. Outline, (end, Foot), (end, height)]);
        if (Foot > 0)
            mesh.BoxBetween(finish, new(-end, 0, fromZ), new(end, Foot, toZ));
    }

    /// <summary>A band over the arch that stands out from z = 0.</summary>
    public void Hood(MeshBuilder mesh, Finish finish, float band, float reach) =>
        mesh.Extrude(finish, Axis.Z, -reach, 0.02f, [.. Head(band), .. Enumerable.Reverse(Head(-0.02f))]);

    public void Keystone(MeshBuilder mesh, Finish finish, float height) => mesh.Extrude(finish, Axis.Z, -0.2f, 0,
        (-0.24f * height, Crown - 0.08f), (-0.36f * height, Crown + height), (0.36f * height, Crown + height),
        (0.24f * height, Crown - 0.08f));

    public void Fill(MeshBuilder mesh, Finish finish, float z) => mesh.Polygon(finish, MeshBuilder.Section(Axis.Z, z, Outline));
}
