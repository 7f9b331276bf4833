using System.Text;

namespace Turnout.Desktop;

/// <summary>
/// The log, written through at once so that it survives a crash. At each start, and whenever it reaches its limit, it
/// replaces the one older log that is kept. A line that cannot be written is dropped: the game matters more.
/// </summary>
public sealed class LogFile : TextWriter
{
    public const string FileName = "turnout.log";
    public const string OlderFileName = "turnout.old.log";

    private readonly string _folder;
    private readonly int _limit;
    private FileStream? _file;

    public LogFile(string folder, int limitInBytes = 1 << 20) => (_folder, _limit) = (folder, limitInBytes);

    public string Location => Path.Combine(_folder, FileName);

    public override Encoding Encoding => Encoding.UTF8;

    public override void Write(char value) => Write(value.ToString());

    public override void WriteLine(string? value) => Write(value + NewLine);

    public override void Write(string? value)
    {
        byte[] bytes = Encoding.GetBytes(value ?? "");
        try
        {
            if (_file is null || _file.Position + bytes.Length > _limit)
                StartAfresh();
            _file!.Write(bytes, 0, Math.Min(bytes.Length, _limit));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report it.
        }
    }

    protected override void Dispose(bool disposing)
    {
        _file?.Dispose();
        base.Dispose(disposing);
    }

    private void StartAfresh()
    {
        _file?.Dispose();
        _file = null;
        if (File.Exists(Location))
            File.Move(Location, Path.Combine(_folder, OlderFileName), overwrite: true);
        _file = new FileStream(Location, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
