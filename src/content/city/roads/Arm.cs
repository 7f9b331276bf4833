using Turnout.Game.World;

namespace Turnout.Content.City;

/// <summary>A road where it leaves a cell, in the direction of <paramref name="Yaw"/> from the cell's centre.</summary>
public sealed record Arm(float Yaw, RoadProfile Profile)
{
    public const float Border = CellGrid.CellSize / 2;

    /// <summary>A spot on the half that leads out of the cell, facing the way its traffic goes.</summary>
    public Spot Outbound(float fromCentre, float fromCentreLine = 0) =>
        new Spot(Vector3.Zero, Yaw).Moved(fromCentreLine, fromCentre);

    /// <summary>A spot on the half that leads into the cell, facing the way its traffic goes.</summary>
    public Spot Inbound(float fromCentre, float fromCentreLine = 0) => Outbound(fromCentre, -fromCentreLine).Turned(180);

    /// <summary>The centre line from the border inwards.</summary>
    public Course CentreLine(float until) => new(Inbound(Border).Position, Inbound(until).Position);

    public Manoeuvre ManoeuvreTo(Arm exit) => SideAt(Yaw).ManoeuvreTo(SideAt(exit.Yaw));

    public static RZDirection SideAt(float yaw) => (Maths.RoundToInt(yaw / 90) & 3) switch
    {
        0 => RZDirection.RZWest,
        1 => RZDirection.RZNorth,
        2 => RZDirection.RZEast,
        _ => RZDirection.RZSouth,
    };
}
