/*
 * Builds the pages where the player sets options, together with the sheets that respond to them.
 * Each page method lays out captioned sections, binds a sheet whose properties hold the new
 * widgets, and then attaches that sheet's methods to them; the handlers come last because they
 * belong to the sheet. Options also builds the Advanced page and links it back to itself. Options
 * and Controls draw their steering and gearbox choices from the same arrays, through Choices, so a
 * change to an array shows on both pages.
 */
using Turnout.Content.Screens;
using Turnout.Content.Sounds;
using Turnout.Game.Core;
using Turnout.Game.Menus;
using Turnout.Platform.Input;
using Turnout.Platform.UI;
using Choice = (string Name, string Icon, string Text);

namespace Turnout.Content.Menu;

/// <summary>The options, the advanced options, and the controls page before a first drive.</summary>
internal static class SettingsPages
{
    private const float Left = Theme.Margin;
    private const float Top = MenuStage.Top;
    private const float Width = 504;
    private const float OptionHeight = 168;
    private const float Gap = 16;

    private static readonly Color Selected = Color.Hex(0xFF8A6B);

    // Each in the order of its enumeration.
    private static readonly Choice[] Steerings =
    [
        ("Sliders", "Axes", "Two sliders steer and accelerate"),
        ("Buttons", "Buttons", "Four buttons steer and accelerate"),
        ("Tilt", "Tilt", "Lean left and right with the keys"),
        ("Wheel", "Steering", "Turn a steering wheel on the screen"),
    ];

    private static readonly Choice[] Gearboxes =
    [
        ("Automatic", "GearAuto", "Shifts and reverses by itself"),
        ("Semi-auto", "GearSemi", "You choose drive or reverse"),
        ("Manual", "GearManual", "You choose every gear"),
    ];

    private static readonly Choice[] Qualities =
    [
        ("Auto", "Sparkles", "Automatic graphics quality"),
        ("High", "QualityHigh", "High quality, with shadows"),
        ("Low", "QualityLow", "Low quality, for slow machines"),
    ];

    /// <summary>
    /// The returned sheet has no way back yet, as the page it returns to does not exist at this
    /// point. WelcomePage links the two once its own sheet is made.
    /// </summary>
    public static OptionsSheet Options(MenuStage stage)
    {
        var page = stage.Page("Options", "Options", veiled: true);
        // Two columns and three rows with their gaps: 2 * 504 + 16 = 1024 wide and 3 * 168 + 2 *
        // 16 = 536 high.
        var board = page.AddGroup("Board", At.Center(0, -12, 2 * Width + Gap, 3 * OptionHeight + 2 * Gap));
        var sound = Option("Sound", 0, 0);
        var advanced = Option("More", 1, 2)
            .AddButton("Advanced", At.TopRow(56, 88, 24), "Sensitivity, daytime and weather", icon: "Sliders", key: Key.A,
                fontSize: 16);
        var addFires = page.AddButton("AddFires", At.TopRight(Left, Left, 208, 48), "Add 100 fires", Theme.Glass, "Flame");
        var sheet = MenuStage.Bind(page, new OptionsSheet
        {
            cam = stage.Views.Camera,
            DepConf = stage.Depot,
            Music = Volume(sound, 0, "Music", "Music"),
            SoundFx = Volume(sound, 1, "Effects", "Sound"),
            PlayerInput = Choices(Option("Steering", 0, 1), Steerings),
            Gearbox = Choices(Option("Gearbox", 0, 2), Gearboxes),
            Quality = Choices(Option("Graphics", 1, 0), Qualities),
            Traffic = Tinted(Option("Town", 1, 1)
                .AddSwitch("NoTraffic", At.TopRow(56, 88, 24), "Traffic", "Empty streets, no traffic")),
            Development = addFires.Owner,
            SelectedColor = Selected,
            NextSheet = Advanced(stage),
        });
        // Advanced cannot do this itself: it runs inside the initializer above, before the options
        // sheet is bound.
        MenuStage.LeadBack(sheet.NextSheet!, sheet);
        sheet.Music.Changed.Add(sheet.OnMusicVolumeChanged);
        sheet.SoundFx.Changed.Add(sheet.OnSoundFXVolumeChanged);
        sheet.Traffic.Changed.Add(sheet.OnTrafficChanged);
        Listen(sheet.PlayerInput, sheet.OnPlayerInputChanged);
        Listen(sheet.Gearbox, sheet.OnGearboxChanged);
        Listen(sheet.Quality, sheet.OnGameQualityChanged);
        advanced.OnClick(sheet.OnNextButton);
        addFires.OnClick(sheet.AddFires);
        return sheet;

        // Takes a cell of the board, counted from 0. Column 1, row 2 starts at 520 across and 368
        // down.
        SceneObject Option(string caption, int column, int row) =>
            Section(board, caption, At.TopLeft(column * (Width + Gap), row * (OptionHeight + Gap), Width, OptionHeight));
    }

