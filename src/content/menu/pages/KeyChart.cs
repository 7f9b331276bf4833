/*
 * Draws a chart of key caps and captions onto a card that the caller supplies. Fill places the
 * large driving, action and exit keys to the left of a hairline, with Cluster setting out each
 * group of four, then walks Others for the list on the right. The offsets are fixed, so the card
 * has to be big enough for them.
 */
using Turnout.Content.Screens;
using Turnout.Platform.Input;
using Turnout.Platform.UI;
using static Turnout.Content.Screens.DrivingKeys;

namespace Turnout.Content.Menu;

/// <summary>The keys of a drive, as the controls page shows them: the few that matter large, and the rest in a list.</summary>
internal static class KeyChart
{
    private const float Big = 44;
    private const float Small = 28;

    /// <summary>
    /// The index of an entry sets its height on the card: the tenth starts at 30 + 40 * 9 = 390 and
    /// ends at 418.
    /// </summary>
    private static readonly (string Text, Key[] Keys)[] Others =
    [
        ("Siren and beacons", [Beacons]),
        ("Find a fire (GPS)", [Gps]),
        ("Camera", [Camera]),
        ("Minimap", [Minimap]),
        ("Roadside help", [Help]),
        ("Horn", [Horn]),
        ("Indicators", [IndicateLeft, IndicateRight]),
        ("Lights, high beam", [Headlights, Beam]),
        ("Wipers, cruise control", [Wipers, Cruise]),
        ("Drive, reverse gear", [Forward, Reverse]),
    ];

    public static void Fill(SceneObject card)
    {
        Cluster(card, 24, Accelerate, SteerLeft, Brake, SteerRight);
        Cluster(card, 200, Key.Up, Key.Left, Key.Down, Key.Right);
        card.AddText("Drive", At.TopLeft(24, 168, 320, 24), "Accelerate, brake and steer", TextStyle.Strong.Centered);
        card.AddKeyCap(Act, At.TopLeft(64, 232, 240, Big));
        card.AddText("Act", At.TopLeft(24, 288, 320, 24), "Fight a fire, refill, pay", TextStyle.Strong.Centered);
        card.AddKeyCap(Exit, At.TopLeft(88, 372, 48, Small));
        card.AddText("Exit", At.TopLeft(148, 372, 216, Small), "Pause or end the drive", TextStyle.Body.Sized(16));
        card.AddBlock("Rule", At.TopLeft(376, 32, 1, 384), Theme.Hairline);

        foreach (var (row, (text, keys)) in Others.Index())
        {
            var line = card.AddGroup(text, At.TopRight(24, 30 + 40 * row, 280, Small));
            line.AddText("Text", At.Fill(0, 0, 72, 0), text, TextStyle.Body.Sized(16));
            // Counts from the right edge so that the keys read in array order: of two, the first
            // sits 34 in and the second at 0. Together they take 62 of the 72 kept free of text.
            foreach (var (i, key) in keys.Index())
                line.AddKeyCap(key, At.Right((keys.Length - 1 - i) * (Small + 6), 0, Small, Small));
        }
    }

    private static void Cluster(SceneObject card, float left, Key up, params Key[] lowerRow)
    {
        const float Step = Big + 6;
        card.AddKeyCap(up, At.TopLeft(left + Step, 62, Big, Big));
        // With left at 24 the lower caps start at 24, 74 and 124, and the upper cap shares the
        // middle column at 74.
        foreach (var (i, key) in lowerRow.Index())
            card.AddKeyCap(key, At.TopLeft(left + Step * i, 62 + Step, Big, Big));
    }
}
