using System.Globalization;

namespace Turnout.Game.World;

/// <summary>The grid of square cells: their keys and their places in the world.</summary>
public static class CellGrid
{
    public const float CellSize = 108;

    public static string Key(int x, int y) => string.Create(CultureInfo.InvariantCulture, $"{x}_{y}");

    /// <summary>Reads a key of the form "x_y".</summary>
    public static bool TryParse(ReadOnlySpan<char> key, out int x, out int y)
    {
        int split = key.IndexOf('_');
        x = y = 0;
        return split >= 0
            && int.TryParse(key[..split], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out x)
            && int.TryParse(key[(split + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out y);
    }

    public static (int X, int Y) Parse(string key) =>
        TryParse(key, out int x, out int y) ? (x, y) : throw new FormatException("expected a key of the form x_y");

    /// <summary>Where a cell stands that lies the given number of cells from the grid origin.</summary>
    public static Vector3 Place(int x, int y, float altitude = 0) => new(y * CellSize, altitude, x * CellSize);
}
