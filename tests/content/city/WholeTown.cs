using Turnout.Content.City;
using Turnout.Game.World;

namespace Turnout.Tests.Content.City;

/// <summary>The real map, loaded from its files, with every cell that has a road live and joined to its neighbours.</summary>
internal sealed class WholeTown : IDisposable
{
    public WholeTown()
    {
        World = Game.Stage(scene => scene.AddCity());
        Assert.True(World.LoadWorld(World.SavePath));
        World.SetWorldOrigin(TownPlan.Station.X, TownPlan.Station.Y);
        Cells = World.Cells.Where(record => World.Prototype(record.Value.templateid).Exits != RZDirection.None)
            .Select(record => CellGrid.Parse(record.Key))
            .ToDictionary(place => place, place => World.GetCell(place.X, place.Y));

        foreach (var cell in Cells.Values)
        {
            (cell.North, cell.South) = (Beyond(cell, RZDirection.RZNorth), Beyond(cell, RZDirection.RZSouth));
            (cell.West, cell.East) = (Beyond(cell, RZDirection.RZWest), Beyond(cell, RZDirection.RZEast));
        }

        Game.RunFrames(2);
    }

    public Playthrough Game { get; } = new();
    public RZManager World { get; }
    public Dictionary<(int X, int Y), RZCell> Cells { get; }
    public RZCell Station => Cells[TownPlan.Station];

    /// <summary>The mapped cell that a road on this side leads to.</summary>
    public RZCell? Beyond(RZCell cell, RZDirection side) =>
        cell.IsExit(side) ? Cells.GetValueOrDefault(side.Beyond(cell.X, cell.Y)) : null;

    public IEnumerable<RZAsset> Placed(AssetId id) =>
        Cells.Values.SelectMany(cell => cell.Assets).Where(asset => asset.TemplateId == (int)id);

    public void Dispose() => Game.Dispose();
}
