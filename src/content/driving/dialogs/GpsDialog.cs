/*
 * Builds the navigation card and connects its controls to the SimpleGPSUI that it returns. Rows
 * for calls hang from the top of the body and two service buttons stand on its lower edge. The
 * rows are made while the component is being initialised, and clicks are bound afterwards, because
 * the handlers are methods of that component.
 */
using Turnout.Content.Screens;
using Turnout.Game.Core;
using Turnout.Game.Gameplay;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Driving;

/// <summary>The GPS: the calls that are open, and below them the two places that a driver always needs to find.</summary>
public static class GpsDialog
{
    /// <summary>
    /// Rows take the digit keys from 1 up, so four use 1 to 4; a fifth would claim the 5 of the
    /// fuel button.
    /// </summary>
    private const int Calls = 4;
    private const float Width = 592;
    private const float RowHeight = 56;
    private const float RowStep = RowHeight + 8;

    private static readonly Color Alarm = Color.Hex(0xFF6B6B);
    private static readonly Color Warning = Color.Hex(0xFFB547);

    public static SimpleGPSUI AddGpsDialog(this SceneObject screen)
    {
        var (root, body, _) = screen.AddDialog("SimpleGPS", "Where to?", "Navigate", Width + 64, 536);
        body.AddCaption("Emergency calls", At.TopLeft(0, 0, 240, 16));
        body.AddCaption("Services", At.BottomLeft(0, RowHeight + 12, 240, 16));
        var gps = root.Add(new SimpleGPSUI
        {
            FireEmergencies = [.. Enumerable.Range(0, Calls).Select(row => AddCall(body, row))],
            NewItems = body.AddText("NewItems", At.BottomRight(0, RowHeight + 8, 320, 24), "", TextStyle.Strong.Sized(16).Right),
        });

        // Every row gets the same handler.
        foreach (var call in gps.FireEmergencies)
            call.OnClick(gps.OnNavigateFire);

        // 592 / 2 - 4 = 292, which leaves a gap of 8 between the two buttons.
        const float Half = Width / 2 - 4;
        body.AddButton("GpsFuel", At.BottomLeft(0, 0, Half, RowHeight), "Nearest fuel", icon: "Fuel", key: Key.Digit5)
            .OnClick(gps.OnNavigateFuel);
        body.AddButton("GpsDepot", At.BottomRight(0, 0, Half, RowHeight), "Fire station", icon: "Station", key: Key.Digit6)
            .OnClick(gps.OnNavigateDepot);
        body.AddCloseButton("GpsClose").AlsoKey(DrivingKeys.Gps).OnClick(gps.OnCancel);
        return gps;
    }

    private static Button AddCall(SceneObject body, int row)
    {
        // Adding the row to Digit1 relies on the digit keys having consecutive values: row 3 gives
        // Digit4.
        var call = body.AddButton($"GpsFire{row}", At.TopRow(28 + row * RowStep, RowHeight), "",
            icon: "Empty", key: Key.Digit1 + row);
        // Only an exact match with one of the two signal colours is swapped for this card's own
        // shade; any other goes through Theme.Readable.
        call.TintFilter = signal => signal == Color.Red ? Alarm : signal == KVTools.orange ? Warning : Theme.Readable(signal);
        call.Owner.Add(new Tag());
        call.Owner.Add(new WidgetHelper { Widgets = [call.Emblem!, call.Picture!] });
        return call;
    }
}
