/*
 * Attaches a virtual gamepad to SDL inside the test process and follows its input through Gamepads
 * into the named axes and buttons of InputState. RunFrame stands in for the host's loop, so a
 * change to the pad shows in the input only after the next call to it.
 */
using SDL;
using Turnout.Desktop;
using Turnout.Platform.Input;
using static SDL.SDL3;

namespace Turnout.Tests.Desktop;

/// <summary>A gamepad that the system takes for a real one.</summary>
[Collection(nameof(SdlInProcess))]
public sealed unsafe class GamepadTests
{
    [Fact]
    public void A_gamepad_drives_the_named_axes_and_lets_go_when_it_is_unplugged()
    {
        var input = new InputState();
        using var gamepads = new Gamepads(input);
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        SDL_JoystickID id = SDL_AttachVirtualJoystick(&description);
        RunFrame(gamepads, input);
        // Counted rather than taken to be one, since the machine may have gamepads of its own.
        int connected = input.Gamepads.Count;
        Assert.NotEmpty(input.Gamepads[0]);

        SDL_Joystick* pad = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MinValue);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        RunFrame(gamepads, input);
        // A trigger spans -1 to 1: the right one fully pulled gives throttle 1, and the untouched
        // left one leaves the brake at -1.
        Assert.Equal((1, -1, -1), (input.Axis("ThrottleAxis"), input.Axis("BrakeAxis"), input.Axis("SteeringAxis")));
        Assert.True(input.WentDown("Horn"));

        SDL_DetachVirtualJoystick(id);
        RunFrame(gamepads, input);
        // Letting go means -1 for a trigger's axis but 0 for the stick's.
        Assert.Equal((-1, 0), (input.Axis("ThrottleAxis"), input.Axis("SteeringAxis")));
        Assert.True(input.WentUp("Horn"));
        Assert.Equal(connected - 1, input.Gamepads.Count);
    }

    private static void RunFrame(Gamepads gamepads, InputState input)
    {
        // Events go in before the frame begins, so that WentDown and WentUp report them in that
        // frame.
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            gamepads.Handle(happened);
        input.BeginFrame(1 / 30f);
    }
}
