using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Tests.Content.City;

/// <summary>Takes a driving truck from cell to cell of the shipped map.</summary>
internal static class MapCells
{
    /// <summary>The cells of the map that place an asset of a kind, as the map's records say, in their order.</summary>
    public static List<(int X, int Y)> With<T>() where T : RZAsset
    {
        var world = RZManager.Instance!;
        bool Places(RZAssetData asset) => world.Asset2Template[asset.templateid].Prototype.Get<T>() is not null;
        return [.. world.Cells.Where(cell => cell.Value.assets.Exists(Places)).Select(cell => CellGrid.Parse(cell.Key))];
    }

    /// <summary>Puts the truck into a cell, wherever it was, and waits until the cell's neighbours are there too.</summary>
    public static RZCell Bring(Playthrough game, int x, int y)
    {
        var cell = RZManager.Instance!.GetCell(x, y);
        var lane = cell.GetAllTrafficEntries([])[0].waypoint!.Transform;
        game.Truck.Transform.SetPose(lane.Position, lane.Rotation);
        game.Truck.Owner.Require<Body>().Velocity = Vector3.Zero;
        game.RunUntil(() => Sides.All.ToArray().All(side => !cell.IsExit(side) || cell.Neighbour(side) is not null), 10,
            $"the neighbours of {cell.GetKey()} are there");
        return cell;
    }

    /// <summary>The lanes of a cell and of its neighbours.</summary>
    public static LaneMap LanesAround(RZCell cell) =>
        new([cell, .. Sides.All.ToArray().Select(cell.Neighbour).OfType<RZCell>()]);
}
