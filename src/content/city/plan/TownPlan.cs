using Turnout.Content.Buildings;

namespace Turnout.Content.City;

/// <summary>
/// The town as it is drawn, north up. After a change here, <c>workbench city</c> writes the map files again.
/// <code>
/// Districts   c centre   h housing   i industry and harbour   p park   u upland   ~ river
/// Roads       - | street   = # avenue   (one that leads nowhere runs off the map)
/// Cells       S fire station   F fuel   O roundabout   V overpass   * lights   U tunnel   B bridge   Y ferry   $ toll
/// On a lot    W car wash   X festive tree   1 church   2 town hall   3 crane   4 lighthouse   5 water tower
///             6 bandstand   7 chapel
/// </code>
/// </summary>
public static class TownPlan
{
    /// <summary>Raise it with every change to the town's look: the minimap's cached tiles are named by it.</summary>
    public const int Version = 9;

    public const int FirstFireNumber = 356;

    private const string TownDrawing = """
                                                            |
            h---h---h---h---h---h---h---h---h---h---p---p---p---p---p---p
            |       |           |           |       |       |           |
            h   h---h   h---h---h---h   h---hO--h   p   p---p---p6--p   p
            |       |   |   |   |   |   |   |   |   |   |           |   |
            h---h---h---h1  h   h   h---h   c   h---p   p   p---p---p---p
            |           |   |   |       |   #       |   |   |           |
            h   h---h---h---h   hS  c---c---c---c   p---p---p   p---p---p
            |   |       |       |   |       #   |       |       |       |
            h---h   h---h---h---h*--c   c---c---c*--c---c---p---p   p   p
            |       |           |   |   |   #   |   |           |   |   |
          --h---hF--h   hW--h   h   c---c   c2  c---c---c   p---p---p---p
            |       |   |   |   |       |   #   |       |   |           |
            h   h---h---h   h---c---c---c---c---c   c---c   p   i---i5--i
            |               |   |           #       |       |   |       |
            h---h===h===h===h===c===c===c===c===c===c===c===iV==i===i   i--
            |           |       |           #           |           #   |
            h   h---h---h   c---c---c   c---c---c   c---c   i---i---i---i
            |   |       |   |       |   |   #   |   |       |   |   #   |
            h---h   h---h---c   c   c---c   c   c1  c---i---i   i   i   i
            |       |       |   |       |   |   |       |       |   |
            h---h---h---h---h---c---c---c---cO--c---c---i---iF--i   i$
                |                           |                       |
            ~   iY  ~   ~   ~   ~   ~   ~   cB  ~   ~   ~   ~   ~   iB  ~
                |                           |                       |
            i---i4--i3--i---i---i3--i---i---i---i---i3--i---i---i---i---i
            |       |           |           |           |               |
            i   i---i   i---i---i   i---i---i   i---i---i---iW--i---i   i
            |   |       |       |   |       |   |                   |   |
            i---i---i---i---iF--i---i---i---i---i---i---i5--i---i---i---i
                                            |
        """;

    private const string UplandDrawing = """
            u---u---u7--u---u
            |       |       |
            u   u---u---u   u
            |   |       |   |
            u---u   uX--u---u
            |       |       |
            u---u---u---u---u
                    |
                    pU
                    |
        """;

    /// <summary>The station's grid position; the town is laid out around it.</summary>
    public static (int X, int Y) Station => (-172, -138);

    /// <summary>Two cells south of the station.</summary>
    public static (int X, int Y) FirstFire => (Station.X, Station.Y - 2);

    /// <summary>Where the upland's tunnel comes to lie on the town's grid.</summary>
    public static (int X, int Y) UplandAttach => (Station.X - 7, Station.Y + 4);

    public static IReadOnlyList<PlannedCell> Town { get; } = new PlanSheet(TownDrawing).Read(anchor: 'S', at: Station);

    public static IReadOnlyList<PlannedCell> Upland { get; } = new PlanSheet(UplandDrawing).Read(anchor: 'U', at: UplandAttach);

    public static IReadOnlyList<PlannedCell> Cells { get; } = [.. Town, .. Upland];

    /// <summary>The streets that run from west to east, from the top of the upland down.</summary>
    private static string[] Rows { get; } =
    [
        "Summit Way", "Fir Ridge", "Sledge Run", "Frost Lane", "High Pass",
        "North Road", "Orchard Row", "Church Lane", "Baker Street", "Market Street", "Mill Road", "Weaver Street",
        "Grand Avenue", "Cooper Street", "Tanner Street", "Quayside", "The River", "Dock Road", "Anchor Street", "Foundry Road",
    ];

    /// <summary>The streets that run from north to south, from the west on.</summary>
    private static string[] Columns { get; } =
    [
        "West Way", "Ferry Lane", "Elm Street", "Maple Street", "Rose Street", "Station Road", "Bell Street", "Guild Street",
        "King's Avenue", "Corn Street", "Linden Walk", "Lake Drive", "Pass Road", "Kiln Street", "Toll Road", "East Way",
    ];

    /// <summary>The name of the street that runs through a cell in the given direction.</summary>
    public static string StreetName(PlannedCell cell, float heading) => Maths.RoundToInt(heading / 90) % 2 == 0
        ? Rows[Cells.Max(other => other.Y) - cell.Y]
        : Columns[Cells.Max(other => other.X) - cell.X];

    /// <summary>What a sign of the plan puts on one of the cell's lots, if anything.</summary>
    public static AssetId? OnLot(char? mark) => mark switch
    {
        'W' => AssetId.CarWash,
        'X' => AssetId.FestiveTree,
        >= '1' and <= '9' => CityAssets.IdOf((Landmark)(mark - '1')),
        _ => null,
    };
}
