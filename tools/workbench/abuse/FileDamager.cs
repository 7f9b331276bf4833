/*
 * Turns a seed into one repeatable way of spoiling a file's bytes. Damage draws the name of a way,
 * and that name both selects the code to run and is handed back as the description. Byte-level
 * ways work on copies, so the caller's array stays as it was; JSON ways parse the text, edit one
 * place in the tree and write it out again. Where a way finds nothing to act on, bits are flipped
 * instead, though the name returned stays the one drawn. Every draw comes from one random source,
 * so adding or reordering draws changes what a given seed does.
 */
using System.Text;
using Turnout.Platform.Storage;

namespace Turnout.Workbench;

/// <summary>
/// Spoils a file in one of the ways in which files get spoilt, chosen by a seed: cut short, bits flipped, garbage put in,
/// emptied, bytes that are no text; and for JSON, a field taken away, a value of the wrong type, a number too big for any
/// reader, and nesting deeper than any reader goes. The same seed spoils the same file the same way.
/// </summary>
public sealed class FileDamager(int seed)
{
    private static readonly string[] AnyFile = ["truncated", "bits flipped", "garbage inserted", "emptied"];
    private static readonly string[] TextFile = ["invalid UTF-8", "field deleted", "wrong type", "huge number", "deep nesting"];
    private static readonly string[] Picture = ["block zeroed", "block repeated", "segment length changed", "size changed"];

    // A string that stands in a value's place until the text around it is written, then gives way to raw JSON.
    private const string RawMark = "\u0001raw\u0001";

    /// <summary>
    /// Moves on with each draw, so a second Damage call on the same instance continues the sequence
    /// instead of repeating the first result.
    /// </summary>
    private readonly RandomSource _random = new(seed);

    /// <summary>The damaged content, and in a few words how it was damaged.</summary>
    public (byte[] Content, string How) Damage(byte[] content, bool json)
    {
        // The text ways are listed twice to weigh them: for JSON they fill 10 of 14 entries,
        // against 4 for the ways that suit any file. Other files get 8 entries, each listed once.
        string how = _random.Pick<string>(json ? [.. AnyFile, .. TextFile, .. TextFile] : [.. AnyFile, .. Picture]);
        var damaged = how switch
        {
            "truncated" => content[.._random.Range(0, content.Length)],
            "bits flipped" => FlipBits(content),
            "garbage inserted" => Insert(content, Garbage(_random.Range(1, 64))),
            "emptied" => [],
            "invalid UTF-8" => Insert(content, _random.Pick<byte[]>([[0xFF], [0xC3, 0x28], [0x80], [0xED, 0xA0, 0x80], [0xF8, 0x88]])),
            "block zeroed" => Overwrite(content, new byte[_random.Range(1, 256)]),
            "block repeated" => Insert(content, Block(content)),
            "segment length changed" => ChangeSegment(content, length: true),
            "size changed" => ChangeSegment(content, length: false),
            _ => DamageJson(content, how),
        };
        return (damaged, how);
    }

    private byte[] FlipBits(byte[] content)
    {
        byte[] flipped = [.. content];
        // The length check lets empty content through unchanged. Places are drawn independently,
        // so two flips of the same bit cancel out.
        for (int i = _random.Range(1, 9); i > 0 && flipped.Length > 0; i--)
            flipped[_random.Range(0, flipped.Length)] ^= (byte)(1 << _random.Range(0, 8));
        return flipped;
    }

    private byte[] Garbage(int count)
    {
        var garbage = new byte[count];
        for (int i = 0; i < count; i++)
            garbage[i] = (byte)_random.Range(0, 256);
        return garbage;
    }

    private byte[] Insert(byte[] content, byte[] inserted)
    {
        // The + 1 makes the very end a possible place, and gives empty content its one place, 0.
        int at = _random.Range(0, content.Length + 1);
        return [.. content.AsSpan(0, at), .. inserted, .. content.AsSpan(at)];
    }

    private byte[] Block(byte[] content)
    {
        int at = _random.Range(0, content.Length);
        // Cut off at the end of the content: of 1000 bytes, a block of 300 starting at 900 keeps
        // only 100.
        return content[at..Math.Min(content.Length, at + _random.Range(1, 512))];
    }

    private byte[] Overwrite(byte[] content, byte[] block)
    {
        byte[] written = [.. content];
        // A block longer than the file starts at 0 and is cut to fit: 200 zeros over 100 bytes
        // blank all 100. The file's length never changes.
        int at = _random.Range(0, Math.Max(1, content.Length - block.Length));
        block.AsSpan(0, Math.Min(block.Length, written.Length - at)).CopyTo(written.AsSpan(at));
        return written;
    }

