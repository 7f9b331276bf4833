/*
 * Chooses the arrow for a turn by trying two sides of the junction in a fixed order and passing
 * the first arrow found to ShowArrow.
 */
namespace Turnout.Game.World;

/// <summary>A junction on two levels. Where a turn could count as leaving or as joining, it counts as leaving.</summary>
public sealed class RZOverpassIntersection : RZCell
{
    public SceneObject? ArrowRightOff { get; set; }
    public SceneObject? ArrowRightOn { get; set; }
    public SceneObject? ArrowLeftOn { get; set; }
    public SceneObject? ArrowLeftOff { get; set; }
    public SceneObject? ArrowStraightL { get; set; }
    public SceneObject? ArrowStraightR { get; set; }

    public override void ShowDirectionArrow(RZDirection cellentry, RZDirection cellexit)
    {
        var (left, ahead, right) = (cellentry.ToTheLeft(), cellentry.Opposite(), cellentry.ToTheRight());
        // Coming in by RZSouth and leaving by RZEast is a right turn: RZNorth is tried first for
        // ArrowRightOff, and RZWest for ArrowRightOn only if that gave null.
        ShowArrow(cellentry.ManoeuvreTo(cellexit) switch
        {
            Manoeuvre.Right => IfRoadOn(ahead, ArrowRightOff) ?? IfRoadOn(left, ArrowRightOn),
            Manoeuvre.Left => IfRoadOn(ahead, ArrowLeftOff) ?? IfRoadOn(right, ArrowLeftOn),
            Manoeuvre.Straight => IfRoadOn(left, ArrowStraightL) ?? IfRoadOn(right, ArrowStraightR),
            _ => null,
        });
    }
}
