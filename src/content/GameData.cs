using Turnout.Game.Core;

namespace Turnout.Content;

/// <summary>The object that lives through all scenes and carries the catalogue and the server client.</summary>
public static class GameData
{
    public static Template Template { get; } = new(GameDataProperties.ObjectName, root =>
    {
        root.Add(new GameDataProperties());
        root.Add(new APIManager());
    });
}
