/*
 * Puts the interface's building blocks on show without playing the game. Controls builds one
 * screen with three cards, filled by Buttons, Choices and Texts, and both the control and message
 * shots reuse it as a backdrop. IconSheet draws the whole icon set in a grid. The intro and loader
 * shots load their real scenes instead. Positions are fixed numbers, so a new control has to be
 * fitted into the free space of its card by hand.
 */
using Turnout.Content.Screens;
using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Workbench;

/// <summary>The theme's controls and icons, the notices, the intro and the loader.</summary>
public sealed class ScreenShots : ISubject
{
    public IEnumerable<Shot> Shots =>
    [
        new("ui-controls", studio =>
        {
            studio.Game.Stage(Controls).AddToasts(ENotificationPlacement.eBottom).Add("You bought 'Two-stage pump'", queue: true);
            // Hover and Press find their buttons by the names given in Buttons, so renaming those
            // there breaks this line.
            studio.Game.Hover("Hovered").Press("Pressed", finger: 1).Run(0.6f);
        }),
        new("ui-message", studio =>
        {
            // The same controls stand behind the message, which shows how it sits over a busy
            // screen.
            var messages = studio.Game.Stage(Controls).AddMessages();
            messages.AddMessage("We use device identifiers to personalise your profile and ads.", "Info");
            studio.Game.Run(0.5f);
        }),
        new("ui-icons", studio => studio.Game.Stage(IconSheet)),
        new("start-intro", studio => studio.Game.Load(SceneNames.Intro).Run(1.2f)),
        new("start-loader", studio => studio.Game.Load(SceneNames.Loader).Run(0.3f)),
    ];

    private static SceneObject Controls(Scene scene)
    {
        var screen = scene.AddScreen("Controls");
        screen.AddBlock("Sky", At.Fill(), Color.Hex(0x7C93A8)).EndColor = Color.Hex(0x4B4F57);
        // Width is the height times the logo's aspect, which keeps its proportions.
        screen.AddLogo(At.TopLeft(24, 24, 64 * Logo.Aspect, 64));
        // The offsets from the right go up by 64, the button's 56 and a gap of 8. The fuel button
        // is larger and so comes last.
        screen.AddIconButton("Lights", At.TopRight(24, 24, 56, 56), "Headlights", Key.L).Tint = Color.Green;
        screen.AddIconButton("Map", At.TopRight(88, 24, 56, 56), "Map", Key.M).Tint = new(0, 0, 1);
        screen.AddIconButton("Exit", At.TopRight(152, 24, 56, 56), "Exit", Key.Escape).Round();
        screen.AddIconButton("Fuel", At.TopRight(216, 16, 88, 72), "Fuel", caption: "Refuel", look: Theme.Primary);
        // Cards are 400 wide and start 416 apart, which leaves 16 between them.
        Buttons(screen.AddCard("Buttons", At.TopLeft(24, 112, 400, 512)));
        Choices(screen.AddCard("Choices", At.TopLeft(440, 112, 400, 512)));
        Texts(screen.AddCard("Texts", At.TopLeft(856, 112, 400, 512)));
        return screen;
    }

    private static void Buttons(SceneObject card)
    {
        // Rows after the first button are 56 high and start 72 apart, again with 16 between them.
        card.AddCaption("Buttons", At.TopRow(24, 16, 24));
        card.AddButton("Primary", At.TopRow(56, 72, 24), "Drive", Theme.Primary, "Play", Key.Enter, fontSize: 24);
        card.AddButton("Plain", At.TopRow(144, 56, 24), "At rest", icon: "Wrench", key: Key.G);
        card.AddButton("Hovered", At.TopRow(216, 56, 24), "Under the pointer");
        card.AddButton("Pressed", At.TopRow(288, 56, 24), "Pressed");
        card.AddButton("Disabled", At.TopRow(360, 56, 24), "Disabled", Theme.Primary).Enabled = false;
        // A Chinese label checks that the button's font can show such characters.
        card.AddButton("Chinese", At.TopRow(432, 56, 24), "买", key: Key.Space).Tint = Color.Green;
    }

