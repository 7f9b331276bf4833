using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;
using Turnout.Platform.Input;
using Turnout.Platform.Physics;
using Turnout.Platform.Storage;
using Turnout.Platform.UI;

namespace Turnout.Platform;

/// <summary>
/// One run of the program. It owns everything that changes, so a new app is a fresh start, two in turn over the same
/// storage are a restart, and apps on different threads never meet.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? _current;

    private object?[] _statics = [];

    /// <summary>Starts an app and makes it this thread's current one. It shows nothing until a scene is loaded.</summary>
    public App(Devices devices, IReadOnlyList<SceneDefinition> scenes, int seed)
    {
        _current = this;
        Devices = devices;
        Log = new Log(devices.LogWriter);
        Clock = new Clock(devices.WallClock);
        Preferences = new Preferences(devices.Storage, Log);
        Files = new FileStore(devices.Storage, Log);
        Random = new RandomSource(seed);
        Audio = new AudioSystem(devices.Mixer);
        Timers = new Timers(Clock, Log);
        Routines = new RoutineRunner(Clock, Log);
        Graphics = new GraphicsSystem(this, devices.Display);
        UI = new UiSystem(this);
        Scenes = new SceneDirector(this, scenes);
        Behaviours = new BehaviourRunner(Scenes);
    }

    public static App Current => _current ?? throw new InvalidOperationException("No app is running on this thread.");

    public Devices Devices { get; }
    public Log Log { get; }
    public Clock Clock { get; }
    public Preferences Preferences { get; }
    public FileStore Files { get; }
    public Resources Resources => Devices.Resources;
    public RandomSource Random { get; }
    public Timers Timers { get; }
    public InputState Input { get; } = new();
    public AudioSystem Audio { get; }
    public UiSystem UI { get; }
    public SceneDirector Scenes { get; }
    public GraphicsSystem Graphics { get; }
    public PhysicsWorld Physics { get; } = new();

    /// <summary>How many routines run, those stopped since their last turn among them.</summary>
    public int RunningRoutines => Routines.Count;

    /// <summary>The frames a second that the host aims for; 0 follows the display.</summary>
    public int TargetFrameRate { get; set; }

    public bool KeepScreenAwake { get; set; }
    public bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; the host then calls <see cref="Close"/> and runs no more frames.</summary>
    public bool WantsToQuit { get; private set; }

    internal RoutineRunner Routines { get; }
    internal BehaviourRunner Behaviours { get; }

    /// <summary>Makes this the thread's current app, for code that drives several in turn.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Runs one frame that took <paramref name="realSeconds"/> of real time.</summary>
    public void RunFrame(float realSeconds)
    {
        MakeCurrent();
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame(Clock.RealDeltaTime);
        Scenes.AdvanceLoads();
        Behaviours.RunFirstFrames();

        while (Clock.BeginPhysicsStep())
        {
            Physics.BeginStep();
            Behaviours.Run(FrameCall.PhysicsStep);
            Physics.FinishStep(Clock.PhysicsStep);
        }

        Physics.ShowBetweenSteps(Clock.StepFraction);
        UI.Update();
        Behaviours.Run(FrameCall.Frame);
        Timers.RunDue();
        Routines.Resume(RoutinePhase.Frame);
        // Tweens, animation and particles advance here.
        Graphics.AdvanceParticles(Clock.DeltaTime);
        Behaviours.Run(FrameCall.AfterFrame);
        Graphics.Draw();
        // Visibility notices and drawing come here.
        Audio.RunFrame(realSeconds, muted: IsPaused);
        Routines.Resume(RoutinePhase.EndOfFrame);
        Scenes.DestroyCondemned();
    }

    /// <summary>Tells the running behaviours that the player has left the program, or is back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        MakeCurrent();
        IsPaused = paused;
        Behaviours.Run(paused ? FrameCall.Pause : FrameCall.Resume);
        Preferences.Flush();
    }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public void Quit() => WantsToQuit = true;

    /// <summary>Ends the run in good order: the behaviours are paused and then told that the program quits.</summary>
    public void Close()
    {
        MakeCurrent();
        SetPaused(true);
        Behaviours.Run(FrameCall.Quit);
        Preferences.Flush();
    }

    public void Dispose()
    {
        var outer = _current;
        MakeCurrent();
        Scenes.DestroyAll();
        Physics.Dispose();
        _current = outer == this ? null : outer;
    }

    internal ref object? StaticSlot(int index)
    {
        if (index >= _statics.Length)
            Array.Resize(ref _statics, index * 2 + 1);
        return ref _statics[index];
    }
}
