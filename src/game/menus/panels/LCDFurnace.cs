/*
 * Shows a depot upgrade's name, burn bonus and prerequisite, and blanks all three labels when
 * there is no upgrade.
 */
using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>The figures of a depot upgrade.</summary>
public sealed class LCDFurnace : Component
{
    public required Label Property1 { get; init; }
    public required Label Property2 { get; init; }
    public required Label Property3 { get; init; }

    public void SetDepotMod(DepotProperties? p)
    {
        Property1.Text = p?.Name ?? "";
        // BurnModifier is a fraction: 0.25 is shown as 25 percent.
        Property2.Text = p == null ? "" : $"+{Wording.Real(p.BurnModifier * 100)}% 燃烧速度";
        // Stays blank for an upgrade that depends on nothing.
        Property3.Text = p?.DependsOn is { } needed ? $"需要: {needed.Name}" : "";
    }
}
