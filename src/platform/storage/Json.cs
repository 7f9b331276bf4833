using System.Text;
using System.Text.Json;

namespace Turnout.Platform.Storage;

/// <summary>
/// JSON as plain values: objects are <c>Dictionary&lt;string, object?&gt;</c>, arrays <c>List&lt;object?&gt;</c>,
/// whole numbers <see cref="long"/> and other numbers <see cref="double"/>.
/// </summary>
public static partial class Json
{
    /// <summary>The text's value, or null when it is not JSON. Of two equal keys the later one counts.</summary>
    public static object? Parse(string? text)
    {
        try
        {
            return text is null ? null : ReadText(text, uniqueKeys: false);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <exception cref="JsonException">The text is not JSON, or an object has a key twice; the message says where.</exception>
    public static object? ParseStrict(string text) => ReadText(text, uniqueKeys: true);

    private static object? ReadText(string text, bool uniqueKeys)
    {
        const char byteOrderMark = '\uFEFF';
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text.TrimStart(byteOrderMark)));
        reader.Read();
        object? value = ReadValue(ref reader, uniqueKeys);

        // The reader objects to anything that follows the value only when it is asked for more.
        reader.Read();
        return value;
    }

    private static object? ReadValue(ref Utf8JsonReader reader, bool uniqueKeys) => reader.TokenType switch
    {
        JsonTokenType.StartObject => ReadObject(ref reader, uniqueKeys),
        JsonTokenType.StartArray => ReadArray(ref reader, uniqueKeys),
        JsonTokenType.String => ReadString(ref reader),
        JsonTokenType.Number when reader.TryGetInt64(out long whole) => whole,
        JsonTokenType.Number => reader.GetDouble(),
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => null,
    };

    private static Dictionary<string, object?> ReadObject(ref Utf8JsonReader reader, bool uniqueKeys)
    {
        Dictionary<string, object?> members = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            string key = ReadString(ref reader);
            if (uniqueKeys && members.ContainsKey(key))
                throw new JsonException($"The key \"{key}\" occurs twice.");
            reader.Read();
            members[key] = ReadValue(ref reader, uniqueKeys);
        }

        return members;
    }

    private static List<object?> ReadArray(ref Utf8JsonReader reader, bool uniqueKeys)
    {
        List<object?> elements = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            elements.Add(ReadValue(ref reader, uniqueKeys));
        return elements;
    }

    private static string ReadString(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException halfASurrogatePair)
        {
            throw new JsonException(halfASurrogatePair.Message);
        }
    }
}