    private static void Choices(SceneObject card)
    {
        card.AddCaption("Choices and values", At.TopRow(24, 16, 24));
        // The three choices share one group, and the middle one is set.
        var group = new ToggleGroup();
        string[] icons = ["Buttons", "Tilt", "Steering"];
        // Choices start at 24, 144 and 264, and each is 112 wide, so 8 is left between them.
        for (var i = 0; i < icons.Length; i++)
            card.AddChoice(icons[i], At.TopLeft(24 + 120 * i, 56, 112, 88), group, icons[i], icons[i]).Value = i == 1;

        card.AddSwitch("On", At.TopRow(160, 56, 24), "Traffic", "Switched on").Value = true;
        card.AddSwitch("Off", At.TopRow(224, 56, 24), "Music", "音乐");
        card.AddSlider("Slider", At.TopRow(296, 32, 16)).Value = 0.65f;
        card.AddBar("Bar", At.TopRow(348, 8, 28), Theme.Water).Fill = 0.4f;
        card.AddDial("Dial", At.TopLeft(32, 384, 104, 104), Theme.Good, width: 10).Fill = 0.72f;
        // The label is laid over the dial and shares its centre at 84, 436. It is plain text, so
        // it has to be changed along with the dial's fill of 0.72.
        card.AddText("Share", At.TopLeft(48, 416, 72, 40), "72%", TextStyle.Heading.Centered);
        card.AddSlider("Upright", At.TopLeft(176, 376, 32, 120), Theme.Gold).Value = 0.3f;

        // A radius of half the side turns the square panel into a circle.
        var porthole = card.AddWidget("Porthole", At.TopRight(32, 384, 104, 104), new Panel { Radius = 52 }).Owner;
        var picture = TextPicture.Paint("Clipped and turned", 30, 160, 160, Theme.Night, Color.Hex(0xEFE3CC));
        // At 160 across, the picture is larger than the porthole of 104, so it still fills the
        // circle when turned by 20 degrees.
        porthole.AddWidget("Picture", At.Center(0, 0, 160, 160), new Sprite { Texture = picture }).Transform.Turn(new(0, 0, 20));
    }

    private static void Texts(SceneObject card)
    {
        card.AddCaption("Text", At.TopRow(24, 16, 24));
        card.AddText("Title", At.TopRow(56, 48, 24), "GARAGE", TextStyle.Title);
        card.AddText("Heading", At.TopRow(112, 32, 24), "Heading 油箱 120升", TextStyle.Heading);
        // Mixes a coloured stretch, marked in brackets, with a line long enough to wrap.
        card.AddText("Body", At.TopRow(160, 80, 24),
            "Watch video and get [FFFF00]$200[-] in game funds! A long line breaks between words.", TextStyle.Body);
        card.AddText("Chinese", At.TopRow(248, 56, 24), "刹车时间 0.5秒, 32 升/100千米, +25% 燃烧速度, 需要: 输出功率", TextStyle.Body);
        // The row is one line high, so this long heading has to get smaller to fit.
        card.AddText("Shrunk", At.TopRow(320, 32, 24), "A line that may not break shrinks until it fits", TextStyle.Heading);
        card.AddText("Note", At.TopRow(368, 24, 24), "A quiet note under something else", TextStyle.Note);
        // Letters, arrows and a named key together show the different kinds of cap.
        Key[] keys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Backspace];
        for (var i = 0; i < keys.Length; i++)
            card.AddKeyCap(keys[i], At.TopLeft(24 + 40 * i, 424, 32, 32));
    }

    private static SceneObject IconSheet(Scene scene)
    {
        const int Columns = 15;
        var sheet = scene.AddScreen("Icons").AddBlock("Sheet", At.Fill(), Theme.Night).Owner;
        // Icon 17 goes to column 2 of row 1, at left 178 and top 114. Rows are 98 apart and cells
        // 80 high, so labels keep clear of the icons below.
        foreach (var (i, name) in Icons.All.Keys.Index())
        {
            var cell = sheet.AddGroup(name, At.TopLeft(10 + 84 * (i % Columns), 16 + 98 * (i / Columns), 84, 80));
            cell.AddIcon(name, At.Top(0, 0, 48, 48));
            cell.AddText("Name", At.BottomRow(0, 20, 2), name, TextStyle.Note.Centered.Sized(12));
        }

        return sheet;
    }
}
