namespace Turnout.Workbench;

/// <summary>A hosting activity that shows nothing, notes what it is asked, and answers only when it is told to.</summary>
public sealed class RecordingActivity : IHostActivity
{
    private readonly Dictionary<string, string[]> _lastArguments = [];

    /// <summary>Each call as "Method" or "Method(one, two)".</summary>
    public List<string> Calls { get; } = [];

    public IReadOnlyList<string> InstalledPackages { get; set; } = [];

    public void Call(string method, params string[] arguments)
    {
        Calls.Add(arguments.Length == 0 ? method : $"{method}({string.Join(", ", arguments)})");
        _lastArguments[method] = arguments;
    }

    /// <summary>Sends the message that the last call of the method asked for.</summary>
    public void Answer(string method, string value)
    {
        string[] arguments = _lastArguments[method];
        App.Current.Scenes.Send(arguments[0], arguments[1], value);
    }

    public void FinishVideo() => Answer("ShowVideo", "");
}
