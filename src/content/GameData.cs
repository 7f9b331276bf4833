using Turnout.Content.Depot;
using Turnout.Content.Trucks;
using Turnout.Game.Core;

namespace Turnout.Content;

/// <summary>The object that lives through all scenes and carries the catalogue and the server client.</summary>
public static class GameData
{
    public static Template Template { get; } = new(GameDataProperties.ObjectName, root =>
    {
        root.Add(new GameDataProperties());
        root.Add(new APIManager());
        foreach (var truck in Fleet.Trucks)
            truck.AddTo(root);
        DepotUpgrades.AddTo(root);
    });
}
