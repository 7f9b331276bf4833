namespace Turnout.Platform.Storage;

/// <summary>The files that the game keeps for itself, apart from the preferences and the log.</summary>
public sealed class FileStore(IStorageDevice storage, Log log)
{
    private readonly IStorageDevice _files = storage.Section("files");

    /// <exception cref="IOException">The store cannot be listed.</exception>
    public string[] List() => [.. _files.List().Order(StringComparer.Ordinal)];

    /// <summary>The file's content; null when it is missing, or (logged) when it cannot be read.</summary>
    public byte[]? Read(string name)
    {
        byte[]? content = null;
        Attempt("read", name, () => content = _files.Read(name));
        return content;
    }

    /// <summary>Replaces the file. A failure is logged, gives false and keeps the old content.</summary>
    public bool Write(string name, byte[] content) => Attempt("write", name, () => _files.Write(name, content));

    public bool Delete(string name) => Attempt("delete", name, () => _files.Delete(name));

    private bool Attempt(string verb, string name, Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (IOException failure)
        {
            log.Warning($"Could not {verb} the stored file {name}: {failure.Message}");
            return false;
        }
    }
}
