using System.Globalization;

namespace Turnout.Game.World;

/// <summary>Reads the values of a map file. What does not fit raises a <see cref="FormatException"/> that says why.</summary>
public static class MapValues
{
    /// <summary>Any number or numeric text; halves round to even.</summary>
    public static int Int(object? value) =>
        Math.Round(Real(value)) is >= int.MinValue and <= int.MaxValue and var whole
            ? (int)whole
            : throw new FormatException("expected a number that fits in 32 bits");

    public static double Real(object? value) => value switch
    {
        long or int or double or float => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        string text when double.TryParse(text, CultureInfo.InvariantCulture, out double parsed) => parsed,
        _ => throw new FormatException("expected a number"),
    };

    public static List<int> Integers(object? value, string what) =>
        Array(value, what).ConvertAll(item =>
            item is long or int ? Int(item) : throw new FormatException($"expected only integers in {what}"));

    public static List<object?> Array(object? value, string what, int atLeast = 0) => value switch
    {
        List<object?> list when list.Count >= atLeast => list,
        List<object?> => throw new FormatException($"expected at least {atLeast} elements in {what}"),
        _ => throw new FormatException($"expected an array for {what}"),
    };

    public static Dictionary<string, object?> Object(object? value, string what) =>
        value as Dictionary<string, object?> ?? throw new FormatException($"expected an object for {what}");

    /// <summary>An array of whole numbers, as the JSON reader would give it.</summary>
    public static List<object?> ArrayOf(params IEnumerable<int> numbers) => [.. numbers.Select(number => (object)(long)number)];
}
