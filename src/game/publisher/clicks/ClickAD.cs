using Turnout.Platform.UI;

namespace Turnout.Game.Publisher;

/// <summary>Asks for an advertisement with every so many presses of its object.</summary>
public sealed class ClickAD : PressHandler
{
    public ADClass _adtype { get; init; } = ADClass.ShowADOnAnyWhere;

    /// <summary>The presses that pass between two advertisements.</summary>
    public int 弹出广告的点击次数 { get; init; }

    public int ClickTime { get; private set; }

    protected override void OnPress()
    {
        if (++ClickTime <= 弹出广告的点击次数)
            return;

        ClickTime = 0;
        PQADManager.TryCall(_adtype.ToString());
    }
}
