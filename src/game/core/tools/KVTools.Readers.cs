using System.Collections;
using System.Globalization;

namespace Turnout.Game.Core;

// None of these readers fails: a missing key or a value of the wrong kind gives the type's empty value.
public static partial class KVTools
{
    public static int GetDictInt(string key, Dictionary<string, object?>? dict) => GetInt(dict?.GetValueOrDefault(key));

    public static long GetDictLong(string key, Dictionary<string, object?>? dict) => dict?.GetValueOrDefault(key) switch
    {
        long whole => whole,
        int whole => whole,
        string text when long.TryParse(text, CultureInfo.InvariantCulture, out long parsed) => parsed,
        _ => 0,
    };

    public static float GetDictFloat(string key, Dictionary<string, object?>? dict) => GetFloat(dict?.GetValueOrDefault(key));

    public static bool GetDictBool(string key, Dictionary<string, object?>? dict) => dict?.GetValueOrDefault(key) switch
    {
        bool flag => flag,
        long whole => whole != 0,
        int whole => whole != 0,
        string text => text.Equals("true", StringComparison.OrdinalIgnoreCase),
        _ => false,
    };

    /// <summary>The text under the key: empty when the key is missing, null when it holds something else.</summary>
    public static string? GetDictString(string key, Dictionary<string, object?>? dict) =>
        dict is not null && dict.TryGetValue(key, out object? value) ? value as string : "";

    /// <summary>The dictionary under the key, or null.</summary>
    public static Dictionary<string, object?>? GetDictObject(string key, Dictionary<string, object?>? dict) =>
        dict?.GetValueOrDefault(key) as Dictionary<string, object?>;

    /// <summary>The elements of the list under the key, or null.</summary>
    public static IEnumerable<object?>? GetDictList(string key, Dictionary<string, object?>? dict) =>
        (dict?.GetValueOrDefault(key) as IList)?.Cast<object?>();

    /// <summary>A switch that is stored as 0 or 1.</summary>
    internal static bool GetDictFlag(string key, Dictionary<string, object?>? dict) => GetDictInt(key, dict) == 1;

    /// <summary>What the reader makes of the key, or the current value when the key is missing.</summary>
    internal static T ReadOr<T>(
        this Dictionary<string, object?> dict, string key, Func<string, Dictionary<string, object?>, T> reader, T current) =>
        dict.ContainsKey(key) ? reader(key, dict) : current;

    /// <summary>
    /// Reals and numeric text are rounded in double precision, halves to even, so that 2.5000001 is 3 and "2.5" is 2; a long
    /// keeps its low 32 bits.
    /// </summary>
    public static int GetInt(object? value) => value switch
    {
        long whole => unchecked((int)whole),
        int whole => whole,
        double real => Rounded(real),
        float real => Rounded(real),
        string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double parsed) =>
            Rounded(parsed),
        _ => 0,
    };

    private static int Rounded(double real) => double.IsFinite(real) ? (int)Math.Clamp(Math.Round(real), int.MinValue, int.MaxValue) : 0;

    public static float GetFloat(object? value) => value switch
    {
        double real => (float)real,
        float real => real,
        long whole => whole,
        int whole => whole,
        string text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float parsed) => parsed,
        _ => 0,
    };

    public static float ToFloat(object? value) => (float)Convert.ToDouble(value, CultureInfo.InvariantCulture);
}
