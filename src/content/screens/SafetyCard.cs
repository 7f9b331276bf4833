/*
 * Builds a dialog with one fire-safety tip, a dial, a label for the seconds and a button to skip.
 * The constructor does the whole job and ends by fading the dialog in. No time is counted here:
 * whoever creates the card drives Dial and Seconds and listens to Close.
 */
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Screens;

/// <summary>A fire-safety tip with a countdown, over every other screen.</summary>
public sealed class SafetyCard
{
    private const int OverEverything = 1000;

    /// <summary>
    /// The first text is an icon name and has to match a key of Icons.All. An advice has to fit a
    /// box of 472 by 64 at size 20.
    /// </summary>
    private static readonly (string Icon, string Headline, string Advice)[] Tips =
    [
        ("Alarm", "Test your smoke alarms", "Press the button once a month, and keep an alarm on every floor of your home."),
        ("Water", "No water on burning oil", "Turn off the heat and slide a lid over the pan. Water turns it into a fireball."),
        ("Door", "Close before you doze", "A shut bedroom door holds back smoke and heat, and buys you minutes to escape."),
        ("Route", "Know two ways out", "Plan two exits from every room, and agree on a place to meet outside."),
        ("Exit", "Get out and stay out", "Never go back for belongings. Call the fire brigade once you are outside."),
        ("Crawl", "Stay low under smoke", "The cleanest air is near the floor. Crawl to the nearest exit."),
        ("Hydrant", "Keep hydrants clear", "A car parked at a hydrant costs the crew the minutes that matter most."),
        ("Flame", "Stop, drop and roll", "If your clothes catch fire, do not run. Cover your face and roll on the ground."),
    ];

    public SafetyCard(SceneObject root, int tip)
    {
        // An index outside 0 to TipCount - 1 throws here, before any widget is made.
        var (icon, headline, advice) = Tips[tip];
        var dialog = root.AsScreen(OverEverything).AddDialog("SafetyCard", "Fire safety", "Helmet", 720, 400);
        var body = dialog.Body;

        body.AddBadge(icon, At.TopLeft(0, 8, 152, 152), Theme.Water);
        body.AddText("Headline", At.TopLeft(184, 24, 472, 48), headline, TextStyle.Heading.Sized(32));
        body.AddText("Advice", At.TopLeft(184, 76, 472, 64), advice, TextStyle.Body.Sized(20));
        body.AddBlock("Rule", At.BottomRow(79, 1), Theme.Hairline);

        // The dial starts as a full ring of 360 degrees. Seconds has the same rectangle and
        // centred text, so the number stands inside the ring.
        Dial = body.AddDial("Countdown", At.BottomLeft(0, 0, 56, 56), Theme.Accent, width: 5, sweep: 360);
        Dial.ArcStart = 0;
        Seconds = body.AddText("Seconds", At.BottomLeft(0, 0, 56, 56), "", TextStyle.Heading.Centered);
        body.AddText("Promise", At.BottomLeft(72, 0, 320, 56), "Your reward is on its way", TextStyle.Strong.In(Theme.Muted));
        Close = body.AddButton("SafetyCardClose", At.BottomRight(0, 0, 248, 56), "Skip, no reward", key: Key.Escape);

        // A dialog's root starts switched off, so without this call the card would stay unseen. It
        // comes last, when the contents are complete.
        dialog.Root.Require<FadeTween>().Appear();
    }

    /// <summary>
    /// The bound for the constructor's index: with 8 tips, 0 to 7 are valid.
    /// </summary>
    public static int TipCount => Tips.Length;

    public Sprite Dial { get; }

    public Label Seconds { get; }

    public Button Close { get; }
}
