/*
 * Translates SDL's gamepad events into the game's own input events. Handle is given one SDL event
 * at a time, opens and closes pads as they come and go, and posts moves and buttons to the shared
 * InputState. The posted events do not say which pad they came from, which is how several pads can
 * drive at once. AxisOf and ButtonOf decide what is passed on; whatever they map to null is
 * dropped.
 */
using SDL;
using Turnout.Platform.Input;
using static SDL.SDL3;

namespace Turnout.Desktop;

/// <summary>Follows the gamepads as they come and go. Any of them drives.</summary>
public sealed unsafe class Gamepads : IDisposable
{
    private readonly InputState _input;
    private readonly List<SDL_JoystickID> _connected = [];

    public Gamepads(InputState input)
    {
        _input = input;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // The guard does the opening, since SDL sends axis and button events only for opened
            // pads. One that fails to open is not listed.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(happened.gdevice.which) != null:
                _connected.Add(happened.gdevice.which);
                ListNames();
                break;
            // Remove is false for a pad that was never opened, so only listed pads are closed.
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when _connected.Remove(happened.gdevice.which):
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                ListNames();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when AxisOf(happened.gaxis.Axis) is var (axis, sign):
                // A short reaches from -32768 to 32767, so full deflection one way gives slightly
                // less than -1 before the clamp.
                _input.Post(InputEvent.PadMove(axis, Math.Clamp(sign * happened.gaxis.value / (float)short.MaxValue, -1, 1)));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN when ButtonOf(happened.gbutton.Button) is { } button:
                _input.Post(InputEvent.PadDown(button));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP when ButtonOf(happened.gbutton.Button) is { } button:
                _input.Post(InputEvent.PadUp(button));
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>
    /// The sign turns the right stick's Y round: SDL counts down as positive, and here up is.
    /// </summary>
    private static (PadAxis, int Sign)? AxisOf(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => (PadAxis.LeftStickX, 1),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => (PadAxis.RightStickX, 1),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => (PadAxis.RightStickY, -1),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (PadAxis.LeftTrigger, 1),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => (PadAxis.RightTrigger, 1),
        _ => null,
    };

    private static PadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        _ => null,
    };

    /// <summary>
    /// Builds a new list in order of connection after each change; a pad without a name still gets
    /// an entry.
    /// </summary>
    private void ListNames() => _input.Gamepads = _connected.ConvertAll(id => SDL_GetGamepadNameForID(id) ?? "Gamepad");
}
