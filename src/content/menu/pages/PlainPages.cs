/*
 * Builds two menu pages that have no controls of their own, one with a service record and one with
 * the rewards for fires. Each method creates its page from the stage, fills it, and binds it to a
 * plain MenuSheet. No way back is set here; WelcomePage adds it to the returned sheets.
 */
using Turnout.Content.Screens;
using Turnout.Game.Menus;
using Turnout.Platform.UI;

namespace Turnout.Content.Menu;

/// <summary>The two pages that are only read.</summary>
internal static class PlainPages
{
    /// <summary>
    /// The sums and time limits are plain text, not computed from any payment rule, so they have to
    /// be kept in step with the game by hand.
    /// </summary>
    private static readonly (string Name, string Icon, Color Color, string Text)[] Fires =
    [
        ("Simple fire", "Fire_1_ico", Theme.Gold, "$75, and $1 for every second under 1 minute"),
        ("Normal fire", "Fire_2_ico", Color.Hex(0xFF9A2E), "$150, and $1 for every second under 2 minutes"),
        ("Difficult fire", "Fire_3_ico", Theme.Accent, "$300, and $1 for every second under 4 minutes"),
    ];

    public static MenuSheet Profile(MenuStage stage)
    {
        var page = stage.Page("Profile", "Profile");
        page.Add(new ServiceRecord(new FigurePanel(page, "Record", "Service record")));
        return MenuStage.Bind(page, new MenuSheet());
    }

    public static MenuSheet Challenge(MenuStage stage)
    {
        var page = stage.Page("Challenge", "Challenge");
        var card = page.AddCard("Rewards", At.TopLeft(Theme.Margin, MenuStage.Top, 456, 360));
        card.AddText("Caption", At.TopRow(20, 16, 24), "EVERY CALL IS A RACE", TextStyle.Caption.In(Theme.Accent));
        card.AddText("Name", At.TopRow(40, 32, 24), "Beat the clock", TextStyle.Heading);
        foreach (var (i, (name, icon, color, text)) in Fires.Index())
        {
            // Rows start at 88, 176 and 264, so the third ends at 352 in a card 360 high. A fourth
            // would need a taller card.
            var row = card.AddGroup(name, At.TopRow(88 + 88 * i, 88, 24));
            row.AddBlock("Rule", At.TopRow(0, 1), Theme.Hairline);
            row.AddBadge(icon, At.Left(0, 0, 56, 56), color);
            row.AddText("Name", At.Fill(72, 18, 0, 46), name, TextStyle.Strong);
            row.AddText("Reward", At.Fill(72, 46, 0, 20), text, TextStyle.Note);
        }

        return MenuStage.Bind(page, new MenuSheet());
    }
}
