/*
 * Keeps files and sections in dictionaries, copying content on the way in and out so that callers
 * never share an array with the store.
 */
namespace Turnout.Platform.Storage;

/// <summary>Storage that lives as long as this object. Two apps given the same one in turn are a restart.</summary>
public sealed class MemoryStorage : IStorageDevice
{
    private readonly Dictionary<string, byte[]> _files = [];
    private readonly Dictionary<string, MemoryStorage> _sections = [];

    /// <summary>
    /// A snapshot, so callers may write or delete while they go through it.
    /// </summary>
    public IEnumerable<string> List() => [.. _files.Keys];

    public byte[]? Read(string name) => _files.GetValueOrDefault(name)?.ToArray();

    public void Write(string name, byte[] content) => _files[name] = [.. content];

    public void Delete(string name) => _files.Remove(name);

    public void Rename(string name, string newName)
    {
        // The new name is checked first, because Remove already takes the file out: a refused
        // rename must leave it in place.
        if (_files.ContainsKey(newName) || !_files.Remove(name, out byte[]? content))
            throw new IOException($"\"{name}\" cannot be renamed to \"{newName}\".");
        _files[newName] = content;
    }

    public IStorageDevice Section(string name)
    {
        if (!_sections.TryGetValue(name, out var section))
            _sections[name] = section = new MemoryStorage();
        return section;
    }
}