    /// <summary>
    /// The loadLevel sheet is handed on as the one that follows this page. The way back is left to
    /// the caller, as with Options.
    /// </summary>
    public static ControlsSheet Controls(MenuStage stage, MenuSheet loadLevel)
    {
        // Taller than OptionHeight by 48, which makes room for a line of text under the choices:
        // they end at 144, and the text runs from 168 to 192.
        const float Height = 216;
        var page = stage.Page("Controls", "Controls", veiled: true);
        var board = page.AddGroup("Board", At.Center(0, -24, 1232, 560));
        var steering = Section(board, "Steering", At.TopLeft(0, 0, Width, Height));
        var gearbox = Section(board, "Gearbox", At.TopLeft(0, Height + 16, Width, Height));
        // The section is 712 wide, which with the 504 of the left column and a gap of 16 fills the
        // board's 1232. Its height of 448 matches the two sections beside it.
        KeyChart.Fill(Section(board, "Keys", At.TopRight(0, 0, 712, 2 * Height + 16)));
        var sheet = MenuStage.Bind(page, new ControlsSheet
        {
            PlayerInput = Choices(steering, Steerings),
            Gearbox = Choices(gearbox, Gearboxes),
            SteeringLbl = steering.AddText("SteeringText", At.BottomRow(24, 24, 24), "", TextStyle.Body),
            GearboxLbl = gearbox.AddText("GearboxText", At.BottomRow(24, 24, 24), "", TextStyle.Body),
            SelectedColor = Selected,
            StartEngine = Clips.EngineStart,
            Loadlevel = loadLevel,
        });
        Listen(sheet.PlayerInput, sheet.OnPlayerInputChanged);
        Listen(sheet.Gearbox, sheet.OnGearboxChanged);

        // The bottom strip starts at 2 * 216 + 32 = 464 and ends at 560, the full height of the
        // board. The card's 896, a gap of 16 and the button's 320 again make 1232.
        var task = board.AddCard("Task", At.TopLeft(0, 2 * Height + 32, 896, 96));
        task.AddBadge("Flame", At.Left(24, 0, 48, 48), Theme.Accent);
        task.AddText("Text", At.Fill(88, 8, 24, 8),
            "Follow the arrows to the fire, stop beside it and put it out. Every fire pays, and the faster the better.",
            TextStyle.Body);
        var goPlace = At.TopRight(0, 2 * Height + 32, 320, 96);
        board.AddButton("Go", goPlace, "Let's go", Theme.Primary, "Play", Key.Enter, fontSize: 28).OnClick(sheet.OnNextButton);
        return sheet;
    }

