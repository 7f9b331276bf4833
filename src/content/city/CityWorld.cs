using Turnout.Content.People;
using Turnout.Game.World;

namespace Turnout.Content.City;

/// <summary>The streamed city as a part of a scene.</summary>
public static class CityWorld
{
    private const int FringeSeed = 108;

    /// <summary>Each layout that the town uses in a district, in all four orientations.</summary>
    public static IReadOnlyList<CellDesign> Designs { get; } =
        [.. TownPlan.Cells.SelectMany(cell => cell.Design.AllOrientations).Distinct().OrderBy(design => design.TemplateId)];

    /// <summary>Adds the world manager with all templates, and the painter of its signs. It loads no map yet.</summary>
    public static RZManager AddCity(this Scene scene)
    {
        var world = scene.Add("World");
        world.Add(new RZTextManager());
        return world.Add(new RZManager
        {
            RandomSeed = FringeSeed,
            SavePath = CityFiles.Map,
            CellTemplates = [.. Designs.Select(design => design.Template)],
            Assets = CityAssets.All,
            DirectionTemplates = RouteArrow.Common,
            NPCTemplates = Townsfolk.Walkers,
        });
    }
}
