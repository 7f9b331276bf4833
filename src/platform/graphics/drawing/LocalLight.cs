namespace Turnout.Platform.Graphics;

/// <summary>A point light, spot light or lamp as it shines in one picture.</summary>
/// <param name="ConeCosine">Of the angle from the direction to the cone's edge; -1 for a light that shines all around.</param>
public readonly record struct LocalLight(
    Vector3 Position, Vector3 Direction, Color Color, float Intensity, float Range, float ConeCosine, int LayerMask)
{
    /// <summary>The most that shine on one draw.</summary>
    public const int PerDraw = 4;

    internal static LocalLight Of(Light light, float intensity) => new(
        light.Transform.Position, light.Transform.Forward, light.Color, intensity, light.Range,
        light.Kind == LightKind.Spot ? MathF.Cos(float.DegreesToRadians(light.SpotAngle) / 2) : -1, light.LayerMask);
}
