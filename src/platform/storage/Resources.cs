namespace Turnout.Platform.Storage;

/// <summary>
/// The read-only texts that ship with the game. A name is looked up in an index and never opened as a path:
/// "Maps/map.rz" answers to that, to "Maps/map", "map.rz" and "map", in any letter case.
/// </summary>
public sealed class Resources
{
    private static readonly Lazy<Resources> Shipped = new(() => InFolder(Path.Combine(AppContext.BaseDirectory, "Assets")));

    private readonly Dictionary<string, Func<string?>> _index;

    private Resources(IEnumerable<KeyValuePair<string, Func<string?>>> entries) =>
        _index = new(entries, StringComparer.OrdinalIgnoreCase);

    /// <summary>The files of the Assets folder beside the program.</summary>
    public static Resources BesideProgram() => Shipped.Value;

    public static Resources InFolder(string folder)
    {
        var resources = new Resources([]);
        string[] paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        foreach (string path in paths.Order(StringComparer.Ordinal))
            resources.Index(Path.GetRelativePath(folder, path), () => File.ReadAllText(path));
        return resources;
    }

    /// <summary>These resources with one added or replaced, or taken away when the text is null.</summary>
    public Resources With(string name, string? text)
    {
        var replaced = _index.GetValueOrDefault(name);
        var copy = new Resources(_index.Select(entry => entry.Value == replaced ? new(entry.Key, () => text) : entry));
        copy.Index(name, () => text);
        return copy;
    }

    /// <summary>The resource's text, or null when none has that name.</summary>
    public string? Text(string name) => _index.GetValueOrDefault(name)?.Invoke();

    private void Index(string path, Func<string?> read)
    {
        path = path.Replace('\\', '/');
        _index[path] = _index[Path.ChangeExtension(path, null)] = read;
        _index.TryAdd(Path.GetFileName(path), read);
        _index.TryAdd(Path.GetFileNameWithoutExtension(path), read);
    }
}
