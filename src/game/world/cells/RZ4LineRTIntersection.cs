/*
 * Overrides the cell's arrow choice: the manoeuvre narrows it to two arrows, and the side that has
 * a road decides between them.
 */
namespace Turnout.Game.World;

/// <summary>A T junction on a four-lane road, with arrows for leaving it, joining it and staying on it.</summary>
public sealed class RZ4LineRTIntersection : RZCell
{
    public SceneObject? RightOn { get; set; }
    public SceneObject? RightOff { get; set; }
    public SceneObject? LeftOn { get; set; }
    public SceneObject? LeftOff { get; set; }
    public SceneObject? StraightL { get; set; }
    public SceneObject? StraightR { get; set; }

    public override void ShowDirectionArrow(RZDirection cellentry, RZDirection cellexit)
    {
        var (left, ahead, right) = (cellentry.ToTheLeft(), cellentry.Opposite(), cellentry.ToTheRight());
        // A right turn with a road on the left too means the player comes up the stem, so RightOn
        // shows; with a road ahead instead, RightOff does. Null leaves the present arrow.
        ShowArrow(cellentry.ManoeuvreTo(cellexit) switch
        {
            Manoeuvre.Right => IfRoadOn(left, RightOn) ?? IfRoadOn(ahead, RightOff),
            Manoeuvre.Left => IfRoadOn(right, LeftOn) ?? IfRoadOn(ahead, LeftOff),
            Manoeuvre.Straight => IfRoadOn(left, StraightL) ?? IfRoadOn(right, StraightR),
            _ => null,
        });
    }
}
