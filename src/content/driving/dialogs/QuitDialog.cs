using Turnout.Content.Screens;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Driving;

/// <summary>What the player can do while the drive is paused.</summary>
public sealed record QuitDialog(SceneObject Root, Button Resume, Button Help, Button EndDrive, Button QuitGame)
{
    public static QuitDialog AddTo(SceneObject screen)
    {
        var (root, body, _) = screen.AddDialog("QuitConfirm", "Paused", "Pause", 448, 420);
        body.AddText("Note", At.BottomRow(0, 20), "Your truck will be waiting where it stands.", TextStyle.Note.Centered);
        // Enter acts at the place where the truck stands, so a player who pauses beside a fire and presses it must not
        // find the drive over: the end of the drive takes a click.
        return new(root,
            AddChoice(0, "QuitNo", "Drive on", "Play", DrivingKeys.Exit, Theme.Primary),
            AddChoice(1, "QuitHelp", "Call roadside help", "Help", DrivingKeys.Help),
            AddChoice(2, "QuitYes", "End the drive", "Exit", Key.None),
            AddChoice(3, "QuitApp", "Quit the game", "Power", Key.None));

        Button AddChoice(int row, string name, string text, string icon, Key key, ControlLook? look = null) =>
            body.AddButton(name, At.TopRow(row * 64, 56), text, look, icon, key);
    }
}
