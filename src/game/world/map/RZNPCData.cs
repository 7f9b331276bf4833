namespace Turnout.Game.World;

/// <summary>One node of a cell's footpaths, as the map stores it.</summary>
public sealed class RZNPCData(int id = 0)
{
    private const int FixedElements = 3;

    public int id { get; set; } = id;

    public int posx { get; set; }

    public int posz { get; set; }

    /// <summary>Not stored: nodes lie at the cell's own height.</summary>
    public int posy { get; set; }

    /// <summary>The ids of the nodes that a walker may go on to.</summary>
    public List<int> targets { get; init; } = [];

    /// <summary>The record as it stands in a map file.</summary>
    public List<object?> Data
    {
        get => MapValues.ArrayOf([id, posx, posz, .. targets]);
        set
        {
            var numbers = MapValues.Array(value, "a footpath node", atLeast: FixedElements).ConvertAll(MapValues.Int);
            (id, posx, posz) = (numbers[0], numbers[1], numbers[2]);
            targets.Clear();
            targets.AddRange(numbers.Skip(FixedElements));
        }
    }
}
