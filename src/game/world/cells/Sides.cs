using static Turnout.Game.World.RZDirection;

namespace Turnout.Game.World;

/// <summary>How the four sides of a cell lie to each other, to the grid and to the world.</summary>
public static class Sides
{
    /// <summary>The four sides in the order in which ties between them are settled.</summary>
    public static ReadOnlySpan<RZDirection> All => [RZNorth, RZSouth, RZWest, RZEast];

    public static bool IsSingle(this RZDirection side) => side is RZNorth or RZSouth or RZWest or RZEast;

    public static bool Overlaps(this RZDirection sides, RZDirection others) => (sides & others) != None;

    public static int Count(this RZDirection sides) => BitOperations.PopCount((uint)sides);

    /// <summary>The place of a single side in <see cref="All"/>.</summary>
    public static int Index(this RZDirection side) => BitOperations.TrailingZeroCount((uint)side);

    public static RZDirection Opposite(this RZDirection side) => side switch
    {
        RZNorth => RZSouth,
        RZSouth => RZNorth,
        RZWest => RZEast,
        RZEast => RZWest,
        _ => None,
    };

    /// <summary>The side on the right hand of a car that came in by this one.</summary>
    public static RZDirection ToTheRight(this RZDirection entry) => entry switch
    {
        RZNorth => RZWest,
        RZSouth => RZEast,
        RZWest => RZSouth,
        RZEast => RZNorth,
        _ => None,
    };

    /// <summary>The side on the left hand of a car that came in by this one.</summary>
    public static RZDirection ToTheLeft(this RZDirection entry) => entry.ToTheRight().Opposite();

    /// <summary>The grid position across this side of the given one.</summary>
    public static (int X, int Y) Beyond(this RZDirection side, int x, int y) => side switch
    {
        RZNorth => (x, y + 1),
        RZSouth => (x, y - 1),
        RZWest => (x + 1, y),
        RZEast => (x - 1, y),
        _ => (x, y),
    };

    /// <summary>The world direction from a cell's centre to this side.</summary>
    public static Vector3 Outward(this RZDirection side)
    {
        var (x, y) = side.Beyond(0, 0);
        return new Vector3(y, 0, x);
    }

    /// <summary>The name of a single side, or the number of any other set of sides.</summary>
    public static string Text(this RZDirection sides) => sides.ToString(sides.IsSingle() ? "G" : "D");

    public static Manoeuvre ManoeuvreTo(this RZDirection entry, RZDirection exit)
    {
        if (!entry.IsSingle() || !exit.IsSingle())
            return Manoeuvre.None;
        if (exit == entry)
            return Manoeuvre.Back;
        if (exit == entry.Opposite())
            return Manoeuvre.Straight;

        return exit == entry.ToTheRight() ? Manoeuvre.Right : Manoeuvre.Left;
    }
}
