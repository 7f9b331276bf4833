/*
 * Shows a pump's name and its LPS figure, or blanks both labels when given null, so no old figures
 * remain.
 */
using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>The figures of a pump.</summary>
public sealed class LCDPump : Component
{
    public required Label Property1 { get; init; }
    public required Label Property2 { get; init; }

    public void SetPump(PumpProperties? p)
    {
        Property1.Text = p?.Name ?? "";
        Property2.Text = p == null ? "" : $"{Wording.Real(p.LPS)} 输出功率";
    }
}
