using Turnout.Content.City;

namespace Turnout.Workbench;

/// <summary>The keys of the cells that have the services nearest to the fire station.</summary>
public static class Places
{
    public static string Fuel { get; } = Nearest(cell => cell.Design.Layout is FuelStation);

    public static string Toll { get; } = Nearest(cell => cell.Design.Layout is TollPlaza);

    public static string Ferry { get; } = Nearest(cell => cell.Design.Layout is Ferry);

    public static string CarWash { get; } = Nearest(cell => cell.Mark == 'W');

    private static string Nearest(Func<PlannedCell, bool> wanted)
    {
        var (x, y) = TownPlan.Station;
        return TownPlan.Cells.Where(wanted).MinBy(cell => Math.Abs(cell.X - x) + Math.Abs(cell.Y - y))!.Key;
    }
}
