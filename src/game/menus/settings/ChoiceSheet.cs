using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>
/// A page on which the steering and the gearbox are chosen. A toggle's <see cref="Tag"/> holds the value it stands for
/// and the text that announces it; the first widget of its <see cref="WidgetHelper"/> is tinted.
/// </summary>
public abstract class ChoiceSheet : MenuSheet
{
    /// <summary>In the order of <see cref="InputMode"/>.</summary>
    public required Toggle[] PlayerInput { get; init; }

    /// <summary>In the order of <see cref="GearboxType"/>.</summary>
    public required Toggle[] Gearbox { get; init; }

    public Color SelectedColor { get; init; } = Color.White;
    public Color DeSelectedColor { get; init; } = Color.White;

    protected bool Changed { get; set; }

    /// <summary>Switches the toggle of a value on, or else the first, and gives its text.</summary>
    protected string ShowChoice(Toggle[] group, int value)
    {
        var chosen = group.ElementAtOrDefault(value) ?? group[0];
        chosen.Value = true;
        foreach (var toggle in group)
            Tint(toggle);

        return chosen.Owner.Require<Tag>().StringValue;
    }

    /// <summary>The payload of the toggle that fired, if the player has just switched it on.</summary>
    protected Tag? TakeChoice()
    {
        if (!SheetVisible || Toggle.Current is not { } toggle)
            return null;

        Tint(toggle);
        Changed |= toggle.Value;
        return toggle.Value ? toggle.Owner.Get<Tag>() : null;
    }

    protected void Tint(Toggle toggle)
    {
        if (toggle.Owner.Get<WidgetHelper>()?.Widgets is [var widget, ..])
            widget.Color = toggle.Value ? SelectedColor : DeSelectedColor;
    }
}
