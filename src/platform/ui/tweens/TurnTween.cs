namespace Turnout.Platform.UI;

/// <summary>Turns its object between two sets of local angles, in degrees.</summary>
public sealed class TurnTween : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void Apply(float share) => Transform.LocalAngles = From + (To - From) * share;
}
