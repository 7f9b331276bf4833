/*
 * Feeds keys, fingers and gamepad events into a running game and checks what reaches the truck's
 * steering, throttle and gearbox, and what the gear panel shows. Each test copies the shared
 * Street setup through a with expression, changes the copy, and then chains calls on the
 * Playthrough in the order a player would act. Held keys and pressed fingers stay down across Run
 * calls until Release or Lift, so later steps build on earlier ones.
 */
using Turnout.Content.Sounds;
using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Tests.Vehicles;

/// <summary>The on-screen controls, their keys and the gamepad, on the real truck.</summary>
public sealed class PlayerInputTests
{
    private const int SecondFinger = 1;

    private static readonly Drive Street = new() { Place = "-172_-139 RZNorth" };

    [Theory]
    [InlineData(InputMode.eAxis)]
    [InlineData(InputMode.eButtons)]
    [InlineData(InputMode.eTilt)]
    [InlineData(InputMode.eWheel)]
    public void The_arrow_keys_drive_steer_brake_and_reverse_in_every_mode(InputMode mode)
    {
        using var game = Playthrough.Driving(Street with { Input = mode });
        var truck = game.Truck;

        // Keyboard steering builds up with time: a tap of 0.1 s may reach at most a quarter to the
        // left, whereas 1.1 s to the right must pass 0.7.
        game.Hold(Key.Up).Run(3).Hold(Key.Left).Run(0.1f).Release(Key.Left);
        Assert.InRange(truck.steerInput, -0.25f, 0);
        game.Hold(Key.Right).Run(1.1f);
        Assert.True(truck.steerInput > 0.7f && truck.Velocity > 5);

        game.Release(Key.Right).Release(Key.Up).Hold(Key.Down);
        game.RunUntil(() => truck.Drivetrain.gear == truck.Drivetrain.firstReverse && truck.Velocity > 1, 8);
        Assert.Equal(0, truck.steerInput);
    }

    [Fact]
    public void Fingers_work_the_buttons_and_left_wins()
    {
        using var game = Playthrough.Driving(Street with { Input = InputMode.eButtons });

        game.Press("Accelerate").Run(0.2f);
        Assert.InRange(game.Truck.throttleInput, 0.35f, 0.55f);
        // Lift ends the throttle press, which leaves one finger on each steering button. Right
        // goes down first, so full left cannot come from having been pressed first.
        game.Lift().Press("SteerRight").Press("SteerLeft", SecondFinger).Run(1.5f);
        Assert.Equal((0, -1), (game.Truck.throttleInput, game.Truck.steerInput));
    }

    [Fact]
    public void A_finger_turns_the_wheel_and_pulls_the_sliders_and_they_spring_back()
    {
        using (var game = Playthrough.Driving(Street with { Input = InputMode.eWheel }))
        {
            // From the hub out to three o'clock is a quarter turn, which is half of full lock.
            game.Drag("SteeringWheel", new(60, 0), lift: false);
            Assert.Equal(0.5f, game.Truck.steerInput, 0.01f);
            Assert.Equal(0, game.Lift().Run(0.5f).Truck.steerInput);
        }

        using (var game = Playthrough.Driving(Street with { Input = InputMode.eAxis }))
        {
            // A pull of 6 has to fall within the slider's dead zone, so the steering is compared
            // with 0 without tolerance.
            game.Drag("Steering", new(6, 0), lift: false);
            Assert.Equal(0, game.Truck.steerInput);
            game.Lift().Drag("Accelerator", new(0, 80), lift: false).Run(2);
            Assert.True(game.Truck.Velocity > 3);
            Assert.Equal(0, game.Lift().Run(0.2f).Truck.throttleInput);
        }
    }

