/*
 * Stages burning sites in two settings and lets them burn for the same time before the picture.
 * Stages and Fight build a bare stretch of road with the plots they need, while FromTheStreet
 * loads the real city and lights the site in the cell of the first fire. Fight and InTown then
 * begin the drill and spray the site, so the picture catches the water in use.
 */
using Turnout.Content.Buildings;
using Turnout.Content.City;
using Turnout.Content.Fires;
using Turnout.Content.Sky;
using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Graphics;

namespace Turnout.Workbench;

/// <summary>Every kind of fire site at each of its stages, and the fight for it.</summary>
public sealed class FireShots : ISubject
{
    private const float SecondsToFullBlaze = 45;
    private const float Noon = 0.5f;
    private const float Midnight = 0;

    /// <summary>
    /// Two views come from each kind of site, so a new kind gets its pair without a change here.
    /// The views after them are single ones, and fire-out carries on from a finished Fight.
    /// </summary>
    public IEnumerable<Shot> Shots => Enum.GetValues<FireSiteKind>().SelectMany(kind => (Shot[])
    [
        new($"fire-stages-{kind.ToString().ToLowerInvariant()}", studio => Stages(studio, kind)),
        new($"fire-fight-{kind.ToString().ToLowerInvariant()}", studio => Fight(studio, kind)),
    ]).Append(new("fire-out", studio => studio.Game.PutOut(Fight(studio, FireSiteKind.House).Site).RunFrames(12)))
        .Append(new("fire-town-street", studio => FromTheStreet(studio, Noon, distance: 19)))
        .Append(new("fire-town-afar", studio => FromTheStreet(studio, Noon, distance: 75)))
        .Append(new("fire-town-street-night", studio => FromTheStreet(studio, Midnight, distance: 19)))
        .Append(new("fire-town-afar-night", studio => FromTheStreet(studio, Midnight, distance: 75)))
        .Append(new("fire-town-fight", studio => InTown(studio, Noon)))
        .Append(new("fire-town-fight-night", studio => InTown(studio, Midnight)));

    /// <summary>
    /// Kinds not named here fall to the centre.
    /// </summary>
    private static District DistrictOf(FireSiteKind kind) => kind switch
    {
        FireSiteKind.House or FireSiteKind.Flats => District.Housing,
        FireSiteKind.Barn => District.Park,
        FireSiteKind.Chalet => District.Upland,
        FireSiteKind.Warehouse or FireSiteKind.TankFarm => District.Industry,
        _ => District.Centre,
    };

    private static (FireDrill Drill, Camera Camera) FromTheStreet(Studio studio, float time, float distance)
    {
        // The cell can be looked up only once the world is loaded. First throws if it holds no
        // fire site.
        var (x, y) = TownPlan.FirstFire;
        var world = studio.Game.Stage(scene => scene.AddCity());
        world.LoadWorld(world.SavePath);
        world.SetWorldOrigin(x, y);
        var site = world.GetCell(x, y).Assets.OfType<RZFire>().First();
        // Both points are in the site's own frame, so the view keeps its angle however the site is
        // turned.
        var camera = studio.Look(site.Transform.PointToWorld(new(-distance, 5, -13)),
            site.Transform.PointToWorld(new(0, 6, -4)), 58);
        camera.Owner.Add(new RZPlayer());

        // The fire burns for its 45 seconds before the sky is added and the time set, so only the
        // last two seconds run after SetTime.
        var drill = FireDrill.For(studio.Game, site).Light(FireSites.TopLevel);
        studio.Game.Run(SecondsToFullBlaze);
        studio.Game.Stage(scene => SkyScenery.Add(scene, camera)).SetTime(time);
        studio.Game.Run(2);
        return (drill, camera);
    }

    private static void InTown(Studio studio, float time)
    {
        // The tripod camera is ordered above the game's own, so it has to be disabled before the
        // fight can show through another. Its distance therefore does not matter.
        var (drill, camera) = FromTheStreet(studio, time, distance: 0);
        camera.Enabled = false;
        studio.Game.Spray(drill.Begin().Site, point: 3).Run(2.2f);
    }

    /// <summary>From the left: intact, burning at each level, and burnt out.</summary>
    private static void Stages(Studio studio, FireSiteKind kind)
    {
        studio.Daylight();
        PlotShots.Road(studio, DistrictOf(kind));
        // Stage 0 stays unlit, the next ones burn at levels 0 to TopLevel, and the last is burnt
        // out. Were TopLevel 2, there would be five sites, at x from -42 to 42, with stage 4 the
        // burnt-out one.
        for (int stage = 0; stage <= FireSites.TopLevel + 2; stage++)
        {
            var drill = FireDrill.Stage(studio.Game, kind, at: new((stage - 2) * 21, 0, 0));
            if (stage > 0)
                drill.Light(Math.Min(stage - 1, FireSites.TopLevel), burntOut: stage > FireSites.TopLevel + 1);
        }
        studio.Look(new(0, 12, -100), new(0, 18, 5), fieldOfView: 32);
        studio.Game.Run(SecondsToFullBlaze);
    }

    internal static FireDrill Fight(Studio studio, FireSiteKind kind)
    {
        var district = DistrictOf(kind);
        studio.Daylight();
        PlotShots.Road(studio, district);
        // Five plots fill the back row, numbered 0 to 4 by i + 2. The front row leaves out the
        // middle, where the drill's own site stands.
        for (int i = -2; i <= 2; i++)
        {
            studio.Show(Plots.Back(district, i + 2).Mesh, new(i * Plot.Size, 0, Plot.Size));
            if (i != 0)
                studio.Show(Plots.Front(district, i + 2).Mesh, new(i * Plot.Size, 0, 0));
        }

        var drill = FireDrill.Stage(studio.Game, kind, at: Vector3.Zero).Light(FireSites.TopLevel);
        studio.Game.Run(SecondsToFullBlaze);
        studio.Game.Spray(drill.Begin().Site, point: 2).Run(2.2f);
        return drill;
    }
}
