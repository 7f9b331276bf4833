/*
 * Edits the player's sensitivity, day/night mode and rain mode directly in Local. OnFadeInStarted
 * fills the controls from there, and each change is written back at once and marked in _changed.
 * Saving waits until OnPrevButton, which skips it if nothing was changed.
 */
using System.Globalization;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>Sets the steering sensitivity, the time of day and the weather.</summary>
public sealed class AdvOptionsSheet : MenuSheet
{
    private const float MaxSensitivity = 2;

    private static readonly (string Icon, string Text)[] DayNightModes =
        [("Time_Auto", "Dynamic day/night cycle"), ("Time_Day", "Always day"), ("Time_Night", "Always night")];

    /// <summary>
    /// The stored mode is an index into this array, as with DayNightModes, so reordering entries
    /// changes what saved values mean.
    /// </summary>
    private static readonly (string Icon, string Text)[] RainModes =
        [("Rain_Button", "Dynamic rain & snow"), ("Clouds_Button", "No rain & no snow")];

    private bool _changed;

    public required Slider SteeringSensitivity { get; init; }
    public required Label SensitivityLbl { get; init; }
    public required Button DayNightBtn { get; init; }
    public required Button RainBtn { get; init; }

    public override void OnFadeInStarted()
    {
        // Scales the setting to the slider: a sensitivity of 1 puts it at 0.5.
        // OnSensitivityChanged multiplies by the same constant to get back.
        SteeringSensitivity.Value = Local.SSensitivity / MaxSensitivity;
        ShowSensitivity();
        SetDayNightIcon(Local.DayNightType);
        SetRainIcon(Local.RainMode);
        // Cleared last, so that filling the controls cannot leave the page marked as changed.
        _changed = false;
    }

    public void OnSensitivityChanged()
    {
        if (!SheetVisible)
            return;

        (_changed, Local.SSensitivity) = (true, SteeringSensitivity.Value * MaxSensitivity);
        ShowSensitivity();
    }

    public void OnDayNightButton() => SetDayNightIcon(Local.DayNightType = Next(DayNightModes, Local.DayNightType));

    public void OnRainButton() => SetRainIcon(Local.RainMode = Next(RainModes, Local.RainMode));

    public void SetDayNightIcon(int type) => ShowMode(DayNightBtn, DayNightModes, type);

    public void SetRainIcon(int type) => ShowMode(RainBtn, RainModes, type);

    public override void OnPrevButton()
    {
        if (_changed)
            SavePlayer();

        base.OnPrevButton();
    }

    private static void ShowMode(Button button, (string Icon, string Text)[] modes, int mode)
    {
        // An index outside the array leaves the button's icon and text as they were.
        if (mode < 0 || mode >= modes.Length)
            return;

        button.Icon = modes[mode].Icon;
        button.Owner.GetInChildren<Label>()?.Text = modes[mode].Text;
    }

    private int Next((string Icon, string Text)[] modes, int mode)
    {
        // The result is a valid index for any small stored value: with three modes, 2 wraps to 0,
        // and -5 is raised to 0.
        var next = Math.Max(0, mode + 1) % modes.Length;
        Toast(modes[next].Text, queue: true);
        _changed = true;
        return next;
    }

    /// <summary>
    /// "N" gives two decimals in the invariant culture, so 1.25 reads "125.00%".
    /// </summary>
    private void ShowSensitivity() =>
        SensitivityLbl.Text = (Local.SSensitivity * 100).ToString("N", CultureInfo.InvariantCulture) + "%";
}
