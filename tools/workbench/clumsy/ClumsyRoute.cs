using Turnout.Content.City;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.World;

namespace Turnout.Workbench;

/// <summary>
/// A course for the clumsy driver, from a fixed start to a fixed end. The world's route leads it there, as the arrows lead a
/// player. On a new player's first call the game itself sets that route, and the end is where the fire can be fought.
/// </summary>
/// <param name="Start">A cell and the side to come in by; none for the fire station's start.</param>
/// <param name="Last">The last cell, which is left towards the next to arrive; none for the first call.</param>
/// <param name="Via">The cells that the drive must pass through, so that a change to the map cannot shorten it unnoticed.</param>
public sealed record ClumsyRoute(
    string Name, string Description, string? Start, (int X, int Y) Last, (int X, int Y) Next, params (int X, int Y)[] Via)
{
    /// <summary>How near the end a truck has arrived, in metres.</summary>
    private const float Reach = 4;

    public static ClumsyRoute FirstCall { get; } = new(
        "a", "the first call, from the station to fire 356", null, default, default, (-172, -138), (-172, -139), (-172, -140));

    /// <summary>Down the avenue, round the roundabout and over the bridge, then right at the first crossing.</summary>
    public static ClumsyRoute Centre { get; } = new(
        "b", "through the centre, by the roundabout and a tight crossing", "-175_-143 RZNorth", (-174, -147), (-173, -147),
        (-175, -144), (-175, -145), (-175, -146), (-175, -147));

    /// <summary>Left at a T junction into a street with cars parked on both sides, and down it for two cells.</summary>
    public static ClumsyRoute ParkedCars { get; } = new(
        "c", "into and down a street lined with parked cars", "-168_-137 RZEast", (-167, -139), (-167, -140),
        (-167, -137), (-167, -138));

    public static IReadOnlyList<ClumsyRoute> All { get; } = [FirstCall, Centre, ParkedCars];

    private bool IsFirstCall => Start is null;

    public Drive Setting(int truck, InputMode input) => new() { Truck = truck, Input = input, Traffic = true, Place = Start };

    /// <summary>Sets the world's route, unless the game has.</summary>
    public void Begin(Playthrough game)
    {
        if (!IsFirstCall)
            game.PlanRoute(Next.X, Next.Y);
    }

    public bool HasArrived(Playthrough game) => IsFirstCall
        ? RZFire.current is { Number: TownPlan.FirstFireNumber } && game.CanTap("FireBtn")
        : ToEnd(game) < Reach;

    /// <summary>From the truck to the nearest lane's end on the way out of the last cell; infinite until that is seen.</summary>
    private float ToEnd(Playthrough game)
    {
        var cell = RZManager.Instance!.VisibleCells.FirstOrDefault(cell => (cell.X, cell.Y) == Last);
        var side = (Next.X - Last.X, Next.Y - Last.Y) switch
        {
            (1, 0) => RZDirection.RZWest,
            (-1, 0) => RZDirection.RZEast,
            (0, 1) => RZDirection.RZNorth,
            _ => RZDirection.RZSouth,
        };
        var truck = game.Truck.Transform.Position;
        return cell?.GetAllTrafficExits([]).Where(exit => exit.direction == side)
            .Min(exit => Vector3.Distance(exit.waypoint.Transform.Position.Flat(), truck.Flat())) ?? float.PositiveInfinity;
    }
}
