/*
 * Builds JSON by appending to a single StringBuilder. AppendValue picks the form from the runtime
 * type, and AppendObject and AppendArray call it back for each member, so nesting is followed by
 * recursion. Strings and keys both end in AppendQuoted, which keeps the output ASCII.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Turnout.Platform.Storage;

public static partial class Json
{
    /// <summary>Compact ASCII text, with keys in the dictionary's order and reals that read back exactly.</summary>
    public static string Write(object? value) => new StringBuilder().AppendValue(value).ToString();

    /// <summary>
    /// The order of the arms matters: strings and dictionaries are also IEnumerable, so they must
    /// be matched before the array arm, and non-finite reals before the general one. A whole real
    /// loses its type: 2.0 is written as 2, which Parse reads back as a long.
    /// </summary>
    private static StringBuilder AppendValue(this StringBuilder json, object? value) => value switch
    {
        null => json.Append("null"),
        string text => json.AppendQuoted(text),
        bool flag => json.Append(flag ? "true" : "false"),
        int or long or uint or short or byte => json.Append(CultureInfo.InvariantCulture, $"{value}"),

        // JSON has no word for these, and one stray value must not make a whole file unreadable.
        float real when !float.IsFinite(real) => json.Append("null"),
        double real when !double.IsFinite(real) => json.Append("null"),
        float or double => json.Append(CultureInfo.InvariantCulture, $"{value:R}"),
        IDictionary members => json.AppendObject(members),
        IEnumerable elements => json.AppendArray(elements),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be written as JSON.", nameof(value)),
    };

    private static StringBuilder AppendObject(this StringBuilder json, IDictionary members)
    {
        json.Append('{');
        // Empty before the first member and a comma afterwards, so an empty dictionary gives {}
        // and no comma trails.
        string separator = "";
        foreach (DictionaryEntry member in members)
        {
            // Keys must be strings; any other key type fails the cast.
            json.Append(separator).AppendQuoted((string)member.Key).Append(':').AppendValue(member.Value);
            separator = ",";
        }

        return json.Append('}');
    }

    private static StringBuilder AppendArray(this StringBuilder json, IEnumerable elements)
    {
        json.Append('[');
        string separator = "";
        foreach (object? element in elements)
        {
            json.Append(separator).AppendValue(element);
            separator = ",";
        }

        return json.Append(']');
    }

    private static StringBuilder AppendQuoted(this StringBuilder json, string text)
    {
        json.Append('"');
        foreach (char letter in text)
        {
            if (letter is '"' or '\\')
                json.Append('\\').Append(letter);
            else if (letter is >= ' ' and <= '~')
                json.Append(letter);
            else
                json.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}");
        }

        return json.Append('"');
    }
}
