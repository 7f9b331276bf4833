using System.Runtime.CompilerServices;
using Turnout.Content;

namespace Turnout.Workbench;

/// <summary>
/// A run of the real game whose frames are wound by hand, for tests, pictures and measurements. An exception that the
/// game would only log stops it.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    private readonly IReadOnlyList<SceneDefinition> _scenes;
    private readonly int _seed;
    private readonly List<LogEntry> _log = [];
    private LogEntry? _fault;

    /// <summary>Starts an app with no scene loaded. Without devices it is headless.</summary>
    public Playthrough(Devices? devices = null, IReadOnlyList<SceneDefinition>? scenes = null, int seed = 1)
    {
        _scenes = scenes ?? GameContent.Scenes;
        _seed = seed;
        devices ??= new Devices { Activity = new RecordingActivity() };
        WallClock = devices.WallClock as WoundClock ?? new WoundClock();
        App = new App(devices with { WallClock = WallClock }, _scenes, seed);
        App.Log.Written += Record;
    }

    public App App { get; }
    public WoundClock WallClock { get; }
    public RecordingActivity Activity => (RecordingActivity)App.Devices.Activity!;
    public IReadOnlyList<LogEntry> Log => _log;

    /// <summary>Runs after every frame, for whatever measures the play as it goes.</summary>
    public event Action? FrameRan;

    /// <summary>The real seconds that each frame stands for.</summary>
    public float FrameTime { get; set; } = 1 / 30f;

    /// <summary>Builds a fixture in a scene of its own and wakes it; no frame runs yet.</summary>
    public T Stage<T>(Func<Scene, T> build)
    {
        T built = default!;
        App.MakeCurrent();
        App.Scenes.Stage(scene => built = build(scene));
        ThrowFault();
        return built;
    }

    /// <summary>Replaces the open scenes with one of the game's and runs its first frame.</summary>
    public Playthrough Load(string scene)
    {
        var load = App.Scenes.Load(scene);
        return RunUntil(() => load.IsDone);
    }

    public Playthrough RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            WallClock.Wind(TimeSpan.FromSeconds(FrameTime));
            App.RunFrame(FrameTime);
            ThrowFault();
            FrameRan?.Invoke();
        }

        return this;
    }

    /// <summary>Runs frames for so many real seconds.</summary>
    public Playthrough Run(float seconds) => RunFrames(Maths.RoundToInt(seconds / FrameTime));

    /// <summary>Runs frames until the condition holds, and fails if that takes more than so many real seconds.</summary>
    public Playthrough RunUntil(
        Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string? description = null)
    {
        App.MakeCurrent();
        for (var framesLeft = (int)(seconds / FrameTime); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                throw new TimeoutException($"Still not so after {seconds} s: {description}");
            RunFrames();
        }

        return this;
    }

    public bool Logged(string text) => _log.Exists(entry => entry.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Ends this run without warning and starts another on the same devices, with no scene loaded.</summary>
    public Playthrough Restart()
    {
        Dispose();
        return new Playthrough(App.Devices, _scenes, _seed + 1) { FrameTime = FrameTime };
    }

    public void Dispose()
    {
        App.Dispose();
        ThrowFault();
    }

    private void Record(LogEntry entry)
    {
        _log.Add(entry);
        if (entry.Level == LogLevel.Fault)
            _fault ??= entry;
    }

    private void ThrowFault()
    {
        if (_fault is not { } fault)
            return;

        _fault = null;
        throw new InvalidOperationException($"Exception {fault.Text}", fault.Exception);
    }
}
