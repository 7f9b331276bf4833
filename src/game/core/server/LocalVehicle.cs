namespace Turnout.Game.Core;

/// <summary>A vehicle that the emulated server knows the player owns, with what was done in it.</summary>
public sealed class LocalVehicle
{
    public int id;
    public int fires;
    public int distance;

    public static LocalVehicle Deserialize(List<object?> list) => new()
    {
        id = KVTools.GetInt(list.ElementAtOrDefault(0)),
        fires = KVTools.GetInt(list.ElementAtOrDefault(1)),
        distance = KVTools.GetInt(list.ElementAtOrDefault(2)),
    };

    public List<object?> Serialize() => [id, fires, distance];
}
