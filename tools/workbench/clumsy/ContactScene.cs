using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Workbench;

/// <summary>
/// How the truck and what it touched stood, in metres from the middle of the cell that the truck was in (cells are never
/// turned, so the axes are the world's), and for a car of the traffic what it was doing: where it was heading, how fast, and
/// what held it.
/// </summary>
public static class ContactScene
{
    public static string Describe(Transform truck, float truckSpeed, Collider other)
    {
        var cell = CellUnder(truck.Position);
        var frame = cell?.Transform;
        var thing = other.Body?.Owner.Transform ?? other.Owner.Transform;
        var text = FormattableString.Invariant(
            $"{cell?.GetKey() ?? "no cell"}: truck {Pose(frame, truck)} at {truckSpeed:0.0} m/s; {other.Owner.Name} {Pose(frame, thing)}");
        if (other.Owner.GetInParent<SimpleTraffic>() is { } car)
            text += "; " + CarState(frame, car);
        return text;
    }

    /// <summary>Whom a car gives way to at its next lane point, if anyone: the first car of the first lane point that goes first.</summary>
    public static string Waiting(Transform? frame, SimpleTraffic car)
    {
        if (car.Next is not { } next || GivesWayAt(next) is not { } first)
            return "";

        var other = first.SimpleVehicles[0];
        var sees = other.Obstacle is { } its ? $" and sees {its.Owner.Name} at {Place(frame, its.Owner.Transform.Position)}" : "";
        return FormattableString.Invariant(
            $" giving way to a car for {Place(frame, first.Transform.Position)}, which is at {Place(frame, other.Transform.Position)}")
            + FormattableString.Invariant($" heading {other.Transform.Forward.Heading():0} at {other.DesiredSpeed:0.0} m/s{sees}");
    }

    public static RZCell? CellUnder(Vector3 place)
    {
        const float Half = CellGrid.CellSize / 2;
        foreach (var cell in RZManager.Instance?.VisibleCells ?? [])
        {
            var local = place - cell.Transform.Position;
            if (MathF.Abs(local.X) <= Half && MathF.Abs(local.Z) <= Half)
                return cell;
        }

        return null;
    }

    public static string Place(Transform? frame, Vector3 place)
    {
        var local = place - (frame?.Position ?? Vector3.Zero);
        return FormattableString.Invariant($"({local.X:0.0}, {local.Z:0.0})");
    }

    /// <summary>Where the car is heading and what holds it there.</summary>
    private static string CarState(Transform? frame, SimpleTraffic car)
    {
        var text = FormattableString.Invariant($"car at {car.DesiredSpeed:0.0} m/s");
        if (car.Next is { } next)
        {
            text += $", heading for {Place(frame, next.Transform.Position)}";
            if (next.Stop)
                text += " held by a light";
            text += Waiting(frame, car);
        }

        if (car.Obstacle is { } seen)
            text += $", sees {seen.Owner.Name} at {Place(frame, seen.Owner.Transform.Position)}";
        return text;
    }

    private static TrafficWaypoint? GivesWayAt(TrafficWaypoint point)
    {
        foreach (var first in point.AdditionalPriorities ?? [])
        {
            if (first?.GetSimpleVehicleCount() > 0)
                return first;
        }

        return null;
    }

    private static string Pose(Transform? frame, Transform thing) =>
        FormattableString.Invariant($"{Place(frame, thing.Position)} heading {thing.Forward.Heading():0}");
}
