using Turnout.Content.Screens;
using Turnout.Game.Vehicles;
using Turnout.Platform.UI;

namespace Turnout.Content.Driving;

/// <summary>The on-screen controls of the four input modes: steering at the bottom left, speed at the bottom right.</summary>
internal static class DrivingControls
{
    public const float PedalsWidth = 168;

    private const float Margin = Theme.Margin;
    private const float SteeringWidth = 216;
    private const float SteeringHeight = 104;
    private const float PedalsHeight = 144;
    private const float WheelSize = 152;
    private const float WheelLock = 180;

    /// <summary>The share of full lock, or of a pedal's way, that a held key adds each second.</summary>
    private const float KeySteerRate = 1.75f, KeyPedalRate = 4;

    /// <summary>
    /// A steering key that is let go hands the slider or the wheel back to the middle this many times as fast as it took
    /// it out, so that the truck stops turning when the key is up, and not when the control's spring has brought it home.
    /// </summary>
    private const float KeySteerRecoil = 5;

    /// <summary>A key takes the wheel round by a degree less than its lock, short of the bottom, where a drag round the
    /// middle could not tell one way from the other.</summary>
    private const float KeyWheelTurn = WheelLock - 1;

    /// <summary>Adds them, hidden, in the order of <see cref="Game.Core.InputMode"/>.</summary>
    public static void AddTo(SceneObject screen)
    {
        var sliders = AddMode(screen, "AxisInput", Sliders, SteeringHeight);
        AddMode(screen, "ButtonInput", Buttons, SteeringHeight);
        AddMode(screen, "TiltInput", Tilt, SteeringHeight);
        var wheel = AddMode(screen, "WheelInput", Wheel, WheelSize);
        screen.Add(new KeySteeringAtSpeed { Controls = [sliders.Steering.Area, wheel.WheelObject] });
    }

    private static T AddMode<T>(SceneObject screen, string name, Func<SceneObject, T> build, float steeringHeight)
        where T : PlayerInput
    {
        var root = screen.AddGroup(name);
        var input = root.Add(build(root)).Hidden();
        var signals = root.AddGroup("Signals", At.BottomLeft(Margin, Margin + steeringHeight + 20, SteeringWidth, 40));
        input.DirLeft = signals.AddIconButton("DirLeft", At.Left(0, 0, 64, 40), "IndicatorLeft")
            .WithCornerKey(DrivingKeys.IndicateLeft).OnClick(input.OnDirLeft);
        input.Horn = signals.AddIconButton("Horn", At.Center(0, 0, 64, 40), "Horn").WithCornerKey(DrivingKeys.Horn);
        input.DirRight = signals.AddIconButton("DirRight", At.Right(0, 0, 64, 40), "IndicatorRight")
            .WithCornerKey(DrivingKeys.IndicateRight).OnClick(input.OnDirRight);
        GearPanels.AddTo(root.AddGroup("Gearbox", At.BottomRight(Margin, Margin + PedalsHeight + 20, PedalsWidth, 0)), input);
        return input;
    }

    private static AxisPlayerInput Sliders(SceneObject root)
    {
        var steering = AddSteeringCard(root);
        var lever = root.AddCard("Lever", At.BottomRight(Margin, Margin, PedalsWidth, PedalsHeight));
        foreach (var (text, keys, y) in new[] { ("Drive", KeyPair.Accelerate, 34f), ("Brake", KeyPair.Brake, -34f) })
        {
            lever.AddText("Label", At.Left(12, y + 15, 88, 18), text, TextStyle.Strong.Centered.Sized(14));
            lever.AddKeyPair(keys, At.Left(12, y - 11, 88, 24));
        }

        return new AxisPlayerInput
        {
            Steering = AddSprungSlider(steering, "Steering", At.Top(0, 8, SteeringWidth - 24, 48), KeyPair.Left,
                KeyPair.Right, KeySteerRate, KeySteerRecoil),
            Accelerator = AddSprungSlider(lever, "Accelerator", At.Right(12, 0, 56, PedalsHeight - 16), KeyPair.Brake,
                KeyPair.Accelerate, KeyPedalRate, recoil: 0),
        };
    }

    private static ButtonPlayerInput Buttons(SceneObject root) => new()
    {
        SteerLeftObject = AddSteerButton(root, "Left", column: 0, KeyPair.Left),
        SteerRightObject = AddSteerButton(root, "Right", column: 1, KeyPair.Right),
        AccelObject = AddAccelerator(root),
        BrakeObject = AddBrake(root),
    };