    /// <summary>
    /// Reached only through Options, which stores the sheet as its NextSheet and gives it its way
    /// back.
    /// </summary>
    private static AdvOptionsSheet Advanced(MenuStage stage)
    {
        var page = stage.Page("Advanced", "Advanced");
        var steering = Section(page, "Steering sensitivity", At.TopLeft(Left, Top, Width, 120));
        var sheet = MenuStage.Bind(page, new AdvOptionsSheet
        {
            SteeringSensitivity = steering.AddSlider("Sensitivity", At.BottomRow(20, 40, 12)),
            SensitivityLbl = steering.AddText("SensitivityText", At.TopRight(24, 16, 120, 32), "", TextStyle.Strong.Right),
            DayNightBtn = Mode(1, "Daytime", "Time_Auto"),
            RainBtn = Mode(2, "Weather", "Rain_Button"),
        });
        sheet.SteeringSensitivity.Changed.Add(sheet.OnSensitivityChanged);
        sheet.DayNightBtn.OnClick(sheet.OnDayNightButton);
        sheet.RainBtn.OnClick(sheet.OnRainButton);
        return sheet;

        Button Mode(int row, string name, string icon)
        {
            // The offset of 24 closes up the rows under the shorter first section: that one ends
            // at 120, row 1 runs from 136 to 280, and row 2 starts at 296, so each gap is 16.
            var section = Section(page, name, At.TopLeft(Left, Top + 160 * row - 24, Width, 144));
            var button = section.AddButton(name, At.BottomRow(24, 64, 24), "", icon: icon);
            button.Owner.AddIcon("Right", At.Right(16, 0, 20, 20), Theme.Muted);
            return button;
        }
    }

    private static SceneObject Section(SceneObject parent, string caption, At at)
    {
        var card = parent.AddCard(caption + "Section", at);
        card.AddCaption(caption, At.TopRow(24, 16, 24));
        return card;
    }

    /// <summary>
    /// Rows 0 and 1 start at 56 and 104, so the second ends at 144 and leaves 24 free at the foot
    /// of an option section. The slider begins where the caption's 80 end, at 36 + 80 = 116.
    /// </summary>
    private static Slider Volume(SceneObject section, int row, string name, string icon)
    {
        var line = section.AddGroup(name + "Row", At.TopRow(56 + 48 * row, 40, 24));
        line.AddIcon(icon, At.Left(0, 0, 24, 24));
        line.AddText("Caption", At.Left(36, 0, 80, 24), name, TextStyle.Strong.Sized(16));
        return line.AddSlider(name, At.Fill(116, 0, -12, 0));
    }

    /// <summary>
    /// The toggles share one ToggleGroup and come back in the order of the choices, so an index
    /// into the result is also an index into the array.
    /// </summary>
    private static Toggle[] Choices(SceneObject section, Choice[] choices)
    {
        var group = new ToggleGroup();
        // Takes off 40, not the two margins of 48, because the last toggle's gap of 8 falls into
        // the right margin. Four choices give a step of 116 and toggles 108 wide; the last runs
        // from 372 to 480, which is 24 short of the edge.
        var step = (Width - 40) / choices.Length;
        return [.. choices.Select((choice, i) =>
        {
            var toggle =
                section.AddChoice(choice.Name, At.TopLeft(24 + step * i, 56, step - 8, 88), group, choice.Icon, choice.Name);
            // The tag carries the index as a number, so reordering an array changes what each
            // toggle stands for.
            toggle.Owner.Add(new Tag { IntValue = i, StringValue = choice.Text });
            return Tinted(toggle);
        })];
    }

    /// <summary>
    /// The toggle must have an emblem: the mark after Emblem only quiets the compiler and checks
    /// nothing.
    /// </summary>
    private static Toggle Tinted(Toggle toggle)
    {
        toggle.Owner.Add(new WidgetHelper { Widgets = [toggle.Emblem!] });
        return toggle;
    }

    /// <summary>
    /// The handler takes no argument, so it is not told which toggle of the group changed.
    /// </summary>
    private static void Listen(Toggle[] group, Action handler)
    {
        foreach (var toggle in group)
            toggle.Changed.Add(handler);
    }
}
