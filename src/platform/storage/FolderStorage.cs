/*
 * Maps each stored name to one file in a folder. Names pass through PathOf before they reach the
 * disk, and reads and changes run inside Attempt, so refused access surfaces as the IOException
 * that callers catch. A write fills a draft file first and then moves it over the target.
 */
namespace Turnout.Platform.Storage;

/// <summary>Storage in a folder on disk, which is made when the first file is written.</summary>
public sealed class FolderStorage(string folder) : IStorageDevice
{
    private const string DraftSuffix = ".draft";

    public IEnumerable<string> List()
    {
        string[] paths = [];
        if (Directory.Exists(folder))
            Attempt(() => paths = Directory.GetFiles(folder));
        // A run that stops during a write can leave a draft that never replaced its target, so
        // drafts are not listed.
        return paths.Select(path => Path.GetFileName(path)).Where(name => !name.EndsWith(DraftSuffix, StringComparison.Ordinal));
    }

    public byte[]? Read(string name)
    {
        string path = PathOf(name);
        byte[]? content = null;
        if (File.Exists(path))
            Attempt(() => content = File.ReadAllBytes(path));
        return content;
    }

    public void Write(string name, byte[] content) => Attempt(() =>
    {
        string path = PathOf(name);
        string draft = path + DraftSuffix;
        Directory.CreateDirectory(folder);
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(content);
                // The bytes must be on disk before the move, or a power cut could leave the final
                // name on a partial file.
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            // After a successful move the draft is gone, so this cleans up only when a step above
            // threw.
            if (File.Exists(draft))
                File.Delete(draft);
        }
    });

    public void Delete(string name)
    {
        string path = PathOf(name);
        if (File.Exists(path))
            Attempt(() => File.Delete(path));
    }

    /// <summary>
    /// Without the overwrite flag, File.Move throws an IOException when the new name is taken.
    /// </summary>
    public void Rename(string name, string newName) => Attempt(() => File.Move(PathOf(name), PathOf(newName)));

    public IStorageDevice Section(string name) => new FolderStorage(PathOf(name));

    // Names can come from data files, so none may lead out of the folder.
    private string PathOf(string name) => name is "" or "." or ".." || name.AsSpan().ContainsAny("/\\:\0")
        ? throw new IOException($"\"{name}\" is not a plain file name.")
        : Path.Combine(folder, name);

    /// <summary>
    /// UnauthorizedAccessException does not derive from IOException and would slip past handlers
    /// such as the one in FileStore.
    /// </summary>
    private static void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
