using Turnout.Platform.Graphics;

namespace Turnout.Content.Trucks;

/// <summary>The outlines that truck bodies are drawn out from.</summary>
internal static class Shapes
{
    private const float ArchClearance = 0.12f;

    /// <summary>The opening over a wheel in (z, y), from back to front.</summary>
    public static (float, float)[] Arch(float axle, float wheelRadius, float extra = 0) =>
        Outlines.Arc(axle, wheelRadius, wheelRadius + ArchClearance + extra, 180, 0, steps: 10);

    /// <summary>The lower edge of a side wall in (z, y), from back to front, with an arch over each axle on the way.</summary>
    public static (float, float)[] Sill(float back, float front, float y, float wheelRadius, params float[] axles)
    {
        List<(float, float)> edge = [(back, y)];
        foreach (var axle in axles.Order())
        {
            var arch = Array.FindAll(Arch(axle, wheelRadius), point => point.Item2 > y + 0.05f);
            edge.AddRange([(arch[0].Item1 - 0.01f, y), .. arch, (arch[^1].Item1 + 0.01f, y)]);
        }

        return [.. edge, (front, y)];
    }

    /// <summary>A level section of a nose, a bonnet or a bumper: square at the back, with rounded front corners.</summary>
    public static Vector3[] Prow(
        float y, float halfWidth, float back, float front, float radius) => MeshBuilder.Section(Axis.Y, y,
    [
        (halfWidth, back), .. Outlines.Arc(halfWidth - radius, front - radius, radius, 0, 90, steps: 4),
        .. Outlines.Arc(radius - halfWidth, front - radius, radius, 90, 180, steps: 4), (-halfWidth, back),
    ]);

    /// <summary>A level section with four rounded corners.</summary>
    public static Vector3[] Slab(float y, float halfWidth, float back, float front, float radius) => Array.ConvertAll(
        MeshBuilder.Section(Axis.Y, y, Outlines.RoundedRectangle(2 * halfWidth, front - back, radius, steps: 4)),
        point => point + new Vector3(0, 0, (back + front) / 2));
}