    /// <summary>Gives a segment of a JPEG file another length, or its frame another width or height.</summary>
    private byte[] ChangeSegment(byte[] content, bool length)
    {
        List<int> places = [];
        // Looks for marker bytes anywhere instead of stepping from segment to segment. Stopping 8
        // bytes short keeps the furthest write, at i + 7 and i + 8, inside the array.
        for (int i = 0; i + 8 < content.Length; i++)
        {
            // 0xD0 to 0xD9 are left out because those JPEG markers stand alone, with no length
            // after them. For a change of size only 0xC0 and 0xC2 count, the baseline and
            // progressive frame headers.
            bool marker = content[i] == 0xFF && content[i + 1] is >= 0xC0 and < 0xFF and not (>= 0xD0 and <= 0xD9);
            if (marker && (length || content[i + 1] is 0xC0 or 0xC2))
                places.Add(i);
        }

        if (places.Count == 0)
            return FlipBits(content);

        byte[] changed = [.. content];
        // From the marker, the length lies at offset 2, the height at 5 and the width at 7. Each
        // is two bytes, high byte first, so 0x7FFF is written as 7F FF.
        int at = _random.Pick(places) + (length ? 2 : _random.Pick([5, 7]));
        ushort value = _random.Pick<ushort>([0, 1, 2, 0xFFFF, 0x7FFF, (ushort)_random.Range(0, 0x10000)]);
        (changed[at], changed[at + 1]) = ((byte)(value >> 8), (byte)value);
        return changed;
    }

    private byte[] DamageJson(byte[] content, string how)
    {
        if (Json.Parse(Encoding.UTF8.GetString(content)) is not { } root)
            return FlipBits(content);

        var (holder, key) = PickPlace(root);
        // A bare value or an empty object or array at the root offers no place to edit.
        if (holder is null)
            return FlipBits(content);

        string raw = "";
        switch (how)
        {
            case "field deleted":
                Remove(holder, key);
                break;
            case "wrong type":
                Replace(holder, key, WrongType(Get(holder, key)));
                break;
            case "huge number":
                raw = _random.Pick(["1e400", "-1e400", "99999999999999999999999", "1.7976931348623157e308", "-9223372036854775808",
                    "4294967296", "1e-400", "-0"]);
                // The tree holds parsed values, not raw number text, so a mark keeps the place
                // until the number can be put into the written text as it stands.
                Replace(holder, key, RawMark);
                break;
            default:
                int depth = _random.Range(100, 20000);
                // A depth of 3 would give [[[]]]: the brackets balance, so only the depth is
                // unusual.
                raw = new string('[', depth) + new string(']', depth);
                Replace(holder, key, RawMark);
                break;
        }

        // Searches for the mark as Json.Write renders it, quotes and escapes included, so the raw
        // text lands unquoted: the value 5 can become 1e400, not "1e400". After a deletion or a
        // change of type there is no mark to find.
        string text = Json.Write(root).Replace(Json.Write(RawMark), raw, StringComparison.Ordinal);
        return Encoding.UTF8.GetBytes(text);
    }

    /// <summary>An object or array somewhere in the tree, and one of its keys or indices.</summary>
    private (object? Holder, object Key) PickPlace(object root)
    {
        // Holds references into the live tree, so an edit through a holder shows when the root is
        // written. {"a":[1,2]} gives three places: "a" and the two elements.
        List<(object Holder, object Key)> places = [];
        Collect(root);
        return places.Count == 0 ? (null, 0) : _random.Pick(places);

        void Collect(object? value)
        {
            if (value is Dictionary<string, object?> members)
            {
                foreach (var (key, member) in members)
                {
                    places.Add((members, key));
                    Collect(member);
                }
            }
            else if (value is List<object?> elements)
            {
                for (int i = 0; i < elements.Count; i++)
                {
                    places.Add((elements, i));
                    Collect(elements[i]);
                }
            }
        }
    }

    /// <summary>
    /// No arm offers the type it replaces, so the result is always of another type. Some choices
    /// only look right, such as the string "12" for a number. The last arm takes objects.
    /// </summary>
    private object? WrongType(object? value) => value switch
    {
        string => _random.Pick<object?>([12L, null, true, new List<object?>()]),
        long or double => _random.Pick<object?>(["12", null, false, new Dictionary<string, object?>()]),
        bool => _random.Pick<object?>(["yes", 1L, null]),
        null => _random.Pick<object?>(["null", 0L, new List<object?>()]),
        List<object?> => _random.Pick<object?>([new Dictionary<string, object?>(), "[]", 3L, null]),
        _ => _random.Pick<object?>([new List<object?>(), "{}", 7L, null]),
    };

    /// <summary>
    /// The key's type must match the holder, an int for a list and a string for an object, as
    /// Collect pairs them; otherwise the cast throws.
    /// </summary>
    private static object? Get(object holder, object key) =>
        holder is List<object?> list ? list[(int)key] : ((Dictionary<string, object?>)holder)[(string)key];

    private static void Replace(object holder, object key, object? value)
    {
        if (holder is List<object?> list)
            list[(int)key] = value;
        else
            ((Dictionary<string, object?>)holder)[(string)key] = value;
    }

    private static void Remove(object holder, object key)
    {
        // In an array this closes the gap, so later elements move down by one index.
        if (holder is List<object?> list)
            list.RemoveAt((int)key);
        else
            ((Dictionary<string, object?>)holder).Remove((string)key);
    }
}
