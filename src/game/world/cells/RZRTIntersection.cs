namespace Turnout.Game.World;

/// <summary>A T junction with its own arrows for turning right off the through road and onto it.</summary>
public sealed class RZRTIntersection : RZCell
{
    public SceneObject? ArrowOff { get; set; }
    public SceneObject? ArrowOn { get; set; }

    public override void ShowDirectionArrow(RZDirection cellentry, RZDirection cellexit)
    {
        if (cellentry.ManoeuvreTo(cellexit) == Manoeuvre.Right)
            ShowArrow(IfRoadOn(cellentry.ToTheLeft(), ArrowOn) ?? IfRoadOn(cellentry.Opposite(), ArrowOff));
        else
            base.ShowDirectionArrow(cellentry, cellexit);
    }
}
