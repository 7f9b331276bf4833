using Turnout.Game.World;

namespace Turnout.Content.City;

/// <summary>The data files that are made from the plan of the town.</summary>
public static class CityFiles
{
    public const string Map = "Assets/Maps/map.rz";

    private const string UplandName = "upland.rz";

    /// <summary>Each file's path from the project's root, and its text.</summary>
    public static Dictionary<string, string> Write()
    {
        var fires = new FireCatalogue();
        var furnisher = new Furnisher(TownPlan.Cells, fires);
        var upland = new RZSubLevel { Name = UplandName, AttachLocation = TownPlan.UplandAttach, AnchorLocation = (0, 0) };
        var townCells = TownPlan.Town.Select(cell => KeyValuePair.Create(cell.Key, furnisher.RecordOf(cell)));
        var uplandCells =
            TownPlan.Upland.Select(cell => KeyValuePair.Create(upland.GetReverseKey(cell.Key), furnisher.RecordOf(cell)));
        return new Dictionary<string, string>
        {
            [Map] = MapWriter.Write(townCells, TownPlan.Version, [upland]),
            [$"Assets/Maps/{UplandName}"] = MapWriter.Write(uplandCells),
            ["Assets/KDTData.json"] = fires.Write(),
        };
    }
}
