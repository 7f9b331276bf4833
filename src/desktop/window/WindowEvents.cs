/*
 * Drains SDL's event queue and offers each event in turn to the window and pause handling, to the
 * gamepads, and to a translation into the game's input events. Positions leave here in real pixels
 * measured from the bottom left. Touches carry a number that lasts until the finger lifts, kept in
 * a list of slots between calls.
 */
using SDL;
using Turnout.Platform.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Turnout.Desktop;

/// <summary>Passes on to the app what happens to the window and what the player does in it.</summary>
internal sealed class WindowEvents(Window window, App app) : IDisposable
{
    private readonly Gamepads _gamepads = new(app.Input);

    // The system's names for the fingers on a touch screen. A finger's place here, plus one, is its number.
    private readonly List<SDL_FingerID?> _fingers = [];

    public unsafe void Deliver()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            FollowWindow(happened);
            _gamepads.Handle(happened);
            if (AsInput(happened) is { } input)
                app.Input.Post(input);
        }
    }

    public void Dispose() => _gamepads.Dispose();

    private void FollowWindow(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                app.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
            // A window restored without focus stays paused until the focus event arrives.
            case SDL_EVENT_WINDOW_RESTORED when window.HasFocus:
                SetPaused(false);
                break;
            case SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_F11 && !happened.key.repeat:
                window.FullScreen = !window.FullScreen;
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        // Losing focus and being minimised can both report the same pause, so only a change is
        // logged.
        if (app.IsPaused != paused)
            app.Log.Info(paused ? "The player has left the window." : "The player is back.");
        app.SetPaused(paused);
    }

    /// <summary>
    /// Null means that the event is no input for the game. The left mouse button is posted as a
    /// finger, and key repeats are dropped so that a held key goes down once.
    /// </summary>
    private InputEvent? AsInput(in SDL_Event happened) => happened.Type switch
    {
        SDL_EVENT_KEY_DOWN when !happened.key.repeat => InputEvent.KeyDown(KeyMap.Of(happened.key.key)),
        SDL_EVENT_KEY_UP => InputEvent.KeyUp(KeyMap.Of(happened.key.key)),
        SDL_EVENT_MOUSE_MOTION => InputEvent.MouseMove(MouseAt(happened.motion.x, happened.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.FingerDown(MouseAt(happened.button.x, happened.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.FingerUp(MouseAt(happened.button.x, happened.button.y)),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(happened.wheel.y),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => InputEvent.MouseLeave(),
        SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED
            when IsTouchScreen(happened.tfinger.touchID) => AsTouch(happened.tfinger),
        _ => null,
    };

    // A laptop's touch pad reports its fingers too.
    private static bool IsTouchScreen(SDL_TouchID device) =>
        SDL_GetTouchDeviceType(device) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    /// <summary>
    /// SDL counts down from the top in window units. With density 2 and a height of 1440 pixels, y
    /// = 100 becomes 1440 - 200 = 1240.
    /// </summary>
    private Vector2 MouseAt(float x, float y) => new(x * window.PixelDensity, window.PixelSize.Height - y * window.PixelDensity);

    private InputEvent? AsTouch(in SDL_TouchFingerEvent finger)
    {
        var at = new Vector2(finger.x * window.PixelSize.Width, (1 - finger.y) * window.PixelSize.Height);
        if (finger.type == SDL_EVENT_FINGER_DOWN)
        {
            // Guarantees a free slot, so the search below cannot return -1. If fingers 1 and 2 are
            // down and 1 lifts, the next finger takes number 1 and the other remains 2.
            if (!_fingers.Contains(null))
                _fingers.Add(null);
            _fingers[_fingers.IndexOf(null)] = finger.fingerID;
            return InputEvent.FingerDown(at, _fingers.IndexOf(finger.fingerID) + 1);
        }

        int place = _fingers.IndexOf(finger.fingerID);
        // A finger without a slot has no press to continue, so its event is dropped.
        if (place < 0)
            return null;
        if (finger.type == SDL_EVENT_FINGER_MOTION)
            return InputEvent.FingerMove(at, place + 1);

        // Lifted and cancelled fingers both end here. The slot is emptied, not removed, because
        // removal would renumber the fingers after it.
        _fingers[place] = null;
        return InputEvent.FingerUp(at, place + 1);
    }
}
