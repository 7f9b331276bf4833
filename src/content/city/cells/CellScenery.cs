/*
 * Adds the meshes, colliders, sight blockers and lights of a cell below the frame that CellKit has
 * already turned. Build takes ground and street from one Streetscape, then adds plots and lamps.
 * Prepare asks for the same street and plots beforehand; whatever it leaves out is first made
 * while a cell wakes. AddPlot and AddLamplight also serve the single assets that the map places.
 */
using Turnout.Content.Buildings;
using Turnout.Platform.Graphics;

namespace Turnout.Content.City;

/// <summary>Gives a cell everything that can be seen or hit.</summary>
public static class CellScenery
{
    private const float BarrierHeight = 8;

    public static void Build(CellDesign design, SceneObject scenery)
    {
        var layout = design.Layout;
        var street = StreetOf(design);

        var ground = scenery.AddChild("Ground");
        ground.Layer = Layers.Ground;
        ground.Add(new MeshRenderer { Mesh = street.Ground, CastsShadows = false });
        layout.AddGroundColliders(ground, design.Style.Roadside);

        var obstacles = scenery.AddChild("Street");
        obstacles.Add(new MeshRenderer { Mesh = street.Standing });
        // GivesWayToCamera is set on a whole renderer, so the uprights need one of their own,
        // apart from the rest of the street.
        obstacles.AddChild("Uprights").Add(new MeshRenderer { Mesh = street.Uprights, GivesWayToCamera = true });
        layout.AddStructureColliders(ground, obstacles);
        foreach (var post in street.Posts)
            obstacles.AddSolid(post);
        foreach (var boundary in street.Boundaries)
            obstacles.AddBarrier(boundary, Streetscape.BoundaryThickness, BarrierHeight);
        // Uses the same walls, thickness and height as the barriers above, so that sight ends
        // where movement does.
        obstacles.AddSightBlocker(SightMargins.Of(street, static street =>
            street.Boundaries.Select(wall => Solids.Barrier(wall, Streetscape.BoundaryThickness, BarrierHeight))));

        foreach (var (spot, variant) in design.Fronts)
            AddPlot(spot.In(scenery, "Plot"), Plots.Front(design.District, variant));
        foreach (var (spot, variant) in design.Backs)
            AddPlot(spot.In(scenery, "Back plot"), Plots.Back(design.District, variant));

        // Moved takes the height last, hence X, Z, Y. The light ends up 6.6 above the lamp's foot
        // and 1.7 in front of it, where Props.StreetLamp models the bowl.
        foreach (var lamp in layout.Lamps)
            AddLamplight(scenery, lamp.Moved(Props.LampBulb.X, Props.LampBulb.Z, Props.LampBulb.Y).Position).FadesByDay = true;
        foreach (var lamp in layout.CeilingLamps)
            AddLamplight(scenery, lamp);
    }

    /// <summary>Makes the meshes that the cell's scenery shares with every other cell of its kind.</summary>
    public static void Prepare(CellDesign design)
    {
        _ = StreetOf(design);
        foreach (var (_, variant) in design.Fronts)
            _ = Plots.Front(design.District, variant);
        foreach (var (_, variant) in design.Backs)
            _ = Plots.Back(design.District, variant);
    }

    public static void AddPlot(SceneObject owner, Plot plot)
    {
        owner.Add(new MeshRenderer { Mesh = plot.Mesh });
        foreach (var solid in plot.Solids)
            owner.AddSolid(solid);
        owner.AddSightBlocker(SightMargins.Of(plot));
    }

    /// <summary>
    /// The key leaves out the quarters, because the frame does the turning: all four orientations
    /// of a layout in a district share one Streetscape.
    /// </summary>
    private static Streetscape StreetOf(CellDesign design) =>
        Lazily.Make((design.Layout, design.District), () => new Streetscape(design.Layout, design.District));

    public static Light AddLamplight(SceneObject parent, Vector3 bulb)
    {
        var lamp = parent.AddChild("Lamplight", bulb);
        lamp.Add(Halo.Create(Color.Hex(0xFFD08A, 0.85f), radius: 1.9f));
        return lamp.Add(new Light { Kind = LightKind.Lamp, Color = Color.Hex(0xFFE0A6), Range = 24 });
    }
}
