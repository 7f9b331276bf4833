/*
 * Builds each layout once, when the class is initialised, and lists them with the signs and
 * settings by which the town's plan picks them. Tee and Cross fix the arm order that Junction
 * relies on.
 */
using static Turnout.Content.City.RoadProfile;

namespace Turnout.Content.City;

/// <summary>Every layout that the town is made of.</summary>
public static class Layouts
{
    /// <summary>
    /// Static initialisers run in textual order, so these three must stay above All, which would
    /// otherwise hold null in their places.
    /// </summary>
    public static ThroughRoad Straight { get; } = ThroughRoad.Straight("Straight", Street);
    public static Junction Crossing { get; } = Cross("Crossing", Street, Street, lights: false);
    public static FireStation Station { get; } = new("Fire station");

    /// <summary>A layout's place in this list is part of its template ids, so new ones go to the end.</summary>
    public static IReadOnlyList<LayoutEntry> All { get; } =
    [
        new(Straight),
        new(ThroughRoad.Winding("Winding road"), Rural: true),
        new(ThroughRoad.Bend("Bend", Street, radius: 18), Rural: false),
        new(ThroughRoad.Bend("Sweeping bend", Street, radius: 36), Rural: true),
        new(new DeadEnd("Dead end")),
        new(Tee("T junction", Street, lights: false)),
        new(Crossing),
        new(Cross("Crossing with lights", Street, Street, lights: true), Mark: '*'),
        new(ThroughRoad.Straight("Avenue", Avenue)),
        new(ThroughRoad.Bend("Avenue bend", Avenue, radius: 26)),
        new(new Taper("Taper")),
        new(Tee("Avenue T junction", Avenue, lights: true)),
        new(Cross("Avenue crossing", Avenue, Street, lights: true)),
        new(Cross("Grand crossing", Avenue, Avenue, lights: true)),
        new(new Roundabout("Roundabout"), Mark: 'O'),
        new(new Overpass("Overpass"), Mark: 'V'),
        new(new Tunnel("Tunnel"), Mark: 'U'),
        new(new Bridge("Bridge"), Mark: 'B'),
        new(new Ferry("Ferry"), Mark: 'Y'),
        new(new TollPlaza("Toll plaza"), Mark: '$'),
        new(Station, Mark: 'S'),
        new(new FuelStation("Fuel station"), Mark: 'F'),
        new(new River("River"), Mark: '~'),
    ];

    /// <summary>
    /// The side street stands between the two through arms; Junction.MakeCell unpacks the arms in
    /// this order, and the kerb on the closed side runs straight from the last arm to the first.
    /// </summary>
    private static Junction Tee(string name, RoadProfile through, bool lights) =>
        new(name, lights, new(180, through), new(90, Street), new(0, through));

    /// <summary>
    /// The arms go round the cell a quarter at a time, so that each kerb joins neighbours.
    /// </summary>
    private static Junction Cross(string name, RoadProfile main, RoadProfile side, bool lights) =>
        new(name, lights, new(180, main), new(90, side), new(0, main), new(270, side));
}
