/*
 * Builds the town's shots as named callbacks, and the staging happens only when a callback is run
 * with a studio. Every framing starts with Load, which makes the chosen cell the world's origin,
 * so the camera positions that follow can be plain numbers around zero. Approach and Aside then
 * share Look for the camera and the sky, while Aerial sets its own camera under plain daylight.
 * Each asks the world for the cells it wants in the picture and lets the game run before it ends.
 */
using Turnout.Content.Buildings;
using Turnout.Content.City;
using Turnout.Content.Sky;
using Turnout.Game.World;

namespace Turnout.Workbench;

/// <summary>The districts from the street and from the air, and each layout as a driver comes up to it, with its arrow.</summary>
public sealed class Town : ISubject
{
    private const float Noon = 0.5f;

    // Where the camera that follows the truck stands.
    private const float EyeHeight = 5;

    /// <summary>
    /// Layouts without arms are left out because Approach and Before read the first arm. DistinctBy
    /// keeps the first cell of each layout in plan order, so a change to the plan can move a road
    /// shot to another place without changing its name.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<District>().SelectMany(district => new Shot[]
        {
            new($"district-{Slug(district)}", studio => Street(studio, district, Noon)),
            new($"aerial-{Slug(district)}", studio => Aerial(studio, Typical(district))),
        }),
        new("district-river", studio => Aside(studio, TownPlan.Cells.First(cell => cell.Design.Layout is Bridge))),
        new("road-at-night", studio => Approach(studio, Typical(District.Centre), distance: 52, arrow: true, time: 0)),
        .. TownPlan.Cells.Where(cell => cell.Design.Layout.Arms.Length > 0).DistinctBy(cell => cell.Design.Layout)
            .SelectMany(cell => new Shot[]
            {
                new($"road-{Slug(cell.Design.Layout)}", studio =>
                    Approach(studio, cell, cell.Design.Layout is Tunnel ? 78 : 52, arrow: true)),
                new($"plan-{Slug(cell.Design.Layout)}", studio => Aerial(studio, cell, height: 105)),
            }),
    ];

    /// <summary>Stages a typical street of a district at a time of day.</summary>
    public static RZClimate Street(Studio studio, District district, float time) =>
        Approach(studio, Typical(district), distance: 84, arrow: false, time);

    /// <summary>
    /// Makes a shot name from the value's own text, so "Old Town" would give "old-town". Renaming a
    /// district or a layout's text therefore renames its shots.
    /// </summary>
    private static string Slug(object name) => name.ToString()!.ToLowerInvariant().Replace(' ', '-');

    // A junction whose first arm comes out of a straight street of the same district.
    private static PlannedCell Typical(District district) => TownPlan.Cells.First(cell =>
        cell.Design.District == district && cell.Design.Layout is Junction && Before(cell) is { } street
        && street.Design.District == district && street.Design.Layout is ThroughRoad { Arms: [_, { Yaw: 0 }] } and not Forecourt);

    /// <summary>
    /// Finds the neighbour that the first arm leads to, with the cell's rotation taken into account
    /// by SideOf. The layout needs at least one arm, and callers test the result for null because
    /// that side may have no planned cell.
    /// </summary>
    private static PlannedCell? Before(PlannedCell cell) => TownPlan.Cells.FirstOrDefault(other =>
        (other.X, other.Y) == cell.Design.SideOf(cell.Design.Layout.Arms[0]).Beyond(cell.X, cell.Y));

    private static RZManager Load(Studio studio, PlannedCell origin)
    {
        var world = studio.Game.Stage(scene => scene.AddCity());
        world.LoadWorld(world.SavePath);
        // The origin moves only once the world is loaded. The fixed camera positions depend on it:
        // without it they would point at some other part of the town.
        world.SetWorldOrigin(origin.X, origin.Y);
        return world;
    }

    // The cells stream in around the camera as they do around the truck, so the picture has the holes that a drive would have.
    private static RZClimate Look(Studio studio, Spot driver, float time)
    {
        // The eye is 5 up and the target 2 up and 30 ahead, so the view drops 3 in 30, about six
        // degrees.
        var camera = studio.Look(driver.Moved(0, 0, EyeHeight).Position, driver.Moved(0, 30, 2).Position, fieldOfView: 58);
        camera.ShadowDistance = 80;
        camera.Owner.Add(new RZPlayer());
        var climate = studio.Game.Stage(scene => SkyScenery.Add(scene, camera));
        climate.SetTime(time);
        return climate;
    }

    private static void Aside(Studio studio, PlannedCell planned)
    {
        // The returned cell is not used; the call is made for its effect on the world.
        Load(studio, planned).GetCell(planned.X, planned.Y);
        // The offset is swung by the cell's yaw, so the view meets the layout from the same side
        // however the plan has turned it.
        Look(studio, new Spot(-2, -12, 65).Swung(planned.Design.Yaw), Noon);
        studio.Game.Run(2.5f);
    }

    private static RZClimate Approach(Studio studio, PlannedCell planned, float distance, bool arrow, float time = Noon)
    {
        var world = Load(studio, planned);
        var (design, arms) = (planned.Design, planned.Design.Layout.Arms);
        // Stands in the last lane of the first arm, facing inwards, and then turns with the cell,
        // since arms are described before rotation.
        var driver = arms[0].Inbound(distance, arms[0].Profile.Lanes[^1]).Swung(design.Yaw);
        var climate = Look(studio, driver, time);
        var cell = world.GetCell(planned.X, planned.Y);
        // The road that leads to the first arm lies in the neighbouring cell, so that cell is
        // asked for too.
        if (Before(planned) is { } before)
            world.GetCell(before.X, before.Y);

        studio.Game.Run(2.5f);
        // The exit is the last arm, except that a layout of three arms whose last has yaw 0 uses
        // its second. Four arms use the fourth whatever its yaw, and a single arm is both entry
        // and exit.
        if (arrow)
            ShowArrow(cell, design.SideOf(arms[0]), design.SideOf(arms[^1].Yaw == 0 && arms.Length == 3 ? arms[1] : arms[^1]));
        return climate;
    }

    /// <summary>
    /// Both casts give null for other kinds of cell, so those show only the common arrow.
    /// </summary>
    private static void ShowArrow(RZCell cell, RZDirection entry, RZDirection exit)
    {
        cell.ShowDirectionArrow(entry, exit);
        (cell as Game.Gameplay.RZFireDepotCell)?.ShowDepotEntryDirection(entry);
        (cell as Game.Gameplay.RZFuelStationCell)?.ShowFuelEntryDirection(entry);
    }

    private static void Aerial(Studio studio, PlannedCell centre, float height = 170)
    {
        var world = Load(studio, centre);
        // Covers a block of five by five cells, up to 25, and fewer at the edge of the plan.
        foreach (var cell in TownPlan.Cells.Where(cell => Math.Abs(cell.X - centre.X) <= 2 && Math.Abs(cell.Y - centre.Y) <= 2))
        {
            if (cell.Design.Layout is not River)
                world.GetCell(cell.X, cell.Y);
        }

        studio.Daylight();
        // The vertical part of the direction is 1, so height is the camera's real height: 105 puts
        // it at about (-65, 105, -32), looking at the origin.
        studio.Look(new Vector3(-0.62f, 1, -0.3f) * height, Vector3.Zero).NearClip = 10;
        studio.Game.Run(1);
    }
}
