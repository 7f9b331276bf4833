/*
 * Loads the whole file once, in the constructor, and answers from a dictionary until Flush writes
 * it back. A file that cannot be read or parsed is renamed aside before anything is written under
 * its name. Storage failures are logged instead of thrown, so the values stay usable in memory.
 */
using System.Text;

namespace Turnout.Platform.Storage;

/// <summary>Small named values that outlast the run, kept as one flat JSON object.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly IStorageDevice _storage;
    private readonly Log _log;
    private readonly Dictionary<string, object?> _values;
    private bool _changed;
    /// <summary>
    /// Stays true until the rename succeeds, so a rename that fails in the constructor is tried
    /// again by Flush.
    /// </summary>
    private bool _unreadableFileInTheWay;

    public Preferences(IStorageDevice storage, Log log)
    {
        _storage = storage;
        _log = log;
        var stored = ReadFile();
        _values = stored ?? [];
        _unreadableFileInTheWay = stored is null;
        Attempt(MoveUnreadableFileAside);
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>
    /// Json.Parse gives whole numbers as long, so a string or a fractional number yields the
    /// fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is long value ? (int)value : fallback;

    public void Set(string key, string value) => Store(key, value);

    /// <summary>
    /// Widened to match what Json.Parse returns: a boxed int would fail the type test in GetInt and
    /// never equal a loaded value in Store.
    /// </summary>
    public void Set(string key, int value) => Store(key, (long)value);

    /// <summary>Writes any changes to storage. A failure is logged, gives false and keeps the old file.</summary>
    public bool Flush() => !_changed || Attempt(() =>
    {
        // If the rename throws, the write is skipped and _changed stays true, so the old file
        // survives and a later Flush tries again.
        MoveUnreadableFileAside();
        _storage.Write(FileName, Encode());
        _changed = false;
    });

    /// <summary>Stores the present values in a new file beside the preferences, named after the reason.</summary>
    public bool KeepCopy(string reason) => Attempt(() =>
    {
        string name = UnusedName(reason);
        _storage.Write(name, Encode());
        _log.Warning($"A copy of {FileName} is kept as {name}.");
    });

    private void Store(string key, object value)
    {
        // Setting a value equal to the stored one asks for no write, while |= keeps an earlier
        // change pending.
        _changed |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private byte[] Encode() => Encoding.UTF8.GetBytes(Json.Write(_values));

    private Dictionary<string, object?>? ReadFile()
    {
        try
        {
            // A missing file counts as empty preferences; text that is not JSON, or whose root is
            // not an object, gives null like a failed read.
            return _storage.Read(FileName) is { } content
                ? Json.Parse(Encoding.UTF8.GetString(content)) as Dictionary<string, object?>
                : [];
        }
        catch (IOException failure)
        {
            _log.Warning($"Could not read {FileName}: {failure.Message}");
            return null;
        }
    }

    private void MoveUnreadableFileAside()
    {
        if (!_unreadableFileInTheWay)
            return;

        string name = UnusedName("unreadable");
        _storage.Rename(FileName, name);
        _unreadableFileInTheWay = false;
        _log.Warning($"{FileName} could not be read and is kept as {name}.");
    }

    private string UnusedName(string reason)
    {
        var taken = _storage.List().ToHashSet();
        // Add returns true for the first name not yet taken. With k files present, k + 1
        // candidates always include a free one: if only preferences.unreadable-1.json exists, n
        // runs to 2 and picks preferences.unreadable-2.json.
        return Enumerable.Range(1, taken.Count + 1).Select(n => $"preferences.{reason}-{n}.json").First(taken.Add);
    }

    private bool Attempt(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (IOException failure)
        {
            _log.Warning($"Could not write {FileName}: {failure.Message}");
            return false;
        }
    }
}
