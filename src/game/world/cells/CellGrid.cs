using System.Globalization;

namespace Turnout.Game.World;

/// <summary>The grid of square cells: their keys and their places in the world.</summary>
public static class CellGrid
{
    public const float CellSize = 108;

    /// <summary>The most characters that a key can have: two signed 32-bit numbers and the underscore.</summary>
    public const int LongestKey = 23;

    public static string Key(int x, int y) => string.Create(CultureInfo.InvariantCulture, $"{x}_{y}");

    /// <summary>Writes the key into the buffer, which must hold <see cref="LongestKey"/> characters.</summary>
    public static ReadOnlySpan<char> Format(int x, int y, Span<char> buffer)
    {
        x.TryFormat(buffer, out int written, provider: CultureInfo.InvariantCulture);
        buffer[written++] = '_';
        y.TryFormat(buffer[written..], out int more, provider: CultureInfo.InvariantCulture);
        return buffer[..(written + more)];
    }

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
