namespace Turnout.Platform.UI;

/// <summary>Slides its object between two local positions.</summary>
public sealed class MoveTween : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void Apply(float share) => Transform.LocalPosition = From + (To - From) * share;
}