    [Fact]
    public void A_gamepad_drives_with_the_automatic_gearbox_and_no_controls_on_the_screen()
    {
        // The setup asks for the manual gearbox, yet no shift is sent below: a gear above first
        // shows that the gamepad brings automatic shifting with it.
        using var game = Playthrough.Driving(Street with { Gamepad = true, Gearbox = GearboxType.eManual });
        game.Manager.ShowDrivingControls(true);
        Assert.False(game.CanTap("Accelerate"));

        game.App.Input.Post(InputEvent.PadMove(PadAxis.RightTrigger, 1));
        game.App.Input.Post(InputEvent.PadMove(PadAxis.LeftStickX, 0.15f));
        game.App.Input.Post(InputEvent.PadDown(PadButton.LeftShoulder));
        game.App.Input.Post(InputEvent.PadDown(PadButton.South));
        game.RunUntil(() => game.Truck.Drivetrain.gear > game.Truck.Drivetrain.first, 6);

        Assert.Equal(0, game.Truck.steerInput);
        Assert.True(game.Truck.Owner.Require<TurnSignals>().Left && game.App.Audio.IsPlaying(Clips.Horn));
    }

    [Fact]
    public void The_semi_automatic_panel_names_the_gear_and_refuses_reverse_on_the_move()
    {
        using var game = Playthrough.Driving(Street with { Gearbox = GearboxType.eSemiAuto });

        // The tap comes while the truck is still rolling in D2, so the slot must stay white; after
        // four seconds of braking the same request is accepted.
        game.Hold(Key.W).RunUntil(() => game.TextOf("Drive") == "D2", 6).Release(Key.W).Tap("Reverse").Run(1);
        Assert.Equal(Color.White, Slot(game, "Reverse").Tint);

        game.Hold(Key.S).Run(4).Type(Key.R).Run(1);
        Assert.Equal((Color.Green, Color.White), (Slot(game, "Reverse").Tint, Slot(game, "Drive").Tint));
    }

    [Fact]
    public void The_manual_panel_slides_along_a_long_gearbox_and_its_keys_slide_with_it()
    {
        // Index 0 is reverse and index 1 neutral, which leaves seven forward gears for a panel
        // with five forward slots.
        using var game = Playthrough.Driving(Street with
        {
            Gearbox = GearboxType.eManual,
            Prepare = record => record.GetEngine()!.Gears = [-4, 0, 4, 3, 2.4f, 1.9f, 1.5f, 1.2f, 1],
        });
        (Key Key, string Panel)[] shifts =
        [
            (Key.Digit4, "1 2 3 [4] 5 R"),
            (Key.Digit5, "3 4 [5] 6 7 R"),
            (Key.Digit7, "3 4 5 6 [7] R"),
            (Key.Digit3, "1 2 [3] 4 5 R"),
            (Key.Digit5, "3 4 [5] 6 7 R"),
            (Key.R, "1 2 3 4 5 [R]"),
        ];

        // The rows run in order on one truck, as the visible window depends on the shift before.
        // With 1 to 5 showing, 5 slides it to 3 to 7; 7 is then at the end and moves nothing; 3
        // slides it back to 1 to 5.
        var slots = game.Manager.PlayerInput[(int)InputMode.eTilt].Gears;
        foreach (var (key, panel) in shifts)
        {
            game.Hold(Key.S).Type(key).Run(1.5f);
            Assert.Equal(panel, string.Join(' ', slots.Select(Read)));
        }

        // The knob icon marks the engaged gear, which is put in brackets.
        static string Read(Button slot) =>
            slot.Icon == "Gear_Knob" ? $"[{((Label)slot.Emblem!).Text}]" : ((Label)slot.Emblem!).Text;
    }

    [Fact]
    public void Pulling_away_in_a_high_gear_flashes_its_slot()
    {
        using var game = Playthrough.Driving(Street with { Truck = 3, Gearbox = GearboxType.eManual });
        var top = Slot(game, "Gear4");

        game.Type(Key.Digit4).Run(1).Hold(Key.W).RunUntil(() => top.Tint == Color.Red, 4);

        game.Type(Key.Digit1).Run(2);
        Assert.Equal(Color.White, top.Tint);
        Assert.False(game.CanTap("Gear5"));
    }

    private static Button Slot(Playthrough game, string name) => game.Widget(name).Owner.Require<Button>();
}
