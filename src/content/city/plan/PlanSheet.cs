using Turnout.Content.Buildings;
using Turnout.Game.World;

namespace Turnout.Content.City;

/// <summary>Reads a drawing of the plan, in which a cell takes four characters of every second line.</summary>
public sealed class PlanSheet(string drawing)
{
    private const int CellWidth = 4;
    private const int CellHeight = 2;
    private const char RiverSign = '~';
    private const char BridgeSign = 'B';

    private static readonly Dictionary<char, District> Districts = new()
    {
        ['c'] = District.Centre,
        ['h'] = District.Housing,
        ['i'] = District.Industry,
        ['p'] = District.Park,
        ['u'] = District.Upland,
        [RiverSign] = District.Industry,
    };

    private readonly string[] _lines = drawing.ReplaceLineEndings("\n").Split('\n');

    /// <param name="anchor">The sign of the one cell whose grid position is given.</param>
    public List<PlannedCell> Read(char anchor, (int X, int Y) at)
    {
        var places = _lines.SelectMany((text, line) => text.Select((_, column) => (Line: line, Column: column)))
            .Where(place => Districts.ContainsKey(At(place.Line, place.Column)))
            .ToList();
        var origin = places.Single(place => MarkAt(place.Line, place.Column) == anchor);

        // The grid's x grows to the west, its y to the north.
        return places.ConvertAll(place => ReadCell(place.Line, place.Column,
            x: at.X - (place.Column - origin.Column) / CellWidth, y: at.Y - (place.Line - origin.Line) / CellHeight));
    }

    private static RoadProfile? Road(char sign) => sign switch
    {
        '-' or '|' => RoadProfile.Street,
        '=' or '#' => RoadProfile.Avenue,
        _ => null,
    };

    private PlannedCell ReadCell(int line, int column, int x, int y)
    {
        var district = Districts[At(line, column)];
        char? mark = MarkAt(line, column);
        char? layoutMark = Layouts.All.Any(entry => entry.Mark == mark) ? mark : null;
        var roads = new Dictionary<RZDirection, RoadProfile?>
        {
            [RZDirection.RZNorth] = Road(At(line - 1, column)),
            [RZDirection.RZSouth] = Road(At(line + 1, column)),
            [RZDirection.RZWest] = Road(At(line, column - 1)),
            [RZDirection.RZEast] = Road(At(line, column + 2)),
        };

        var fitting = Layouts.All.Index()
            .Where(entry => entry.Item.Mark == layoutMark && entry.Item.Rural != !DistrictStyle.Of(district).IsRural)
            .SelectMany(entry => new CellDesign(district, entry.Index, 0).AllOrientations)
            .Where(design => roads.All(road => design.RoadOn(road.Key) == road.Value))
            .ToList();
        if (fitting.Count == 0)
            throw new FormatException($"Line {line + 1}, column {column + 1} of the plan: no layout has these roads.");

        // A queue that waits to cross a road must not reach back over a bridge, so the road off a bridge has the right of way.
        var bridges = roads.Keys.Where(side => Beyond(line, column, side) == BridgeSign).ToList();
        var priority = fitting.FindAll(design => design.Layout is Junction { Signals.Count: 0 }
            && bridges.TrueForAll(side => Array.Exists(design.Layout.Arms,
                arm => design.SideOf(arm) == side && Junction.HasPriority(arm))));
        if (bridges.Count > 0 && priority.Count > 0)
            fitting = priority;

        return new PlannedCell(x, y, Choose(fitting, x, y), mark);
    }

    // Neighbours take turns among the designs that fit, so that no two in a row look the same.
    // But the river runs east, the snow lies north, and the way from the station to the first fire is a right turn.
    private static CellDesign Choose(List<CellDesign> fitting, int x, int y) => fitting[0].Layout switch
    {
        River or Tunnel => fitting.Single(design => design.Quarters == 1),
        FireStation => fitting.Single(design => design.Quarters == 3),
        _ => fitting[(int)Maths.Wrap(x + 3 * y, fitting.Count)],
    };

    /// <summary>The mark of the cell next to this one on a side, if it has one.</summary>
    private char? Beyond(int line, int column, RZDirection side) => side switch
    {
        RZDirection.RZNorth => MarkAt(line - CellHeight, column),
        RZDirection.RZSouth => MarkAt(line + CellHeight, column),
        RZDirection.RZWest => MarkAt(line, column - CellWidth),
        _ => MarkAt(line, column + CellWidth),
    };

    private char? MarkAt(int line, int column) => At(line, column) == RiverSign ? RiverSign
        : At(line, column + 1) is var sign && sign != ' ' && Road(sign) is null ? sign : null;

    private char At(int line, int column) => _lines.ElementAtOrDefault(line) is { } text && column >= 0 && column < text.Length
        ? text[column]
        : ' ';
}
