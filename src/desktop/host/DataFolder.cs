namespace Turnout.Desktop;

/// <summary>The folder that holds the player's data, kept to this one game for as long as it runs.</summary>
public sealed class DataFolder : IDisposable
{
    // The system lets go of the lock however the game ends, so a crash never leaves the folder barred.
    private readonly FileStream _lock;

    /// <exception cref="StartupException">The folder cannot be written to, or another game is using it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Location = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(Location, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            _lock = Lock(Location);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be written to: {refusal.Message}");
        }
    }

    public string Location { get; }

    public void Dispose() => _lock.Dispose();

    private static FileStream Lock(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, "turnout.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Another game is already using '{folder}'. Close it, or use another --data-dir.");
        }
    }
}
