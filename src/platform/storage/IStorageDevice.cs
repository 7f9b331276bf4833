namespace Turnout.Platform.Storage;

/// <summary>A place that keeps named files between runs. Every failure is an <see cref="IOException"/>.</summary>
public interface IStorageDevice
{
    /// <summary>The names of the files at the top level.</summary>
    IEnumerable<string> List();

    /// <summary>The file's content, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file in one step: whatever happens, it holds either the old or the new content.</summary>
    void Write(string name, byte[] content);

    void Delete(string name);

    /// <summary>Gives a file a name that no other file has.</summary>
    void Rename(string name, string newName);

    /// <summary>A separate set of files inside this one.</summary>
    IStorageDevice Section(string name);
}
