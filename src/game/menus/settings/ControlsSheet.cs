/*
 * Shows the steering and gearbox choices with a text for each, and starts the drive from the next
 * button. Toggle events pass through TakeChoice, which also records in Changed whether there is
 * anything to save.
 */
using Turnout.Game.Core;
using Turnout.Platform.Audio;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>Lets a new player choose the steering and the gearbox, and then starts the drive.</summary>
public sealed class ControlsSheet : ChoiceSheet
{
    public required Label SteeringLbl { get; init; }
    public required Label GearboxLbl { get; init; }
    public required SoundClip StartEngine { get; init; }
    public required MenuSheet Loadlevel { get; init; }

    public override void ActivateSheet()
    {
        base.ActivateSheet();
        // Replaced before the toggles are shown, so that the selected toggle and the stored
        // gearbox agree.
        if (Local.Gearbox == GearboxType.eNone)
            Local.Gearbox = GearboxType.eAutomatic;

        SteeringLbl.Text = ShowChoice(PlayerInput, (int)Local.InputMode);
        GearboxLbl.Text = ShowChoice(Gearbox, (int)Local.Gearbox);
    }

    public void OnPlayerInputChanged()
    {
        // Switching one toggle on may switch another off; TakeChoice gives null for the latter, so
        // only the new choice is stored.
        if (TakeChoice() is { } choice)
            (Local.InputMode, SteeringLbl.Text) = ((InputMode)choice.IntValue, choice.StringValue);
    }

    public void OnGearboxChanged()
    {
        if (TakeChoice() is { } choice)
            (Local.Gearbox, GearboxLbl.Text) = ((GearboxType)choice.IntValue, choice.StringValue);
    }

    public override void OnNextButton()
    {
        App.Log.Error("这里加原生");
        // Saves before the drive is started.
        if (Changed)
            SavePlayer();

        StartDrive(StartEngine, Loadlevel, black: true);
    }
}