    private static TiltPlayerInput Tilt(SceneObject root)
    {
        var input = new TiltPlayerInput { AccelObject = AddAccelerator(root), BrakeObject = AddBrake(root) };
        var card = AddSteeringCard(root);
        card.AddIcon("Left", At.TopLeft(28, 22, 24, 24), Theme.Muted);
        card.AddIcon("Right", At.TopRight(28, 22, 24, 24), Theme.Muted);
        card.AddIcon("Steering", At.Top(0, 10, 48, 48)).Owner.Add(new TiltNeedle { Input = input });
        return input;
    }

    private static WheelPlayerInput Wheel(SceneObject root)
    {
        var corner = root.AddGroup("WheelCorner", At.BottomLeft(Margin, Margin, SteeringWidth, WheelSize));
        var wheel = corner.AddFace("SteeringWheel", At.Center(0, 0, WheelSize, WheelSize), new HeldFace(), Theme.Glass).Round();
        wheel.Owner.AddIcon("Steering", At.Fill(2), Color.Hex(0xDDE3EC));
        wheel.Owner.AddBlock("TopMark", At.Top(0, 11, 8, 15), Theme.Accent, radius: 2);
        corner.AddKeyPair(KeyPair.Left, At.BottomLeft(0, 0, 52, 24));
        corner.AddKeyPair(KeyPair.Right, At.BottomRight(0, 0, 52, 24));
        var turn = new KeyBinding(default, Spin: KeySteerRate * WheelLock, Throw: KeyWheelTurn / WheelLock / KeySteerRate,
            Recoil: KeySteerRecoil);
        return new WheelPlayerInput
        {
            WheelObject = wheel.Area.HeldBy(KeyPair.Left, turn with { Spin = -turn.Spin }).HeldBy(KeyPair.Right, turn),
            MaxSteerAngle = WheelLock,
            AccelObject = AddAccelerator(root),
            BrakeObject = AddBrake(root),
        };
    }

    private static SceneObject AddSteeringCard(SceneObject root)
    {
        var card = root.AddCard("SteeringCard", At.BottomLeft(Margin, Margin, SteeringWidth, SteeringHeight));
        card.AddKeyPair(KeyPair.Left, At.BottomLeft(14, 12, 52, 24));
        card.AddText("Label", At.Bottom(0, 12, 72, 24), "Steer", TextStyle.Strong.Centered.Sized(14));
        card.AddKeyPair(KeyPair.Right, At.BottomRight(14, 12, 52, 24));
        return card;
    }

    private static HitArea AddSteerButton(SceneObject root, string side, int column, KeyPair keys) =>
        AddHeldButton(root, "Steer" + side, At.BottomLeft(Margin + column * 112, Margin, 104, SteeringHeight), side, null, keys);

    private static HitArea AddAccelerator(SceneObject root) => AddHeldButton(
        root, "Accelerate", At.BottomRight(Margin, Margin, 80, PedalsHeight), "Accelerator", "Drive", KeyPair.Accelerate);

    private static HitArea AddBrake(SceneObject root) =>
        AddHeldButton(root, "Brake", At.BottomRight(Margin + 88, Margin, 80, 112), "Brake", "Brake", KeyPair.Brake);

    private static HitArea AddHeldButton(SceneObject root, string name, At at, string icon, string? caption, KeyPair keys)
    {
        var face = root.AddFace(name, at, new HeldFace(), Theme.Glass);
        var words = caption is null ? 0 : 20;
        var side = Math.Min(56, at.Size.Y - 56 - words);
        face.Owner.AddIcon(icon, At.Center(0, 16 + words / 2, side, side));
        if (caption is not null)
            face.Owner.AddText("Label", At.Bottom(0, 42, 72, 18), caption, TextStyle.Strong.Centered.Sized(14));
        face.Owner.AddKeyPair(keys, At.Bottom(0, 12, 52, 24));
        return face.Area.HeldBy(keys);
    }

    private static Slider AddSprungSlider(
        SceneObject card, string name, At at, KeyPair less, KeyPair more, float keyRate, float recoil)
    {
        var slider = card.AddSlider(name, at, Theme.Groove.WithAlpha(0));
        slider.Value = AxisPlayerInput.Rest;
        var halfTravel = (slider.Upright ? Vector2.UnitY : Vector2.UnitX) * (at.Size / 2 - new Vector2(slider.Inset));
        // A hair past the dead zone at once, so that a tap steers from the moment the key goes down, and not only once the
        // slider has crept out of it.
        const float Slack = AxisPlayerInput.DeadZone * 1.01f;
        var push = new KeyBinding(default, halfTravel * keyRate, Throw: 1 / keyRate, Recoil: recoil, Slack: Slack / keyRate);
        slider.Area.HeldBy(less, push with { Drag = -push.Drag }).HeldBy(more, push);
        return slider;
    }
}
