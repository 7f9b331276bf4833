/*
 * Builds the controls and notices of a fire fight under one hidden group and returns the FireUI
 * that runs them. The parts are made first, since the FireUI takes them in its initialiser, and
 * the input handlers are attached last because they call its methods. Leave, Collect and the dry
 * tank's button all end in OnClose. The knob and the notices have helpers of their own.
 */
using Turnout.Content.Screens;
using Turnout.Game.Gameplay;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Fires;

/// <summary>The HUD of a fire fight. It keeps the top corners free for the driving HUD's water display.</summary>
public static class FightScreen
{
    private const float KnobRange = 176;

    /// <summary>Layout units a second. Slow, because the knob's whole way is 140 degrees.</summary>
    private const float KeySpeed = 48;

    /// <summary>Adds the dialog, hidden.</summary>
    public static FireUI AddFireFight(this SceneObject screen)
    {
        var dialog = screen.AddGroup("Fire");
        dialog.Active = false;
        // One label for each point of the site that has the most, so smaller sites leave some
        // over. The array matters: a lazy query would add the labels anew each time it was read.
        var numbers = Enumerable.Range(0, FireSites.MostPoints).Select(i => dialog.AddFloatingText($"Health{i}")).ToArray();

        // The gauge spans -252 to 92 about the middle and the Leave button 108 to 252, so the pair
        // is centred with 16 between them.
        var gauge = dialog.AddCard("FireGauge", At.Top(-80, Theme.Margin, 344, 56));
        gauge.AddIcon("Flame", At.Left(16, 0, 28, 28), Theme.Accent);
        dialog.AddText("FireHint", At.Bottom(0, Theme.Margin, 560, 24),
            "Hold the mouse on the flames, or aim with the arrow keys", TextStyle.Strong.Sized(16).Centered.Shadowed);

        var water = dialog.AddIconButton("WaterBtn", At.BottomRight(40, 48, 112, 112), "Water", Key.Space, "Spray").Round();
        var leave = dialog.AddButton("FireClose", At.Top(180, Theme.Margin, 144, 56), "Leave", Theme.Glass, key: Key.Escape);
        var (outNotice, collect) = AddNotice(dialog, "FireOut", "Check", Theme.Good, "The fire is out!", "Well done.", "Collect");
        var (dryNotice, back) =
            AddNotice(dialog, "TankDry", "Hydrant", Theme.Water, "Out of water", "Refill at a hydrant and return.", "Leave");

        // HealthText and HealthTarget run in parallel: the same index means the same label and the
        // marker on its object.
        var ui = dialog.Add(new FireUI
        {
            JoyKnob = AddKnob(dialog),
            WaterBtn = water.Owner,
            HealthText = numbers,
            HealthTarget = Array.ConvertAll(numbers, text => text.Owner.Require<WorldMarker>()),
            ProgressBar = gauge.AddBar("FireBar", At.Left(56, 0, 192, 10), Theme.Accent),
            ProgressLbl = gauge.AddText("FireProgress", At.Right(16, 0, 76, 32), "", TextStyle.Heading.Right),
            OutNotice = outNotice,
            DryNotice = dryNotice,
        });
        // Passes on the pressed state rather than a click, so the dialog can tell holding from
        // letting go.
        water.Area.Pressed += pressed => ui.OnPressWater(water.Owner, pressed);
        foreach (var button in (Button[])[leave, collect, back])
            button.OnClick(ui.OnClose);
        dialog.Add(new LeaveUntilOver { Leave = leave.Owner, Notices = [outNotice, dryNotice] });
        return ui;
    }

    /// <summary>
    /// One table feeds both the caps and the bindings, so a shown arrow and its effect cannot drift
    /// apart. Returns the knob, not the ring about it.
    /// </summary>
    private static SceneObject AddKnob(SceneObject dialog)
    {
        var ring = dialog.AddBlock("KnobRange", At.BottomLeft(48, 48, KnobRange, KnobRange),
            Theme.Night.WithAlpha(0.5f), float.MaxValue).Owner;
        ring.AddBorder(Theme.Groove);
        (Key Arrow, Key Letter, Vector2 Way)[] keys =
        [
            (Key.Up, Key.W, Vector2.UnitY), (Key.Down, Key.S, -Vector2.UnitY),
            (Key.Left, Key.A, -Vector2.UnitX), (Key.Right, Key.D, Vector2.UnitX),
        ];
        // Only the arrows are shown, though the letters work too. At 66 from the centre a cap of
        // 20 reaches from 56 to 76, clear of the knob's 36 and inside the ring's 88.
        foreach (var (arrow, _, way) in keys)
            ring.AddKeyCap(arrow, At.Center(way.X * 66, way.Y * 66, 20, 20));

        var knob = ring.AddIconButton("JoyKnob", At.Center(0, 0, 72, 72), "Aim", look: Theme.Primary).Round();
        // Each key has its own binding, with the direction scaled to a speed: Up and W both give
        // (0, 48).
        foreach (var (arrow, letter, way) in keys)
            knob.AlsoKey(new KeyBinding(arrow, way * KeySpeed)).AlsoKey(new KeyBinding(letter, way * KeySpeed));
        return knob.Owner;
    }

    // It covers the hint, which has had its day by then.
    private static (SceneObject Card, Button Button) AddNotice(
        SceneObject dialog, string name, string icon, Color color, string title, string note, string action)
    {
        // Across the 560 units the badge ends at 76, the texts run from 92 to 348 and the button
        // starts at 364. A longer title has no more than those 256 units.
        var card = dialog.AddBlock(name, At.Bottom(0, 16, 560, 96), Theme.Night, Theme.CardRadius).Owner;
        card.AddBadge(icon, At.Left(20, 0, 56, 56), color);
        card.AddText("Title", At.Left(92, 12, 256, 32), title, TextStyle.Heading);
        card.AddText("Note", At.Left(92, -16, 256, 20), note, TextStyle.Note);
        return (card, card.AddButton(name + "Button", At.Right(20, 0, 176, 56), action, Theme.Primary, key: Key.Enter));
    }
}
