/*
 * Sets up the window, display, sound, storage and log, hands them to an App as its Devices, and
 * runs the frame loop until the game or a quit signal ends it. The public Play owns what must
 * outlast a failure, the signals, data folder and log, while the private one owns the rest.
 * Disposal runs in reverse order of creation, so the App goes before the devices it uses. Faults
 * leave as a StartupException, which carries a single message for the player.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Silk.NET.OpenGL;
using Turnout.Content;
using Turnout.Content.Sounds;
using Turnout.Game.Core;
using Turnout.Platform.Storage;

namespace Turnout.Desktop;

/// <summary>Runs the game in a window, from gathering its devices to ending it in good order.</summary>
public static class DesktopHost
{
    private const string Title = "Turnout";

    // For a display that does not hold the loop back itself.
    private const int HighestFrameRate = 144;
    /// <summary>
    /// A paused game still runs frames, only fewer, so that it keeps handling window events.
    /// </summary>
    private const int PausedFrameRate = 10;

    /// <exception cref="StartupException">The game could not start, or could not go on.</exception>
    public static void Play(Options options)
    {
        using var signals = new QuitSignals();
        using var data = new DataFolder(options.DataFolder);
        using var log = new LogFile(data.Location);
        try
        {
            // The inner Play has disposed of the app and window before the catch block runs, but
            // the log is still open for the fault.
            Play(options, data, log, signals);
        }
        catch (Exception fault) when (fault is not StartupException)
        {
            log.WriteLine(new LogEntry(LogLevel.Fault, "in the host", fault));
            throw new StartupException($"The game had to stop: {fault.GetBaseException().Message} More is in {log.Location}.");
        }
    }

    private static void Play(Options options, DataFolder data, LogFile log, QuitSignals signals)
    {
        using var window = new Window(Title, options.Size.Width, options.Size.Height) { FullScreen = options.FullScreen };
        window.SetIcon(WindowIcon.Paint(), WindowIcon.Size);
        using var display = new GlDisplay(window.Gl, () => window.PixelSize);
        // Without a sound device this is null: the mixer is then null as well, and no clips are
        // synthesised ahead.
        using var speakers = Speakers.Open();
        if (speakers is not null)
            SynthesiseSoundsInBackground();

        var devices = new Devices
        {
            Display = display,
            LogWriter = log,
            Storage = new FolderStorage(data.Location),
            Machine = DescribeMachine(window),
            Activity = new DesktopActivity(),
            Mixer = speakers?.Mixer,
            OpenUrl = WebBrowser.Open,
        };
        // The seed is logged below, so that a run started with a random one can be repeated by
        // passing it as an option.
        int seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue);
        using var app = new App(devices, options.Publisher ? GameContent.PublisherScenes : GameContent.Scenes, seed);
        // Set before the first scene loads, so that this scene already finds it.
        Globals.Beta = options.Beta;
        app.Log.Info($"Started with seed {seed}, {(speakers is null ? "without" : "with")} sound.");
        app.Scenes.Load(0);

        RunFrames(app, window, signals, options.Trace ? new ScreenTrace(app, display) : null);
        // Reached only when the loop ends normally; after a fault the app is disposed of without
        // it.
        app.Close();
        app.Log.Info("Closed.");
    }

    private static void RunFrames(App app, Window window, QuitSignals signals, ScreenTrace? trace)
    {
        using var events = new WindowEvents(window, app);
        var pacer = new FramePacer();
        while (!app.WantsToQuit && !signals.Received)
        {
            // The wait comes before the events, so that input arriving meanwhile still counts in
            // this frame.
            float seconds = pacer.AwaitFrame(FrameRate(app));
            events.Deliver();
            app.RunFrame(seconds);
            window.Present();
            window.KeepsScreenAwake = app.KeepScreenAwake && !app.IsPaused;
            trace?.Record();
        }
    }

    private static MachineInfo DescribeMachine(Window window) =>
        new(RuntimeInformation.OSDescription, window.Gl.GetStringS(StringName.Renderer), SDL.SDL3.SDL_GetSystemRAM());

    /// <summary>
    /// Pausing outranks the game's own target, and a target of zero or less means none: 60 gives
    /// 60, or 10 while paused, and 0 gives 144. The result must stay above zero, as FramePacer
    /// divides by it.
    /// </summary>
    private static int FrameRate(App app) =>
        app.IsPaused ? PausedFrameRate : app.TargetFrameRate > 0 ? app.TargetFrameRate : HighestFrameRate;

    // Otherwise the first frame that plays a clip would have to wait for it.
    private static void SynthesiseSoundsInBackground() =>
        Task.Run(() => Parallel.ForEach(Clips.All, new ParallelOptions { MaxDegreeOfParallelism = 2 }, clip => clip.Samples()));
}
