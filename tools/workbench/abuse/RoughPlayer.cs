using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Game.Menus;
using Turnout.Platform.Graphics;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Workbench;

/// <summary>
/// A careless player for a seed: taps whatever is within reach or nowhere in particular, drags, mashes and holds keys, leaves
/// the window and comes back, and resizes it, in the menu and on the road. It checks after every frame what must never
/// happen, and at the end that the menu can still be reached. A fault that the game logs stops it through the playthrough.
/// </summary>
public sealed class RoughPlayer
{
    private const float FrameTime = 1 / 30f;
    private const float WayHomeSeconds = 90;

    private static readonly Key[] s_keys =
    [
        Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.A, Key.S, Key.D, Key.Enter, Key.Escape, Key.Space, Key.B, Key.G,
        Key.C, Key.M, Key.T, Key.H, Key.Q, Key.E, Key.L, Key.K, Key.V, Key.X, Key.F, Key.R, Key.Tab, Key.Backspace,
    ];

    private static readonly PixelSize[] s_sizes = [new(1280, 720), new(1024, 768), new(2560, 1080), new(800, 600), new(1920, 1080)];

    private readonly RandomSource _random;
    private readonly HeadlessDisplay _display = new();
    private readonly HashSet<Key> _held = [];
    private Playthrough _game;
    private int _heldFinger = -1;
    private float _pausedFor;

    public RoughPlayer(int seed)
    {
        _random = new RandomSource(seed);
        _game = new Playthrough(new Devices { Display = _display, Activity = new RecordingActivity() }, seed: seed)
        {
            FrameTime = FrameTime,
        };
        _game.Load(SceneNames.Intro);
    }

    /// <summary>Game seconds spent on the road.</summary>
    public float SecondsDriving { get; private set; }

    /// <summary>How often the player quit and started the game again.</summary>
    public int Restarts { get; private set; }

    /// <summary>Plays roughly for so many seconds of real time, and then finds the way back to the menu.</summary>
    public void Play(float seconds)
    {
        for (float played = 0; played < seconds; played += FrameTime)
        {
            Act();
            _game.RunFrames();
            Check();
        }

        LetGo();
        FindTheMenu();
    }

    public void Dispose() => _game.Dispose();

    private void Act()
    {
        if (_pausedFor > 0)
        {
            if ((_pausedFor -= FrameTime) <= 0)
                _game.App.SetPaused(false);
            return;
        }

        float roll = _random.Value();
        if (roll < 0.02f)
            HeadForTheRoad();
        else if (roll < 0.04f)
            TapSomething();
        else if (roll < 0.05f)
            TapAnywhere();
        else if (roll < 0.06f)
            Drag();
        else if (roll < 0.1f)
            StrikeOrHoldKey();
        else if (roll < 0.12f)
            LetGoOfAKey();
        else if (roll < 0.1205f)
            LeaveTheWindow();
        else if (roll < 0.121f)
            _display.Size = _random.Pick(s_sizes);
        else if (roll < 0.1211f)
            _game.App.Quit();
    }

    // Quitting is left to chance above, or the player would hardly ever get as far as the road.
    private bool OnTheFirstPage => MenuGameManager.Instance?.SheetManager.ActiveSheet is WelcomeSheet;

    private void TapSomething()
    {
        var reachable = _game.App.Scenes.FindAll<HitArea>()
            .FindAll(area => _game.App.UI.CanReach(area) && area.Owner.Name is not ("Exit" or "QuitApp"));
        if (reachable.Count > 0)
            Tap(_random.Pick(reachable).Widget!.ScreenBox.Center);
    }

    /// <summary>Now and then the player remembers what the game is for.</summary>
    private void HeadForTheRoad()
    {
        var way = _game.App.Scenes.FindAll<HitArea>()
            .Find(area => _game.App.UI.CanReach(area) && area.Owner.Name is "Start" or "Go" or "Back" or "QuitNo" or "MessageOk");
        if (way is not null)
            Tap(way.Widget!.ScreenBox.Center);
    }

