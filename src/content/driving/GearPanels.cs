/*
 * Builds one panel for each kind of gearbox on a shared shelf and hands the panels and their
 * buttons to the PlayerInput, whose handlers take the clicks. DrivingControls calls it once for
 * each input mode, so every mode has its own set. In the manual panel, GearSlotKey later keeps
 * each forward slot's key and visibility in step with its label.
 */
using Turnout.Content.Screens;
using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Driving;

/// <summary>The panels of the three gearboxes, which stand on the pedals.</summary>
internal static class GearPanels
{
    private const float SlotSize = 48;
    /// <summary>
    /// Three columns take 2 * 60 + 48 = 168, exactly the width of the pedals below.
    /// </summary>
    private const float ColumnStep = 60;
    private const float RowStep = 64;

    public static void AddTo(SceneObject shelf, PlayerInput input)
    {
        var (automatic, semi, manual) = (shelf.AddGroup("Automatic"), shelf.AddGroup("SemiAutomatic"), shelf.AddGroup("Manual"));
        input.Gearboxes = [automatic, semi, manual];

        var hint = automatic.AddText("ReverseHint", At.BottomRight(0, -12, DrivingControls.PedalsWidth, 24), "Hold brake to reverse",
            TextStyle.Note.In(Theme.Text).Centered.Sized(13));
        hint.Plate = Theme.Card;
        automatic.Add(new ReverseHint { Hint = hint.Owner });

        input.SemiautoReverse = AddSlot(semi, "Reverse", "R", column: 1, row: 0)
            .WithCornerKey(DrivingKeys.Reverse).OnClick(input.OnReverse);
        input.SemiautoDrive = AddSlot(semi, "Drive", "D", column: 2, row: 0)
            .WithCornerKey(DrivingKeys.Forward).OnClick(input.OnDrive);

        // The gate of a gear lever: odd gears above, even ones and reverse below.
        input.Gears = [.. Enumerable.Range(0, PlayerInput.ForwardSlots + 1).Select(slot =>
        {
            var reverse = slot == PlayerInput.ForwardSlots;
            // Rows count from the bottom, so slot 0 goes to column 0 above and slot 1 right
            // beneath it. Forward labels start empty, and GearSlotKey makes a slot transparent
            // while its label is.
            var button = AddSlot(manual, reverse ? "GearR" : $"Gear{slot + 1}", reverse ? "R" : "", slot / 2, 1 - slot % 2);
            button.Owner.Add(new Tag { IntValue = reverse ? -1 : slot });
            // Only a first key for the forward slots: GearSlotKey replaces it with the digit that
            // the slot shows.
            button.WithCornerKey(reverse ? DrivingKeys.Reverse : Key.Digit1 + slot).OnClick(input.OnGear);
            if (!reverse)
                button.Owner.Add(new GearSlotKey());
            return button;
        })];
    }

    private static Button AddSlot(SceneObject panel, string name, string text, int column, int row)
    {
        var at = At.BottomLeft(column * ColumnStep, row * RowStep, SlotSize, SlotSize);
        var slot = panel.AddFace(name, at, new Button(), Theme.Glass).Round();
        slot.Picture = slot.Owner.AddIcon("Empty", At.Fill(), Theme.Good);
        // This has to stay a Label, as GearSlotKey casts the emblem to one to read the gear.
        slot.Emblem = slot.Owner.AddText("Label", At.Fill(6), text, TextStyle.Strong.Centered);
        return slot;
    }
}
