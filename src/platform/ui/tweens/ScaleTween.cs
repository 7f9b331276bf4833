/*
 * Scales along a straight line between the two ends, so an overshooting share carries it past To.
 */
namespace Turnout.Platform.UI;

/// <summary>Grows or shrinks its object.</summary>
public sealed class ScaleTween : Tween
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float share) => Transform.LocalScale = From + (To - From) * share;
}
