namespace Turnout.Game.World;

/// <summary>A roundabout, with one arrow for each of its four exits, turned to face whoever comes in.</summary>
public sealed class RZRoundabout : RZCell
{
    // The arrows are modelled for a car that comes in from the south.
    private const float ModelledHeading = 90;

    /// <summary>For the first, second, third and fourth exit.</summary>
    public SceneObject?[] Arrows { get; set; } = new SceneObject?[4];

    public override void ShowDirectionArrow(RZDirection cellentry, RZDirection cellexit)
    {
        var arrow = cellentry.ManoeuvreTo(cellexit) switch
        {
            Manoeuvre.Right => Arrows[0],
            Manoeuvre.Straight => Arrows[1],
            Manoeuvre.Left => Arrows[2],
            Manoeuvre.Back => Arrows[3],
            _ => null,
        };
        if (arrow is null)
            return;

        PlaceArrow(arrow, height: 0, HeadingFrom(cellentry) - ModelledHeading);
        ShowArrow(arrow);
    }
}