    private void TapAnywhere() =>
        Tap(new Vector2(_random.Range(0f, _display.Size.Width), _random.Range(0f, _display.Size.Height)));

    private void Tap(Vector2 at)
    {
        LiftFinger();
        _game.App.Input.Post(InputEvent.FingerDown(at));
        if (_random.Chance(0.8f))
            _game.App.Input.Post(InputEvent.FingerUp(at));
        else
            _heldFinger = Touch.MouseFinger;
    }

    private void Drag()
    {
        LiftFinger();
        var from = new Vector2(_random.Range(0f, _display.Size.Width), _random.Range(0f, _display.Size.Height));
        var to = from + new Vector2(_random.Range(-400f, 400f), _random.Range(-300f, 300f));
        _game.App.Input.Post(InputEvent.FingerDown(from));
        _game.App.Input.Post(InputEvent.FingerMove((from + to) / 2));
        _game.App.Input.Post(InputEvent.FingerMove(to));
        _game.App.Input.Post(InputEvent.FingerUp(to));
    }

    private void LiftFinger()
    {
        if (_heldFinger < 0)
            return;
        var touch = _game.App.Input.Touches.ToArray().FirstOrDefault(touch => touch.Finger == _heldFinger);
        _game.App.Input.Post(InputEvent.FingerUp(touch.Position));
        _heldFinger = -1;
    }

    private void StrikeOrHoldKey()
    {
        var key = _random.Pick(s_keys);
        if (key == Key.Escape && OnTheFirstPage)
            return;
        _game.App.Input.Post(InputEvent.KeyDown(key));
        if (_random.Chance(0.7f) && !_held.Contains(key))
            _game.App.Input.Post(InputEvent.KeyUp(key));
        else
            _held.Add(key);
    }

    private void LetGoOfAKey()
    {
        if (_held.Count == 0)
            return;
        var key = _random.Pick(_held.ToArray());
        _held.Remove(key);
        _game.App.Input.Post(InputEvent.KeyUp(key));
    }

    private void LeaveTheWindow()
    {
        _game.App.SetPaused(true);
        _pausedFor = _random.Range(0.1f, 5f);
    }

    private void LetGo()
    {
        if (_pausedFor > 0)
            _game.App.SetPaused(false);
        _pausedFor = 0;
        LiftFinger();
        foreach (var key in _held)
            _game.App.Input.Post(InputEvent.KeyUp(key));
        _held.Clear();
        _game.RunFrames();
    }

    private void Check()
    {
        if (_game.App.WantsToQuit)
        {
            _game = _game.Restart();
            _game.Load(SceneNames.Intro);
            (_heldFinger, Restarts) = (-1, Restarts + 1);
            _held.Clear();
            return;
        }

        if (LocalPlayer.Instance.Funds < 0 || APIManager.Instance is { Funds: < 0 })
            throw new InvalidOperationException($"The funds are below nothing: {LocalPlayer.Instance.Funds}.");

        if (RZGameManager.Current?.VIM is { } truck)
        {
            SecondsDriving += FrameTime;
            var (place, speed) = (truck.Transform.Position, truck.Velocity);
            if (!float.IsFinite(place.X + place.Y + place.Z + speed))
                throw new InvalidOperationException($"The truck is at {place}, at {speed} m/s.");
        }
    }

    /// <summary>Does what a lost player would: answers what is asked, steps back, ends the drive.</summary>
    private void FindTheMenu()
    {
        string[] wayBack = ["MessageOk", "QuitYes", "Back", "FireOutButton"];
        for (float waited = 0; !_game.InMenu || !OnTheFirstPage; waited += 1)
        {
            if (waited > WayHomeSeconds)
                throw new InvalidOperationException("There is no way back to the menu.");
            if (wayBack.FirstOrDefault(_game.CanTap) is { } button)
                _game.Tap(button);
            else
                _game.Type(Key.Escape);
            _game.Run(1);
        }
    }
}
